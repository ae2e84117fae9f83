/*
 * Builds the achievements page on the entity it is given: a scrolling list with a card for each
 * entry of a fixed table, and a count beside a trophy. Build adds the UIAchievementsPage component
 * first, then hands it the count's caption and the finished rows. Row makes one card and gives its
 * UIAchievement the lock, claim button and check mark that it works with.
 */
using static Lumarra.Profile.GameAchievements;

namespace Lumarra.Content;

public static class AchievementsPage
{
    public const string Template = "AchievementsPage";

    private static readonly (Profile.GameAchievements Kind, Sprite Icon)[] Rows =
    [
        (ExplorePavilion10, Icons.Pavilion),
        (ExplorePavilion25, Icons.Map),
        (ExplorePavilion50, Icons.Globe),
        (ActivateFountains, Icons.Drop),
        (WinMarsRace, Icons.Flag),
        (WinSpaceRace, Icons.Rocket),
        (FindAllGlyphs, Icons.Search),
        (DiscoverAllConstellations, Icons.Star),
        (AtomicCharges12, Icons.Bolt),
    ];

    public static void Build(Entity root)
    {
        var achievements = root.Add<UIAchievementsPage>();
        var page = root.Page("Achievements", width: 780, height: 640).ClosedBy(() => root.Destroy());
        achievements.unlockCount = page.Tools.Amount(Icons.Trophy, color: Theme.Gold).Caption;
        var list = page.Body.Scroll().Body;
        // The enum member's name becomes the id, and from it the row's name and text key, such as
        // achievement.WinMarsRace, so renaming a member changes all of them.
        achievements.achievements = Array.ConvertAll(Rows, row => Row(list, row.Kind.ToString(), row.Icon));
    }

    private static UIAchievement Row(Entity list, string id, Sprite icon)
    {
        var row = list.Card().AsRow(16).Pad(new Insets(18, 10)).Height(79).Named(id);
        // The id is set here because the reward is read from entry.Achievement further down.
        var entry = row.Add(new UIAchievement { id = id });
        row.Icon(icon, 38, Theme.Gold);
        row.Label($"achievement.{id}", TextStyle.Strong).Grow();
        row.Amount(Icons.Electron, entry.Achievement!.reward.ToString());
        entry.locked = row.Icon(Icons.Lock, 26, Theme.Muted).Entity;
        entry.claim = row.Button("Claim", entry.OnClaim, style: ButtonStyle.Reward).Entity;
        entry.claimed = row.Icon(Icons.Check, 26, Theme.Good).Entity;
        return entry;
    }
}
