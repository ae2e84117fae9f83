using Lumarra;

namespace QuestSystem;

/// <summary>A step that is solved during an interaction, which then ends.</summary>
public abstract class InteractionStep : QuestBehavior
{
    public override void OnSolved()
    {
        base.OnSolved();
        PlayerController.Instance.Live?.StopInteraction();
    }
}
