/*
 * Asks an IPv4 host, then an IPv6 host, and repeats the pair after a pause until one answers, when
 * Report publishes the result in static properties. Before that both properties are false, so a
 * false IsIP6Only says nothing about the network until IsOnline is true.
 */
namespace Lumarra;

/// <summary>Finds out whether the network has only IPv6, by asking one host of each kind until one answers.</summary>
public sealed class IPv6Checker : Component
{
    private const float RetrySeconds = 3;

    public string ipv4Host = ConfigFile.IPv4ProbeHost;
    public string ipv6Host = ConfigFile.IPv6ProbeHost;

    public static bool IsIP6Only { get; private set; }

    public static bool IsOnline { get; private set; }

    protected override void OnStart()
    {
        Entity.KeepAcrossScenes();
        Run(Probe());
    }

    private Steps Probe()
    {
        while (true)
        {
            using WebRequest overIPv4 = RequestManager.Get($"http://{ipv4Host}/Skarvel/ip4_test.jsp");
            // RequestManager.Get has already sent the request, so here it is only waited for.
            yield return Wait.For(overIPv4);
            // Failed is tested rather than IsOk, because a reply that is not OK still shows that
            // the host was reached.
            if (!overIPv4.Failed)
            {
                Report(onlyIPv6: false);
                yield break;
            }

            using WebRequest overIPv6 = RequestManager.Get($"http://{ipv6Host}/Skarvel/ip6_test.jsp");
            yield return Wait.For(overIPv6);
            if (!overIPv6.Failed)
            {
                Report(onlyIPv6: true);
                yield break;
            }

            yield return Wait.Seconds(RetrySeconds);
        }
    }

    private static void Report(bool onlyIPv6)
    {
        IsIP6Only = onlyIPv6;
        IsOnline = true;
        Log.Info(onlyIPv6 ? "Is IPv6 only" : "Is not IPv6 only");
    }
}
