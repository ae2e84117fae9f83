/*
 * Shows an achievement as locked, ready to claim or claimed, and carries out the claim. The row is
 * tied to its achievement only by id, which is looked up in Profile at each use and gives null
 * when nothing matches.
 */
namespace Lumarra;

/// <summary>One row of the achievements page.</summary>
public sealed class UIAchievement : Component
{
    public string id = "";
    public Entity locked = null!;
    public Entity claim = null!;
    public Entity? claimed;

    public Profile.Achievement? Achievement => Profile.Achievements.FirstOrDefault(achievement => achievement.id == id);

    public void Setup(Profile.Achievement achievement)
    {
        locked.Active = !achievement.Done;
        claim.Active = achievement is { Done: true, claimed: false };
        claimed.Live?.SetActive(achievement.claimed);
    }

    public void OnClaim()
    {
        if (Achievement is { } achievement)
        {
            // Set before the notification, because UINotificationCounter counts achievements that
            // are done and not yet claimed.
            achievement.claimed = true;
            Profile.ClaimAchievement(id, achievement.reward);
            SocialController.OnNotification?.Invoke();
            Setup(achievement);
        }
    }
}
