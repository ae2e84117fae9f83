using Lumarra;

namespace QuestSystem;

/// <summary>A step that is solved during an interaction, which then ends.</summary>
public abstract class InteractionStep : QuestBehavior
{
    /// <summary>
    /// The base step, then the end of the avatar's interaction. It hides the base operation rather than override it, so a call
    /// through <see cref="QuestBehavior"/> runs the base step alone.
    /// </summary>
    public new void OnSolved()
    {
        base.OnSolved();
        PlayerController.Instance.Live?.StopInteraction();
    }
}
