/*
 * Checks that limits on time, storage, disk room, mailed codes, sign-in tries and chat keep one
 * client from using up what others need. Apart from the TimeShares test, each runs a TestServer,
 * where ClientAt chooses the loopback address a client calls from, because many limits are counted
 * by address. Several tests seed or read the database through InTransaction, to build a large
 * state quickly or to see what an answer does not show. The small-disk test runs ServeOnASmallDisk
 * in a separate process with a file system of its own. Save, Replay, Progress and Inquire each
 * send one kind of upload and hand back its status.
 */
using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Lumarra.Content;
using Lumarra.Server;

namespace Lumarra.Tests;

/// <summary>What one player, or a vandal's cheapest traffic, can make the server hold or do for others.</summary>
public sealed class CapacityTests
{
    [Fact]
    public async Task BodiesThatHangHoldUpNoNeighbourAndTrickledOnesAreCutOff()
    {
        // The grace is long enough that the stalled bodies are not cut off during the first half
        // of the test. The object is kept because its limits are tightened later, while the server
        // runs.
        var settings = new ServerSettings { Limits = { BodyGraceSeconds = 60 } };
        using var server = new TestServer(settings);
        List<TestClient> hanging = [.. Enumerable.Range(0, 4).Select(_ => server.ClientAt("127.0.0.9").AsGuest())];
        var release = new TaskCompletionSource();
        // Each body sends its first bytes and then waits for release, so four calls stay open at
        // the server.
        List<Task<int>> held = [.. hanging.Select(player => Inquire(player, new Trickled($"guid={player.UserId}&text=", 3000, release.Task)))];
        // Gives the four requests time to reach the server before the neighbour calls.
        await Task.Delay(500);

        // Four bodies that have not arrived, as many as one address may have calls in hand, and a fifth player there is still served.
        using TestClient neighbour = server.ClientAt("127.0.0.9").AsGuest();
        Task<int> looked = Task.Run(() => neighbour.Post("GetPlayerInfo.jsp", ("guid", neighbour.UserId)).Status);
        // The race with a delay turns a blocked neighbour into a failure instead of a hang. Thirty
        // seconds is less than the grace of sixty, so the neighbour cannot get through merely
        // because the held bodies were dropped.
        Assert.Same(looked, await Task.WhenAny(looked, Task.Delay(TimeSpan.FromSeconds(30))));
        Assert.Equal(200, await looked);
        release.SetResult();
        Assert.All(await Task.WhenAll(held), status => Assert.Equal(200, status));

        // At 300 bytes a second a body is cut off after the grace, and what it would have done is not done.
        settings.Limits.BodyGraceSeconds = 2;
        // At 300 bytes a second the 3000 bytes need about ten seconds, far beyond the grace of two
        // and well below this rate.
        settings.Limits.MinBodyBytesPerSecond = 2000;
        // Counted after the four held inquiries were stored, so any rise from here on comes from
        // the trickled ones.
        int before = server.Database.InTransaction(db => db.Value<int>($"SELECT count(*) FROM inquiries"));
        // A cut-off may arrive as an error status or as a broken connection, which Status reports
        // as 0. Either will do, as long as it is not 200.
        Assert.All(await Task.WhenAll(hanging.Select(player => Inquire(player, new Trickled($"guid={player.UserId}&text=", 3000)))),
            status => Assert.NotEqual(200, status));
        Assert.Equal(before, server.Database.InTransaction(db => db.Value<int>($"SELECT count(*) FROM inquiries")));
        hanging.ForEach(player => player.Dispose());
    }

