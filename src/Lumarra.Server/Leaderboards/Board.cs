/*
 * Reads leaderboards straight from the database and keeps no scores of its own. A board takes its
 * rows from event_scores when it has an event and from progress when it has none; a country
 * narrows either. Callers start from Overall or OfEvent and may go on to InCountry. Top and Among
 * return rows already in order, while RankOf works out one player's place from the counts that the
 * triggers of RankCounts maintain. The order of the lists and the tie rules of RankOf have to
 * agree, or a player's rank would contradict their row.
 */
using Microsoft.Data.Sqlite;

namespace Lumarra.Server;

/// <summary>
/// The players who have scored, best first, in all or in one event, in all the world or in one country. Of two with one score,
/// the one who joined first is ahead. Every read follows an index or the counts of narrow bands of scores, so it costs
/// the same with ten players or three hundred thousand.
/// </summary>
internal sealed class Board(Transaction db, int? eventId, string? country = null)
{
    public static Board Overall(Transaction db) => new(db, eventId: null);

    /// <summary>
    /// The id is not looked up: an event without scores gives empty lists and rank 0.
    /// </summary>
    public static Board OfEvent(Transaction db, int eventId) => new(db, eventId);

    /// <summary>
    /// Gives a new board on the same transaction and event, and leaves this one as it was.
    /// </summary>
    public Board InCountry(string code) => new(db, eventId, code);

    /// <summary>
    /// Each kind of board has its own query, so that its filter and order stay plain enough for an
    /// index. Equal scores go by joining time, then by user id, just as RankOf counts them. SQLite
    /// takes a negative LIMIT as no limit, so callers must pass zero or more.
    /// </summary>
    public List<BoardEntry> Top(int limit) => (eventId, country) switch
    {
        (null, null) => db.Rows(
            $"""
            SELECT id, name, users.country, picture_version, earned FROM progress JOIN users ON id = user
            WHERE earned > 0 ORDER BY earned DESC, progress.joined, user LIMIT {limit}
            """, Read),
        (null, { } code) => db.Rows(
            $"""
            SELECT id, name, users.country, picture_version, earned FROM progress JOIN users ON id = user
            WHERE progress.country = {code} AND earned > 0 ORDER BY earned DESC, progress.joined, user LIMIT {limit}
            """, Read),
        ({ } id, null) => db.Rows(
            $"""
            SELECT id, name, users.country, picture_version, earned FROM event_scores JOIN users ON id = user
            WHERE event = {id} AND earned > 0 ORDER BY earned DESC, event_scores.joined, user LIMIT {limit}
            """, Read),
        ({ } id, { } code) => db.Rows(
            $"""
            SELECT id, name, users.country, picture_version, earned FROM event_scores JOIN users ON id = user
            WHERE event = {id} AND event_scores.country = {code} AND earned > 0
            ORDER BY earned DESC, event_scores.joined, user LIMIT {limit}
            """, Read),
    };

    /// <summary>The players' own scores, ranked among themselves; a board of friends is small.</summary>
    public List<BoardEntry> Among(IReadOnlyCollection<string> userIds)
    {
        // One JSON array carries all the ids, so the statement keeps its shape for any number of
        // them. An empty collection gives no rows.
        string ids = System.Text.Json.JsonSerializer.Serialize(userIds);
        // Only the event chooses the query. The board's country plays no part, so friends abroad
        // are listed too.
        return eventId is { } id
            ? db.Rows(
                $"""
                SELECT id, name, users.country, picture_version, earned FROM event_scores JOIN users ON id = user
                WHERE event = {id} AND earned > 0 AND user IN (SELECT value FROM json_each({ids}))
                ORDER BY earned DESC, event_scores.joined, user
                """, Read)
            : db.Rows(
                $"""
                SELECT id, name, users.country, picture_version, earned FROM progress JOIN users ON id = user
                WHERE earned > 0 AND user IN (SELECT value FROM json_each({ids}))
                ORDER BY earned DESC, progress.joined, user
                """, Read);
    }

