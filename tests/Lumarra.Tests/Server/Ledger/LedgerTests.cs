/*
 * Replays action logs straight into a PlayerProgress in memory, without a server or database, and
 * checks the balance and progress they leave. Replay builds a new Ledger for each log over the
 * same player, so progress carries over between calls as it would between uploads. The field now
 * stands for the server's clock, while the dates inside records are only what a client states.
 * After each call, refused holds the refusals of that log alone.
 */
using Lumarra.Server;

namespace Lumarra.Tests;

public sealed class LedgerTests
{
    /// <summary>
    /// In Unix milliseconds this is 20,833 whole days and 43,200 seconds, so noon UTC. Midnight
    /// lies twelve hours away on both sides, and adding small offsets does not change the day.
    /// </summary>
    private const long Noon = 1_800_014_400_000;
    private const long Second = 1000;
    private const long Day = 86_400 * Second;

    private static readonly BodyRates Wheel = BodyRates.Of("Single Wheel");
    private static readonly BodyRates TwoWheels = BodyRates.Of("2 Wheels");
    /// <summary>
    /// The entry at index n is n + 1, so the amount paid reveals which entry was used.
    /// </summary>
    private static readonly int[] Streak = [1, 2, 3, 4, 5, 6, 7, 8];

    // Real rows of the tables that the game pays from, whatever they hold.
    private static readonly (string Name, int Reward) QuestA = Row(Rewards.Quests.First()), QuestB = Row(Rewards.Quests.Last());
    private static readonly (string Id, int Reward) Achievement = Row(Rewards.Achievements.First());

    /// <summary>
    /// The last sync lies a day before Noon and the clock a day after it, which leaves two days of
    /// play time to be claimed unless a test narrows that.
    /// </summary>
    private readonly PlayerProgress player = new() { SyncedAt = Noon - Day };
    private long now = Noon + Day;
    /// <summary>
    /// Added to the dates of records that would otherwise be identical, so that a repeated request
    /// is not taken for a resent one.
    /// </summary>
    private long sent;
    private IReadOnlyList<string> refused = [];

    [Fact]
    public void PlayTimeEarnsAtTheRatesOfTheBodyWornBeforeEachPayment()
    {
        SkillPrices twoWheels = SkillPrices.Of("2 Wheels")!;
        player.Electrons = 150;
        player.Levels["Single Wheel"] = 2;
        // The first record carries 60 seconds of walking and 30 of standing, which earn at the old
        // body's rates before the purchase. The 10 and 5 seconds passed beside the log come after
        // the last payment and earn at the new body's. Swapping payment and time would pay the
        // wrong rate.
        Replay([
            .. Record("BuySkillActionV1", Noon, "2 Wheels", twoWheels.ToBuy, 60 * Second, 30 * Second),
            .. Record("EquipSkillActionV1", Noon, "2 Wheels", twoWheels.ToPutOnAt(1), 0L, 0L),
        ], walk: 10, stop: 5);

        AssertBalance(150 + 60 * Wheel.Walking + 30 * Wheel.Standing - twoWheels.ToBuy - twoWheels.ToPutOnAt(1)
            + 10 * TwoWheels.Walking + 5 * TwoWheels.Standing);
        Assert.Equal("2 Wheels", player.Body);
    }

    /// <summary>
    /// Repeats are tried both within one log and across two, so what was paid has to be remembered
    /// in the progress and not just during a replay.
    /// </summary>
    [Fact]
    public void EachQuestAndAchievementPaysItsRewardOnceAndNoMore()
    {
        byte[] claim = Record("ClaimAchievementAction", Noon, Achievement.Id, int.MaxValue);
        Replay([
            .. Quest(QuestA.Name, QuestA.Reward), .. Quest(QuestA.Name, QuestA.Reward), .. claim, .. Quest("Invented", int.MaxValue),
        ]);
        // QuestB states int.MaxValue and still pays its table amount; the unknown achievement and
        // the empty quest name pay nothing.
        Replay([
            .. claim, .. Record("ClaimAchievementAction", Noon, "Invented", 500), .. Quest(QuestB.Name, int.MaxValue), .. Quest("", 5),
        ]);

        AssertBalance(QuestA.Reward + Achievement.Reward + QuestB.Reward);
        Assert.Equal([QuestA.Name, QuestB.Name], player.Quests);
        Assert.Equal([Achievement.Id], player.ClaimedAchievements);
    }

