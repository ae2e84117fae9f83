namespace Lumarra;

public partial class QuestNPC
{
    protected override int SaveVersion => 2;

    public override void OnLoadSaveData(string key, byte[] data)
    {
        clear();
        base.OnLoadSaveData(key, data);
    }

    protected override void Write(BinaryWriter writer)
    {
        writer.Write(currentQuest);
        writer.Write(quests.Count);
        foreach (var quest in quests)
        {
            writer.Write(quest.completed.Count);
            quest.completed.ForEach(writer.Write);
        }

        writer.Write(didSpokeToPlayer);
    }

    protected override void Read(BinaryReader reader, int version)
    {
        currentQuest = reader.ReadInt32();
        for (int i = 0, count = reader.ReadInt32(); i < count; i++)
        {
            for (int left = reader.ReadInt32(); left > 0; left--)
            {
                int index = reader.ReadInt32();
                quests.ElementAtOrDefault(i)?.completed.Add(index);
            }
        }

        clickToTalk = didSpokeToPlayer = version >= 2 && reader.ReadBoolean();
        current?.started = true;
        foreach (var quest in quests)
        {
            foreach (var (index, obj) in quest.objects.Index())
            {
                bool solved = quest.completed.Contains(index);
                obj.GetInChildren<IQuestTask>(includeInactive: true)?.ShowSolved(solved);
                SetQuestObjectState(obj, quest == current && !solved);
            }
        }
    }
}
