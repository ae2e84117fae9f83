/*
 * Opens or closes the puzzle object as the step's status changes, and ends the player's
 * interaction once the step is done.
 */
using Lumarra;

namespace QuestSystem;

/// <summary>Offers the puzzle below it while its step is current.</summary>
public class SolvePuzzle : QuestBehavior
{
    public override void Activate() => QuestNPC.SetQuestObjectState(Entity, true);

    /// <summary>
    /// Unlike the base, this leaves the entity active: closing only turns off its marker, collider,
    /// task and click.
    /// </summary>
    public override void DeActivate() => QuestNPC.SetQuestObjectState(Entity, false);

    public override void UpdateBehavior()
    {
        Log.Info($"{qEvent?.description} -> {qEvent?.status}");
        QuestNPC.SetQuestObjectState(Entity, qEvent?.status == QuestEvent.EventStatus.CURRENT);
        if (qEvent?.status == QuestEvent.EventStatus.DONE)
        {
            PlayerController.Instance.Live?.StopInteraction(skipAnim: true);
        }
    }

    public void MoveTo() => PlayerController.Instance.Live?.Teleport(Transform.Position, Transform.Rotation);
}
