using Microsoft.Data.Sqlite;

namespace Lumarra.Server;

/// <summary>The players who have scored, best first. Of two with one score, the one who joined first is ahead.</summary>
internal sealed class Board(List<BoardEntry> entries)
{
    public IReadOnlyList<BoardEntry> Entries => entries;

    public static Board Overall(Transaction db) => new(db.Rows(
        $"""
        SELECT id, name, country, picture_version, earned FROM progress JOIN users ON id = user
        WHERE earned > 0 ORDER BY earned DESC, joined, id
        """,
        Read));

    public static Board OfEvent(Transaction db, int eventId) => new(db.Rows(
        $"""
        SELECT id, name, country, picture_version, earned FROM event_scores JOIN users ON id = user
        WHERE event = {eventId} AND earned > 0 ORDER BY earned DESC, joined, id
        """,
        Read));

    public Board Where(Predicate<BoardEntry> belongs) => new(entries.FindAll(belongs));

    /// <summary>From 1, or 0 for a player who is not on the board.</summary>
    public int RankOf(string userId) => entries.FindIndex(entry => entry.UserId == userId) + 1;

    public long ScoreOf(string userId) => entries.Find(entry => entry.UserId == userId)?.Score ?? 0;

    private static BoardEntry Read(SqliteDataReader row) =>
        new(row.GetString(0), row.GetString(1), row.GetString(2), row.GetInt32(3), row.GetInt64(4));
}
