using System.Collections.Concurrent;
using System.Diagnostics;

namespace Lumarra.Engine;

/// <summary>The one thread that serves every <see cref="AsyncDatabase"/>, in the order of asking.</summary>
public static class DatabaseWorker
{
    private static readonly BlockingCollection<(DatabaseTask Task, IDisposable Ticket)> Waiting = [];
    private static readonly ConcurrentQueue<DatabaseTask> Finished = [];

    private static long busyTicks;
    private static long served;

    static DatabaseWorker() => new Thread(Serve) { IsBackground = true, Name = "Database" }.Start();

    /// <summary>How long the thread has spent working since the process began, for measuring.</summary>
    public static TimeSpan Busy => TimeSpan.FromTicks(Interlocked.Read(ref busyTicks));

    /// <summary>How many operations it has carried out since the process began.</summary>
    public static long Served => Interlocked.Read(ref served);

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
                long start = Stopwatch.GetTimestamp();
                Log.Guard(static task => task.Work(), task);
                Interlocked.Add(ref busyTicks, Stopwatch.GetElapsedTime(start).Ticks);
                Interlocked.Increment(ref served);
                Finished.Enqueue(task);
            }
        }
    }
}
