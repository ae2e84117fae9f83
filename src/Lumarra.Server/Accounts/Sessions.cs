using Microsoft.AspNetCore.Http;

namespace Lumarra.Server;

/// <summary>User ids are public, so a cookie proves who is calling.</summary>
internal static class Sessions
{
    private const string Cookie = "session";

    /// <summary>The user whose session the request carries, if it carries one.</summary>
    public static string? UserOf(Transaction db, HttpContext http) =>
        db.Value<string>($"SELECT user FROM sessions WHERE token = {TokenOf(http)}");

    /// <summary>Gives back the id if the caller is that user, and refuses the call otherwise.</summary>
    public static string Require(Call call, string userId) => TryActAs(call, userId) ? userId : throw Refusal.NoSession();

    /// <summary>Whether the caller is that user. An id that the server has never seen goes to the first who names it.</summary>
    public static bool TryActAs(Call call, string userId)
    {
        if (!Users.IsWellFormedId(userId))
        {
            throw Refusal.Malformed("user id");
        }

        if (Users.Find(call.Db, userId) is not null)
        {
            return UserOf(call.Db, call.Http) == userId;
        }

        Open(call, Users.Create(call, userId));
        return true;
    }

    /// <summary>Makes the caller that user. A session that is already theirs stays, as other requests may carry it.</summary>
    public static void Open(Call call, string userId)
    {
        if (UserOf(call.Db, call.Http) != userId)
        {
            string token = Secrets.Digest(Secrets.IssueCookie(call.Http, Cookie));
            call.Db.Run($"DELETE FROM sessions WHERE token = {TokenOf(call.Http)}");
            call.Db.Run($"INSERT INTO sessions VALUES ({token}, {userId}, {call.NowMs})");
        }
    }

    public static void CloseAll(Transaction db, string userId) => db.Run($"DELETE FROM sessions WHERE user = {userId}");

    private static string TokenOf(HttpContext http) => Secrets.Digest(Secrets.ReadCookie(http, Cookie));
}
