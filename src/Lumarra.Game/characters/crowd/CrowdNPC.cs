using QuestSystem;

namespace Lumarra;

/// <summary>A visitor, who has a word for the player but no gestures.</summary>
public sealed class CrowdNPC : GenericNPC
{
    public List<Quest> quests = [];

    public override void StartInteraction()
    {
        Stage = quests.Find(quest => !quest.isComplete)?.dialogId ?? AutoStage;
        base.StartInteraction();
    }

    public override void DoTalk(bool talk, Dialogue? line) { }

    protected override void OnStart()
    {
        base.OnStart();
        clickToTalk = true;
        quests.ForEach(quest => quest.Reset());
    }
}
