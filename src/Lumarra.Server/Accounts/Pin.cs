using System.Security.Cryptography;

namespace Lumarra.Server;

/// <summary>
/// A mailed PIN. It belongs to the game that asked for it, which holds its ticket as a cookie. The stored digest is made from
/// ticket and PIN together, so the database alone does not give the PIN away.
/// </summary>
/// <param name="UserId">For a sign-up, the guest who becomes the account.</param>
/// <param name="PasswordHash">For a sign-up, the password that takes effect with the confirmation.</param>
internal sealed record Pin(string Ticket, PinPurpose Purpose, PinState State, long Expires, string? UserId, string? PasswordHash)
{
    public const int LifeMinutes = 10;

    private const string Cookie = "ticket";
    private const int MaxTries = 5;

    // For one address mailed and one requester, so that another's requests leave the owner's codes alone; and for one address
    // mailed from the requesters that its account has never signed in from, which bounds what strangers send its mailbox.
    private const int MaxPerHour = 5;
    private const int MaxPerMailboxPerHour = 20;
    private const long LifeMs = LifeMinutes * 60_000;
    private const long HourMs = 3_600_000;

    /// <summary>
    /// Whether the caller may have a PIN mailed to this address now. It is cheap, so it comes before any costly work. An owner
    /// who asks from an address the account has signed in from counts only against that address's own allowance for the
    /// account, so strangers never use it up; anyone else, such as a newcomer signing up, still has one code an hour however
    /// many strangers have asked for the same mailbox.
    /// </summary>
    public static bool MayIssue(Call call, string email)
    {
        string requester = Limiters.AddressOf(call.Http.Connection.RemoteIpAddress);
        long since = call.NowMs - HourMs;
        string mailbox = MailboxOf(email);
        int asked = call.Db.Value<int>($"SELECT count(*) FROM pins WHERE mailbox = {mailbox} AND requester = {requester} AND issued > {since}");
        if (asked >= MaxPerHour)
        {
            return false;
        }

        bool isKnown = call.Db.Any($"""
            SELECT 1 FROM known_addresses WHERE user = (SELECT id FROM users WHERE email = {email}) AND address = {requester}
            """);
        return isKnown
            || ((asked == 0 || call.Db.Value<int>($"""
                    SELECT count(*) FROM pins WHERE mailbox = {mailbox} AND issued > {since} AND requester NOT IN (
                        SELECT address FROM known_addresses WHERE user = (SELECT id FROM users WHERE email = {email}))
                    """) < MaxPerMailboxPerHour)
                && call.Db.Value<int>($"SELECT count(*) FROM pins WHERE requester = {requester} AND issued > {since}")
                    < call.Settings.Limits.PinMailsPerAddressPerHour);
    }

    /// <summary>Gives the digits to mail, or null when this address or this requester has had too many lately.</summary>
    public static string? Issue(Call call, string email, PinPurpose purpose, string? userId = null, string? passwordHash = null)
    {
        // Asked again in the turn to write, when no other call can add one in between.
        call.Db.Run($"DELETE FROM pins WHERE issued < {call.NowMs - HourMs}");
        if (!MayIssue(call, email))
        {
            return null;
        }

        string digits = RandomNumberGenerator.GetString("0123456789", 6);
        string ticket = Secrets.IssueCookie(call.Http, Cookie);
        call.Db.Run($"""
            INSERT INTO pins (ticket, email, purpose, pin, issued, user, password, requester, mailbox)
            VALUES ({Secrets.Digest(ticket)}, {email}, {(int)purpose}, {Secrets.Digest(ticket + digits)}, {call.NowMs},
                {userId}, {passwordHash}, {Limiters.AddressOf(call.Http.Connection.RemoteIpAddress)}, {MailboxOf(email)})
            """);
        return digits;
    }

    /// <summary>
    /// The mailbox that mail to the address reaches, as the limits count it: in lower case and without a tag after a plus, as
    /// mail to "name+tag@host" reaches "name@host".
    /// </summary>
    public static string MailboxOf(string email)
    {
        int at = email.LastIndexOf('@');
        string local = at > 0 ? email[..at] : email;
        int plus = local.IndexOf('+', StringComparison.Ordinal);
        return ((plus > 0 ? local[..plus] : local) + (at > 0 ? email[at..] : "")).ToLowerInvariant();
    }

    /// <summary>The caller's PIN for this address, unless it has expired.</summary>
    public static Pin? Find(Call call, string email)
    {
        string ticket = Secrets.ReadCookie(call.Http, Cookie);
        return call.Db.Row(
            $"""
            SELECT purpose, state, issued, user, password FROM pins
            WHERE ticket = {Secrets.Digest(ticket)} AND email = {email} AND issued > {call.NowMs - LifeMs}
            """,
            row => new Pin(ticket, (PinPurpose)row.GetInt32(0), (PinState)row.GetInt32(1), row.GetInt64(2) + LifeMs,
                row[3] as string, row[4] as string));
    }

    /// <summary>Uses up one try, and confirms the PIN if the digits are right.</summary>
    public bool TryConfirm(Transaction db, string digits)
    {
        string key = Secrets.Digest(Ticket);
        db.Run($"UPDATE pins SET tries = tries + 1 WHERE ticket = {key}");
        return 0 < db.Run($"""
            UPDATE pins SET state = {(int)PinState.Confirmed}, password = NULL
            WHERE ticket = {key} AND state = {(int)PinState.Waiting} AND tries <= {MaxTries} AND pin = {Secrets.Digest(Ticket + digits)}
            """);
    }

    /// <summary>Uses the PIN up, and gives false if another call did so first.</summary>
    public bool Spend(Transaction db) => 0 < db.Run(
        $"UPDATE pins SET state = {(int)PinState.Spent} WHERE ticket = {Secrets.Digest(Ticket)} AND state <> {(int)PinState.Spent}");
}