    /// <summary>
    /// Stated costs of 0, 1 and two billion make no difference to what is charged.
    /// </summary>
    [Fact]
    public void APaymentIsAppliedOnlyAsTheTreeAllowsItAndAtTheTreesPriceWhateverItStates()
    {
        SkillPrices spheres = SkillPrices.Of("Spheres")!, wheel = SkillPrices.Of("Single Wheel")!;
        player.Electrons = 1000;
        // Four of the nine records go through: the upgrades to levels 2 and 3, one purchase of
        // Spheres and putting it on. The first request for level 3 is refused since it would skip
        // level 2, and bodies that are not owned or not in the tree change nothing.
        Replay([
            .. Record("EquipSkillActionV1", Noon, "Fly 2", 0, 0L, 0L),
            .. Record("BuySkillActionV1", Noon, "Spheres", 1, 0L, 0L),
            .. Record("UpgradeSkillActionV1", Noon, "Single Wheel", 3, 5, 0, 0L, 0L),
            .. Record("UpgradeSkillActionV1", Noon, "Single Wheel", 2, 5, 2_000_000_000, 0L, 0L),
            .. Record("UpgradeSkillActionV1", Noon, "Single Wheel", 3, 5, 2_000_000_000, 0L, 0L),
            .. Record("BuySkillActionV1", Noon, "Spheres", 2_000_000_000, 0L, 0L),
            .. Record("BuySkillActionV1", Noon, "Spheres", 1, 0L, 0L),
            .. Record("EquipSkillActionV1", Noon, "Spheres", 2_000_000_000, 0L, 0L),
            .. Record("BuySkillActionV1", Noon, "Invented", 0, 0L, 0L),
        ]);

        Assert.Equal("Spheres", player.Body);
        Assert.Equal(["Spheres"], player.Bodies);
        Assert.Equal((3, 2), (player.Levels["Single Wheel"], player.Upgrades));
        AssertBalance(1000 - wheel.ToReach(2) - wheel.ToReach(3) - spheres.ToBuy - spheres.ToPutOnAt(1));
        // Spending leaves the earned total alone, and no refused record adds to it.
        Assert.Equal(0, player.Earned);
    }

    [Fact]
    public void APaymentThatTheBalanceCannotCoverIsRefusedWhole()
    {
        Replay([
            .. Record("BuySkillActionV1", Noon, "Fly 2", 2_000_000_000, 0L, 0L),
            .. Record("EquipSkillActionV1", Noon, "Fly 2", 0, 0L, 0L),
            .. Record("UpgradeSkillActionV1", Noon, "Single Wheel", 2, 5, 2_000_000_000, 0L, 0L),
        ]);
        // Five short of the real price, with a record that states 0: the upgrade is refused and
        // the balance is not touched, not even in part.
        player.Electrons = SkillPrices.Of("Single Wheel")!.ToReach(2) - 5;
        Replay(Record("UpgradeSkillActionV1", Noon, "Single Wheel", 2, 5, 0, 0L, 0L));

        Assert.Equal(("Single Wheel", 0, 0), (player.Body, player.Bodies.Count, player.Upgrades));
        AssertBalance(SkillPrices.Of("Single Wheel")!.ToReach(2) - 5);
    }

    [Fact]
    public void UpgradesStopAtTheTreesTopLevelAndWaitForTheNodesTheyNeed()
    {
        SkillPrices wheel = SkillPrices.Of("Single Wheel")!, walking = SkillPrices.Of("Walking")!, legs = SkillPrices.Of("2 Legs")!;
        player.Electrons = 1_000_000;
        // Levels 2 to 1001 are asked for in order, and only 2, 3, 4 and 5 are granted, which makes
        // four upgrades.
        Replay([.. Enumerable.Range(2, 1000).SelectMany(level => Record("UpgradeSkillActionV1", Noon, "Single Wheel", level, 5, 0, 0L, 0L))]);
        Assert.Equal((5, 4), (player.Levels["Single Wheel"], player.Upgrades));

        // Walking needs the first body at its top level, and the two legs need Walking at its second.
        (byte[] Record, string? Refused)[] steps =
        [
            (Buy("2 Legs"), "buying 2 Legs before Walking stands at level 2"),
            (Buy("Walking"), null),
            (Buy("2 Legs"), "buying 2 Legs before Walking stands at level 2"),
            (Upgrade("Walking", 3), "upgrading Walking to level 3 from 1, of 3"),
            (Upgrade("Walking", 2), null),
            (Buy("2 Legs"), null),
            (Buy("2 Legs"), "buying 2 Legs, which is already owned"),
        ];
        // One record per replay, so that each refusal can be matched to its step; a step that goes
        // through must leave the list empty.
        for (int i = 0; i < steps.Length; i++)
        {
            Replay(steps[i].Record);
            Assert.Equal(steps[i].Refused is { } refusal ? [refusal] : [], refused);
        }

        Assert.Equal((5, 2, 5), (player.Levels["Single Wheel"], player.Levels["Walking"], player.Upgrades));
        Assert.Equal(["Walking", "2 Legs"], player.Bodies);
        // Range(2, 4) yields the levels 2, 3, 4 and 5, whose prices are summed. Refused steps cost
        // nothing.
        AssertBalance(1_000_000 - Enumerable.Range(2, 4).Sum(wheel.ToReach) - walking.ToBuy - walking.ToReach(2) - legs.ToBuy);

        // Progress kept from a tree whose nodes needed less: the next upgrade waits for the need of today's tree.
        player.Levels["Single Wheel"] = 4;
        Replay(Upgrade("Walking", 3));
        Assert.Equal(["upgrading Walking before Single Wheel stands at level 5"], refused);
        Assert.Equal(2, player.Levels["Walking"]);

        // Each call takes a new date, so the second Buy("2 Legs") is judged afresh and gets its
        // own refusal. The stated cost is 0 in both helpers.
        byte[] Buy(string body) => Record("BuySkillActionV1", Noon + ++sent, body, 0, 0L, 0L);

        byte[] Upgrade(string body, int level) => Record("UpgradeSkillActionV1", Noon + ++sent, body, level, 5, 0, 0L, 0L);
    }