    [Fact]
    public void AnAddressThatRunsAheadOfItsShareOfTheServersTimeWaitsAndNoOtherDoes()
    {
        const int MB = 1024 * 1024;
        (string What, int Calls, TimeSpan Each, long Bytes, bool Waits)[] cases =
        [
            ("a hundred cheap calls", 100, TimeSpan.Zero, 0, false),
            ("two costly calls", 2, TimeSpan.FromMilliseconds(400), 0, false),
            ("four costly calls at once", 4, TimeSpan.FromMilliseconds(400), 0, true),
            ("two thousand calls too cheap to time", 2000, TimeSpan.Zero, 0, true),
            ("an 8 MB recording", 1, TimeSpan.Zero, 8 * MB, false),
            ("eight of them at once", 8, TimeSpan.Zero, 8 * MB, true),
        ];
        foreach ((string what, int calls, TimeSpan each, long bytes, bool waits) in cases)
        {
            // An address may run up one second, each call costs a millisecond even if it took no
            // time, and 64 KB cost one more. So two calls of 400 ms fit and four, at 1600 ms, do
            // not; 2000 free calls come to 2000 ms. A recording of 8 MB costs 128 ms, and eight
            // cost 1024 ms, just over the second.
            var shares = new TimeShares(TimeSpan.FromSeconds(1), TimeSpan.FromMilliseconds(1), bytesPerMillisecond: 64 * 1024);
            for (int i = 0; i < calls; i++)
            {
                shares.Charge("127.0.0.2", each, bytes);
            }

            // A task that is not yet complete means the address has to wait. The second address is
            // never charged, so its wait must be over at once.
            Assert.True(waits == !shares.Wait("127.0.0.2", default).IsCompleted, what);
            Assert.True(shares.Wait("127.0.0.3", default).IsCompleted, what);
        }
    }

    [Fact]
    public void StoredFilesAreBudgetedByPlayerByAddressAndInAllAndANearlyFullDiskStillServesAllElse()
    {
        var limits = new LimitSettings { StoredBytesPerPlayer = 1000, StoredBytesPerAddress = 1500, StoredBytesInAll = 2500 };
        using var server = new TestServer(new ServerSettings { Limits = limits });
        // The first two players share an address and so its budget of 1500; the other two have one
        // each.
        TestClient ada = server.ClientAt("127.0.0.2").AsGuest(), bo = server.ClientAt("127.0.0.2").AsGuest();
        TestClient cy = server.ClientAt("127.0.0.3").AsGuest(), di = server.ClientAt("127.0.0.4").AsGuest();
        (string What, Func<int> Send, int Status)[] steps =
        [
            ("a first save", () => Save(ada, 1, 600), 200),
            ("a second, past the player's budget", () => Save(ada, 2, 600), 507),
            ("the first replaced, which adds only the difference", () => Save(ada, 1, 900), 200),
            ("a recording, past the player's budget", () => Replay(ada, 200), 507),
            ("a neighbour, past the address's budget", () => Save(bo, 1, 700), 507),
            ("the neighbour within it", () => Save(bo, 1, 600), 200),
            ("a player at another address", () => Save(cy, 1, 900), 200),
            ("past the server's budget", () => Save(di, 1, 200), 507),
            ("a deleted save", () => ada.Post("ClearSaveData.jsp", ("guid", ada.UserId), ("saveId", 1)).Status, 200),
            ("makes room", () => Save(di, 1, 200), 200),
            ("and a recording too", () => Replay(di, 200), 200),
        ];
        // The second Select is lazy, so the steps are sent one by one as the lists are compared,
        // and each builds on the bytes left by those before it; their order matters. Ada's 900 and
        // bo's 600 fill their address to exactly 1500, which is allowed. Cy's 900 make 2400 in
        // all, so di's 200 would pass 2500 until ada's save is deleted.
        Assert.Equal(steps.Select(step => (step.What, step.Status)), steps.Select(step => (step.What, step.Send())));

        // On a disk with no room above its reserve, players' files are refused, and all else still works.
        limits.FreeDiskReserveBytes = long.MaxValue / 2;
        // Cy holds 900 of 1000 bytes and the server 1900 of 2500, so ten more fit each budget and
        // the disk reserve alone can be what refuses them.
        Assert.Equal(507, Save(cy, 2, 10));
        Assert.Equal(507, Replay(cy, 20));
        using TestClient newcomer = server.ClientAt("127.0.0.5").AsGuest();
        Assert.Equal(200, newcomer.Post("UploadGameData.jsp", ("user", newcomer.UserId), ("actions", Array.Empty<byte>()),
            ("lastEquippedSkillWalkTime", 0), ("lastEquippedSkillStopTime", 0)).Status);
        // Deleting has to work on a full disk, as it is how players make room.
        Assert.Equal(200, cy.Post("ClearSaveData.jsp", ("guid", cy.UserId), ("saveId", 1)).Status);
        Assert.Equal(404, cy.Post("GetSaveData.jsp", ("guid", cy.UserId), ("saveId", 1), ("type", "save")).Status);
        Assert.Empty(server.Log);
        new[] { ada, bo, cy, di }.ToList().ForEach(player => player.Dispose());
    }

