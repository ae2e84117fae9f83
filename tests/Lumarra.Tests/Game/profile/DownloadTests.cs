/*
 * Checks how DownloadManager shares, repeats, limits and scales picture downloads. Each test puts
 * a scripted server in place, asks for pictures and lets frames pass, since downloads start and
 * finish as the game runs. Results are judged by the callbacks, the state of the tasks and the
 * number of requests that reached the server.
 */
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
        // The first two ask before any reply is there and share one request. The third comes after
        // it, and its callback has to run within the call, as no frame follows before the check.
        // All three get the same texture object.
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
        // Three requests in all, the second Download included. Three callbacks from two Downloads
        // also mean that one of them ran more than once, so a callback must bear being called
        // again.
        Assert.Equal((3, 3), (calls, server.TimesAsked("a.png")));
    });

    [Fact]
    public void AtMostFiveRunAtOnceAndOneStartsPerFrame() => Sandbox.Engine(game =>
    {
        using var server = new ScriptedServer(ScriptedServer.Never).Use();
        // No reply ever comes, so the frames have to go on without waiting for one.
        game.Host.WaitsForBackground = false;
        List<DownloadTask> tasks = [.. Enumerable.Range(0, 6).Select(i => DownloadManager.Download(server.Url($"{i}.png"), null, null))];
        int Running() => tasks.Count(task => task.state == DownloadTask.Downloading);

        // One frame after the first download has started there are two, which shows one start per
        // frame.
        game.Until(() => Running() > 0).Frames(1);
        Assert.Equal(2, Running());
        // Twenty frames would be enough to start all six, so the one left over is held back by the
        // limit of five.
        game.Frames(20);
        Assert.Equal(5, Running());
    });

    [Fact]
    public void PicturesThatClaimToBeHugeTakeNoMemoryAndFreeTheirPlaces() => Sandbox.Engine(game =>
    {
        byte[] small = Texture.Plain(16, 16, Color.White).ToJpeg();
        // The order counts: good.png comes last because SkipLast(1) leaves it out of the bombs,
        // and bombs[2] below has to be the PNG.
        Dictionary<string, byte[]> files = new()
        {
            ["16000.jpg"] = Bombs.Jpeg(small, 16000, 16000),
            ["30000.jpg"] = Bombs.Jpeg(small, 30000, 30000),
            ["16000.png"] = Bombs.Png(Texture.Plain(16, 16, Color.White).ToPng(), 16000, 16000),
            ["good.png"] = Texture.Plain(600, 300, Color.White).ToPng(),
        };
        using var server = new ScriptedServer(http => http.Response.Body.WriteAsync(files[http.Request.Path.Value![1..]]).AsTask()).Use();
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        long before = process.WorkingSet64;

        // Each of the three is tried three times, which would leave all five places taken if a failure kept its place.
        List<DownloadTask> bombs = [.. files.Keys.SkipLast(1).Select(name => DownloadManager.Download(server.Url(name), null, null))];
        // A bomb is done when it has a texture or has failed three times; the checks below allow
        // either for the two JPEGs.
        game.Until(() => bombs.All(task => task.texture is not null || task.failsCount == 3)).Seconds(1);
        Texture? good = null;
        DownloadManager.Download(server.Url("good.png"), null, task => good = task.texture, DownloadManager.AvatarSide);
        game.Until(() => good is not null);

        // Process keeps the figures it has read, so without Refresh the peak would be an old one.
        process.Refresh();
        // The limit is 300 MiB. One picture of 16000 by 16000 at four bytes a pixel would take
        // 1,024,000,000 bytes.
        Assert.InRange(process.PeakWorkingSet64 - before, 0, 300L << 20);
        Assert.All(bombs, task => Assert.True(task.texture is null || Math.Max(task.texture.Width, task.texture.Height) <= DownloadManager.MostSide));
        Assert.Null(bombs[2].texture);
        // The longer side, 600, comes down to 256 and the other follows in proportion, from 300 to
        // 128.
        Assert.Equal((256, 128), (good!.Width, good.Height));
    });
}
