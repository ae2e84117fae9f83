/*
 * Plays through the story from its first slides to the ship's launch and photographs pages and
 * scenes on the way. The opening follows its natural order, each button leading on to the next
 * page, while later moments are reached by JumpTo, a teleport or a walk. The local functions Shot
 * and Page share the one game, so each step starts from the state that the step before left.
 */
using Lumarra.Content;
using static Lumarra.VexaScenario;

namespace Lumarra.Tools;

public sealed class StoryShots : IShotGroup
{
    public string Name => "story";

    public void Take(Photographer photographer)
    {
        using var game = Journey.Start(photographer.Options, FairScene.Name).Click("Skip");
        var story = StoryRoutes.Story;
        Page("tutorial-drive", "Next slide");
        Page("tutorial-look", "Next slide");
        Page("message", "New message");
        Page("chapter-1", "Tablet/Continue");
        Page("tutorial-way", "Next slide");
        Page("tutorial-teleport", "Next slide");
        Page("tutorial-pause", "Next slide");
        Shot("objective", after: 1);
        game.Press(Key.Escape);
        Shot("pause-objective", after: 1);
        game.Press(Key.Escape);

        story.ShowElectronRewardEffect("A picture", 10);
        Page("reward", "Claim");
        Stage[] chapters = [Stage.UnusualPowerSurge, Stage.AfterMarsRaceDlg, Stage.AfterMarsRaceDlg2, Stage.AfterMarsRace4];
        foreach (var (index, stage) in chapters.Index())
        {
            story.JumpTo(stage);
            game.Click("New message");
            // Chapter 1 was photographed in the opening, so index 0 gives chapter-2 and the last
            // of the four stages gives chapter-5.
            Page($"chapter-{index + 2}", "Tablet/Continue");
            game.Frames(5).Settle();
        }

        // Starts seven units short of the spot, so that the star is photographed before the walk
        // brings up the ending page.
        PlayerController.Instance!.Teleport(Ending.Spot.At(0, -7).Position, Ending.Spot.Rotation);
        Shot("star", after: 1);
        game.WalkTo(Ending.Spot.Position, until: () => story.ComingSoon.Active);
        Page("ending", "Keep exploring");

        story.JumpTo(Stage.CollectCrystals);
        game.WalkTo(story.crystals[0].Transform.Position, within: 6);
        Shot("crystals", after: 0.2f);

        story.JumpTo(Stage.VisitKuwaitPavilion);
        game.PlayStage();
        Shot("surge", after: 5);
        game.Settle();

        story.JumpTo(Stage.CollectSpaceShip);
        game.WalkTo(story.spaceShip.Transform.Position, within: 12);
        Shot("ship", after: 0.5f);
        game.WalkTo(story.spaceShip.Transform.Position, until: () => !story.spaceShip.Active);
        Shot("launch", after: 5);

        void Shot(string name, float after)
        {
            game.Seconds(after).CheckLayout();
            photographer.Take(name);
        }

        // Waits for the button as the sign that the page is up, and clicks it only after the
        // picture, since the click moves the story on.
        void Page(string name, string button)
        {
            game.Await<Button>(button);
            Shot(name, after: 0.6f);
            game.Click(button);
        }
    }
}
