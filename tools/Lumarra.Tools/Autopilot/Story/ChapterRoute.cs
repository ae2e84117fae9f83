/*
 * Gets through its stages by settling alone. The condition passed in replaces Settle's usual test,
 * so reading and closing go on until the stage changes, even while the robot can be driven.
 */
using static Lumarra.VexaScenario;

namespace Lumarra.Tools;

/// <summary>The stages that only ask for waiting and reading.</summary>
internal sealed class ChapterRoute : IStoryRoute
{
    public bool Knows(Stage stage) => stage is Stage.Start or Stage.StoryHowYouGetHere or Stage.ReturnToVexa or Stage.UnusualPowerSurge
        or Stage.AfterMarsRaceDlg or Stage.AfterMarsRaceDlg2 or Stage.AfterMarsRace4;

    public void Play(Journey game, VexaScenario story)
    {
        var stage = story.stage;
        game.Settle(until: () => story.stage != stage);
    }
}