    [Fact]
    public void OnASmallDiskPlayersFilesStopAtTheReserveAndAFullDiskAnswers507()
    {
        // The server runs on a disk of its own, small enough to fill.
        using var disk = new TempFolder();
        // unshare gives the process its own user and mount namespaces, so on Linux it can mount a
        // tmpfs without being root, and the mount goes away with it. TMPDIR moves the temporary
        // folder onto that small disk, and "$@" then runs the command it was handed.
        string shell = $"""
            unshare -rm sh -c 'mount -t tmpfs -o size=48m tmpfs {disk.Path} && TMPDIR={disk.Path} "$@"' sh "$@"
            """;
        using var run = new IsolatedProcess(ServeOnASmallDisk, shell);
        run.WaitForSuccess(TimeSpan.FromMinutes(3));
    }

    private static void ServeOnASmallDisk()
    {
        const int Reserve = 16 * 1024 * 1024, SaveBytes = 4 * 1024 * 1024 - 4096;
        using var server = new TestServer(new ServerSettings { Limits = { FreeDiskReserveBytes = Reserve } });
        using TestClient ada = server.ClientAt("127.0.0.2").AsGuest();
        // TakeWhile stops at the first refusal, and as the sequence is lazy no later slot is sent.
        List<int> saved = [.. Enumerable.Range(1, 30).Select(slot => Save(ada, slot, SaveBytes)).TakeWhile(status => status == 200)];
        // Of 48 MB, 16 are reserved, and the remaining 32 hold at most eight saves of nearly 4 MB.
        // The low end leaves room for whatever else the server writes.
        Assert.InRange(saved.Count, 3, 8);
        // Free space may dip below the reserve by one save at most, the one accepted while there
        // was still room.
        Assert.True(new DriveInfo(server.DataFolder).AvailableFreeSpace >= Reserve - SaveBytes);

        // What the reserve keeps room for.
        using TestClient newcomer = server.ClientAt("127.0.0.5").AsGuest();
        Assert.Equal(200, Progress(newcomer));
        Assert.Equal(200, ada.Post("ClearSaveData.jsp", ("guid", ada.UserId), ("saveId", 1)).Status);
        Assert.Empty(server.Log);

        // Filled to the brim by something else, the disk refuses what it cannot hold, and says why.
        using (var filler = new FileStream(Path.Combine(Path.GetTempPath(), "filler"), FileMode.Create, FileAccess.Write, FileShare.None, 0))
        {
            var block = new byte[64 * 1024];
            // The loop never ends normally, so a bare lambda would fit both the Action and the
            // Func overloads of Assert.Throws. The declared type settles which one is meant.
            Action fill = () =>
            {
                while (true)
                {
                    filler.Write(block);
                }
            };
            // The stream has no buffer, so the block that no longer fits throws in Write itself
            // and ends the loop. The filler is closed but not deleted, and the disk stays full for
            // the calls below.
            Assert.Throws<IOException>(fill);
        }

        using TestClient late = server.ClientAt("127.0.0.6");
        // The calls run from left to right. The first three are small and may still find room, so
        // both 200 and 507 are accepted, but no other failure is. The save comes last and has to
        // be refused even after the deletion before it.
        int[] answers = [Progress(newcomer), late.Post("Login.jsp", ("using", "device"), ("id", $"{Guid.NewGuid():N}")).Status,
            ada.Post("ClearSaveData.jsp", ("guid", ada.UserId), ("saveId", 2)).Status, Save(ada, 1, 1000)];
        Assert.All(answers, status => Assert.Contains(status, new[] { 200, 507 }));
        Assert.Equal(507, answers[^1]);
    }

    /// <summary>
    /// Uploads progress with no actions in it, a small write that counts against no file budget.
    /// </summary>
    private static int Progress(TestClient player) => player.Post("UploadGameData.jsp", ("user", player.UserId),
        ("actions", Array.Empty<byte>()), ("lastEquippedSkillWalkTime", 0), ("lastEquippedSkillStopTime", 0)).Status;

