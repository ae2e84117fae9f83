namespace Lumarra.Server;

internal sealed partial class Ledger
{
    private const int LongestStreak = 7;

    /// <summary>The game's day number of an instant in Unix milliseconds: whole UTC days since the year 1.</summary>
    public static long DayOf(long unixMilliseconds) =>
        DateTime.UnixEpoch.Ticks / TimeSpan.TicksPerDay + unixMilliseconds / TimeSpan.MillisecondsPerDay;

    /// <summary>Pays the reward of the current streak, unless that day has been paid.</summary>
    public void ClaimDailyReward(long day)
    {
        player.LastClaimedDay = day;
        if (player.ClaimedDays.Add(day) && dailyRewards.Count > 0)
            Gain(dailyRewards[Math.Min(player.Streak, dailyRewards.Count - 1)]);
    }

    private void CountStartDay(long day)
    {
        long daysPassed = day - (player.LastStartDay ?? day);
        if (daysPassed > 0)
            player.Streak = daysPassed == 1 && player.Streak < LongestStreak ? player.Streak + 1 : 0;
        player.LastStartDay = day;
    }
}