    /// <summary>
    /// A client that got no reply sends its log again, longer or with more time walked since. Only
    /// what is new may be paid.
    /// </summary>
    [Fact]
    public void ALogResentAfterLostRepliesIsPaidOnceAlsoWhenAnotherDeviceUploadedInBetween()
    {
        int price = SkillPrices.Of("2 Wheels")!.ToBuy, upgrade = SkillPrices.Of("Single Wheel")!.ToReach(3);
        player.Electrons = 100;
        player.Levels["Single Wheel"] = 2;
        // The time after the last payment is stated as 100 seconds, then 130, and finally as 150
        // inside the upgrade record. These are the same seconds growing, so they pay 150 in all
        // and not 380. With the 20 before the purchase and the last 7, that makes 177 seconds. The
        // body bought is not put on, so the wheel's rate holds throughout.
        byte[] first = [.. Quest(QuestA.Name, QuestA.Reward), .. Record("BuySkillActionV1", Noon, "2 Wheels", price, 20 * Second, 0L)];
        foreach ((byte[] log, int walk) in new[] { (first, 100), (Record("LoginAction", Noon + 1), 0), (first, 130) })
        {
            Replay(log, walk);
            // A day passes after each upload, so the clock would allow a second payment, and only
            // recognising the log prevents it.
            now += Day;
        }
        Replay([.. first, .. Record("UpgradeSkillActionV1", Noon, "Single Wheel", 3, 5, upgrade, 150 * Second, 0L)], walk: 7);

        AssertBalance(100 + QuestA.Reward - price - upgrade + (20 + 150 + 7) * Wheel.Walking);
    }

    /// <summary>
    /// The same bytes arrive alone, as the beginning of a longer log, and alone again. The price is
    /// taken once, so a log must still be recognised after a longer one has replaced it as the
    /// latest.
    /// </summary>
    [Fact]
    public void AnOldLogWhoseBytesALongerLogAlsoHeldIsNotPaidAgain()
    {
        SkillPrices wheel = SkillPrices.Of("Single Wheel")!;
        player.Electrons = 1000;
        player.Levels["Single Wheel"] = 2;
        byte[] old = Record("EquipSkillActionV1", Noon, "Single Wheel", wheel.ToPutOnAt(2), 0L, 0L);
        Replay(old, walk: 0);
        Replay([.. old, .. Record("LoginAction", Noon + 1)], walk: 0);
        Replay(old, walk: 0);
        AssertBalance(1000 - wheel.ToPutOnAt(2));
    }

    [Fact]
    public void TimeBeforeAnOfflineGainEarnsAndTimeAfterItMeetsTheCap()
    {
        // Play runs for 600 seconds up to the quit, and the next start comes five days later. Of
        // the 900 seconds walked, 600 earn before the gain. The other 300 follow it, when the
        // balance is already above the cap, and earn nothing.
        long quit = Noon + 600 * Second;
        now = quit + 7 * Day;
        Replay([.. Start(Noon), .. Record("ApplicationQuitAction", quit), .. Start(quit + 5 * Day), .. Start(quit + 6 * Day)], walk: 900);

        double offline = 5 * 86_400 * (double)Wheel.Offline;
        // The time away is paid in full even beyond the cap, which only holds back what is earned
        // by playing afterwards. Without this check the test could pass with a gain too small to
        // reach the cap.
        Assert.True(offline > Wheel.Cap);
        AssertBalance(600 * Wheel.Walking + offline);
    }

