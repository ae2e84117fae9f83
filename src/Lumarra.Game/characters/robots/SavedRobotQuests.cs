using QuestSystem;

namespace Lumarra;

/// <summary>Keeps the quests of the robot beside it, step by step, in save games. The robot clears them when a load begins; this puts
/// back what the save held, so that a finished quest is not offered again.</summary>
public sealed class SavedRobotQuests : SavedComponent
{
    protected override void Write(BinaryWriter writer)
    {
        var quests = Require<RobotNPC>().quests;
        writer.Write(quests.Count);
        foreach (var quest in quests)
        {
            writer.Write(quest.isActive);
            writer.Write(quest.isComplete);
            writer.Write(quest.questEvents.Count);
            quest.questEvents.ForEach(step => writer.Write((int)step.status));
        }
    }

    protected override void Read(BinaryReader reader, int version)
    {
        var quests = Require<RobotNPC>().quests;
        for (int i = 0, count = reader.ReadInt32(); i < count; i++)
        {
            var quest = quests.ElementAtOrDefault(i);
            (bool active, bool complete) = (reader.ReadBoolean(), reader.ReadBoolean());
            quest?.isActive = active;
            quest?.isComplete = complete;
            for (int step = 0, steps = reader.ReadInt32(); step < steps; step++)
            {
                var status = (QuestEvent.EventStatus)reader.ReadInt32();
                quest?.questEvents.ElementAtOrDefault(step)?.UpdateQuestEvent(status);
            }
        }
    }
}
