/*
 * Refreshes the achievement rows and the count of those done, such as 3/10, each time the page is
 * enabled.
 */
namespace Lumarra;

public sealed class UIAchievementsPage : Component
{
    public Label unlockCount = null!;
    public UIAchievement[] achievements = [];

    protected override void OnEnable()
    {
        // Rows assigned beforehand are kept; otherwise they are collected once and reused.
        achievements = achievements.Length > 0 ? achievements : [.. GetAllInChildren<UIAchievement>()];
        unlockCount.Text = $"{Profile.Achievements.Count(achievement => achievement.Done)}/{Profile.Achievements.Count}";
        foreach (var entry in achievements)
        {
            if (entry.Achievement is { } achievement)
            {
                entry.Setup(achievement);
            }
            else
            {
                // No achievement has this row's id, so there is nothing to show.
                entry.Entity.Active = false;
            }
        }
    }
}
