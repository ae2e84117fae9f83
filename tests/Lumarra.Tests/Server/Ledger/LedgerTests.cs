using Lumarra.Server;

namespace Lumarra.Tests;

public sealed class LedgerTests
{
    private const long Noon = 1_800_014_400_000;
    private const long Second = 1000;
    private const long Day = 86_400 * Second;

    private static readonly BodyRates Wheel = BodyRates.Of("Single Wheel");
    private static readonly BodyRates Fly = BodyRates.Of("Fly 2");

    private readonly PlayerProgress player = new();

    [Fact]
    public void PlayTimeEarnsAtTheRatesOfTheBodyWornBeforeEachPayment()
    {
        Replay([.. Quest("A", 100), .. Record("EquipSkillActionV1", Noon, "Fly 2", 80, 60 * Second, 30 * Second)], walk: 10, stop: 5);

        AssertBalance(100 + 60 * Wheel.Walking + 30 * Wheel.Standing - 80 + 10 * Fly.Walking + 5 * Fly.Standing);
        Assert.Equal("Fly 2", player.Body);
    }

    [Fact]
    public void RewardsArePaidOncePerName()
    {
        byte[] claim = Record("ClaimAchievementAction", Noon, "WinMarsRace", 20);
        byte[] daily = Record("ClaimDailyRewardAction", Noon, 7);
        Replay([.. Quest("A", 10), .. Quest("A", 10), .. claim, .. daily, .. daily, .. Record("QuestCompleteAction", Noon, "B", 0, 99)]);
        Replay([.. claim, .. Quest("A", 10), .. Quest("", 5), .. Quest("C", -50)]);

        AssertBalance(10 + 20 + 1);
        Assert.Equal(["A", "B", "C"], player.Quests);
    }

    [Fact]
    public void ALogResentAfterLostRepliesIsPaidOnceAlsoWhenAnotherDeviceUploadedInBetween()
    {
        byte[] first = [.. Quest("A", 50), .. Record("BuySkillActionV1", Noon, "Spheres", 18, 20 * Second, 0L)];
        Replay(first, walk: 100);
        Replay(Record("LoginAction", Noon + 1));
        Replay(first, walk: 130);
        Replay([.. first, .. Record("UpgradeSkillActionV1", Noon, "Single Wheel", 2, 5, 10, 150 * Second, 0L)], walk: 7);

        AssertBalance(50 - 18 - 10 + (20 + 150 + 7) * Wheel.Walking);
    }

    [Fact]
    public void TimeBeforeAnOfflineGainEarnsAndTimeAfterItMeetsTheCap()
    {
        long quit = Noon + 600 * Second;
        Replay([.. Start(Noon), .. Record("ApplicationQuitAction", quit), .. Start(quit + 5 * Day), .. Start(quit + 6 * Day)], walk: 900);

        double offline = 5 * 86_400 * (double)Wheel.Offline;
        Assert.True(offline > Wheel.Cap);
        AssertBalance(600 * Wheel.Walking + offline);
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
    public void TheStreakCountsStartsOnFollowingDaysAndPicksTheDailyAmount(int[] days, int streak)
    {
        Replay([.. days.SelectMany(day => Start(Noon + day * Day)), .. Record("ClaimDailyRewardAction", Noon, 1)]);

        Assert.Equal(streak, player.Streak);
        AssertBalance(streak + 1);
    }

    [Fact]
    public void WhatPrecedesACutOrUnknownRecordIsKept()
    {
        byte[] cut = Quest("B", 5)[..^2];
        Assert.Equal(cut.Length, Replay([.. Quest("A", 10), .. cut]));
        Assert.NotEqual(0, Replay([.. Quest("C", 1), .. Record("FutureAction", Noon), .. Quest("D", 7)]));
        Assert.NotEqual(0, Replay(Record("SetImageAction", Noon, int.MaxValue)));
        Assert.Equal(6, Replay([0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF]));

        AssertBalance(11);
    }

    private static byte[] Start(long date) => Record("ApplicationStartAction", date, "Linux", "desk");

    private static byte[] Quest(string name, int reward) => Record("QuestCompleteAction", Noon, name, 1, reward);

    private static byte[] Record(params object[] fields) => Layout.Of(fields);

    private int Replay(byte[] log, int walk = 0, int stop = 0) =>
        new Ledger(player, dailyRewards: [1, 2, 3, 4, 5, 6, 7, 8]).Replay(log, new PlayTime(walk, stop));

    private void AssertBalance(double expected) => Assert.Equal(expected, player.Electrons, tolerance: 0.001);
}
