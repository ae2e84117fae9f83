using System.Globalization;

namespace Lumarra.Server;

/// <summary>
/// How many players score in each narrow band of each board, kept by the database itself as scores change, so that a rank is
/// read from the bands above and the few players of its own band, however many play. A band holds the scores that share
/// their number of digits and their first three.
/// </summary>
internal static class RankCounts
{
    /// <summary>The table, the triggers that keep it, and its counts of the scores already stored.</summary>
    public static readonly string Step = $"""
        CREATE TABLE rank_counts (
            board TEXT NOT NULL,
            band INTEGER NOT NULL,
            players INTEGER NOT NULL,
            PRIMARY KEY (board, band)) WITHOUT ROWID;
        {Triggers("progress", "'all'", "'all/' || {0}.country")}
        {Triggers("event_scores", "'event/' || {0}.event", "'event/' || {0}.event || '/' || {0}.country")}
        INSERT INTO rank_counts
            SELECT 'all', {Band("earned")} AS band, count(*) FROM progress WHERE earned > 0 GROUP BY band;
        INSERT INTO rank_counts
            SELECT 'all/' || country AS board, {Band("earned")} AS band, count(*) FROM progress WHERE earned > 0 GROUP BY board, band;
        INSERT INTO rank_counts
            SELECT 'event/' || event AS board, {Band("earned")} AS band, count(*) FROM event_scores WHERE earned > 0
            GROUP BY board, band;
        INSERT INTO rank_counts
            SELECT 'event/' || event || '/' || country AS board, {Band("earned")} AS band, count(*) FROM event_scores
            WHERE earned > 0 GROUP BY board, band;
        """;

    /// <summary>
    /// How many players of each board tie at each score, by the day and by the minute they joined, so that the ties ahead of a
    /// player, who joined before, are read from the days before the player's own, the minutes of that day before the player's
    /// own, and the few of that minute.
    /// </summary>
    public static readonly string TiesStep = $"""
        CREATE TABLE tie_counts (
            board TEXT NOT NULL,
            score INTEGER NOT NULL,
            span INTEGER NOT NULL,
            period INTEGER NOT NULL,
            players INTEGER NOT NULL,
            PRIMARY KEY (board, score, span, period)) WITHOUT ROWID;
        {TieTriggers("progress", "'all'", "'all/' || {0}.country")}
        {TieTriggers("event_scores", "'event/' || {0}.event", "'event/' || {0}.event || '/' || {0}.country")}
        {Fill("progress", "'all'")}
        {Fill("progress", "'all/' || country")}
        {Fill("event_scores", "'event/' || event")}
        {Fill("event_scores", "'event/' || event || '/' || country")}
        """;

    public const long DayMs = 86_400_000;

    public const long MinuteMs = 60_000;

    /// <summary>The name of a board in the counts: of all players or of one event, in all the world or in one country.</summary>
    public static string BoardOf(int? eventId, string? country) =>
        (eventId is { } id ? $"event/{id.ToString(CultureInfo.InvariantCulture)}" : "all") + (country is null ? "" : $"/{country}");

    public static long BandOf(long score) => Digits(score) * 1000 + Lead(score);

    /// <summary>The scores of a band: from the lowest, and up to but not including the next band's.</summary>
    public static (long Lowest, long Above) BoundsOf(long score)
    {
        long step = (long)Math.Pow(10, Math.Max(0, Digits(score) - 3));
        return (Lead(score) * step, (Lead(score) + 1) * step);
    }

    private static int Digits(long score) => score.ToString(CultureInfo.InvariantCulture).Length;

    private static long Lead(long score) => long.Parse(score.ToString(CultureInfo.InvariantCulture)[..Math.Min(3, Digits(score))],
        CultureInfo.InvariantCulture);

    // As BandOf, in SQL.
    private static string Band(string score) => $"length({score}) * 1000 + CAST(substr({score}, 1, 3) AS INTEGER)";

    /// <summary>Each score of the table counts on two boards, the world's and its country's, each named with "{0}" for the row.</summary>
    private static string Triggers(string table, string world, string country)
    {
        const string Changed = "(OLD.earned <> NEW.earned OR OLD.country <> NEW.country)";
        string enter = $"""
            INSERT INTO rank_counts VALUES ({Row(world, "NEW")}, {Band("NEW.earned")}, 1), ({Row(country, "NEW")}, {Band("NEW.earned")}, 1)
                ON CONFLICT DO UPDATE SET players = players + 1;
            """;
        string leave = $"""
            UPDATE rank_counts SET players = players - 1
                WHERE board IN ({Row(world, "OLD")}, {Row(country, "OLD")}) AND band = {Band("OLD.earned")};
            """;
        return $"""
            CREATE TRIGGER {table}_counted AFTER INSERT ON {table} WHEN NEW.earned > 0 BEGIN {enter} END;
            CREATE TRIGGER {table}_uncounted AFTER DELETE ON {table} WHEN OLD.earned > 0 BEGIN {leave} END;
            CREATE TRIGGER {table}_left AFTER UPDATE OF earned, country ON {table} WHEN OLD.earned > 0 AND {Changed} BEGIN {leave} END;
            CREATE TRIGGER {table}_entered AFTER UPDATE OF earned, country ON {table} WHEN NEW.earned > 0 AND {Changed} BEGIN {enter} END;
            """;

        static string Row(string board, string row) => string.Format(CultureInfo.InvariantCulture, board, row);
    }

    private static string Fill(string table, string board) => $"""
        INSERT INTO tie_counts SELECT {board} AS b, earned, {DayMs}, joined / {DayMs} AS p, count(*) FROM {table}
            WHERE earned > 0 GROUP BY b, earned, p;
        INSERT INTO tie_counts SELECT {board} AS b, earned, {MinuteMs}, joined / {MinuteMs} AS p, count(*) FROM {table}
            WHERE earned > 0 GROUP BY b, earned, p;
        """;

    private static string TieTriggers(string table, string world, string country)
    {
        const string Changed = "(OLD.earned <> NEW.earned OR OLD.country <> NEW.country OR OLD.joined <> NEW.joined)";
        string Rows(string row) => string.Join(", ", from board in new[] { world, country }
                                                     from span in new[] { DayMs, MinuteMs }
                                                     select $"({Row(board, row)}, {row}.earned, {span}, {row}.joined / {span}, 1)");
        string Matches(string row) => string.Join(" OR ", from board in new[] { world, country }
                                                          from span in new[] { DayMs, MinuteMs }
                                                          select $"(board = {Row(board, row)} AND score = {row}.earned AND span = {span} AND period = {row}.joined / {span})");
        string enter = $"INSERT INTO tie_counts VALUES {Rows("NEW")} ON CONFLICT DO UPDATE SET players = players + 1;";
        string leave = $"UPDATE tie_counts SET players = players - 1 WHERE {Matches("OLD")};";
        return $"""
            CREATE TRIGGER {table}_tied AFTER INSERT ON {table} WHEN NEW.earned > 0 BEGIN {enter} END;
            CREATE TRIGGER {table}_untied AFTER DELETE ON {table} WHEN OLD.earned > 0 BEGIN {leave} END;
            CREATE TRIGGER {table}_tie_left AFTER UPDATE OF earned, country, joined ON {table} WHEN OLD.earned > 0 AND {Changed}
                BEGIN {leave} END;
            CREATE TRIGGER {table}_tie_entered AFTER UPDATE OF earned, country, joined ON {table} WHEN NEW.earned > 0 AND {Changed}
                BEGIN {enter} END;
            """;

        static string Row(string board, string row) => string.Format(CultureInfo.InvariantCulture, board, row);
    }
}
