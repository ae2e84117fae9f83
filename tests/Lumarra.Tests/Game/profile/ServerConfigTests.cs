/*
 * Checks how versions are compared, that a newer one on the server leads to the update prompt, and
 * how the fetch of the server's settings retries when no answer comes.
 */
namespace Lumarra.Tests;

public sealed class ServerConfigTests
{
    /// <summary>
    /// Parts compare as numbers, so 1.10 is newer than 1.9. A missing part counts as zero, the
    /// letter in "0.1f" does no harm, and an empty newest version never makes the running one
    /// older.
    /// </summary>
    [Theory]
    [InlineData("1.9", "1.10", true)]
    [InlineData("1.10", "1.9", false)]
    [InlineData("1.0", "1.0.1", true)]
    [InlineData("1.0", "1", false)]
    [InlineData("0.1f", "0.2f", true)]
    [InlineData("1.0", "", false)]
    public void VersionsCompareByTheirNumbers(string running, string newest, bool older) =>
        Assert.Equal(older, Versions.IsOlder(running, newest));

    [Fact]
    public void ANewerVersionOnTheServerOpensTheUpdatePrompt()
    {
        using var server = new TestServer();
        server.Settings.Variables["AndroidVersion"] = "99.0";
        Sandbox.Game(game =>
        {
            // Before the fetch has ended a variable reads as null.
            Assert.Null(ServerConfig.GVariable.Get("ShowLeaderboard"));
            game.Until(() => ServerConfig.Fetched).Seconds(1).Click("Update");
            Assert.Equal("true", ServerConfig.GVariable.Get("ShowLeaderboard"));
            Assert.Equal(ConfigFile.GooglePlayUrl, Assert.Single(game.Host.OpenedUrls).ToString());
        }, options: server.Options());
    }

    [Fact]
    public void ASilentServerIsGivenTenSecondsAndThenOneAfterGrowingWaits() => Sandbox.Engine(game =>
    {
        using var server = new ScriptedServer(ScriptedServer.Never).Use();
        game.Host.WaitsForBackground = false;
        ServerConfig.Create();
        // The failures come at 10, 17 and 27 seconds, so the gaps after the first are 7 and 10
        // seconds.
        foreach ((int failures, int second) in new[] { (1, 10), (2, 17), (3, 27) })
        {
            game.Until(() => game.Logged(LogLevel.Error).Count == failures);
            Assert.InRange(game.Host.Seconds, second, second + 0.5);
        }

        Assert.EndsWith("time limit", game.Logged(LogLevel.Error)[0]);
    });
}
