using QuestSystem;

namespace Lumarra.Content;

/// <summary>Shows, in the HUD, the steps of the courier's errand under way, each marked waiting, current or done.</summary>
internal sealed class ErrandSteps : Component
{
    private readonly List<(Quest Quest, Entity List, QuestButton[] Rows, QuestEvent.EventStatus[] Marks)> errands = [];

    /// <summary>A list of one row for each of the errand's steps, in the order of its steps.</summary>
    public void Add(Quest quest, Entity list, QuestButton[] rows) =>
        errands.Add((quest, list, rows, Enumerable.Repeat((QuestEvent.EventStatus)(-1), rows.Length).ToArray()));

    protected override void OnUpdate()
    {
        foreach (var (quest, list, rows, marks) in errands)
        {
            list.Active = quest is { isActive: true, isComplete: false };
            for (int i = 0; list.Active && i < rows.Length; i++)
            {
                if (marks[i] != quest.questEvents[i].status)
                {
                    rows[i].UpdateButton(marks[i] = quest.questEvents[i].status);
                }
            }
        }
    }
}
