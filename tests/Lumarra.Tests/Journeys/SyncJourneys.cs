/*
 * Checks that the profile kept on the device and the one on the server come to agree without
 * losing or doubling anything. Progress is gathered locally, Profile.Upload sends it, and the
 * reply is taken into the profile; AssertUploadChangesNothing compares balance and progress before
 * and after that step. Some tests talk to a working server, others put a ScriptedServer in its
 * place to answer badly or not at all. Where two games run in a row, the data folder or the server
 * carries the state from one to the next.
 */
using Microsoft.AspNetCore.Http;

namespace Lumarra.Tests;

/// <summary>The profile against the real server, over TLS.</summary>
public sealed class SyncJourneys
{
    private const string Email = "ada@mail.example";
    private const string Password = "Horse123battery";

    [Fact]
    public void AfterEarningSpendingAndARestartTheServerAgreesWithTheGame()
    {
        using var folder = new TempFolder();
        // Starting at 20:00 and returning nine hours later puts the second game at 05:00 the next
        // day, after an absence long enough to earn offline electrons.
        var options = new JourneyOptions { DataFolder = folder.Path, StartTime = new DateTime(2030, 3, 1, 20, 0, 0, DateTimeKind.Utc) };
        Sandbox.Game(game =>
        {
            game.SignInAsGuest().Seconds(40);
            (string quest, int reward) = RealQuests.Any();
            Profile.QuestComplete(quest, 1, reward);
            // Reported twice on purpose: it must count once, as the single completed quest in the
            // second game shows.
            Profile.QuestComplete(quest, 1, reward);
            Profile.ReportAchievmentProgress("WinMarsRace", 100);
            Profile.Achievements[0].claimed = true;
            Profile.ClaimAchievement("WinMarsRace", 20);
            Profile.ReportAchievmentProgress("FindAllGlyphs", 100);

            SkillTree tree = SkillTree.Instance;
            tree.UnlockNode("Spheres");
            Assert.True(tree.UpgradeNode(tree.DefaultNode) && tree.UpgradeNode(tree.DefaultNode) && tree.BuyNode(tree.GetNode("Spheres")));
            game.Seconds(20);
            Assert.True(tree.EquipNode(tree.GetNode("Spheres")));
            game.Seconds(30);
            AssertUploadChangesNothing(game);

            Profile.SetName("Ada");
            (Profile.CurrentLanguageCode, Profile.PushNotification) = (LanguageCode.ZH, false);
            Profile.SaveSettings();
            // P twice and Q once make two puzzles solved, not three.
            Array.ForEach(["P", "P", "Q"], Profile.PuzzleSolved);
            Profile.PavilionDiscovered("Dome");
            Profile.RaceWin("Race1", 1);
            // The test asks for no upload after these last changes, yet the second game must show
            // them.
            game.Seconds(25);
        }, options: options);

        Sandbox.Game(game =>
        {
            game.Seconds(10);
            float balance = Profile.Electrons;
            Assert.True(Profile.OfflineElectrons > 20);
            game.SignInAsGuest();

            // Signing in may shift the balance by what one second generates, no more.
            Assert.Equal(balance, Profile.Electrons, tolerance: Profile.GenerateRatePerSec);
            Assert.Equal(("Ada", "Spheres", LanguageCode.ZH), (Profile.PlayerName, Profile.LastEquippedSkill, Profile.CurrentLanguageCode));
            Assert.Equal((2, 1, 1, 1, 1), (Profile.PuzzleCompleted, Profile.PavilionExplored, Profile.RaceWon, Profile.DroidAcquired,
                Profile.QuestsCompleted));
            Assert.Equal([true, false], Profile.Achievements.Where(each => each.Done).Select(each => each.claimed));
            Assert.Equal((1, false), (Profile.ConsecutiveDayes, Profile.PushNotification));
            Assert.Empty(game.Logged(LogLevel.Error));
        }, options: options with { StartTime = options.StartTime + TimeSpan.FromHours(9) });
    }

