/*
 * Sends hand-built action logs to a running server and checks what it grants: balance, progress,
 * board places, event prizes and names. Record turns a kind and its fields into bytes, Upload
 * posts them as the client's own user, and the JSON reply holds either the profile or an error.
 * Tests that depend on elapsed time move the clock with server.Advance between uploads, so the
 * order of uploads and advances decides what can be earned. Expected amounts come from the tables
 * that the server pays from, not from what the records state.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Lumarra.Server;

namespace Lumarra.Tests;

/// <summary>An attacker who writes action logs by hand, against the real server over TLS.</summary>
public sealed class ForgedLogTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so guests, settings and log lines
    /// are not shared between tests. The clock stands still so that the seconds a test can be paid
    /// for are those it adds itself.
    /// </summary>
    private readonly TestServer server = new(clockStandsStill: true);

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Unknown names pay nothing, and known ones pay the amount in the tables although their
    /// records state int.MaxValue.
    /// </summary>
    [Fact]
    public void InventedAndInflatedRewardsPayNothingMoreThanTheGameAndTheHonestRecordsAmongThemStillCount()
    {
        using TestClient forger = server.Client().AsGuest();
        (string quest, int reward) = RealQuests.Any();
        (string achievement, int prize) = Rewards.Achievements.Select(row => (row.Key, row.Value)).First();
        // The invented records come first: the real ones behind them count only if a refused
        // record does not end the reading of the log.
        byte[] log =
        [
            .. Enumerable.Range(0, 1000).SelectMany(i => Record("QuestCompleteAction", $"Invented {i}", 1, int.MaxValue)),
            .. Record("ClaimAchievementAction", "InventedAchievement", int.MaxValue),
            .. Record("QuestCompleteAction", quest, 1, int.MaxValue),
            .. Record("ClaimAchievementAction", achievement, int.MaxValue),
            .. Record("PuzzleSolvedAction", "Water tanks"),
        ];

        JsonNode profile = Upload(forger, log)["Profile"]!;
        Assert.Equal(reward + prize, Electrons(profile), tolerance: 0.01);
        Assert.Equal(1, (int)profile["PuzzleCompleted"]!);
        Assert.Equal([quest], profile["Quests"]!.AsArray().Select(name => (string?)name));
        Assert.Contains(server.Log, line => line.Contains("asked for more than play earns"));
    }

    /// <summary>
    /// The records name days and dates of their own choosing, yet one daily reward and about 100
    /// seconds are paid.
    /// </summary>
    [Fact]
    public void DailyRewardsAndTimeAwayArePaidByTheServersCalendarAndClock()
    {
        using TestClient forger = server.Client().AsGuest();
        // The empty upload sets the moment from which the server counts elapsed time. The advance
        // that follows then leaves 100 seconds to be paid for.
        Upload(forger, []);
        server.Advance(TimeSpan.FromSeconds(100));
        // The claims name 10,000 different days, and the quit and start lie as far apart as their
        // dates allow. Only the server's own day and clock can keep the payment small.
        byte[] log =
        [
            .. Enumerable.Range(0, 10_000).SelectMany(day => Record("ClaimDailyRewardAction", day)),
            .. Layout.Of("ApplicationQuitAction", 1L),
            .. Layout.Of("ApplicationStartAction", long.MaxValue, "Linux", "desk"),
        ];

        double paid = Electrons(Upload(forger, log, walk: int.MaxValue)["Profile"]!);
        // The ceiling is the first daily amount plus 101 seconds at the offline rate: the 100 that
        // the clock moved and one to spare. The walk of int.MaxValue seconds has to fit under it
        // too.
        double most = server.Settings.DailyRewards[0] + 101 * (double)BodyRates.Of("Single Wheel").Offline;
        Assert.InRange(paid, server.Settings.DailyRewards[0], most);

        // The next day pays the first daily amount again, not the second, since this log holds no
        // start that would lengthen the streak. It states no walking either, so the day itself
        // earns nothing. The last argument compares to one decimal place.
        server.Advance(TimeSpan.FromDays(1));
        Assert.Equal(paid + server.Settings.DailyRewards[0], Electrons(Upload(forger, Record("ClaimDailyRewardAction", 5))["Profile"]!), 1);
    }

    [Fact]
    public void AForgerNeitherLeadsTheBoardsNorWinsTheEventNorClaimsItsPrize()
    {
        // The event has one winner, so a prize for the forger would have to displace the player's.
        server.Settings.Events.Add(new EventSettings { Id = 4, Start = server.Now.AddDays(-1), End = server.Now.AddDays(1), Winners = 1 });
        using TestClient forger = server.Client().AsGuest(), player = server.Client().AsGuest();
        (string quest, int reward) = RealQuests.Any();
        // Both join in an upload of their own, so they are in the event before either sends a log
        // that could score.
        foreach (TestClient each in new[] { forger, player })
        {
            Upload(each, Record("JoinEventAction", 4));
        }

        Upload(player, Record("QuestCompleteAction", quest, 1, reward));
        Upload(forger, [.. Enumerable.Range(0, 1000).SelectMany(i => Record("QuestCompleteAction", $"Fake {i}", 1, int.MaxValue))]);

        // The forger asks for the board itself: the player leads it, and the forger's own rank is
        // 0 because none of its thousand quests earned anything.
        JsonNode board = forger.Post("Leaderboard.jsp", ("guid", forger.UserId), ("board", "main"), ("limit", 10)).Json;
        Assert.Equal(player.UserId, (string?)board["global"]![0]!["guid"]);
        Assert.Equal(0, (int)board["globalRank"]!);
        Assert.Equal(1, (int)player.Post("GetEventRank.jsp", ("guid", player.UserId)).Json["Rank"]!);

        // The event ends one day after the start of the test, so two days later its winner is
        // settled and the prize can be claimed.
        server.Advance(TimeSpan.FromDays(2));
        Assert.Empty(forger.Post("CheckEventWinner.jsp", ("guid", forger.UserId)).Json["Data"]!.AsArray());
        Assert.Equal(404, forger.Post("SubmitRewardEmail.jsp", ("guid", forger.UserId), ("eventId", 4)).Status);
        Assert.Equal(200, player.Post("SubmitRewardEmail.jsp", ("guid", player.UserId), ("eventId", 4)).Status);
    }

    /// <summary>
    /// Both accounts get the same 10,000 seconds of walking. If the stated cost were taken from the
    /// balance, the forger would keep making room under the cap and earn more.
    /// </summary>
    [Fact]
    public void PurchasesAtForgedCostsEarnNoMoreThanHonestOnesAndWinNoEvent()
    {
        server.Settings.Events.Add(new EventSettings { Id = 5, Start = server.Now.AddDays(-1), End = server.Now.AddDays(1), Winners = 1 });
        using TestClient player = server.Client().AsGuest(), forger = server.Client().AsGuest();
        int upgrade = SkillPrices.Of("Single Wheel")!.ToReach(2);
        foreach (TestClient each in new[] { player, forger })
        {
            Upload(each, Record("JoinEventAction", 5));
        }

        // Walking long enough to fill the balance to its cap, where the forger's costs would empty it again and again.
        server.Advance(TimeSpan.FromSeconds(10_000));
        (string quest, int reward) = Rewards.Quests.Where(row => row.Value > 0).MinBy(row => row.Value);
        // The upgrade carries 1,000 walked seconds and the upload 9,000 more, which together match
        // the clock. The quest is the cheapest that pays at all, so the player wins by the
        // smallest lead the table offers.
        Upload(player, Upgrade(cost: upgrade, walkSeconds: 1000), walk: 9000);
        Upload(player, Record("QuestCompleteAction", quest, 1, reward));
        // Ten times 1,000 seconds is the same 10,000 as the player's, but split by ten payments
        // that each state two billion.
        Upload(forger, [.. Enumerable.Range(0, 10).SelectMany(_ => Upgrade(cost: 2_000_000_000, walkSeconds: 1000))]);

        long Score(TestClient each) => server.Database.InTransaction(db => Board.OfEvent(db, 5).ScoreOf(each.UserId));
        // The quest is the player's only extra income, so without it the forger may at most draw
        // level.
        Assert.InRange(Score(forger), 1, Score(player) - reward);
        // A balance stops growing at the cap, but the upgrade's price, once spent, can be earned
        // again, and the quest comes on top. The last 1 allows for a final second that passes the
        // cap.
        Assert.InRange(Score(player), 1, BodyRates.Of("Single Wheel").Cap + upgrade + reward + 1);
        Assert.Equal(1, (int)player.Post("GetEventRank.jsp", ("guid", player.UserId)).Json["Rank"]!);
        server.Advance(TimeSpan.FromDays(2));
        Assert.Equal(404, forger.Post("SubmitRewardEmail.jsp", ("guid", forger.UserId), ("eventId", 5)).Status);
        Assert.Equal(200, player.Post("SubmitRewardEmail.jsp", ("guid", player.UserId), ("eventId", 5)).Status);
    }

    /// <summary>
    /// Nothing has been earned yet, so each purchase must fail on the server's prices even where a
    /// record states a cost of 0.
    /// </summary>
    [Fact]
    public void AFreshGuestCanNeitherBuyNorWearWhatItCannotPayForNorCountRacesItDidNotRun()
    {
        using TestClient forger = server.Client().AsGuest();
        string[] bodies = ["2 Wheels", "Spheres", "Caterpillars tracks", "4 Wheels", "Walking", "4 Legs", "2 Legs", "Fly 1", "Fly 2"];
        // Bodies are bought in reverse order and put on in the listed order, so neither direction
        // through the tree opens a way in. The upgrades ask for levels 2 to 1001.
        JsonNode profile = Upload(forger, [
            .. Enumerable.Range(2, 1000).SelectMany(level => Record("UpgradeSkillActionV1", "Single Wheel", level, 5, 0, 0L, 0L)),
            .. bodies.Reverse().SelectMany(body => Record("BuySkillActionV1", body, 2_000_000_000, 0L, 0L)),
            .. bodies.SelectMany(body => Record("EquipSkillActionV1", body, 0, 0L, 0L)),
            .. Enumerable.Range(0, 1000).SelectMany(_ => Record("RaceStartAction", "Fair race")),
        ])["Profile"]!;

        Assert.Equal(("Single Wheel", 0), ((string?)profile["LastEquippedSkill"], (int)profile["DroidAcquired"]!));
        JsonNode shown = forger.Post("GetPlayerInfo.jsp", ("guid", forger.UserId)).Json;
        Assert.Equal((0, 0, 1), ((int)shown["techResearched"]!, (int)shown["droidAcquired"]!, (int)shown["racePlayed"]!));
        // The refusal names a price of 10 although the upgrade records state 0, so the price is
        // the server's own.
        Assert.Contains(server.Log, line => line.Contains("Single Wheel at 10, with a balance of 0"));

        // The shortest race takes 20 s, so a minute after joining the guest can have started four at most.
        server.Advance(TimeSpan.FromSeconds(60));
        // Starts fit at 0, 20, 40 and 60 seconds. The first upload already counted one, so this
        // one adds three, whatever number of starts it holds.
        Upload(forger, [.. Enumerable.Range(0, 1000).SelectMany(_ => Record("RaceStartAction", "Fair race"))]);
        Assert.Equal(4, (int)forger.Post("GetPlayerInfo.jsp", ("guid", forger.UserId)).Json["racePlayed"]!);
    }

    [Fact]
    public void ALogOfMoreNamesThanTheGameHasIsRefusedAndStoresNothing()
    {
        using TestClient forger = server.Client().AsGuest();
        // Each name is distinct and 56 characters long, 16 of text and a number padded to 40
        // digits, so the log grows large through names alone.
        byte[] log = [.. Enumerable.Range(0, 150_000).SelectMany(i => Record("PavilionDiscoveredAction", $"Pavilion number {i:D40}"))];
        Assert.True(log.Length > 12_000_000);

        Assert.Equal(LedgerFeature.TooMuch, Upload(forger, log)["Error"]!.GetValue<string>());
        // An empty upload afterwards still gets a profile, with no pavilion in it: the refused log
        // was dropped as a whole, not up to the point where it became too much.
        Assert.Equal(0, (int)Upload(forger, [])["Profile"]!["PavilionExplored"]!);
        long stored =
            server.Database.InTransaction(db => db.Value<long>($"SELECT length(document) FROM progress WHERE user = {forger.UserId}"));
        Assert.InRange(stored, 1, 20_000);
    }

    /// <summary>
    /// A null in the second place means that the name is refused and the old one stays; otherwise
    /// it is the name expected to be stored. "Quilla" shows that a near miss is still allowed, and
    /// the last row that invisible characters alone are removed: seven characters go in and "ariM"
    /// remains.
    /// </summary>
    [Theory]
    [InlineData("Quillo", null)]
    [InlineData("chatbot", null)]
    [InlineData("Quill\u043e", null)]
    [InlineData("\uFF31\uFF55\uFF49\uFF4C\uFF4C\uFF4F", null)]
    [InlineData("Chatb\u043et", null)]
    [InlineData("Qui\u200Bl\u200Dlo", null)]
    [InlineData("QuilIo", null)]
    [InlineData("Qu\u00EDllo", null)]
    [InlineData("\u202EQuillo", null)]
    [InlineData("Q\u057Dill\u0585", null)]
    [InlineData("Q\u1D1C\u026A\u029F\u029F\u1D0F", null)]
    [InlineData("Qui\u2113\u2113\u2134", null)]
    [InlineData("Qu\u217C\u217Clo", null)]
    [InlineData("Qu\u2160llo", null)]
    [InlineData("Quill\u022F", null)]
    [InlineData("Quill\u01A1", null)]
    [InlineData("Quill\u1D52", null)]
    [InlineData("Mira\u0007", null)]
    [InlineData("Mi\nra", null)]
    [InlineData("\u3164", null)]
    [InlineData("Quill0", null)]
    [InlineData("Chatb\U0001D7CEt", null)]
    [InlineData("\u24E0\u24E4\u24D8\u24DB\u24DB\u24DE", null)]
    [InlineData("\U0001D410\U0001D42E\U0001D422\U0001D425\U0001D425\U0001D428", null)]
    [InlineData("Qu\u03B9ll\u03BF", null)]
    [InlineData("Mira", "Mira")]
    [InlineData("Quilla", "Quilla")]
    [InlineData("\u202Eari\u200BM\u2066", "ariM")]
    public void ANameThatOthersCouldTakeForTheChatBotsOrThatHoldsControlsIsRefusedAndInvisiblesAreLeftOut(string name, string? taken)
    {
        using TestClient player = server.Client().AsGuest();
        // The name before the change is what a refused row must still show afterwards.
        string before = (string)Upload(player, [])["Profile"]!["PlayerName"]!;
        byte[] text = System.Text.Encoding.UTF8.GetBytes(name);
        Assert.Equal(taken ?? before, (string?)Upload(player, Record("SetNameAction", (byte[])[(byte)text.Length, .. text]))["Profile"]!["PlayerName"]);
    }

    /// <summary>
    /// Builds an upgrade of the first body to level 2. Walked time is stated in milliseconds here,
    /// while the walk argument of Upload is in seconds.
    /// </summary>
    private static byte[] Upgrade(int cost, int walkSeconds) =>
        Record("UpgradeSkillActionV1", "Single Wheel", 2, 5, cost, walkSeconds * 1000L, 0L);

    /// <summary>
    /// Puts the same date in front of the fields of each record, whatever the server's clock says.
    /// Two records with equal kind and fields are therefore equal byte for byte.
    /// </summary>
    private static byte[] Record(string kind, params object[] fields) => Layout.Of([kind, 1_800_000_000_000L, .. fields]);

    private static JsonNode Upload(TestClient client, byte[] log, int walk = 0) => client.Post(
        "UploadGameData.jsp", ("user", client.UserId), ("actions", log), ("lastEquippedSkillWalkTime", walk),
        ("lastEquippedSkillStopTime", 0)).Json;

    /// <summary>
    /// The balance travels as text with a decimal point, so it is parsed without regard to the
    /// culture of the machine.
    /// </summary>
    private static double Electrons(JsonNode profile) => double.Parse((string)profile["Electrons"]!, CultureInfo.InvariantCulture);
}