    [Fact]
    public void RecordingsAndPicturesAreWrittenBesideTheDatabaseAndReplacedOnesGo()
    {
        using var server = new TestServer();
        using TestClient ada = server.Client().AsGuest(), bo = server.Client().AsGuest();
        // Both rounds use this one session id, so the second recording replaces the first.
        string id = $"{ada.UserId}_0";
        byte[][] recordings = [[.. "SQLite format 3\0"u8, 1], [.. "SQLite format 3\0"u8, 2, 2]];
        byte[][] pictures = [Portraits.Presets[0].ToJpeg(), Portraits.Presets[1].ToJpeg()];
        for (int i = 0; i < 2; i++)
        {
            Assert.Equal(200, ada.Post("UploadReplay.jsp", ("userId", ada.UserId), ("area", "Vexa"), ("sessionId", id), ("session", recordings[i])).Status);
            Assert.Equal(200, ada.Post("UploadGameData.jsp", ("user", ada.UserId), ("actions", PictureSet(pictures[i], i)),
                ("lastEquippedSkillWalkTime", 0), ("lastEquippedSkillStopTime", 0)).Status);

            // The comparison is with a single file, so the replaced one must be gone by the time
            // the upload is answered.
            Assert.Equal([recordings[i]], Shelved(server, "replays"));
            Assert.Equal([pictures[i]], Shelved(server, "pictures"));
            Assert.Equal(recordings[i], bo.Post("GetReplay.jsp", ("userId", bo.UserId), ("sessionId", id)).Body);
            Assert.Equal(pictures[i], bo.Get($"Avatar.jsp?guid={ada.UserId}").Body);
        }

        // The rows are still there, but their file and jpeg columns hold no bytes: the content
        // lives on the shelves.
        Assert.Equal(0, server.Database.InTransaction(db =>
            db.Value<long>($"SELECT (SELECT sum(length(file)) FROM replays) + (SELECT sum(length(jpeg)) FROM pictures)")));
    }

    [Fact]
    public void ProgressIsStoredPackedAndProgressStoredAsTextBeforeIsReadAndPackedAtTheNextUpload()
    {
        using var server = new TestServer(clockStandsStill: true);
        using TestClient ada = server.Client().AsGuest();
        Assert.Equal(200, Progress(ada));
        // As many names as a ledger takes, each padded to the full length, make the largest
        // document of this kind.
        string[] names = [.. Enumerable.Range(0, Ledger.MaxNames).Select(i => $"Pavilion {i}".PadRight(Ledger.MaxNameLength))];
        string text = JsonSerializer.Serialize(new PlayerProgress { Electrons = 123, Pavilions = [.. names] });
        // Puts plain JSON text where the server stores packed bytes, to stand for progress saved
        // in the older form.
        server.Database.InTransaction(db => db.Run($"UPDATE progress SET document = {text}, version = version + 1 WHERE user = {ada.UserId}"));

        // The upload carries no actions, so the values in the answer can only come from the text
        // just planted, and storing it again is what packs it.
        JsonNode profile = ada.Post("UploadGameData.jsp", ("user", ada.UserId), ("actions", Array.Empty<byte>()),
            ("lastEquippedSkillWalkTime", 0), ("lastEquippedSkillStopTime", 0)).Json["Profile"]!;
        Assert.Equal((Ledger.MaxNames, "123"), ((int)profile["PavilionExplored"]!, (string?)profile["Electrons"]));

        (string kind, byte[] stored) = server.Database.InTransaction(db => db.Row(
            $"SELECT typeof(document), document FROM progress WHERE user = {ada.UserId}", row => (row.GetString(0), (byte[])row.GetValue(1))))!;
        // SQLite keeps a type with each value, so typeof tells packed bytes from the text written
        // above.
        Assert.Equal("blob", kind);
        Assert.True(stored.Length < text.Length / 10, $"{stored.Length} bytes stored for {text.Length} of JSON");
        Assert.Equal(names.ToHashSet(), ProgressDocument.Unpack(stored).Pavilions);
    }

    /// <summary>
    /// Directory.GetFiles promises no order, so a comparison is dependable only while the shelf
    /// holds a single file, as it does for the callers here.
    /// </summary>
    private static byte[][] Shelved(TestServer server, string shelf) =>
        [.. Directory.GetFiles(Path.Combine(server.DataFolder, shelf)).Select(File.ReadAllBytes)];

    /// <summary>
    /// Builds one SetImageAction record: the name as a length-prefixed string, a time as a long,
    /// the length of the picture and then its bytes. The time grows by 1000 per round, which makes
    /// the second picture the later one.
    /// </summary>
    private static byte[] PictureSet(byte[] jpeg, int second)
    {
        using var bytes = new MemoryStream();
        // The inner using flushes the writer before the bytes are taken; ToArray still works on a
        // MemoryStream that has been closed.
        using (var writer = new BinaryWriter(bytes))
        {
            writer.Write("SetImageAction");
            writer.Write(1_800_000_000_000L + second * 1000);
            writer.Write(jpeg.Length);
            writer.Write(jpeg);
        }

        return bytes.ToArray();
    }

