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
        for (int i = 0; i <= ReplaysFeature.KeptPerPlayer; i++)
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

    private static int Upload(TestClient player, string id, byte[] file) =>
        player.Post("UploadReplay.jsp", ("userId", player.UserId), ("area", "Vexa"), ("sessionId", id), ("session", file)).Status;
}
