using Lumarra.Server;

namespace Lumarra.Tests;

public sealed class ReplaysTests
{
    private static readonly byte[] Recording = [.. "SQLite format 3\0"u8];

    [Fact]
    public void OthersComeFirstAndOnlyTheNewestAreKept()
    {
        using var server = new TestServer();
        using TestClient ada = server.Client().AsGuest(), bo = server.Client().AsGuest();
        Upload(bo, $"{bo.UserId}_0", Recording);
        for (int i = 0; i <= server.Settings.Limits.ReplaysPerPlayer; i++)
        {
            Upload(ada, $"{ada.UserId}_{i}", Recording);
        }

        var found = ada.Post("ReplaySearch.jsp", ("userId", ada.UserId), ("area", "Vexa"), ("limit", 9)).Json.AsArray();
        Assert.Equal([$"{bo.UserId}_0", $"{ada.UserId}_3", $"{ada.UserId}_2", $"{ada.UserId}_1"], found.Select(id => (string)id!));
        Assert.Equal(Recording, ada.Post("GetReplay.jsp", ("userId", ada.UserId), ("sessionId", $"{bo.UserId}_0")).Body);
        Assert.Equal(404, ada.Post("GetReplay.jsp", ("userId", ada.UserId), ("sessionId", $"{ada.UserId}_0")).Status);

        Assert.Equal(400, Upload(ada, $"{bo.UserId}_0", Recording));
        Assert.Equal(400, Upload(ada, $"{ada.UserId}_/../x", Recording));
        Assert.Equal(400, Upload(ada, $"{ada.UserId}_9", [1, 2, 3]));
    }

    [Fact]
    public void OnePlayersManyRecordingsPushOutOnlyTheirOwnAndTooLargeOnesAreRefused()
    {
        using var server = new TestServer();
        List<TestClient> others = [.. Enumerable.Range(0, 20).Select(_ => server.Client().AsGuest())];
        others.ForEach(other => Upload(other, $"{other.UserId}_0", Recording));
        using TestClient flooder = server.Client().AsGuest();
        for (int i = 0; i < 201; i++)
        {
            Assert.Equal(200, Upload(flooder, $"{flooder.UserId}_{i}", Recording));
        }

        var found = flooder.Post("ReplaySearch.jsp", ("userId", flooder.UserId), ("area", "Vexa"), ("limit", 10)).Json.AsArray();
        Assert.Equal(10, found.Count(id => !((string)id!).StartsWith(flooder.UserId, StringComparison.Ordinal)));
        int kept = server.Database.InTransaction(db => db.Value<int>($"SELECT count(*) FROM replays"));
        Assert.Equal(20 + server.Settings.Limits.ReplaysPerPlayer, kept);

        server.Settings.Limits.MaxReplayBytes = 1000;
        Assert.Equal(413, Upload(flooder, $"{flooder.UserId}_x", [.. Recording, .. new byte[1000]]));
        others.ForEach(other => other.Dispose());
    }

    private static int Upload(TestClient player, string id, byte[] file) =>
        player.Post("UploadReplay.jsp", ("userId", player.UserId), ("area", "Vexa"), ("sessionId", id), ("session", file)).Status;
}
