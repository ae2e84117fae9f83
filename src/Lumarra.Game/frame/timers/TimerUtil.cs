namespace Lumarra;

/// <summary>Delayed calls that outlive the scene that asked for them, and a queue of work for the main thread.</summary>
public sealed class TimerUtil : Component
{
    private static readonly Dictionary<int, Routine> timers = [];
    private static TimerUtil? instance;
    private static int lastID;

    private readonly Queue<Action> runQueue = [];

    /// <summary>The timer component, made on first use. That first use must be on the main thread.</summary>
    public static TimerUtil Instance => instance.Exists ? instance : instance = Utils.CreatePersistent<TimerUtil>();

    /// <summary>Runs the action after a span of scaled time, or at once if the span is not positive.</summary>
    public static int DelayCall(float delay, Action action)
    {
        int id = ++lastID;
        if (delay <= 0)
        {
            action();
        }
        else
        {
            timers[id] = Instance.Run(AfterSeconds(id, delay, action));
        }

        return id;
    }

    /// <summary>Runs the action some frames later, or at once if the count is not positive.</summary>
    public static int DelayFramesCall(int frames, Action action)
    {
        int id = ++lastID;
        if (frames <= 0)
        {
            action();
        }
        else
        {
            timers[id] = Instance.Run(AfterFrames(id, frames, action));
        }

        return id;
    }

    public static int IntervalCall(float interval, Action action)
    {
        int id = ++lastID;
        timers[id] = Instance.Run(Repeat(interval, action));
        return id;
    }

    public static void Cancel(int timerID)
    {
        if (timers.Remove(timerID, out var routine))
        {
            routine.Stop();
        }
    }

    /// <summary>Stops every timer, and with them any routine that other code runs on <see cref="Instance"/>.</summary>
    public static void CancelAll()
    {
        timers.Clear();
        instance.Live?.StopRoutines();
    }

    /// <summary>The one member that other threads may call.</summary>
    public static void QueueOnMainThread(Action? action)
    {
        if (action == null)
        {
            return;
        }

        var queue = Instance.runQueue;
        lock (queue)
        {
            queue.Enqueue(action);
        }
    }

    protected override void OnUpdate()
    {
        while (TakeQueued() is { } action)
        {
            Log.Guard(action);
        }
    }

    protected override void OnDisable()
    {
        timers.Clear();
        lock (runQueue)
        {
            runQueue.Clear();
        }
    }

    private Action? TakeQueued()
    {
        lock (runQueue)
        {
            return runQueue.TryDequeue(out var action) ? action : null;
        }
    }

    private static Steps AfterSeconds(int id, float delay, Action action)
    {
        yield return Wait.Seconds(delay);
        Log.Guard(action);
        timers.Remove(id);
    }

    private static Steps AfterFrames(int id, int frames, Action action)
    {
        for (; frames > 0; frames--)
        {
            yield return Wait.Frame;
        }

        action();
        timers.Remove(id);
    }

    private static Steps Repeat(float interval, Action action)
    {
        while (true)
        {
            yield return Wait.Seconds(interval);
            action();
        }
    }
}