    [Fact]
    public void AFailingServerLosesNothingAndALostReplyPaysOnce() => Sandbox.Game(game =>
    {
        game.SignInAsGuest().Seconds(20);
        Profile.QuestComplete(RealQuests.Any().Name, 1, RealQuests.Any().Reward);
        ServerAddress real = Web.Server!;
        using var bad = new ScriptedServer(ScriptedServer.Never).Use();
        // Half a second of patience, so that the server that never answers soon counts as failed.
        Web.Patience = TimeSpan.FromSeconds(0.5);
        // Silence, a server error, a reply that is no JSON, one without a profile, a balance that
        // is not a number, and a well-formed reply that reports an error: each must leave balance
        // and progress as they were.
        RequestDelegate[] failures =
        [
            ScriptedServer.Never,
            ScriptedServer.Always(500),
            ScriptedServer.Always(200, "<html>"),
            ScriptedServer.Always(200, "{}"),
            ScriptedServer.Always(200, """{"Profile": {"Electrons": "NaN"}, "Error": ""}"""),
            ScriptedServer.Always(200, """{"Profile": {"Electrons": "0"}, "Error": "busy"}"""),
        ];
        foreach (RequestDelegate failure in failures)
        {
            bad.Answer = failure;
            AssertUploadChangesNothing(game);
        }
        // Nothing is expected to listen on port 1, so here the connection itself fails. With the
        // six scripted failures that makes seven error lines.
        Web.Server = real with { Authority = "127.0.0.1:1" };
        AssertUploadChangesNothing(game);
        Assert.Equal(failures.Length + 1, game.Logged(LogLevel.Error).Count(line => line.StartsWith("Upload actions error : ")));

        (Web.Server, Web.Patience) = (real, TimeSpan.FromSeconds(100));
        // The log's bytes and the stop time are kept before the upload that succeeds, which
        // removes the log, so that the same records can be sent again below.
        string log = Profile.FileOf(Profile.Id, ".actions");
        (byte[] unsent, int stood) = (File.ReadAllBytes(log), Profile.StopTime);
        AssertUploadChangesNothing(game);
        Assert.False(File.Exists(log));

        // As if that reply had never arrived.
        File.WriteAllBytes(log, unsent);
        // The server now gets records that it has already paid for, together with one new quest.
        // It must pay for the new one alone, or the balance after the upload would differ from the
        // one before.
        Profile.StopTime += stood;
        Profile.QuestComplete(RealQuests.Any(1).Name, 1, RealQuests.Any(1).Reward);
        AssertUploadChangesNothing(game.Seconds(10));
    });

    [Fact]
    public void AServersNamePastItsOwnLengthIsCutBeforeItIsKept()
    {
        using var folder = new TempFolder();
        var options = new JourneyOptions { DataFolder = folder.Path };
        string endless = new('n', 2_000_000);
        Sandbox.Game(game =>
        {
            game.SignInAsGuest();
            using var hostile = new ScriptedServer(ScriptedServer.Always(200, $$"""
                {"Profile": {"Electrons": "0", "PlayerName": "{{endless}}"}, "Error": ""}
                """)).Use();
            game.Upload();
            Assert.Equal(endless[..ServerLimits.LongestName], Profile.PlayerName);
        }, options: options);
        // Offline, so the name comes from the folder and shows that the kept copy was cut too.
        Sandbox.Game(_ => Assert.Equal(ServerLimits.LongestName, Profile.PlayerName.Length), options: options with { Offline = true });
    }

    [Fact]
    public void RecordsFlushedDuringAnUploadTravelWithTheNext() => Sandbox.Game(game =>
    {
        game.SignInAsGuest();
        Profile.PuzzleSolved("Before");
        Profile.Upload();
        // Solved while the first upload is under way, then flushed by the pause. The reply to that
        // upload must not count it, and the next upload must not miss it.
        Profile.PuzzleSolved("During");
        GameLoop.ReportPause(true);
        GameLoop.ReportPause(false);
        game.Until(() => !Profile.IsUploading);
        Assert.Equal(1, Profile.PuzzleCompleted);

        AssertUploadChangesNothing(game);
        Assert.Equal(2, Profile.PuzzleCompleted);
    });

