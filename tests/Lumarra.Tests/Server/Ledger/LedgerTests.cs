using Lumarra.Server;

namespace Lumarra.Tests;

public sealed class LedgerTests
{
    private const long Noon = 1_800_014_400_000;
    private const long Second = 1000;
    private const long Day = 86_400 * Second;

    private static readonly BodyRates Wheel = BodyRates.Of("Single Wheel");
    private static readonly BodyRates Fly = BodyRates.Of("Fly 2");
    private static readonly int[] Streak = [1, 2, 3, 4, 5, 6, 7, 8];

    // Real rows of the tables that the game pays from, whatever they hold.
    private static readonly (string Name, int Reward) QuestA = Row(Rewards.Quests.First()), QuestB = Row(Rewards.Quests.Last());
    private static readonly (string Id, int Reward) Achievement = Row(Rewards.Achievements.First());

    private readonly PlayerProgress player = new() { SyncedAt = Noon - Day };
    private long now = Noon + Day;

    [Fact]
    public void PlayTimeEarnsAtTheRatesOfTheBodyWornBeforeEachPayment()
    {
        int price = SkillPrices.Of("Fly 2")!.ToBuy;
        player.Electrons = 150;
        Replay([
            .. Record("BuySkillActionV1", Noon, "Fly 2", price, 60 * Second, 30 * Second),
            .. Record("EquipSkillActionV1", Noon, "Fly 2", 5, 0L, 0L),
        ], walk: 10, stop: 5);

        AssertBalance(150 + 60 * Wheel.Walking + 30 * Wheel.Standing - price - 5 + 10 * Fly.Walking + 5 * Fly.Standing);
        Assert.Equal("Fly 2", player.Body);
    }

    [Fact]
    public void EachQuestAndAchievementPaysItsRewardOnceAndNoMore()
    {
        byte[] claim = Record("ClaimAchievementAction", Noon, Achievement.Id, int.MaxValue);
        Replay([
            .. Quest(QuestA.Name, QuestA.Reward), .. Quest(QuestA.Name, QuestA.Reward), .. claim, .. Quest("Invented", int.MaxValue),
        ]);
        Replay([
            .. claim, .. Record("ClaimAchievementAction", Noon, "Invented", 500), .. Quest(QuestB.Name, int.MaxValue), .. Quest("", 5),
        ]);

        AssertBalance(QuestA.Reward + Achievement.Reward + QuestB.Reward);
        Assert.Equal([QuestA.Name, QuestB.Name], player.Quests);
        Assert.Equal([Achievement.Id], player.ClaimedAchievements);
    }

    [Fact]
    public void PaymentsCostAtLeastTheSkillTreesPriceAndOnlyBoughtBodiesCanBePutOn()
    {
        SkillPrices spheres = SkillPrices.Of("Spheres")!, wheel = SkillPrices.Of("Single Wheel")!;
        player.Electrons = 1000;
        Replay([
            .. Record("EquipSkillActionV1", Noon, "Fly 2", 0, 0L, 0L),
            .. Record("BuySkillActionV1", Noon, "Spheres", 1, 0L, 0L),
            .. Record("UpgradeSkillActionV1", Noon, "Single Wheel", 3, 5, 0, 0L, 0L),
            .. Record("BuySkillActionV1", Noon, "Invented", 0, 0L, 0L),
        ]);

        Assert.Equal("Single Wheel", player.Body);
        Assert.Equal(["Spheres"], player.Bodies);
        AssertBalance(1000 - spheres.ToBuy - wheel.ToReach(3));
    }

    [Fact]
    public void ALogResentAfterLostRepliesIsPaidOnceAlsoWhenAnotherDeviceUploadedInBetween()
    {
        int price = SkillPrices.Of("Spheres")!.ToBuy, upgrade = SkillPrices.Of("Single Wheel")!.ToReach(2);
        player.Electrons = 100;
        byte[] first = [.. Quest(QuestA.Name, QuestA.Reward), .. Record("BuySkillActionV1", Noon, "Spheres", price, 20 * Second, 0L)];
        foreach ((byte[] log, int walk) in new[] { (first, 100), (Record("LoginAction", Noon + 1), 0), (first, 130) })
        {
            Replay(log, walk);
            now += Day;
        }
        Replay([.. first, .. Record("UpgradeSkillActionV1", Noon, "Single Wheel", 2, 5, upgrade, 150 * Second, 0L)], walk: 7);

        AssertBalance(100 + QuestA.Reward - price - upgrade + (20 + 150 + 7) * Wheel.Walking);
    }

