using System.Net;
using System.Net.Sockets;

namespace Lumarra.Server;

/// <summary>
/// The limits of one running server, kept in memory: a restart forgets them, which no caller can bring about. They follow the
/// settings as they are at each call.
/// </summary>
internal sealed class Limiters(LimitSettings settings)
{
    public GuessLimiter LoginsByAccount { get; } = new(() => settings.FreeLoginFailures, () => Longest(settings));

    public GuessLimiter LoginsByAddress { get; } = new(() => settings.FreeLoginFailuresPerAddress, () => Longest(settings));

    public WindowLimiter NewAccounts { get; } = new(() => settings.NewAccountsPerAddressPerHour, TimeSpan.FromHours(1));

    public WindowLimiter FeedbackByPlayer { get; } = new(() => settings.FeedbackPerPlayerPerDay, TimeSpan.FromDays(1));

    public WindowLimiter FeedbackByAddress { get; } = new(() => settings.FeedbackPerAddressPerDay, TimeSpan.FromDays(1));

    /// <summary>The address that a caller is limited by. One machine commonly holds a whole IPv6 /64, so that counts as one.</summary>
    public static string AddressOf(IPAddress? address)
    {
        address ??= IPAddress.Loopback;
        if (address.IsIPv4MappedToIPv6)
        {
            address = address.MapToIPv4();
        }

        if (address.AddressFamily != AddressFamily.InterNetworkV6)
        {
            return address.ToString();
        }

        byte[] bytes = address.GetAddressBytes();
        Array.Clear(bytes, 8, 8);
        return new IPAddress(bytes) + "/64";
    }

    private static TimeSpan Longest(LimitSettings settings) => TimeSpan.FromSeconds(settings.LongestLoginWaitSeconds);
}
