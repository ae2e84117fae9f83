/*
 * Solves its step when the player enters the trigger, and recolours the zone from the step's
 * status on creation and at each update.
 */
using Lumarra;

namespace QuestSystem;

/// <summary>Solved by reaching its zone, which is coloured by its status.</summary>
public sealed class QuestLocation : QuestBehavior
{
    public override void UpdateBehavior() => Get<MeshRenderer>()?.Color =
        qEvent?.status switch { QuestEvent.EventStatus.CURRENT => Color.Yellow, QuestEvent.EventStatus.DONE => Color.Green, _ => Color.Cyan };

    protected override void OnCreate() => UpdateBehavior();

    protected override void OnStart()
    {
        if (qEvent is not null)
        {
            Log.Info($"Location Q Event: {qEvent.title} -> {qEvent.id}");
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag == PlayerController.PlayerTag)
        {
            // The base ignores this unless the step is current, so walking in early changes
            // nothing.
            OnSolved();
        }
    }
}
