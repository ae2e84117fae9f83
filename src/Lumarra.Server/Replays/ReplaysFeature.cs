using Microsoft.AspNetCore.Http;

namespace Lumarra.Server;

/// <summary>Recordings of play, which other players' games show as ghosts. The server never opens them.</summary>
internal sealed class ReplaysFeature : IFeature
{
    private const int MostFound = 10;
    private const int MostFoundPerAddress = 3;
    private const int LookedAt = 1000;
    private const int LongestName = 100;
    private const int FormBytes = 64 * 1024;

    private Shelf files = null!;

    public void Install(FeatureSetup setup)
    {
        setup.Tables("replays", """
            CREATE TABLE replays (
                number INTEGER PRIMARY KEY AUTOINCREMENT,
                id TEXT NOT NULL UNIQUE,
                user TEXT NOT NULL REFERENCES users,
                area TEXT NOT NULL,
                file BLOB NOT NULL);
            """,
            """
            CREATE INDEX replays_by_user ON replays (user, number);
            CREATE INDEX replays_by_area ON replays (area, number);
            """,
            // Where each came from, so that one address cannot fill an area with ghosts by many accounts.
            "ALTER TABLE replays ADD COLUMN address TEXT NOT NULL DEFAULT ''",
            """
            ALTER TABLE replays ADD COLUMN bytes INTEGER NOT NULL DEFAULT 0;
            UPDATE replays SET bytes = length(file);
            """ + Storage.Step("replays"),
            // The name of the recording's file on the shelf beside the database; the blob holds only those stored before.
            "ALTER TABLE replays ADD COLUMN stored TEXT");
        files = new Shelf(setup.Server.DataFolder, "replays");
        setup.Server.Database.InTransaction(db =>
        {
            files.Sweep(db.Rows($"SELECT stored FROM replays WHERE stored IS NOT NULL", row => row.GetString(0)).ToHashSet());
            return 0;
        });

        setup.Post("UploadReplay.jsp", Upload, setup.Server.Settings.Limits.MaxReplayBytes + FormBytes);
        setup.Post("ReplaySearch.jsp", Search);
        setup.Post("GetReplay.jsp", Get);
    }

    private IResult Upload(Call call)
    {
        (string user, string id, string area) = (call.User("userId"), SessionId(call), call.Text("area", maxLength: LongestName));
        ReadOnlyMemory<byte> file = call.File("session");

        // An id starts with its owner's, so nobody can replace another's recording.
        if (!id.StartsWith($"{user}_", StringComparison.Ordinal)
            || call.Db.Value<string>($"SELECT user FROM replays WHERE id = {id} AND user <> {user}") is not null)
        {
            throw Refusal.Malformed("sessionId");
        }

        if (!file.Span.StartsWith("SQLite format 3\0"u8))
        {
            throw Refusal.Malformed("session");
        }

        if (file.Length > call.Settings.Limits.MaxReplayBytes)
        {
            throw new Refusal(StatusCodes.Status413PayloadTooLarge, "This recording is larger than the server keeps");
        }

        // Only the player's own oldest make room, so that nobody can push out the recordings of others.
        // What the player's oldest frees is not counted in advance: a budget has to hold with the new one beside them.
        Storage.Admit(call, user, file.Length);

        // Written before the turn to write is taken, which then only has to name the file.
        call.Commit();
        string written = files.Write(file.Span);
        List<string> replaced;
        try
        {
            call.Db.Write();
            string address = Storage.AddressOf(call);
            replaced = call.Db.Rows($"""
                DELETE FROM replays WHERE id = {id} AND user = {user} RETURNING stored
                """, row => row[0] as string).OfType<string>().ToList();
            call.Db.Run($"""
                INSERT INTO replays (id, user, area, file, address, bytes, stored)
                VALUES ({id}, {user}, {area}, x'', {address}, {file.Length}, {written})
                """);
            replaced.AddRange(call.Db.Rows($"""
                DELETE FROM replays WHERE number IN (
                    SELECT number FROM replays WHERE user = {user} ORDER BY number DESC LIMIT -1 OFFSET {call.Settings.Limits.ReplaysPerPlayer})
                RETURNING stored
                """, row => row[0] as string).OfType<string>());
            Storage.Confirm(call, user, file.Length);
            call.Commit();
        }
        catch
        {
            files.Delete(written);
            throw;
        }

        replaced.ForEach(files.Delete);
        return Reply.Text("success");
    }

    // Only the newest of each player, and of those only a few from any one address, so that nobody crowds others out by many
    // recordings or many accounts; the player's own newest comes last, so that a lone player has company too. Others are looked
    // for among the area's newest recordings alone, so that a search costs the same however many have run there.
    private static IResult Search(Call call)
    {
        (string user, string area) = (call.User("userId"), call.Text("area", maxLength: LongestName));
        int limit = Math.Min(call.Int("limit", min: 0), MostFound);
        return Reply.Json(call.Db.Rows(
            $"""
            SELECT id FROM (
                SELECT id, 0 AS own, number FROM (
                    SELECT id, number, row_number() OVER (PARTITION BY iif(address = '', user, address) ORDER BY number DESC) AS place
                    FROM (
                        SELECT *, row_number() OVER (PARTITION BY user ORDER BY number DESC) AS age FROM (
                            SELECT number, id, user, address FROM replays WHERE area = {area} ORDER BY number DESC LIMIT {LookedAt})
                        WHERE user <> {user})
                    WHERE age = 1)
                WHERE place <= {MostFoundPerAddress}
                UNION ALL
                SELECT * FROM (
                    SELECT id, 1 AS own, number FROM replays INDEXED BY replays_by_user WHERE user = {user} AND area = {area}
                    ORDER BY number DESC LIMIT 1))
            ORDER BY own, number DESC LIMIT {limit}
            """,
            row => row.GetString(0)));
    }

    private IResult Get(Call call)
    {
        call.User("userId");
        (string? stored, byte[]? blob) = call.Db.Row(
            $"SELECT stored, iif(stored IS NULL, file, NULL) FROM replays WHERE id = {SessionId(call)}",
            row => (row[0] as string, row[1] as byte[]));
        return stored is not null ? files.Open(stored) is { } opened ? Results.Stream(opened, "application/octet-stream") : Reply.NotFound
            : blob is { Length: > 0 } ? Reply.Bytes(blob) : Reply.NotFound;
    }

    // Games make a file's name of it.
    private static string SessionId(Call call) =>
        call.Text("sessionId", maxLength: LongestName) is { Length: > 0 } id && id.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-')
            ? id
            : throw Refusal.Malformed("sessionId");
}
