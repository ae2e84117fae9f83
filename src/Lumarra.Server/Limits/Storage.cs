using Microsoft.AspNetCore.Http;

namespace Lumarra.Server;

/// <summary>
/// The bytes of files that players store (saves, recordings), by player, by the address they came from and in all, kept by the
/// database itself as rows come and go. A new file has to fit every budget and leave the disk its reserve, so that whatever
/// else the server writes (sign-ins, progress, deletes) still finds room on a disk that is nearly full.
/// </summary>
internal static class Storage
{
    public const string Full = "The server has no room for this";

    /// <summary>The table, and the triggers that keep it for a table of stored files with columns <c>user</c>, <c>address</c> and <c>bytes</c>.</summary>
    public static string Step(string table) => $"""
        CREATE TABLE IF NOT EXISTS stored_bytes (scope TEXT PRIMARY KEY, bytes INTEGER NOT NULL) WITHOUT ROWID;
        CREATE TRIGGER {table}_stored AFTER INSERT ON {table} BEGIN {Add("NEW", "+")} END;
        CREATE TRIGGER {table}_unstored AFTER DELETE ON {table} BEGIN {Add("OLD", "-")} END;
        CREATE TRIGGER {table}_restored AFTER UPDATE OF bytes, user, address ON {table} BEGIN {Add("OLD", "-")} {Add("NEW", "+")} END;
        INSERT INTO stored_bytes SELECT 'all', coalesce(sum(bytes), 0) FROM {table} WHERE true
            ON CONFLICT DO UPDATE SET bytes = bytes + excluded.bytes;
        INSERT INTO stored_bytes SELECT 'user/' || user, sum(bytes) FROM {table} WHERE true GROUP BY user
            ON CONFLICT DO UPDATE SET bytes = bytes + excluded.bytes;
        INSERT INTO stored_bytes SELECT 'address/' || address, sum(bytes) FROM {table} WHERE true GROUP BY address
            ON CONFLICT DO UPDATE SET bytes = bytes + excluded.bytes;
        """;

    /// <summary>
    /// Refuses a file that grows what a player stores by <paramref name="grows"/> bytes, if that would take the player, the
    /// caller's address or the server past its budget, or the disk into its reserve. Asked before the file is written.
    /// </summary>
    public static void Admit(Call call, string user, long grows)
    {
        if (grows > 0 && (Budgets(call, user).Any(budget => StoredIn(call.Db, budget.Scope) + grows > budget.Most) || !HasRoom(call.Server, grows)))
        {
            throw new Refusal(StatusCodes.Status507InsufficientStorage, Full);
        }
    }

    /// <summary>Asked again in the turn to write once the file's row is in, when the totals count it and no other call can add to them.</summary>
    public static void Confirm(Call call, string user, long grew)
    {
        if (grew > 0 && Budgets(call, user).Any(budget => StoredIn(call.Db, budget.Scope) > budget.Most))
        {
            throw new Refusal(StatusCodes.Status507InsufficientStorage, Full);
        }
    }

    public static string AddressOf(Call call) => Limiters.AddressOf(call.Http.Connection.RemoteIpAddress);

    private static (string Scope, long Most)[] Budgets(Call call, string user)
    {
        LimitSettings limits = call.Settings.Limits;
        return
        [
            ($"user/{user}", limits.StoredBytesPerPlayer),
            ($"address/{AddressOf(call)}", limits.StoredBytesPerAddress),
            ("all", limits.StoredBytesInAll),
        ];
    }

    /// <summary>Whether the disk keeps its reserve after <paramref name="bytes"/> more.</summary>
    public static bool HasRoom(ServerContext server, long bytes) =>
        new DriveInfo(server.DataFolder).AvailableFreeSpace - bytes >= server.Settings.Limits.FreeDiskReserveBytes;

    private static long StoredIn(Transaction db, string scope) => db.Value<long>($"SELECT bytes FROM stored_bytes WHERE scope = {scope}");

    private static string Add(string row, string sign) => $"""
        INSERT INTO stored_bytes VALUES
            ('all', {sign}{row}.bytes), ('user/' || {row}.user, {sign}{row}.bytes), ('address/' || {row}.address, {sign}{row}.bytes)
            ON CONFLICT DO UPDATE SET bytes = bytes + excluded.bytes;
        """;
}
