using QuestSystem;

namespace Lumarra.Content;

/// <summary>Shows, in the HUD, the steps of an errand under way, each marked waiting, current or done.</summary>
internal sealed class ErrandSteps : Component
{
    private readonly List<(Quest Quest, Entity List, QuestButton[] Rows, QuestEvent.EventStatus[] Marks)> errands = [];

    /// <summary>
    /// A card in the HUD for each errand, listing its steps; it shows while its errand is under way. It is kept under the world,
    /// which is always active, rather than by the giver, who is switched off when far away.
    /// </summary>
    public static void List(FairContext fair, params Quest[] errands)
    {
        var hud = fair.Need<FairHud>();
        var steps = fair.World.Child("Errand steps").Add<ErrandSteps>();
        foreach (var errand in errands)
        {
            var list = hud.Status.GlassPanel().AsColumn(4).Pad(new Insets(12, 8)).Named($"{errand.title} list").Hidden();
            steps.Add(errand, list, [.. errand.questEvents.Select(step => Row(list, step))]);
        }
    }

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

    private static QuestButton Row(Entity list, QuestEvent step)
    {
        var row = list.Shape(Color.Clear, Theme.ControlRadius).Entity.AsRow(8).Named("Step");
        var button = row.Add(new QuestButton
        {
            buttonComponent = row.AsButton(),
            icon = row.Icon(Icons.Dot, 20, Theme.Gold),
            eventName = row.Text("", TextStyle.Caption).Grow(),
            waitingImage = Icons.Dot,
            currentImage = Icons.Next,
            doneImage = Icons.Check,
        });
        button.eventName.Markup = true;
        button.Setup(step, list);
        return button;
    }
}
