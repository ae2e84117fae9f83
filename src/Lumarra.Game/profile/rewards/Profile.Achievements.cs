/*
 * Keeps the achievements in one static list, built on first use with one entry per enum member and
 * its pay from the reward table. Unlocking and claiming take effect locally at once and pass an
 * action to Add, while ApplyAchievements overwrites progress and claims with the server's data.
 * Lookups go by id, and an unknown one is logged rather than thrown.
 */
namespace Lumarra;

public sealed partial class Profile
{
    /// <summary>What claiming each achievement pays: the table "AchievementRewards".</summary>
    public static RewardTable AchievementRewards => field ??= RewardTable.Load("AchievementRewards");

    /// <summary>Kept in memory only: every snapshot of the server restores them.</summary>
    public static IReadOnlyList<Achievement> Achievements => field ??=
        [.. Enum.GetValues<GameAchievements>().Select(kind => new Achievement(kind, AchievementRewards.ElectronsOf(kind.ToString())))];

    /// <summary>The experience of the achievements unlocked in this run.</summary>
    public static int XP { get; private set; }

    public static bool IsAchievementDone(string id) => RequireAchievement(id) is { Done: true };

    /// <summary>Unlocks an achievement, whatever the progress; that figure is only passed on.</summary>
    public static void ReportAchievmentProgress(string id, float progress)
    {
        Log.Info("Unlock Achievement " + id);
        // Goes on only for a known achievement neither done nor claimed, so a repeated report adds
        // no experience and no second action. The claimed test counts when the server sent a claim
        // with progress below 100.
        if (RequireAchievement(id) is not { Done: false, claimed: false } achievement)
        {
            return;
        }

        achievement.Done = true;
        XP += achievement.xp;
        if (PhoneServices.Games is { IsAuthenticated: true } games)
        {
            games.ReportProgress(achievement.MobileID, progress, done => Log.Info("Achievement Unlocked -- Status : " + done));
        }

        // Added even when the player is not signed in to the game service.
        Add(new ReportAchievmentProgressAction { Id = id, Progress = progress });
        Analytics.Send("AchievementUnlocked", ("id", id));
    }

    /// <summary>Pays an achievement that the caller has marked as claimed.</summary>
    public static void ClaimAchievement(string id, int reward)
    {
        // Pays the amount as passed, without looking up the id or reading the claimed flag, so the
        // caller must call this once per achievement.
        Reward(reward);
        Add(new ClaimAchievementAction { id = id, reward = reward });
        Analytics.Send("AchievementClaimed", ("id", id), ("reward", reward));
    }

    private static void ApplyAchievements(AchievementData[] fromServer)
    {
        // Achievements that the data does not list keep their state, and XP is not recounted.
        foreach (AchievementData data in fromServer)
        {
            if (FindAchievement(data.id) is { } achievement)
            {
                (achievement.progress, achievement.claimed) = ((float)data.progress, data.claimed);
            }
            else
            {
                Log.Error("Server has an achievement which is not found on client " + data.id);
            }
        }
        SocialController.OnNotification?.Invoke();
    }

    /// <summary>
    /// Resets the entries in place, so references to them stay valid; XP keeps its value.
    /// </summary>
    private static void ForgetAchievements()
    {
        foreach (Achievement achievement in Achievements)
        {
            (achievement.progress, achievement.claimed) = (0, false);
        }
    }

    /// <summary>
    /// A null id finds nothing, as each id is an enum member's name.
    /// </summary>
    private static Achievement? FindAchievement(string? id) => Achievements.FirstOrDefault(achievement => achievement.id == id);

    private static Achievement? RequireAchievement(string id)
    {
        Achievement? achievement = FindAchievement(id);
        if (achievement is null)
        {
            Log.Error("Unable to find achievment " + id);
        }

        return achievement;
    }
}
