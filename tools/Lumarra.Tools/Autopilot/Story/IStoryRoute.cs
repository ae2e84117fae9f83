namespace Lumarra.Tools;

/// <summary>
/// The way through stages that take more than going to the world target and talking or solving. Every class that implements this
/// is found by itself.
/// </summary>
public interface IStoryRoute
{
    bool Knows(VexaScenario.Stage stage);

    /// <summary>Plays the stage, by keys and pointer alone. If the story has not moved on afterwards, it is asked again.</summary>
    void Play(Journey game, VexaScenario story);
}
