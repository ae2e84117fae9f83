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
        List<(bool Active, bool Complete, List<QuestEvent.EventStatus> Steps)> read = [];
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            (bool active, bool complete) = (reader.ReadBoolean(), reader.ReadBoolean());
            List<QuestEvent.EventStatus> steps = [];
            for (int step = reader.ReadInt32(); step > 0; step--)
            {
                var status = (QuestEvent.EventStatus)reader.ReadInt32();
                steps.Add(Enum.IsDefined(status) ? status : throw SaveRecord.Damaged($"quest step status {status}"));
            }

            read.Add((active, complete, steps));
        }

        SaveRecord.AtEnd(reader);
        foreach (var (quest, (active, complete, steps)) in Require<RobotNPC>().quests.Zip(read))
        {
            (quest.isActive, quest.isComplete) = (active, complete);
            foreach (var (questEvent, status) in quest.questEvents.Zip(steps))
            {
                questEvent.UpdateQuestEvent(status);
            }
        }
    }
}
