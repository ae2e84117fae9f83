namespace QuestSystem;

/// <summary>Stands for a quest's step in the world. Only the current step can be solved.</summary>
public class QuestBehavior : Component
{
    public QuestEvent? qEvent;

    public virtual void Activate() => Entity.Active = true;

    public virtual void DeActivate() => Entity.Active = false;

    public virtual void OnSolved()
    {
        Log.Info($"Location Q Event: {qEvent?.title} -> {qEvent?.id}");
        if (qEvent is { status: QuestEvent.EventStatus.CURRENT })
        {
            qEvent.status = QuestEvent.EventStatus.DONE;
            UpdateBehavior();
            qEvent.Raise();
        }
    }

    public virtual void UpdateBehavior() => Log.Info($"{qEvent?.title} -> {qEvent?.status}");
}
