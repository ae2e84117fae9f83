namespace Lumarra;

/// <summary>A character whose first dialogue hands out a mission.</summary>
public abstract class MissionNPC : SavedNPC
{
    public const string TaskStage = "Task";

    /// <summary>Whether the mission has been handed out.</summary>
    public bool taskDone { get; private set; }

    protected virtual string StageNow => taskDone ? AutoStage : TaskStage;

    public override void StartInteraction()
    {
        Stage = StageNow;
        base.StartInteraction();
    }

    public override void OnDialogueEnd()
    {
        FinishOwnTalk(taskDone ? null : HandOut);
        taskDone = clickToTalk = true;
    }

    protected abstract void HandOut();

    protected override void OnEnable()
    {
        base.OnEnable();
        FollowOwnPath();
    }

    protected override void Write(BinaryWriter writer) => writer.Write(taskDone);

    protected override void Read(BinaryReader reader, int version)
    {
        bool done = reader.ReadBoolean();
        SaveRecord.AtEnd(reader);
        ResetNPC();

        // A loaded character opens its next talk by itself when the player comes near.
        clickToTalk = false;
        taskDone = done;
    }
}
