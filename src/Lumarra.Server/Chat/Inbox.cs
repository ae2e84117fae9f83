namespace Lumarra.Server;

/// <summary>The server's own notes to a player. A note's id is the time at which it was made.</summary>
internal static class Inbox
{
    // The game shows these in the player's language, as they are keys of its table.
    private const string Subject = "Welcome to the world fair";
    private const string Description = "The gates are open";
    private const string Detail = "Explore the pavilions, solve their puzzles and bring a friend. News from the fair will arrive here.";

    public static void Greet(Transaction db, string user, long time) => db.Run(
        $"INSERT INTO inbox (user, created, subject, description, detail) VALUES ({user}, {time}, {Subject}, {Description}, {Detail})");

    public static IEnumerable<object> Of(Transaction db, string user) => db.Rows(
        $"SELECT created, subject, description, detail, read FROM inbox WHERE user = {user}",
        row => new
        {
            createTime = row.GetInt64(0),
            subject = row.GetString(1),
            description = row.GetString(2),
            detail = row.GetString(3),
            iconUrl = "",
            readed = row.GetBoolean(4),
        });

    public static void MarkRead(Transaction db, string user, long id) =>
        db.Run($"UPDATE inbox SET read = 1 WHERE user = {user} AND created = {id}");

    public static void Delete(Transaction db, string user, long[] ids) =>
        db.Run($"DELETE FROM inbox WHERE user = {user} AND created IN (SELECT value FROM json_each({$"[{string.Join(',', ids)}]"}))");
}