    [Fact]
    public void APrivateConversationKeepsWhatItsWelcomeShowsAndNoMore()
    {
        using var server = new TestServer();
        using ChatPeer ada = new ChatPeer(server.Address).Connect(), ben = new ChatPeer(server.Address).Connect();
        // The two have to be friends before they write, and Settle lets the invitation arrive
        // before it is accepted.
        ada.Send(new ChatFriendInviteMsg { dst = ben.Id }).Settle();
        ben.Send(new ChatFriendAcceptMsg { dst = ada.Id }).Settle();
        // The recursive query inserts 5000 texts, timed 1000 to 5999, straight into the table,
        // past the trimming that comes with sending.
        server.Database.InTransaction(db => db.Run($"""
            WITH RECURSIVE n(i) AS (SELECT 0 UNION ALL SELECT i + 1 FROM n WHERE i < 4999)
            INSERT INTO private_texts (src, dst, time, text, withheld) SELECT {ada.Id}, {ben.Id}, 1000 + i, 'old ' || i, 0 FROM n
            """));

        // One text sent the normal way is what makes the server cut the conversation down.
        ada.Send(new ChatPrivateTextMsg { src = ada.Id, dst = ben.Id, msg = "newest" }).Settle();
        int kept = server.Database.InTransaction(db => db.Value<int>($"SELECT count(*) FROM private_texts"));
        Assert.Equal(ChatTurn.TextsPerConversation, kept);
        // A fresh connection brings a new welcome, which must show exactly the texts that were
        // kept, the newest at the end.
        JsonArray shown = ben.Connect().Welcome["messages"]!.AsArray();
        Assert.Equal((kept, "newest"), (shown.Count, (string)shown[^1]!["msg"]!));
    }

    [Fact]
    public void PlayersWhoTieAreRankedByWhenTheyJoinedFromTheCountsOfDaysAndMinutes()
    {
        using var server = new TestServer();
        // A fixed seed gives the same players on each run, so a failure can be repeated.
        var random = new Random(7);
        long start = 1_800_000_000_000;
        // Three scores and 27 joining times, from three days, three minutes and three
        // milliseconds, make 81 combinations. With 300 players many tie on both, and then the id
        // decides.
        List<(string Id, long Score, long Joined)> players = [.. Enumerable.Range(0, 300).Select(i => (
            $"00000000-0000-0000-0000-{i:D12}", (long)random.Next(9, 12), start + random.Next(0, 3) * RankCounts.DayMs
                + random.Next(0, 3) * RankCounts.MinuteMs + random.Next(0, 3)))];
        // For a player already stored only the earned score changes; the joining time stays as it
        // was. That makes the same function serve for inserting and for rescoring.
        void Store((string Id, long Score, long Joined) player) => server.Database.InTransaction(db => db.Run($"""
            INSERT INTO users (id, name, country, joined) VALUES ({player.Id}, 'p', 'VX', {player.Joined}) ON CONFLICT DO NOTHING;
            INSERT INTO progress (user, earned, document, joined, country) VALUES ({player.Id}, {player.Score}, {"{}"}, {player.Joined}, 'VX')
                ON CONFLICT (user) DO UPDATE SET earned = excluded.earned
            """));
        players.ForEach(Store);
        // Rescoring two players checks that the counts behind the ranks follow an update and not
        // just an insert.
        Store(players[0] = players[0] with { Score = 10 });
        Store(players[1] = players[1] with { Score = 9 });

        // Higher scores come first, then the earlier joined, then the lower id by ordinal
        // comparison.
        List<string> expected = [.. players.OrderByDescending(player => player.Score).ThenBy(player => player.Joined)
            .ThenBy(player => player.Id, StringComparer.Ordinal).Select(player => player.Id)];
        List<string> ranked = server.Database.InTransaction(db =>
            players.Select(player => (player.Id, Rank: Board.Overall(db).RankOf(player.Id))).OrderBy(each => each.Rank).Select(each => each.Id).ToList());
        Assert.Equal(expected, ranked);
    }

