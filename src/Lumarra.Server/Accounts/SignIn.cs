using Microsoft.AspNetCore.Http;

namespace Lumarra.Server;

internal static class SignIn
{
    private const string ProvidersRefused = "This sign-in is not available";

    // A game retries a sign-in for ever on any status but 200 and 404, so even a malformed one is refused by its Error.
    public static IResult Login(Call call)
    {
        string? userId;
        try
        {
            userId = call.Text("using") switch
            {
                "device" => Guest(call, call.Text("id")),
                "email" => EmailOwner(call, call.Text("id"), call.Text("password")),
                _ => throw new Refusal(StatusCodes.Status403Forbidden, ProvidersRefused),
            };
        }
        catch (Refusal refusal) when (refusal.RetryAfter is not null)
        {
            return Reply.Json(new { Message = "", Error = refusal.Message, Wait = refusal.RetryAfterSeconds });
        }
        catch (Refusal refusal)
        {
            return Reply.Error(refusal.Message);
        }

        if (userId is null)
        {
            return Reply.Error("Incorrect username or password");
        }

        Sessions.Open(call, userId);
        return Reply.Json(new { Profile = Snapshots.Of(call, userId), Events = ServerEvent.Running(call), Error = "" });
    }

    // The server has no way to check a provider's identity, and an unchecked one would open anyone's account.
    public static IResult LinkProvider(Call call)
    {
        call.User("guid");
        return Reply.Text(ProvidersRefused);
    }

    public static IResult VerifyProviderToken(Call call) => Reply.Json(new { userID = "", error = ProvidersRefused });

    // The device id is a guest's only credential, so it is stored like one.
    private static string Guest(Call call, string deviceId)
    {
        string device = Secrets.Digest(deviceId);
        if (call.Db.Value<string>($"SELECT id FROM users WHERE device = {device}") is { } known)
        {
            return known;
        }

        // What was played before the first sign-in stays with the guest.
        string? current = Sessions.UserOf(call);
        bool unclaimed = call.Db.Any($"SELECT 1 FROM users WHERE id = {current} AND device IS NULL AND email IS NULL");
        string userId = unclaimed ? current! : Users.Create(call);
        call.Db.Run($"UPDATE users SET device = {device} WHERE id = {userId}");
        return userId;
    }

    // Each try counts against the address, and against the account if there is one, before the password is even looked at.
    private static string? EmailOwner(Call call, string email, string password)
    {
        string? hash = call.Db.Value<string>($"SELECT password FROM users WHERE email = {email}");
        call.Commit();

        Limiters limits = call.Server.Limits;
        string account = $"account {email.ToUpperInvariant()}";
        string address = Limiters.AddressOf(call.Http.Connection.RemoteIpAddress);
        TimeSpan wait = limits.LoginsByAddress.Begin(address, call.Now);
        if (wait <= TimeSpan.Zero && hash is not null)
        {
            wait = limits.LoginsByAccount.Begin(account, call.Now);
        }

        if (wait > TimeSpan.Zero)
        {
            throw Refusal.TooSoon(wait);
        }

        if (hash is null || !Passwords.Matches(hash, password))
        {
            return null;
        }

        limits.LoginsByAccount.Succeeded(account);
        limits.LoginsByAddress.Refund(address);
        return call.Db.Value<string>($"SELECT id FROM users WHERE email = {email} AND password = {hash}");
    }
}
