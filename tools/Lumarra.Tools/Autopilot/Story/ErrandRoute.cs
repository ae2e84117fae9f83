/*
 * Plays four stages, each in its own case of one switch. Settling comes first so that the robot
 * can be driven, and the stage is read only afterwards; if settling has moved the story on to a
 * stage without a case, nothing more is done.
 */
using Lumarra.Content;
using static Lumarra.VexaScenario;

namespace Lumarra.Tools;

/// <summary>The stages whose goal is not the world target itself.</summary>
internal sealed class ErrandRoute : IStoryRoute
{
    public bool Knows(Stage stage) =>
        stage is Stage.FollowRudad or Stage.CollectCrystals or Stage.OpenSustainabilityGate or Stage.ExploreVexa;

    public void Play(Journey game, VexaScenario story)
    {
        game.Settle();
        switch (story.stage)
        {
            case Stage.FollowRudad:
                game.Until(() => story.stage != Stage.FollowRudad, seconds: 90);
                break;
            case Stage.CollectCrystals:
                // The choice is made anew on each pass, since the robot has moved and the gathered
                // crystal is no longer active.
                while (story.crystals.Where(crystal => crystal.Active).MinBy(DistanceTo) is { } nearest)
                {
                    game.WalkTo(nearest.Transform.Position, within: 0.5f, until: () => !nearest.Active).Until(() => !nearest.Active, 2);
                }

                break;
            case Stage.OpenSustainabilityGate:
                // Only one unsolved wave is played per call; while the stage stands, PlayStage
                // calls again, and each call uses up one of its tries.
                game.Solve(story.GateWaves.First(wave => !IsSolved(wave)).Require<GenericPuzzle>());
                break;
            case Stage.ExploreVexa:
                game.WalkTo(Ending.Spot.Position, until: () => story.ComingSoon.Active).Click("End the story");
                game.Until(() => game.IsIn(MainMenuScene.Name));
                break;
        }
    }

    private static float DistanceTo(Entity thing) =>
        Vector3.Distance(PlayerController.Instance!.Transform.Position, thing.Transform.Position);
}
