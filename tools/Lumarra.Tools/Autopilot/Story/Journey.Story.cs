using Lumarra.Content;

namespace Lumarra.Tools;

public sealed partial class Journey
{
    /// <summary>Starts the game in the fair at a stage of the story, by a developer's jump, with the player at its pavilion.</summary>
    public static Journey InFair(VexaScenario.Stage stage, Profile.Mode mode = Profile.Mode.Nobe, JourneyOptions? options = null)
    {
        var game = Start(options, FairScene.Name).Click("Skip");
        Profile.GameMode = mode;
        game.Until(() => PlayerController.Instance!.currentRobot.Exists);
        StoryRoutes.Story.JumpTo(stage);
        return game.Frames(2);
    }
}