    /// <summary>
    /// From 1, or 0 for a player who is not on the board, in one query: the bands above are counted, then those ahead within
    /// the band, then those who tie and joined on an earlier day or an earlier minute of the same day, then the few who tie and
    /// joined earlier in the same minute.
    /// </summary>
    public int RankOf(string userId)
    {
        // A missing row and a score of 0 both mean that the player is not on the board. The counts
        // leave out such scores as well.
        if (Standing(userId) is not { Score: > 0 } own)
        {
            return 0;
        }

        (long score, long joined) = own;
        // The first score past the player's band. For 12345 the band is 12300 to 12399, so this is
        // 12400.
        long above = RankCounts.BoundsOf(score).Above;
        // Has to match the names that the triggers write, such as "all", "all/FR" or "event/7/FR".
        string board = RankCounts.BoardOf(eventId, country);
        // Five digits led by 123 give band 5123 for 12345. More digits always give a higher
        // number, so a greater band means greater scores.
        long band = RankCounts.BandOf(score);
        // Whole periods since the Unix epoch. A joining time of 90,061,000 ms falls on day 1 and
        // in minute 1501.
        long day = joined / RankCounts.DayMs, minute = joined / RankCounts.MinuteMs;
        // Here day 1 starts at minute 1440 and minute 1501 at 90,060,000 ms. The minute counts
        // start where the day counts stop, and the single rows where the minute counts stop, so
        // nobody is counted twice.
        long dayStartMinute = day * RankCounts.DayMs / RankCounts.MinuteMs, minuteStart = minute * RankCounts.MinuteMs;
        // The switch binds before the addition, so 1 is added to the number of players ahead: with
        // 40 in higher bands, 2 ahead in the band and 4 earlier ties, the rank is 47. A sum over
        // no rows is NULL in SQL and would make the whole total NULL, hence each coalesce.
        return 1 + (eventId, country) switch
        {
            (null, null) => db.Value<int>($"""
                SELECT (SELECT coalesce(sum(players), 0) FROM rank_counts WHERE board = {board} AND band > {band})
                    + (SELECT count(*) FROM progress WHERE earned > {score} AND earned < {above})
                    + (SELECT coalesce(sum(players), 0) FROM tie_counts
                        WHERE board = {board} AND score = {score} AND span = {RankCounts.DayMs} AND period < {day})
                    + (SELECT coalesce(sum(players), 0) FROM tie_counts WHERE board = {board} AND score = {score}
                        AND span = {RankCounts.MinuteMs} AND period >= {dayStartMinute} AND period < {minute})
                    + (SELECT count(*) FROM progress WHERE earned = {score} AND joined >= {minuteStart}
                        AND (joined < {joined} OR (joined = {joined} AND user < {userId})))
                """),
            (null, { } code) => db.Value<int>($"""
                SELECT (SELECT coalesce(sum(players), 0) FROM rank_counts WHERE board = {board} AND band > {band})
                    + (SELECT count(*) FROM progress WHERE country = {code} AND earned > {score} AND earned < {above})
                    + (SELECT coalesce(sum(players), 0) FROM tie_counts
                        WHERE board = {board} AND score = {score} AND span = {RankCounts.DayMs} AND period < {day})
                    + (SELECT coalesce(sum(players), 0) FROM tie_counts WHERE board = {board} AND score = {score}
                        AND span = {RankCounts.MinuteMs} AND period >= {dayStartMinute} AND period < {minute})
                    + (SELECT count(*) FROM progress WHERE country = {code} AND earned = {score} AND joined >= {minuteStart}
                        AND (joined < {joined} OR (joined = {joined} AND user < {userId})))
                """),
            ({ } id, null) => db.Value<int>($"""
                SELECT (SELECT coalesce(sum(players), 0) FROM rank_counts WHERE board = {board} AND band > {band})
                    + (SELECT count(*) FROM event_scores WHERE event = {id} AND earned > {score} AND earned < {above})
                    + (SELECT coalesce(sum(players), 0) FROM tie_counts
                        WHERE board = {board} AND score = {score} AND span = {RankCounts.DayMs} AND period < {day})
                    + (SELECT coalesce(sum(players), 0) FROM tie_counts WHERE board = {board} AND score = {score}
                        AND span = {RankCounts.MinuteMs} AND period >= {dayStartMinute} AND period < {minute})
                    + (SELECT count(*) FROM event_scores WHERE event = {id} AND earned = {score} AND joined >= {minuteStart}
                        AND (joined < {joined} OR (joined = {joined} AND user < {userId})))
                """),
            ({ } id, { } code) => db.Value<int>($"""
                SELECT (SELECT coalesce(sum(players), 0) FROM rank_counts WHERE board = {board} AND band > {band})
                    + (SELECT count(*) FROM event_scores
                        WHERE event = {id} AND country = {code} AND earned > {score} AND earned < {above})
                    + (SELECT coalesce(sum(players), 0) FROM tie_counts
                        WHERE board = {board} AND score = {score} AND span = {RankCounts.DayMs} AND period < {day})
                    + (SELECT coalesce(sum(players), 0) FROM tie_counts WHERE board = {board} AND score = {score}
                        AND span = {RankCounts.MinuteMs} AND period >= {dayStartMinute} AND period < {minute})
                    + (SELECT count(*) FROM event_scores
                        WHERE event = {id} AND country = {code} AND earned = {score} AND joined >= {minuteStart}
                            AND (joined < {joined} OR (joined = {joined} AND user < {userId})))
                """),
        };
    }

    public long ScoreOf(string userId) => Standing(userId)?.Score ?? 0;

    /// <summary>
    /// Looks the player up by id alone, without testing the board's country. A rank on a country's
    /// board therefore has meaning only for a player of that country.
    /// </summary>
    private (long Score, long Joined)? Standing(string userId) => eventId is { } id
        ? db.Row($"SELECT earned, joined FROM event_scores WHERE event = {id} AND user = {userId}", Pair)
        : db.Row($"SELECT earned, joined FROM progress WHERE user = {userId}", Pair);

    /// <summary>
    /// The nullable result lets a missing row stay distinct from a score of 0.
    /// </summary>
    private static (long, long)? Pair(SqliteDataReader row) => (row.GetInt64(0), row.GetInt64(1));

    /// <summary>
    /// Reads by position, so each SELECT in Top and Among must list id, name, country, picture
    /// version and score in this order.
    /// </summary>
    private static BoardEntry Read(SqliteDataReader row) =>
        new(row.GetString(0), row.GetString(1), row.GetString(2), row.GetInt32(3), row.GetInt64(4));
}
