namespace Lumarra.Tests;

public sealed class DownloadTests
{
    [Fact]
    public void AnAddressIsFetchedOnceForAllWhoAsk() => Sandbox.Engine(game =>
    {
        byte[] png = Texture.Plain(3, 2, Color.White).ToPng();
        using var server = new ScriptedServer(http => http.Response.Body.WriteAsync(png).AsTask()).Use();
        List<Texture?> got = [];
        void Ask() => DownloadManager.Download(server.Url("a.png"), null, task => got.Add(task.texture));

        Ask();
        Ask();
        game.Until(() => got.Count == 2);
        Ask();
        Assert.Equal((3, 1), (got.Count, server.TimesAsked("a.png")));
        Assert.Equal(3, Assert.Single(got.Distinct())!.Width);
    });

    [Fact]
    public void RubbishIsTriedThreeTimesAndThenRefused() => Sandbox.Engine(game =>
    {
        using var server = new ScriptedServer(ScriptedServer.Always(200, "no picture")).Use();
        int calls = 0;
        DownloadManager.Download(server.Url("a.png"), null, _ => calls++);
        game.Seconds(1);
        DownloadManager.Download(server.Url("a.png"), null, _ => calls++);
        game.Seconds(1);
        Assert.Equal((3, 3), (calls, server.TimesAsked("a.png")));
    });

    [Fact]
    public void AtMostFiveRunAtOnceAndOneStartsPerFrame() => Sandbox.Engine(game =>
    {
        using var server = new ScriptedServer(ScriptedServer.Never).Use();
        game.Host.WaitsForBackground = false;
        List<DownloadTask> tasks = [.. Enumerable.Range(0, 6).Select(i => DownloadManager.Download(server.Url($"{i}.png"), null, null))];
        int Running() => tasks.Count(task => task.state == DownloadTask.Downloading);

        game.Until(() => Running() > 0).Frames(1);
        Assert.Equal(2, Running());
        game.Frames(20);
        Assert.Equal(5, Running());
    });
}
