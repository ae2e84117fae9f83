namespace Lumarra.Server;

internal sealed partial class Ledger
{
    private const int LongestStreak = 7;

    /// <summary>The game's day number of an instant in Unix milliseconds: whole UTC days since the year 1.</summary>
    public static long DayOf(long unixMilliseconds) =>
        DateTime.UnixEpoch.Ticks / TimeSpan.TicksPerDay + unixMilliseconds / TimeSpan.MillisecondsPerDay;

    /// <summary>
    /// Pays the reward of the current streak once on each of the server's days, whatever day the claim names: the
    /// player's clock is theirs to set.
    /// </summary>
    public void ClaimDailyReward()
    {
        long today = DayOf(terms.Now);
        if (today <= player.LastClaimedDay)
        {
            return;
        }

        player.LastClaimedDay = today;
        if (terms.DailyRewards.Count > 0)
        {
            Gain(terms.DailyRewards[Math.Min(player.Streak, terms.DailyRewards.Count - 1)]);
        }
    }

    /// <summary>A start counts on the day that the server receives it.</summary>
    private void CountStartDay()
    {
        long today = DayOf(terms.Now);
        long daysPassed = today - (player.LastStartDay ?? today);
        if (daysPassed > 0)
        {
            player.Streak = daysPassed == 1 && player.Streak < LongestStreak ? player.Streak + 1 : 0;
        }

        player.LastStartDay = today;
    }
}
