/*
 * Creates, finds and renames players in the users table, through the caller's transaction. Create
 * makes up a random id and TryCreate claims a given one, and both first ask the NewAccounts
 * limiter about the caller's address. Rename cleans a name before IsAcceptableName judges it.
 */
using System.Net;
using System.Security.Cryptography;

namespace Lumarra.Server;

internal static class Users
{
    public const int MaxNameLength = 40;

    /// <summary>
    /// The round trip refuses upper-case hex, which Guid would parse, so that each id has one
    /// spelling.
    /// </summary>
    public static bool IsWellFormedId(string id) => Guid.TryParseExact(id, "D", out Guid parsed) && parsed.ToString() == id;

    public static User? Find(Transaction db, string id) => db.Row(
        $"SELECT id, name, country, joined, coalesce(email, ''), picture_version FROM users WHERE id = {id}",
        row => new User(row.GetString(0), row.GetString(1), row.GetString(2), row.GetInt64(3), row.GetString(4), row.GetInt32(5)));

    public static string? WithEmail(Transaction db, string email) => db.Value<string>($"SELECT id FROM users WHERE email = {email}");

    /// <summary>Adds a player under a new id, and gives the id.</summary>
    public static string Create(Call call)
    {
        string id = Guid.NewGuid().ToString();
        TryCreate(call, id);
        return id;
    }

    /// <summary>Adds a player under the given id, unless it is taken.</summary>
    public static bool TryCreate(Call call, string id)
    {
        TimeSpan wait = call.Server.Limits.NewAccounts.TryTake(Limiters.AddressOf(call.Http.Connection.RemoteIpAddress), call.Now);
        if (wait > TimeSpan.Zero)
        {
            throw Refusal.TooSoon(wait);
        }

        string name = $"guest {RandomNumberGenerator.GetInt32(100)}";
        // An id already present leaves 0 rows changed, hence false, so of two rival claims only
        // one wins.
        return call.Db.Run($"""
            INSERT OR IGNORE INTO users (id, name, country, joined) VALUES ({id}, {name}, {CountryOf(call)}, {call.NowMs})
            """) > 0;
    }

    /// <summary>
    /// Gives false, and keeps the former name, for one that others could take for the chat bot's or that holds controls. What
    /// shows nothing is left out.
    /// </summary>
    public static bool Rename(Transaction db, string id, string name)
    {
        if (string.IsNullOrWhiteSpace(name))
        {
            // A blank name changes nothing, yet counts as success.
            return true;
        }

        // Invisibles go first, so they use up none of the 40 places. Counting runes keeps
        // surrogate pairs whole, and trimming last removes a space that the cut left at the end.
        string kept = string.Concat(VisibleText.WithoutInvisibles(name).EnumerateRunes().Take(MaxNameLength)).Trim();
        if (!IsAcceptableName(kept))
        {
            return false;
        }

        db.Run($"UPDATE users SET name = {kept} WHERE id = {id}");
        return true;
    }

    public static bool IsAcceptableName(string name) =>
        name.Length > 0
        && !name.Any(char.IsControl)
        && VisibleText.Skeleton(name) is var skeleton
        && skeleton != VisibleText.Skeleton(Player.Bot.Name)
        && skeleton != VisibleText.Skeleton(Player.Bot.Id);

    private static string CountryOf(Call call)
    {
        IPAddress address = call.Http.Connection.RemoteIpAddress ?? IPAddress.Loopback;
        // The first range holding the address wins, so the order of Countries matters; a range
        // that does not parse is passed over.
        foreach ((string range, string country) in call.Settings.Countries)
        {
            if (IPNetwork.TryParse(range, out IPNetwork network) && network.Contains(address))
            {
                return country;
            }
        }

        return "";
    }
}
