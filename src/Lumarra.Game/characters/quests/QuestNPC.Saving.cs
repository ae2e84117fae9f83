/*
 * Saves and restores the character's progress: the current quest, the solved indices of each
 * quest, and whether the player has spoken to it. Read takes the fields in exactly the order in
 * which Write puts them, and gathers them in locals before it touches the quests. It then clears,
 * fills in the progress and sets each object to match.
 */
namespace Lumarra;

public partial class QuestNPC
{
    protected override int SaveVersion => 2;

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

    // Every index is checked against the quests before anything is cleared: a damaged record leaves the quests as they were.
    protected override void Read(BinaryReader reader, int version)
    {
        int savedQuest = reader.ReadInt32();
        // The count itself is valid: StartInteraction steps one past the last quest when all are
        // done.
        if (savedQuest < -1 || savedQuest > quests.Count)
        {
            throw SaveRecord.Damaged($"quest {savedQuest} of {quests.Count}");
        }

        int count = reader.ReadInt32();
        if (count < 0)
        {
            throw SaveRecord.Damaged($"{count} quests");
        }

        // A quest that this build no longer has keeps its place in the record, and is skipped.
        List<List<int>> completed = [];
        for (int i = 0; i < count; i++)
        {
            List<int> solved = [];
            for (int left = reader.ReadInt32(); left > 0; left--)
            {
                int index = reader.ReadInt32();
                // The index is read even for a quest that is skipped, to keep the reader in step.
                // Repeats are dropped, since IsDone compares counts.
                if (i < quests.Count && !solved.Contains(SaveRecord.Index(index, quests[i].objects.Count, "quest object")))
                {
                    solved.Add(index);
                }
            }
            completed.Add(solved);
        }

        // Version 1 records have no such flag, so they load as not yet spoken to.
        bool spoke = version >= 2 && reader.ReadBoolean();

        clear();
        currentQuest = savedQuest;
        foreach (var (quest, solved) in quests.Zip(completed))
        {
            quest.completed.AddRange(solved);
        }

        clickToTalk = didSpokeToPlayer = spoke;
        // Not in the record, and clear has just reset it. A restored quest counts as handed out,
        // so the next talk doesn't start it again.
        current?.started = true;
        foreach (var quest in quests)
        {
            foreach (var (index, obj) in quest.objects.Index())
            {
                bool solved = quest.completed.Contains(index);
                obj.GetInChildren<IQuestTask>(includeInactive: true)?.ShowSolved(solved);
                // Only the unsolved objects of the current quest are opened.
                SetQuestObjectState(obj, quest == current && !solved);
            }
        }
    }
}
