using System.Collections.Concurrent;

namespace Lumarra.Engine;

/// <summary>The one thread that serves every <see cref="AsyncDatabase"/>, in the order of asking.</summary>
public static class DatabaseWorker
{
    private static readonly BlockingCollection<(DatabaseTask Task, IDisposable Ticket)> Waiting = [];
    private static readonly ConcurrentQueue<DatabaseTask> Finished = [];

    static DatabaseWorker() => new Thread(Serve) { IsBackground = true, Name = "Database" }.Start();

    /// <summary>Runs the completions of the finished operations, on the calling thread.</summary>
    public static void Pump()
    {
        while (Finished.TryDequeue(out var task))
        {
            Log.Guard(static task => task.Complete(), task);
        }
    }

    internal static DatabaseTask Queue(DatabaseTask task)
    {
        Waiting.Add((task, Background.Begin()));
        return task;
    }

    private static void Serve()
    {
        foreach (var (task, ticket) in Waiting.GetConsumingEnumerable())
        {
            using (ticket)
            {
                Log.Guard(static task => task.Work(), task);
                Finished.Enqueue(task);
            }
        }
    }
}