    [Fact]
    public void ASaveAndAPictureMadeInOneDataFolderArriveInAnother()
    {
        using var server = new TestServer();
        server.Client().AsMember(server, Email, Password).Dispose();
        Sandbox.Game(game =>
        {
            game.SignIn(Email, Password);
            SaveGameTests.Listener.Add("key", 42);
            SaveGameTests.Save(game, SaveGameSystem.NewId);
            SaveGameTests.Save(game, SaveGameSystem.NewId);
            // Save 2 is deleted again, so the other folder must receive save 1 alone, and 2 is the
            // next free number there.
            SaveGameSystem.DeleteSave(2);
            Profile.SetImage(Portraits.Presets[0].ToJpeg());
            AssertUploadChangesNothing(game);
        }, options: server.Options());

        Sandbox.Game(game =>
        {
            game.SignIn(Email, Password);
            // Starts at 0, so the 42 awaited below has to come from the loaded save.
            var listener = SaveGameTests.Listener.Add("key", 0);
            Assert.Equal([1], Profile.SaveIds);
            Assert.Equal(2, SaveGameSystem.NewId);

            // A save that the server no longer has leaves the list, and no file behind.
            Profile.AddSaveId(9);
            var page = Assets.Spawn<UISaveGame>(SavesPage.LoadTemplate);
            game.Until(() => page.Items is [{ Info.title: "Title", thumbnail.Texture: not null }]).Click("Load");
            game.Until(() => listener.Value == 42).Until(() => Profile.PlayerImage.Size == Portraits.Presets[0].Size);
            Assert.False(SaveFiles.Exists(9, Profile.SaveDataType.info));
        }, options: server.Options());
    }

    [Theory]
    [InlineData(200, 32 << 20)]
    [InlineData(200, 1000)]
    [InlineData(404, 0)]
    public void SavesThatTheServerNamesButDoesNotHaveLeaveTheListAndNoFileBehind(int status, int size) => Sandbox.Game(game =>
    {
        game.SignInAsGuest();
        var junk = new byte[size];
        // A fixed seed makes the same junk in each run.
        new Random(1).NextBytes(junk);
        string named = string.Join(',', Enumerable.Range(1, 40));
        using var hostile = new ScriptedServer(async http =>
        {
            if (!http.Request.Path.Value!.EndsWith("GetSaveData.jsp", StringComparison.Ordinal))
            {
                await http.Response.WriteAsync($$"""{"Profile": {"Electrons": "0", "SaveIds": [{{named}}]}, "Error": ""}""");
                return;
            }

            // In pieces, as a stream, so that what this server holds is not counted as the game's.
            http.Response.StatusCode = status;
            for (int at = 0; at < junk.Length; at += 64 << 10)
            {
                await http.Response.Body.WriteAsync(junk.AsMemory(at, Math.Min(64 << 10, junk.Length - at)), http.RequestAborted);
            }
        }).Use();
        game.Upload();
        Assert.Equal(40, Profile.SaveIds.Count);

        // The process's own peak: replies being read lie in buffers that a count of the managed heap after a collection misses.
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        long before = process.PeakWorkingSet64;
        var page = Assets.Spawn<UISaveGame>(SavesPage.LoadTemplate);
        // Eighty is twice the 40 saves named, so the list is not judged before that many requests
        // have reached the server.
        game.Frames(1).Until(() => page.Items.Count == 0 && hostile.TimesAsked("GetSaveData.jsp") >= 80);
        game.Seconds(2);
        Assert.Empty(Profile.SaveIds);
        string saves = Path.Combine(App.DataFolder, "Saves");
        Assert.Empty(Directory.Exists(saves) ? Directory.GetFiles(saves) : []);
        // Process keeps the figures it has read until Refresh is called, so without this the
        // growth would come out as zero.
        process.Refresh();
        // Forty replies of 32 MB come to 1280 MB, so a limit of 400 MB for the growth fails a game
        // that holds them all at once.
        Assert.InRange(process.PeakWorkingSet64 - before, 0, 400L << 20);
        Assert.InRange(process.PeakWorkingSet64, 0, 700L << 20);
    });

    /// <summary>
    /// Uploads and expects the same progress as before. The balance may differ by about one
    /// second's worth, since electrons are generated while the upload runs.
    /// </summary>
    private static void AssertUploadChangesNothing(Journey game)
    {
        var before = Progress();
        float balance = Profile.Electrons;
        game.Upload();

        Assert.Equal(balance, Profile.Electrons, tolerance: Profile.GenerateRatePerSec * 1.01f);
        Assert.Equal(before, Progress());

        // Lists are joined into strings because a tuple would compare arrays by reference, and two
        // equal lists would then count as different.
        static (string, string, string, string, bool) Progress() => (
            Profile.PlayerName,
            Profile.LastEquippedSkill,
            string.Join(',', Profile.Quests ?? []),
            string.Join(',', Profile.Achievements.Select(each => (each.progress, each.claimed))),
            Profile.PushNotification);
    }
}