    [Fact]
    public void StrangersRequestsUseUpNeitherAnOwnersResetCodesNorANewcomersSignUpCode()
    {
        const string Owner = "owner@post.example", Newcomer = "newcomer@post.example", Password = "Lantern42";
        using var server = new TestServer();
        server.Client().AsMember(server, Owner, Password).Dispose();
        string Reset(TestClient client) => client.Post("ForgetPassword.jsp", ("email", Owner)).Error ?? "";
        string SignUp(TestClient client) =>
            client.Post("SignUp.jsp", ("guid", client.UserId), ("email", Newcomer), ("password", Password)).Error ?? "";
        foreach (int stranger in Enumerable.Range(2, 4))
        {
            using TestClient vandal = server.ClientAt($"127.0.0.{stranger}").AsGuest();
            for (int i = 0; i < 5; i++)
            {
                Reset(vandal);
                SignUp(vandal);
            }
        }

        using TestClient atHome = server.Client(), away = server.ClientAt("127.0.0.9"), newcomer = server.ClientAt("127.0.0.8").AsGuest();
        // At home the owner has what is left of the hour's five, after the code that made the account.
        Assert.Equal(["", "", "", ""], Enumerable.Range(0, 4).Select(_ => Reset(atHome)));
        // An address new to a mailbox still gets one code despite the strangers' requests, but not
        // a second.
        Assert.Equal(["", "Too many attempts. Please try later"], new[] { Reset(away), Reset(away) });
        Assert.Equal(["", "Too many attempts. Please try later"], new[] { SignUp(newcomer), SignUp(newcomer) });

        // Tags after a plus reach one mailbox, which they do not multiply.
        using TestClient tagger = server.ClientAt("127.0.0.7").AsGuest();
        // Six different tags count as one mailbox, so five codes go out and the sixth request is
        // refused.
        string[] tagged = [.. Enumerable.Range(0, 6).Select(i =>
            tagger.Post("SignUp.jsp", ("guid", tagger.UserId), ("email", $"Mira+{i}@post.example"), ("password", Password)).Error ?? "")];
        Assert.Equal([.. Enumerable.Repeat("", 5), "Too many attempts. Please try later"], tagged);
    }

    [Fact]
    public void AnOwnerLockedOutByAnothersGuessesAtANewAddressIsLetInByAMailedCode()
    {
        const string Owner = "owner@post.example", Password = "Lantern42", Renewed = "Compass77";
        // The clock stands still so that no lock can run out while the test is under way.
        using var server = new TestServer(clockStandsStill: true);
        server.Client().AsMember(server, Owner, Password).Dispose();
        using TestClient guesser = server.ClientAt("127.0.0.2"), owner = server.ClientAt("127.0.0.9");
        Assert.All(Enumerable.Range(0, 8), _ => guesser.SignIn(Owner, "Guess1234"));
        // The password is right, but the guesses from elsewhere have locked this unfamiliar
        // address out too.
        Assert.Equal(Refusal.TooManyTries, owner.SignIn(Owner, Password).Error);

        Assert.Equal("", owner.Post("ForgetPassword.jsp", ("email", Owner)).Error);
        Assert.Equal("", owner.Post("ConfirmPinCode.jsp", ("email", Owner), ("pinCode", server.PinFor(Owner))).Error);
        Assert.Equal("", owner.Post("ResetPassword.jsp", ("email", Owner), ("password", Renewed)).Error);
        Assert.Equal("", owner.SignIn(Owner, Renewed).Error);
        // The reset lets the owner in without lifting the lock on the guesser, who is refused even
        // with the new password.
        Assert.Equal(Refusal.TooManyTries, guesser.SignIn(Owner, Renewed).Error);
    }

