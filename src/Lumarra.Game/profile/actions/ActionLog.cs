namespace Lumarra;

/// <summary>
/// The queue of records and the thread that appends it to a file every 50 ms. The queue's lock also guards the file,
/// so the main thread and the writer never interleave.
/// </summary>
public sealed class ActionLog
{
    private const int FlushPeriodMs = 50;

    private readonly Queue<Profile.Action> actions = new();
    private string writingFile = "";

    // The stop flag of the running writer. Each thread has its own, so one that is slow to end can never be revived.
    private CancellationTokenSource? writer;

    /// <summary>Safe from any thread.</summary>
    public void Add(Profile.Action record)
    {
        lock (actions)
        {
            actions.Enqueue(record);
        }
    }

    /// <summary>Starts the writer on a file, unless it is running.</summary>
    public void Start(string path)
    {
        if (writer is not null)
        {
            return;
        }

        lock (actions)
        {
            if (path != writingFile)
            {
                ActionLogFile.DropDamagedTail(path);
            }

            writingFile = path;
        }

        writer = new CancellationTokenSource();
        CancellationToken stop = writer.Token;
        new Thread(() => KeepWriting(path, stop)) { Name = "Action log", IsBackground = true }.Start();
    }

    /// <summary>Tells the writer to end, without waiting for it. Records queue up until the next flush.</summary>
    public void Stop()
    {
        writer?.Cancel();
        writer = null;
    }

    public void StopAndFlush()
    {
        Stop();
        Flush(writingFile);
    }

    /// <summary>Appends the queued records to a file. If that fails they stay queued.</summary>
    public void Flush(string path)
    {
        lock (actions)
        {
            if (path.Length == 0 || actions.Count == 0 || !ActionLogFile.Append(path, actions))
            {
                return;
            }

            while (actions.TryDequeue(out Profile.Action? record))
            {
                Log.Info("Save Action: " + record);
            }
        }
    }

    /// <summary>Takes the bytes that the server has confirmed off the front of a file, and keeps what was appended since.</summary>
    public void RemoveSent(string path, int sentLength)
    {
        lock (actions)
        {
            ActionLogFile.RemoveStart(path, sentLength);
        }
    }

    private void KeepWriting(string path, CancellationToken stop)
    {
        Log.Info("ThreadTasks starts");
        do
        {
            // Asked under the lock: once stopped, the queue may hold another user's records.
            lock (actions)
            {
                if (!stop.IsCancellationRequested)
                {
                    Flush(path);
                }
            }
        }
        while (!stop.WaitHandle.WaitOne(FlushPeriodMs));
        Log.Info("ThreadTasks ends");
    }
}
