namespace Lumarra.Tools;

/// <summary>The chamber's code is in the four strobe lights.</summary>
internal sealed class SecretCodeRoute : IStoryRoute
{
    public bool Knows(VexaScenario.Stage stage) => stage == VexaScenario.Stage.FindSecretCode;

    public void Play(Journey game, VexaScenario story) => game.Settle().DoRepairs(story.codeNpc!);
}
