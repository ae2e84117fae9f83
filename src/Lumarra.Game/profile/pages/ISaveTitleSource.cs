namespace Lumarra;

/// <summary>A component of the scene, the story, that knows what a save made now should be called.</summary>
public interface ISaveTitleSource
{
    /// <summary>The localized title.</summary>
    string GetCurrentStageTitle();
}
