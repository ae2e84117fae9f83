using Microsoft.AspNetCore.Http;

namespace Lumarra.Server;

/// <summary>User ids are public, so a cookie proves who is calling. A session that lies unused for long ends.</summary>
internal static class Sessions
{
    private const string Cookie = "session";

    // A session's last use is written down at most this often, so that most calls only read.
    private const long UseNotedEveryMs = 24 * 3_600_000L;

    /// <summary>The user whose live session the request carries, if it carries one.</summary>
    public static string? UserOf(Call call) => UserOf(call.Db, call.Http, call.NowMs, call.Settings.Limits.SessionDays);

    public static string? UserOf(Transaction db, HttpContext http, ServerContext server) =>
        UserOf(db, http, server.Now.ToUnixTimeMilliseconds(), server.Settings.Limits.SessionDays);

    public static string? UserOf(Transaction db, HttpContext http, long now, int sessionDays)
    {
        string token = TokenOf(http);
        if (db.Row($"SELECT user, used FROM sessions WHERE token = {token}", row => (User: row.GetString(0), Used: row.GetInt64(1))) is not
            { User: not null } session)
        {
            return null;
        }

        if (session.Used < now - sessionDays * 24 * 3_600_000L)
        {
            db.Run($"DELETE FROM sessions WHERE token = {token}");
            return null;
        }

        if (session.Used < now - UseNotedEveryMs)
        {
            db.Run($"UPDATE sessions SET used = {now} WHERE token = {token}");
        }

        return session.User;
    }

    /// <summary>Gives back the id if the caller is that user, and refuses the call otherwise.</summary>
    public static string Require(Call call, string userId) => TryActAs(call, userId) ? userId : throw Refusal.NoSession();

    /// <summary>Whether the caller is that user. An id that the server has never seen goes to the first who names it.</summary>
    public static bool TryActAs(Call call, string userId)
    {
        if (!Users.IsWellFormedId(userId))
        {
            throw Refusal.Malformed("user id");
        }

        // Of two who name a new id at once, only the one whose call makes it gets it.
        if (Users.Find(call.Db, userId) is not null || !Users.TryCreate(call, userId))
        {
            return UserOf(call) == userId;
        }

        Open(call, userId);
        return true;
    }

    /// <summary>Makes the caller that user. A session that is already theirs stays, as other requests may carry it.</summary>
    public static void Open(Call call, string userId)
    {
        if (UserOf(call) != userId)
        {
            string token = Secrets.Digest(Secrets.IssueCookie(call.Http, Cookie));
            call.Db.Run($"DELETE FROM sessions WHERE token = {TokenOf(call.Http)}");
            call.Db.Run($"INSERT INTO sessions (token, user, opened, used) VALUES ({token}, {userId}, {call.NowMs}, {call.NowMs})");
        }
    }

    public static void CloseAll(Transaction db, string userId) => db.Run($"DELETE FROM sessions WHERE user = {userId}");

    private static string TokenOf(HttpContext http) => Secrets.Digest(Secrets.ReadCookie(http, Cookie));
}
