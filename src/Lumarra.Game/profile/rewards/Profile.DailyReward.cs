namespace Lumarra;

// The streak counted here is an estimate to show until the server has answered. Only the server pays.
public sealed partial class Profile
{
    public const int LongestStreak = 7;

    /// <summary>What each day of a streak pays, day 1 first: the table "DailyRewards". Only the server pays them.</summary>
    public static RewardTable DailyRewards => field ??= RewardTable.Load("DailyRewards");

    /// <summary>Today's day number: whole UTC days since the year 1.</summary>
    public static long Today => DayOf(Time.UtcNow.Ticks);

    public static bool HasClaimedToday => LastClaimedDay == Today;

    /// <summary>UTC ticks.</summary>
    public static long LastAppStartTime
    {
        get => GetLong("LastAppStartTime", Time.UtcNow.Ticks);
        set => SetLong("LastAppStartTime", value);
    }

    /// <summary>Days played in a row before today, 0 to 7.</summary>
    public static int ConsecutiveDayes
    {
        get => GetInt("ConsecutiveDayes");
        set => SetInt("ConsecutiveDayes", value);
    }

    public static long LastClaimedDay
    {
        get => GetLong("LastClaimedDay");
        set => SetLong("LastClaimedDay", value);
    }

    /// <summary>Start hook, after the first scene.</summary>
    public static void CheckDailyReward()
    {
        long daysPassed = Today - DayOf(LastAppStartTime);
        if (daysPassed > 0)
        {
            ConsecutiveDayes = daysPassed == 1 && ConsecutiveDayes < LongestStreak ? ConsecutiveDayes + 1 : 0;
        }

        LastAppStartTime = Time.UtcNow.Ticks;
        Save();
        GenericCallBack.OnServerReply += TakeServerStreak;
    }

    /// <summary>Records today's claim. The electrons arrive with the reply to the next upload.</summary>
    public static void ClaimDailyReward()
    {
        LastClaimedDay = Today;
        Add(new ClaimDailyRewardAction { day = (int)LastClaimedDay });
    }

    private static long DayOf(long utcTicks) => utcTicks / TimeSpan.TicksPerDay;

    private static void TakeServerStreak(UploadActionsReply reply)
    {
        if (reply.Profile is { } snapshot)
        {
            (ConsecutiveDayes, LastClaimedDay) = (snapshot.ConsecutiveDayes, snapshot.LastClaimedDay);
        }
    }
}
