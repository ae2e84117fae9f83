/*
 * Opens the fair at the first power puzzle, calls up the upgrade pop-up directly from the story,
 * dismisses it, and then opens the page of jumps.
 */
using static Lumarra.VexaScenario;

namespace Lumarra.Tools;

/// <summary>The pop-up of a new level, and the developers' page of the story's jumps.</summary>
public sealed class StoryAidShots : IShotGroup
{
    public string Name => "story-jumps";

    public void Take(Photographer photographer)
    {
        // The switch is static and outlives this game, so the last line turns it off again for
        // whatever runs next.
        DeveloperAids.Enabled = true;
        using var game = Journey.InFair(Stage.PowerPuzzle1, options: photographer.Options).Settle();
        var story = StoryRoutes.Story;
        story.ShowUpgradeNodeEffect(SkillTree.Instance.DefaultNode!, quest: null);
        game.Seconds(3.5f).CheckLayout();
        photographer.Take("upgrade");
        game.Click("OK").Frames(2);

        game.Click("Story jumps").Seconds(0.6f).CheckLayout();
        photographer.Take("jumps");
        game.Press(Key.Escape);
        DeveloperAids.Enabled = false;
    }
}