    [Fact]
    public void TimeBeforeAnOfflineGainEarnsAndTimeAfterItMeetsTheCap()
    {
        long quit = Noon + 600 * Second;
        now = quit + 7 * Day;
        Replay([.. Start(Noon), .. Record("ApplicationQuitAction", quit), .. Start(quit + 5 * Day), .. Start(quit + 6 * Day)], walk: 900);

        double offline = 5 * 86_400 * (double)Wheel.Offline;
        Assert.True(offline > Wheel.Cap);
        AssertBalance(600 * Wheel.Walking + offline);
    }

    [Fact]
    public void PlayAndTimeAwayArePaidOnlyForWhatTheServersClockSawPass()
    {
        player.SyncedAt = now - 100 * Second;
        Replay([.. Record("ApplicationQuitAction", 1L), .. Start(long.MaxValue)], walk: 30);
        AssertBalance(100 * (double)Wheel.Offline);

        Replay([], walk: 1_000_000);
        now += 10 * Second;
        Replay([], walk: 1_000_000);
        AssertBalance(100 * (double)Wheel.Offline + 10 * Wheel.Walking);
    }

    [Fact]
    public void GenerationStopsWithinASecondAboveTheCapAndAClockSetBackCostsNothing()
    {
        Replay([.. Record("ApplicationQuitAction", Noon), .. Start(Noon - Day)], walk: 1_000_000);
        Assert.InRange(player.Electrons, Wheel.Cap, Wheel.Cap + Wheel.Walking);
    }

    [Theory]
    [InlineData(new[] { 0, 0, 1, 2 }, 2)]
    [InlineData(new[] { 0, 1, 3 }, 0)]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6, 7 }, 7)]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8 }, 0)]
    public void TheStreakCountsStartsOnTheServersFollowingDaysAndPicksTheDailyAmount(int[] days, int streak)
    {
        foreach (int day in days)
        {
            now = Noon + day * Day;
            Replay(Start(now));
        }
        Replay(Record("ClaimDailyRewardAction", Noon, 1));

        Assert.Equal(streak, player.Streak);
        AssertBalance(streak + 1);
    }

    [Fact]
    public void TheDailyRewardIsPaidOncePerDayOfTheServerWhateverDaysTheClaimsName()
    {
        Replay([.. Enumerable.Range(0, 10_000).SelectMany(day => Record("ClaimDailyRewardAction", Noon, day))]);
        Replay(Record("ClaimDailyRewardAction", Noon + 1, 1));
        AssertBalance(1);

        now += Day;
        Replay(Record("ClaimDailyRewardAction", Noon + 2, 1));
        AssertBalance(2);
        Assert.Equal(Ledger.DayOf(now), player.LastClaimedDay);
    }

    [Fact]
    public void WhatPrecedesACutOrUnknownRecordIsKept()
    {
        byte[] cut = Quest(QuestB.Name, 5)[..^2];
        Assert.Equal(cut.Length, Replay([.. Quest(QuestA.Name, 10), .. cut]));
        Assert.NotEqual(0, Replay([.. Record("FutureAction", Noon), .. Quest(QuestB.Name, 7)]));
        Assert.NotEqual(0, Replay(Record("SetImageAction", Noon, int.MaxValue)));
        Assert.Equal(6, Replay([0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF]));

        AssertBalance(Math.Min(10, QuestA.Reward));
    }

    private static (string, int) Row(KeyValuePair<string, int> row) => (row.Key, row.Value);

    private static byte[] Start(long date) => Record("ApplicationStartAction", date, "Linux", "desk");

    private static byte[] Quest(string name, int reward) => Record("QuestCompleteAction", Noon, name, 1, reward);

    private static byte[] Record(params object[] fields) => Layout.Of(fields);

    private int Replay(byte[] log, int walk = 0, int stop = 0) =>
        new Ledger(player, new LedgerTerms(now, Streak, new HashSet<int>())).Replay(log, new PlayTime(walk, stop));

    private void AssertBalance(double expected, double tolerance = 0.001) => Assert.Equal(expected, player.Electrons, tolerance);
}
