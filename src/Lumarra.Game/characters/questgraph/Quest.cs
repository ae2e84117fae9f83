/*
 * Holds a quest's steps and builds the directed graph between them. Init chains the steps already
 * in the list, while InitGraph adds steps and links from a loaded container; both then number the
 * steps from the first one. AddPath looks steps up by id, so they must be in the list before a
 * link is made. Progress is counted from the steps' statuses.
 */
namespace QuestSystem;

/// <summary>A quest as data: steps joined by paths. The first step is the start.</summary>
public sealed class Quest : Asset
{
    /// <summary>Also the resource name of its <see cref="QuestContainer"/>.</summary>
    public string id = "";

    public string title = "";
    public string description = "";
    public int rewardXP = 100;
    public string dialogId = "";
    public bool isActive;
    public bool isComplete;
    public List<QuestEvent> questEvents = [];

    /// <summary>Joins the steps into a chain.</summary>
    public void Init()
    {
        questEvents.ForEach(step => step.pathlist.Clear());
        // Pairs each step with the next: A, B, C gives A to B and B to C, and a lone step gives no
        // path.
        questEvents.Zip(questEvents.Skip(1)).ToList().ForEach(pair => AddPath(pair.First.id, pair.Second.id));
        SortFromStart();
    }

    public void InitGraph()
    {
        if (Assets.TryLoad<QuestContainer>(id) is { } graph)
        {
            graph.QuestNodeDatas.FindAll(node => !node.EntryPoint).ForEach(node => AddQuestEvent(node.questEvent));
            // The entry node made no step, so AddPath finds no start for its link and drops it.
            graph.NodeLinkDatas.ForEach(link => AddPath(link.BaseNodeGuid, link.TargetNodeGuid));
        }

        SortFromStart();
    }

    public void Reset()
    {
        isActive = isComplete = false;
        questEvents.ForEach(step => step.Reset());
    }

    public QuestEvent? FindQuestEvent(string eventId) => questEvents.Find(step => step.id == eventId);

    public void AddPath(string fromQuestEvent, string toQuestEvent)
    {
        if (FindQuestEvent(fromQuestEvent) is { } start && FindQuestEvent(toQuestEvent) is { } end)
        {
            start.pathlist.Add(new QuestPath(start, end));
        }
    }

    /// <summary>Numbers each step by the depth at which a depth-first walk first reaches it.</summary>
    public void SortBFS(string eventId, int orderNumer = 1)
    {
        if (FindQuestEvent(eventId) is { } step)
        {
            step.order = orderNumer;
            // The step is numbered before its paths are followed, which ends the walk on a cycle.
            // The filter runs lazily, so a step that an earlier branch has numbered is skipped:
            // with A to B, A to C and B to C, C gets 3, not 2.
            foreach (var path in step.pathlist.Where(path => path.endEvent.order == QuestEvent.Unordered))
            {
                SortBFS(path.endEvent.id, orderNumer + 1);
            }
        }
    }

    public QuestEvent AddQuestEvent(QuestEvent model) => AddQuestEvent(model.id, model.title, "", null, QuestEvent.EventStatus.WAITING);

    public QuestEvent AddQuestEvent(string eventId, string name, string details, QuestBehavior? behavior, QuestEvent.EventStatus status)
    {
        questEvents.Add(new QuestEvent { Name = eventId, id = eventId, title = name, description = details, behavior = behavior, status = status });
        return questEvents[^1];
    }

    public int GetSolvedEvents() => questEvents.Count(step => step.status == QuestEvent.EventStatus.DONE);

    /// <summary>
    /// The cast keeps the fraction, so 1 of 4 gives 0.25; an empty quest gives 0 rather than NaN.
    /// </summary>
    public float GetProgress() => questEvents.Count > 0 ? (float)GetSolvedEvents() / questEvents.Count : 0;

    public void PrintPath() => questEvents.ForEach(step => Log.Info($"{step.title} {step.order}"));

    private void SortFromStart() => SortBFS(questEvents.FirstOrDefault()?.id ?? "");
}
