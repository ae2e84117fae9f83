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

    /// <summary>
    /// A wrong password counts against the account and against the address it came from; a made-up e-mail, which costs nothing to
    /// refuse, against neither, so that a vandal holds back nobody else behind the same address. The addresses from which an
    /// account has signed in are its owner's: there its tries count apart, so that another's guesses do not hold the owner back.
    /// Each try counts before the password is even looked at.
    /// </summary>
    private static string? EmailOwner(Call call, string email, string password)
    {
        string address = Limiters.AddressOf(call.Http.Connection.RemoteIpAddress);
        (string? Id, string Hash) account = call.Db.Row(
            $"SELECT id, password FROM users WHERE email = {email} AND password IS NOT NULL", row => (row.GetString(0), row.GetString(1)));
        if (account.Id is null)
        {
            return null;
        }

        bool known = call.Db.Any($"SELECT 1 FROM known_addresses WHERE user = {account.Id} AND address = {address}");
        call.Commit();

        Limiters limits = call.Server.Limits;
        string key = known ? $"account {account.Id} at {address}" : $"account {account.Id}";
        TimeSpan wait = known ? TimeSpan.Zero : limits.LoginsByAddress.Begin(address, call.Now);
        if (wait <= TimeSpan.Zero)
        {
            wait = limits.LoginsByAccount.Begin(key, call.Now);
        }

        if (wait > TimeSpan.Zero)
        {
            throw Refusal.TooSoon(wait);
        }

        if (!Passwords.Matches(account.Hash, password))
        {
            return null;
        }

        limits.LoginsByAccount.Succeeded(key);
        if (!known)
        {
            limits.LoginsByAddress.Refund(address);
        }

        // The password may have changed while it was being checked.
        if (!call.Db.Any($"SELECT 1 FROM users WHERE id = {account.Id} AND password = {account.Hash}"))
        {
            return null;
        }

        KnowAddress(call, account.Id);
        return account.Id;
    }

    /// <summary>Notes the caller's address as one of the account's own.</summary>
    public static void KnowAddress(Call call, string userId) => call.Db.Run($"""
        INSERT OR REPLACE INTO known_addresses VALUES ({userId}, {Limiters.AddressOf(call.Http.Connection.RemoteIpAddress)}, {call.NowMs})
        """);
}
