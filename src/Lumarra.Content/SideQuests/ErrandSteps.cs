using QuestSystem;

namespace Lumarra.Content;

/// <summary>
/// Shows, in the HUD, the steps of an errand under way, each marked waiting, current or done. With more than one under way, it
/// shows the one handed out last, as the cards of several would not fit under one another.
/// </summary>
internal sealed class ErrandSteps : Component
{
    private readonly List<(Quest Quest, Entity List, QuestButton[] Rows, QuestEvent.EventStatus[] Marks)> errands = [];
    private readonly List<int> handedOut = [];
    private int handOuts;

    /// <summary>
    /// A card in the HUD for each errand, listing its steps; it shows while its errand is under way. It is kept under the world,
    /// which is always active, rather than by the giver, who is switched off when far away.
    /// </summary>
    public static void List(FairContext fair, params Quest[] errands)
    {
        var hud = fair.Need<FairHud>();
        var steps = fair.World.GetInChildren<ErrandSteps>() ?? fair.World.Child("Errand steps").Add<ErrandSteps>();
        foreach (var errand in errands)
        {
            var list = hud.Status.GlassPanel().AsColumn(4).Pad(new Insets(12, 8)).Named($"{errand.title} list").Hidden();
            steps.Add(errand, list, [.. errand.questEvents.Select(step => Row(list, step))]);
        }
    }

    /// <summary>A list of one row for each of the errand's steps, in the order of its steps.</summary>
    public void Add(Quest quest, Entity list, QuestButton[] rows)
    {
        errands.Add((quest, list, rows, Enumerable.Repeat((QuestEvent.EventStatus)(-1), rows.Length).ToArray()));
        handedOut.Add(0);
    }

    protected override void OnUpdate()
    {
        int shown = -1;
        for (int i = 0; i < errands.Count; i++)
        {
            if (errands[i].Quest is not { isActive: true, isComplete: false })
            {
                handedOut[i] = 0;
                continue;
            }

            if (handedOut[i] == 0)
            {
                handedOut[i] = ++handOuts;
            }

            if (shown < 0 || handedOut[i] > handedOut[shown])
            {
                shown = i;
            }
        }

        for (int i = 0; i < errands.Count; i++)
        {
            var (quest, list, rows, marks) = errands[i];
            list.Active = i == shown;
            for (int row = 0; list.Active && row < rows.Length; row++)
            {
                if (marks[row] != quest.questEvents[row].status)
                {
                    rows[row].UpdateButton(marks[row] = quest.questEvents[row].status);
                }
            }
        }
    }

    private static QuestButton Row(Entity list, QuestEvent step)
    {
        var row = list.Shape(Color.Clear, Theme.ControlRadius).Entity.AsRow(8).Named("Step");
        var button = row.Add(new QuestButton
        {
            buttonComponent = row.AsButton(() => (row.Get<QuestButton>()?.thisEvent?.behavior as SolvePuzzle)?.MoveTo()),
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
