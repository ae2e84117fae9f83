/*
 * Runs a quest from Idle through Running to End, raising signals for its listeners on the way.
 * OnStart hides the items, StartQuest shows them, and each call of OnItemCollected counts one
 * until the last completes the quest and pays it. Write and Read carry the state, the count and
 * the items still shown through a save.
 */
namespace Lumarra;

/// <summary>Shows a set of items, counts their pick-ups, and pays under its save key when all are found.</summary>
public sealed class CollectItemsQuest : SavedComponent, IPaysQuests
{
    public List<Entity> items = [];
    public Signal onReset = new();
    public Signal onStart = new();
    public Signal onComplete = new();
    public Signal onEnd = new();
    public Signal onFail = new();
    public bool startAtAwake;

    /// <summary>
    /// Records store these as numbers, so reordering them would change the meaning of existing
    /// saves.
    /// </summary>
    public enum State
    {
        Idle,
        Running,
        End,
        Failed,
    }

    public State state { get; private set; }

    public int collected { get; private set; }

    public bool HasStarted => state != State.Idle;

    public IEnumerable<string> PaidQuests => [saveKey];

    public void ResetQuest(bool triggerEvent)
    {
        items.ForEach(item => item.Active = false);
        (state, collected) = (State.Idle, 0);
        (triggerEvent ? onReset : null)?.Raise();
    }

    public void StartQuest()
    {
        // A finished or failed quest counts as started, so it needs ResetQuest before it can run
        // again.
        if (!HasStarted)
        {
            Log.Info("Collect Items Quest has started");
            state = State.Running;
            items.ForEach(item => item.Active = true);
            onStart.Raise();
        }
    }

    public void OnItemCollected()
    {
        // Outside Running the count is not even raised. With 3 items, the first two calls return
        // here and the third goes on.
        if (state != State.Running || ++collected < items.Count)
        {
            return;
        }

        Log.Info("Collect Items Quest has completed");
        // Set before the signals, so that a listener that reports another item cannot complete and
        // pay the quest twice.
        state = State.End;
        onComplete.Raise();
        Profile.PayQuest(saveKey);

        onEnd.Raise();
    }

    protected override void OnStart()
    {
        ResetQuest(triggerEvent: false);
        if (startAtAwake)
        {
            StartQuest();
        }
    }

    protected override string RefusalLog => "Unsupported version: {0}";

    protected override void Write(BinaryWriter writer)
    {
        writer.Write((int)state);
        writer.Write(collected);
        ShownItems.Write(writer, items);
    }

    protected override void Read(BinaryReader reader, int version)
    {
        // Reads in the order of Write and into locals, so a read that throws leaves the quest's
        // state and count untouched.
        var (savedState, count, shown) = ((State)reader.ReadInt32(), reader.ReadInt32(), ShownItems.Read(reader));
        SaveRecord.AtEnd(reader);
        (state, collected) = (savedState, count);
        // Items are set before the signal, so listeners find them as loaded. A finished quest
        // raises onEnd alone and is not paid again.
        ShownItems.Show(items, shown);
        (state switch { State.Idle => onReset, State.Running => onStart, State.End => onEnd, State.Failed => onFail, _ => null })?.Raise();
    }
}
