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
        List<(bool Active, bool Complete, List<(QuestEvent.EventStatus Status, int Finds)> Steps)> read = [];
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            (bool active, bool complete) = (reader.ReadBoolean(), reader.ReadBoolean());
            List<(QuestEvent.EventStatus, int)> steps = [];
            for (int step = reader.ReadInt32(); step > 0; step--)
            {
                var status = (QuestEvent.EventStatus)reader.ReadInt32();
                int finds = version >= 2 ? reader.ReadInt32() : 0;
                steps.Add((Enum.IsDefined(status) ? status : throw SaveRecord.Damaged($"quest step status {status}"), finds));
            }

            read.Add((active, complete, steps));
        }

        SaveRecord.AtEnd(reader);
        foreach (var (quest, (active, complete, steps)) in Require<RobotNPC>().quests.Zip(read))
        {
            (quest.isActive, quest.isComplete) = (active, complete);
            foreach (var (questEvent, (status, finds)) in quest.questEvents.Zip(steps))
            {
                questEvent.UpdateQuestEvent(status);
                if (questEvent.behavior.Live is CollectTreasure hunt)
                {
                    hunt.current = finds;
                }
            }
        }
    }
}
