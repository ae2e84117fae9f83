/*
 * Uploads recordings to a test server and checks which ones it keeps, lists and hands out. Each
 * test starts its own server, and Upload posts a recording to one fixed area and returns only the
 * status. Session ids are built from the owner's user id, an underscore and a suffix, which the
 * tests rely on to tell whose recording was found.
 */
using Lumarra.Server;

namespace Lumarra.Tests;

public sealed class ReplaysTests
{
    /// <summary>
    /// The 16 bytes with which an SQLite 3 file begins, enough for the server to accept it as a
    /// recording.
    /// </summary>
    private static readonly byte[] Recording = [.. "SQLite format 3\0"u8];

    [Fact]
    public void OthersComeFirstAndOnlyTheNewestAreKeptAndFound()
    {
        using var server = new TestServer();
        using TestClient ada = server.Client().AsGuest(), bo = server.Client().AsGuest();
        Upload(bo, $"{bo.UserId}_0", Recording);
        // The loop includes the limit and so uploads one more than is kept: with three kept,
        // number 0 is dropped and number 3 is the newest.
        for (int i = 0; i <= server.Settings.Limits.ReplaysPerPlayer; i++)
        {
            Upload(ada, $"{ada.UserId}_{i}", Recording);
        }

        // Nine are asked for but two come back: the other player's first, then only the newest of
        // the searcher's own.
        var found = ada.Post("ReplaySearch.jsp", ("userId", ada.UserId), ("area", "Vexa"), ("limit", 9)).Json.AsArray();
        Assert.Equal([$"{bo.UserId}_0", $"{ada.UserId}_3"], found.Select(id => (string)id!));
        Assert.Equal(3, server.Database.InTransaction(db => db.Value<int>($"SELECT count(*) FROM replays WHERE user = {ada.UserId}")));
        Assert.Equal(Recording, ada.Post("GetReplay.jsp", ("userId", ada.UserId), ("sessionId", $"{bo.UserId}_0")).Body);
        Assert.Equal(404, ada.Post("GetReplay.jsp", ("userId", ada.UserId), ("sessionId", $"{ada.UserId}_0")).Status);

        // Refused in turn are an id that belongs to another player, one with a path in it, and a
        // file without the SQLite header.
        Assert.Equal(400, Upload(ada, $"{bo.UserId}_0", Recording));
        Assert.Equal(400, Upload(ada, $"{ada.UserId}_/../x", Recording));
        Assert.Equal(400, Upload(ada, $"{ada.UserId}_9", [1, 2, 3]));
    }

    [Fact]
    public void NeitherManyRecordingsNorManyAccountsCrowdOthersOutAndTooLargeOnesAreRefused()
    {
        using var server = new TestServer();
        // Each of the twelve comes from an address of its own, while the four flooders below share
        // one.
        List<TestClient> others = [.. Enumerable.Range(0, 12).Select(i => server.ClientAt($"127.0.0.{i + 2}").AsGuest())];
        others.ForEach(other => Upload(other, $"{other.UserId}_0", Recording));
        List<TestClient> flooders = [.. Enumerable.Range(0, 4).Select(_ => server.ClientAt("127.0.1.1").AsGuest())];
        foreach (TestClient flooder in flooders)
        {
            for (int i = 0; i < 50; i++)
            {
                // Uploads past the limit still succeed, because older recordings give way instead
                // of the new one being refused.
                Assert.Equal(200, Upload(flooder, $"{flooder.UserId}_{i}", Recording));
            }
        }

        using TestClient looker = server.Client().AsGuest();
        List<string> found = [.. looker.Post("ReplaySearch.jsp", ("userId", looker.UserId), ("area", "Vexa"), ("limit", 10)).Json.AsArray()
            .Select(id => (string)id!)];
        int flooding = found.Count(id => flooders.Any(flooder => id.StartsWith(flooder.UserId, StringComparison.Ordinal)));
        // The flooders sent 200 recordings after all the others, yet they fill only three of the
        // ten places.
        Assert.Equal((10, 3), (found.Count, flooding));
        int kept = server.Database.InTransaction(db => db.Value<int>($"SELECT count(*) FROM replays"));
        Assert.Equal(12 + 4 * server.Settings.Limits.ReplaysPerPlayer, kept);

        // The limit is lowered while the server runs and applies to the next upload, which is
        // 1,016 bytes long.
        server.Settings.Limits.MaxReplayBytes = 1000;
        Assert.Equal(413, Upload(flooders[0], $"{flooders[0].UserId}_x", [.. Recording, .. new byte[1000]]));
        others.Concat(flooders).ToList().ForEach(client => client.Dispose());
    }

    private static int Upload(TestClient player, string id, byte[] file) =>
        player.Post("UploadReplay.jsp", ("userId", player.UserId), ("area", "Vexa"), ("sessionId", id), ("session", file)).Status;
}
