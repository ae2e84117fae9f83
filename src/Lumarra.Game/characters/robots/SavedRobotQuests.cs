using QuestSystem;

namespace Lumarra;

/// <summary>Keeps the quests of the robot beside it, step by step, in save games. The robot clears them when a load begins; this puts
/// back what the save held, so that a finished quest is not offered again.</summary>
public sealed class SavedRobotQuests : SavedComponent
{
    // Version 2 adds, after each step's status, the finds of a treasure step.
    protected override int SaveVersion => 2;

    protected override void Write(BinaryWriter writer)
    {
        var quests = Require<RobotNPC>().quests;
        writer.Write(quests.Count);
        foreach (var quest in quests)
        {
            writer.Write(quest.isActive);
            writer.Write(quest.isComplete);
            writer.Write(quest.questEvents.Count);
            foreach (var step in quest.questEvents)
            {
                writer.Write((int)step.status);
                writer.Write(step.behavior.Live is CollectTreasure hunt ? hunt.current : 0);
            }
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
                int finds = version >= 2 ? reader.ReadInt32() : 0;
                var qEvent = quest?.questEvents.ElementAtOrDefault(step);
                qEvent?.UpdateQuestEvent(status);
                if (qEvent?.behavior.Live is CollectTreasure hunt)
                {
                    hunt.current = finds;
                }
            }
        }
    }
}
