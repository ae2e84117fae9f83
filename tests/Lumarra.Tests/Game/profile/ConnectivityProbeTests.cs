/*
 * Checks IPv6Checker with two local servers in place of its test pages. The IPv4 page is asked
 * first and the IPv6 page only if that fails; the answers decide IsOnline and IsIP6Only. The
 * request counts show when the probe stops and how often it repeats.
 */
namespace Lumarra.Tests;

public sealed class ConnectivityProbeTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheProbeEndsAtTheFirstTestPageThatAnswers(bool overIPv4) => Sandbox.Engine(game =>
    {
        using var ipv4 = new ScriptedServer(ScriptedServer.Always(overIPv4 ? 200 : 500), tls: false);
        using var ipv6 = new ScriptedServer(ScriptedServer.Always(200), tls: false);
        new Entity("Probe").Add(new IPv6Checker { ipv4Host = ipv4.Address.Authority, ipv6Host = ipv6.Address.Authority });
        // The four extra seconds are longer than the three between rounds, so a probe that went on
        // after its answer would show up in the counts.
        game.Until(() => IPv6Checker.IsOnline, seconds: 5).Seconds(4);

        Assert.Equal(!overIPv4, IPv6Checker.IsIP6Only);
        Assert.Equal((1, overIPv4 ? 0 : 1), (ipv4.TimesAsked("ip4_test.jsp"), ipv6.TimesAsked("ip6_test.jsp")));
        Assert.Contains(overIPv4 ? "Is not IPv6 only" : "Is IPv6 only", game.Logged(LogLevel.Info));
    });

    [Fact]
    public void WithNeitherPageAnsweringItAsksAgainEveryThreeSecondsAndSaysNothing() => Sandbox.Engine(game =>
    {
        using var ipv4 = new ScriptedServer(ScriptedServer.Always(500), tls: false);
        using var ipv6 = new ScriptedServer(ScriptedServer.Always(404), tls: false);
        new Entity("Probe").Add(new IPv6Checker { ipv4Host = ipv4.Address.Authority, ipv6Host = ipv6.Address.Authority });
        // Seven seconds hold the rounds at about 0, 3 and 6 seconds, hence three requests to each
        // page.
        game.Seconds(7);

        Assert.False(IPv6Checker.IsOnline || IPv6Checker.IsIP6Only);
        Assert.Equal((3, 3), (ipv4.TimesAsked("ip4_test.jsp"), ipv6.TimesAsked("ip6_test.jsp")));
        Assert.DoesNotContain(game.Logged(LogLevel.Info), line => line.Contains("IPv6"));
    });
}
