/*
 * Checks over the network who may read and write saves, how many and how large they may be, where
 * their bytes are kept, and that a daily reward is paid once. Store and Fetch work on save slot 1,
 * and Balance reads the electrons by uploading an empty log. The target user is passed apart from
 * the client, so a test can act on another's account. The last test starts two servers in turn on
 * one folder, to see what a restart keeps and removes.
 */
using Lumarra.Server;

namespace Lumarra.Tests;

public sealed class PlayerDataTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void OneUserCanNeitherReadNorChangeAnothersData()
    {
        using TestClient owner = server.Client().AsGuest(), guest = server.Client().AsGuest(), stranger = server.Client();
        string id = owner.UserId;
        Assert.Equal(200, Store(owner, id, [1]).Status);

        // One is signed in as somebody else and one is not signed in at all. Both get 401 for
        // reading, storing, clearing and uploading a log.
        foreach (TestClient other in new[] { guest, stranger })
        {
            TestClient.Answer[] answers =
            [
                Fetch(other, id),
                Store(other, id, [2]),
                other.Post("ClearSaveData.jsp", ("guid", id), ("saveId", 1)),
                Upload(other, id, Layout.Of("QuestCompleteAction", 1L, "Q", 1, 99)),
            ];
            Assert.All(answers, answer => Assert.Equal(401, answer.Status));
        }

        // For its own account the guest gets 404, an empty slot, so the 401 above was about whose
        // data it is. The owner's byte and zero balance show that none of the refused writes took
        // effect.
        Assert.Equal(404, Fetch(guest, guest.UserId).Status);
        Assert.Equal([1], Fetch(owner, id).Body);
        Assert.Equal("0", Balance(owner));
    }

    [Fact]
    public void TheDailyRewardIsPaidOnceADayWhicheverWayItIsClaimed()
    {
        using TestClient player = server.Client().AsGuest(), stranger = server.Client();
        // Whole days since the start of the year 1 in UTC, the day number that the claim record
        // carries.
        long today = server.Now.UtcTicks / TimeSpan.TicksPerDay;
        Assert.Equal(401, stranger.Get("ClaimDailyReward.jsp").Status);

        // Two claims by request and one by log share the same day, so together they pay 10 once.
        player.Get("ClaimDailyReward.jsp");
        player.Get("ClaimDailyReward.jsp");
        Upload(player, player.UserId, Layout.Of("ClaimDailyRewardAction", server.Now.ToUnixTimeMilliseconds(), (int)today));
        Assert.Equal("10", Balance(player));
        // The amounts in the settings must be those of the table, in the same order.
        var days = new RewardTable(DataFiles.Read("tables/DailyRewards.csv"), "DailyRewards");
        Assert.Equal(days.Names.Select(days.ElectronsOf), server.Settings.DailyRewards);
    }

    [Fact]
    public void MalformedSaveRequestsAreRefusedAndKeepTheOldSave()
    {
        using TestClient player = server.Client().AsGuest();
        (string, object) user = ("guid", player.UserId);
        Store(player, player.UserId, [1]);

        // The requests fail in turn on missing parts, a slot that is a path and an unknown type.
        // The first names the occupied slot, so the old byte must survive it.
        Assert.Equal(400, player.Post("UploadSaveData.jsp", user, ("saveId", 1), ("info", new byte[] { 2 })).Status);
        Assert.Equal(400, player.Post("GetSaveData.jsp", user, ("saveId", "../1"), ("type", "save")).Status);
        Assert.Equal(400, player.Post("GetSaveData.jsp", user, ("saveId", 1), ("type", "user")).Status);
        Assert.Equal([1], Fetch(player, player.UserId).Body);
    }

    [Fact]
    public void AnAccountKeepsOnlySoManySavesOfABoundedSize()
    {
        using TestClient player = server.Client().AsGuest();
        LimitSettings limits = server.Settings.Limits;
        // Two halves reach the limit and the one byte of screenshot passes it, so the three parts
        // are measured together and not each alone.
        byte[] big = new byte[limits.MaxSaveBytes / 2];
        int Save(int id, byte[] info, byte[] save, byte[] shot) => player.Post(
            "UploadSaveData.jsp", ("guid", player.UserId), ("saveId", id), ("info", info), ("save", save), ("screenshot", shot)).Status;
        Assert.Equal(413, Save(1, big, big, [1]));

        for (int id = 1; id <= limits.SaveSlotsPerPlayer; id++)
        {
            Assert.Equal(200, Save(id, big, [1], [1]));
        }

        // Once all slots are taken a new one is refused, but writing over an existing slot still
        // works. The refused slot stays empty.
        Assert.Equal(403, Save(99, [1], [1], [1]));
        Assert.Equal(200, Store(player, player.UserId, [7]).Status);
        Assert.Equal(404, player.Post("GetSaveData.jsp", ("guid", player.UserId), ("saveId", 99), ("type", "save")).Status);
    }

    [Fact]
    public void SavesLieBesideTheDatabaseWhereOnlyTheNewestFilesOfEachStayAlsoAfterACrash()
    {
        using var folder = new TempFolder();
        string saves = Path.Combine(folder.Path, "saves");
        // The cast wraps around every 256 bytes, which gives a pattern in which lost or shifted
        // pieces would show.
        byte[] big = [.. Enumerable.Range(0, 1_000_000).Select(i => (byte)i)];
        // The block ends the first server before the second opens the same folder.
        using (GameServer first = GameServer.StartOnLoopback(new ServerOptions(folder.Path)))
        {
            using TestClient player = new TestClient(new ServerAddress(first.Authority, first.Fingerprint)).AsGuest();
            Assert.Equal(200, Store(player, player.UserId, [1]).Status);
            Assert.Equal(200, Store(player, player.UserId, big).Status);
            Assert.Equal(200, player.Post("ClearSaveData.jsp", ("guid", player.UserId), ("saveId", 1)).Status);
            Assert.Equal(200, Store(player, player.UserId, big).Status);
            Assert.Equal(big, Fetch(player, player.UserId).Body);
            // Three stores and a clear leave three files, one for each part sent by the last
            // store. The replaced and cleared ones are gone.
            Assert.Equal(3, Directory.GetFiles(saves).Length);
            // The range from 0 to 0 demands that no byte of the saves lies in the database itself.
            Assert.InRange(first.Context.Database.InTransaction(db => db.Value<long>($"SELECT sum(length(info) + length(save)) FROM saves")), 0, 0);

            // A save stored in the database, as the server once kept them all.
            first.Context.Database.InTransaction(db => db.Run(
                $"INSERT INTO saves (user, id, info, save) VALUES ({player.UserId}, 2, {new byte[] { 4 }}, {new byte[] { 5 }})"));
            // A row without files is still served, from its own columns.
            Assert.Equal([5], player.Post("GetSaveData.jsp", ("guid", player.UserId), ("saveId", 2), ("type", "save")).Body);
        }

        // What an upload cut off by a crash left behind.
        File.WriteAllBytes(Path.Combine(saves, "0123456789abcdef.save"), big);
        // One leftover has the name of a finished file and the other ends in .tmp. Starting the
        // server removes both and keeps the three files that belong to a save.
        File.WriteAllBytes(Path.Combine(saves, "0123456789abcdef.info.tmp"), big);
        using GameServer second = GameServer.StartOnLoopback(new ServerOptions(folder.Path));
        Assert.Equal(3, Directory.GetFiles(saves).Length);
    }

    /// <summary>
    /// Sends the same bytes as info, screenshot and save, so a size counts three times.
    /// </summary>
    private static TestClient.Answer Store(TestClient client, string user, byte[] bytes) =>
        client.Post("UploadSaveData.jsp", ("guid", user), ("saveId", 1), ("info", bytes), ("screenshot", bytes), ("save", bytes));

    private static TestClient.Answer Fetch(TestClient client, string user) =>
        client.Post("GetSaveData.jsp", ("guid", user), ("saveId", 1), ("type", "save"));

    private static TestClient.Answer Upload(TestClient client, string user, byte[] log) => client.Post(
        "UploadGameData.jsp", ("user", user), ("actions", log), ("lastEquippedSkillWalkTime", 0), ("lastEquippedSkillStopTime", 0));

    /// <summary>
    /// An empty log with no walking or standing time claims nothing, so the profile in the reply
    /// serves to read the balance, which is text.
    /// </summary>
    private static string? Balance(TestClient client) => (string?)Upload(client, client.UserId, []).Json["Profile"]!["Electrons"];
}