    [Fact]
    public void PlayAndTimeAwayArePaidOnlyForWhatTheServersClockSawPass()
    {
        // Narrows the time since the last sync to 100 seconds.
        player.SyncedAt = now - 100 * Second;
        // The time away uses up all 100 seconds, so the 30 walked seconds find none left.
        Replay([.. Record("ApplicationQuitAction", 1L), .. Start(long.MaxValue)], walk: 30);
        AssertBalance(100 * (double)Wheel.Offline);

        // The clock has not moved since the last replay, so this pays nothing. After ten more
        // seconds, a million walked seconds pay for ten.
        Replay([], walk: 1_000_000);
        now += 10 * Second;
        Replay([], walk: 1_000_000);
        AssertBalance(100 * (double)Wheel.Offline + 10 * Wheel.Walking);
    }

    [Fact]
    public void GenerationStopsWithinASecondAboveTheCapAndAClockSetBackCostsNothing()
    {
        // The start is dated a day before the quit, and this negative time away must not be
        // subtracted. The balance may pass the cap by at most one second of walking.
        Replay([.. Record("ApplicationQuitAction", Noon), .. Start(Noon - Day)], walk: 1_000_000);
        Assert.InRange(player.Electrons, Wheel.Cap, Wheel.Cap + Wheel.Walking);
    }

    /// <summary>
    /// A second start on the same day leaves the streak alone, the next day adds one, and a skipped
    /// day returns it to 0. Days 0, 0, 1, 2 give 2, and 0, 1, 3 give 0. A ninth day in a row would
    /// point past the eight amounts, so the streak begins again at 0.
    /// </summary>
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
        // The claims name 10,000 days and pay once. The next one has another date on the same
        // server day and pays nothing either.
        Replay([.. Enumerable.Range(0, 10_000).SelectMany(day => Record("ClaimDailyRewardAction", Noon, day))]);
        Replay(Record("ClaimDailyRewardAction", Noon + 1, 1));
        AssertBalance(1);

        // A new day pays 1 again, not 2, since no start was logged and the streak is still 0.
        now += Day;
        Replay(Record("ClaimDailyRewardAction", Noon + 2, 1));
        AssertBalance(2);
        Assert.Equal(Ledger.DayOf(now), player.LastClaimedDay);
    }

    [Fact]
    public void WhatPrecedesACutOrUnknownRecordIsKept()
    {
        // Two bytes are missing at the end, so the whole record counts as unread and none of it is
        // applied. The complete quest before it is paid.
        byte[] cut = Quest(QuestB.Name, 5)[..^2];
        Assert.Equal(cut.Length, Replay([.. Quest(QuestA.Name, 10), .. cut]));
        // The length of an unknown record cannot be known, so reading stops there and the quest
        // behind it is not paid.
        Assert.NotEqual(0, Replay([.. Record("FutureAction", Noon), .. Quest(QuestB.Name, 7)]));
        Assert.NotEqual(0, Replay(Record("SetImageAction", Noon, int.MaxValue)));
        Assert.Equal(6, Replay([0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF]));

        // Of the stated 10 and the table's amount the lower is paid, and QuestB must not show up
        // in any of the four replays.
        AssertBalance(Math.Min(10, QuestA.Reward));
    }

    private static (string, int) Row(KeyValuePair<string, int> row) => (row.Key, row.Value);

    private static byte[] Start(long date) => Record("ApplicationStartAction", date, "Linux", "desk");

    private static byte[] Quest(string name, int reward) => Record("QuestCompleteAction", Noon, name, 1, reward);

    private static byte[] Record(params object[] fields) => Layout.Of(fields);

    /// <summary>
    /// Returns the number of bytes at the end of the log that were left unread, 0 when it was read
    /// whole. The walk and stop seconds are those after the log's last payment.
    /// </summary>
    private int Replay(byte[] log, int walk = 0, int stop = 0)
    {
        var ledger = new Ledger(player, new LedgerTerms(now, Streak, new HashSet<int>()));
        int unread = ledger.Replay(log, new PlayTime(walk, stop));
        refused = ledger.Refusals;
        return unread;
    }

    private void AssertBalance(double expected, double tolerance = 0.001) => Assert.Equal(expected, player.Electrons, tolerance);
}