    [Fact]
    public void InvitationsArePacedAndChatTextsLoseControlsAndPiledMarks()
    {
        using var server = new TestServer();
        using ChatPeer ada = new ChatPeer(server.Address).Connect(), ben = new ChatPeer(server.Address).Connect();
        List<string> strangers = [.. Enumerable.Range(0, 60).Select(i => $"00000000-0000-0000-0000-{i:D12}")];
        // The invited players are inserted as users first, so that the invitations have someone to
        // go to.
        strangers.ForEach(id => server.Database.InTransaction(db =>
            db.Run($"INSERT INTO users (id, name, country, joined) VALUES ({id}, 'stranger', 'VX', 0)")));
        strangers.ForEach(id => ada.Send(new ChatFriendInviteMsg { dst = id, msg = "hello" }));
        ada.Settle();
        // Sixty invitations go out in one burst and fifty are kept.
        Assert.Equal(50, server.Database.InTransaction(db => db.Value<int>($"SELECT count(*) FROM invites WHERE src = {ada.Id}")));

        ada.Send(new ChatChannelJoinMsg { channelId = "general" }).Settle();
        ben.Send(new ChatChannelJoinMsg { channelId = "general" }).Settle();
        ada.Settle();
        ben.Send(new ChatChannelTextMsg { channelId = "general", msg = "\0\u001B\u0007e" + new string('\u0301', 390) + "\tn\u0303o" });
        Assert.Equal("e\u0301\u0301n\u0303o", (string?)ada.Expect(nameof(ChatChannelTextMsg))["msg"]);
    }

    /// <summary>
    /// The one byte of info and bytes - 1 of save add up to the size asked for, which is what the
    /// budget cases count on. The size must be at least 1.
    /// </summary>
    private static int Save(TestClient player, int slot, int bytes) => player.Post("UploadSaveData.jsp",
        ("guid", player.UserId), ("saveId", slot), ("info", new byte[] { 1 }), ("save", new byte[bytes - 1])).Status;

    /// <summary>
    /// The header takes 16 bytes and zeros fill the rest, so the size must be at least 16. The
    /// session id contains the size, so recordings of different sizes do not replace each other.
    /// </summary>
    private static int Replay(TestClient player, int bytes) => player.Post("UploadReplay.jsp", ("userId", player.UserId), ("area", "Vexa"),
        ("sessionId", $"{player.UserId}_{bytes}"), ("session", "SQLite format 3\0"u8.ToArray().Concat(new byte[bytes - 16]).ToArray())).Status;

    /// <summary>
    /// Send blocks until the answer is there, so each call gets a task of its own and several can
    /// be open at once.
    /// </summary>
    private static Task<int> Inquire(TestClient player, HttpContent body) =>
        Task.Run(() => Status(() => player.Send(new HttpRequestMessage(HttpMethod.Post, "SendInquiry.jsp") { Content = body })));

    private static int Status(Func<TestClient.Answer> send)
    {
        try
        {
            return send().Status;
        }
        catch (HttpRequestException)
        {
            // No HTTP status is 0, so a connection cut off before an answer cannot be taken for
            // one.
            return 0;
        }
    }

    /// <summary>A form whose text arrives at 300 bytes a second, above the rate at which a server commonly gives up.</summary>
    private sealed class Trickled : HttpContent
    {
        private readonly string start;
        private readonly int length;
        private readonly Task? held;

        /// <param name="held">Until it ends, the rest of the body waits after its first bytes.</param>
        public Trickled(string start, int length, Task? held = null)
        {
            (this.start, this.length, this.held) = (start, length, held);
            Headers.ContentType = new System.Net.Http.Headers.MediaTypeHeaderValue("application/x-www-form-urlencoded");
        }

        protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context)
        {
            await stream.WriteAsync(Encoding.ASCII.GetBytes(start));
            // Without the flush the first bytes could stay in a buffer, and the server would not
            // see a body that has begun.
            await stream.FlushAsync();
            if (held is not null)
            {
                await held;
                // The filler brings the body to exactly the length announced in TryComputeLength;
                // a different total would make the request fail on the client's side.
                await stream.WriteAsync(Encoding.ASCII.GetBytes(new string('a', length - start.Length)));
                return;
            }

            // Thirty bytes every 100 ms make the 300 a second, and Math.Min trims the last piece
            // to the announced length.
            for (int sent = start.Length; sent < length; sent += 30)
            {
                await stream.WriteAsync(Encoding.ASCII.GetBytes(new string('a', Math.Min(30, length - sent))));
                await stream.FlushAsync();
                await Task.Delay(100);
            }
        }

        /// <summary>
        /// Giving the size sends a Content-Length up front, so the server knows how much is still
        /// to come.
        /// </summary>
        protected override bool TryComputeLength(out long size)
        {
            size = length;
            return true;
        }

        /// <summary>
        /// Serves callers that send synchronously, by blocking on the same code.
        /// </summary>
        protected override void SerializeToStream(Stream stream, TransportContext? context, CancellationToken cancel) =>
            SerializeToStreamAsync(stream, context).GetAwaiter().GetResult();
    }
}
