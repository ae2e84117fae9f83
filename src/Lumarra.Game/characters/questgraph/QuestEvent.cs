/*
 * Keeps one step's place in the graph, its status and the listeners told when it is solved. A
 * change of status is stored first and then passed to the behavior, which reads it back from here.
 */
namespace QuestSystem;

/// <summary>One step of a quest.</summary>
public sealed class QuestEvent : Asset
{
    public const int Unordered = -1;

    public readonly List<QuestPath> pathlist = [];
    public string id = "";
    public string title = "";
    public string description = "";
    public int order = Unordered;
    public EventStatus status;
    public QuestBehavior? behavior;

    private readonly List<QuestEventListener> listeners = [];

    public enum EventStatus
    {
        WAITING,
        CURRENT,
        DONE,
    }

    public string GetId() => id;

    public void UpdateQuestEvent(EventStatus es)
    {
        status = es;
        behavior.Live?.UpdateBehavior();
    }

    /// <summary>
    /// Walks a reversed copy, latest listener first, so a listener may unregister itself while it
    /// is called.
    /// </summary>
    public void Raise() => listeners.AsEnumerable().Reverse().ToList().ForEach(listener => listener.OnEventRaised(this));

    public void RegisterListener(QuestEventListener listener)
    {
        // Listeners that no longer exist are dropped whenever a new one joins.
        listeners.RemoveAll(earlier => !earlier.Exists);
        listeners.Add(listener);
    }

    public void UnregisterListener(QuestEventListener listener) => listeners.Remove(listener);

    /// <summary>Back to waiting, which its step in the world shows at once.</summary>
    public void Reset()
    {
        (id, order, status) = (Name, Unordered, EventStatus.WAITING);
        behavior.Live?.UpdateBehavior();
    }
}
