/*
 * Joins a race by talking to Quava if none is under way after a second, then drives it and clicks
 * through the result.
 */
namespace Lumarra.Tools;

internal sealed class FairRaceRoute : IStoryRoute
{
    public bool Knows(VexaScenario.Stage stage) => stage == VexaScenario.Stage.VexaRace1;

    public void Play(Journey game, VexaScenario story)
    {
        // After a lost race, Quava offers another.
        game.Seconds(1);
        if (!Profile.InRace)
        {
            game.Settle().TalkTo(story.quava);
        }

        game.DriveRace().Click("Continue").Seconds(3);
    }
}
