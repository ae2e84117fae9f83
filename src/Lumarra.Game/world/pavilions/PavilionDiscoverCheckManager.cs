/*
 * Compares the player's level distance with each unrevealed check in ALL, a list that the checks
 * join and leave themselves. A first approach records the name, raises the profile's count and
 * reports achievements.
 */
using static Lumarra.Profile.GameAchievements;

namespace Lumarra;

/// <summary>Counts and logs the pavilions that the robot comes near.</summary>
public sealed class PavilionDiscoverCheckManager : Component
{
    public static List<PavilionDiscoverCheck> ALL { get; } = [];

    /// <summary>
    /// At 30 explored it reports ExplorePavilion25 and ExplorePavilion10, at 12 only the latter.
    /// </summary>
    public static void UnlockAchievement()
    {
        int explored = Profile.PavilionExplored;
        if (explored >= 25)
        {
            Profile.ReportAchievmentProgress(explored >= 50 ? nameof(ExplorePavilion50) : nameof(ExplorePavilion25), 100);
        }

        if (explored >= 10)
        {
            Profile.ReportAchievmentProgress(nameof(ExplorePavilion10), 100);
        }
    }

    protected override void OnLateUpdate()
    {
        if (PlayerController.Instance.Live?.PlayerTransform is not { } player)
        {
            return;
        }

        foreach (var check in ALL)
        {
            if (!check.IsRevealed && Vector3.FlatDistance(player.Position, check.Position) <= check.revealDistance)
            {
                // This flag keeps a pavilion from being counted again on the next frame.
                check.IsRevealed = true;
                Profile.PavilionDiscovered(check.MapName);
                Profile.PavilionExplored++;
                UnlockAchievement();
            }
        }
    }
}
