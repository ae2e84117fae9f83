namespace Lumarra.Engine;

/// <summary>Counts the work under way on other threads, so that a headless run can let it finish between frames.</summary>
public static class Background
{
    private static readonly object Gate = new();
    private static int pending;

    /// <summary>Counts as pending until the result is disposed, on any thread.</summary>
    public static IDisposable Begin()
    {
        Interlocked.Increment(ref pending);
        return new Ticket();
    }

    public static void Track(Task task)
    {
        var ticket = Begin();
        task.ContinueWith(_ => ticket.Dispose(), TaskContinuationOptions.ExecuteSynchronously);
    }

    public static void WaitUntilIdle(TimeSpan patience)
    {
        lock (Gate)
        {
            while (pending > 0)
            {
                if (!Monitor.Wait(Gate, patience))
                {
                    throw new TimeoutException($"{pending} background tasks did not finish");
                }
            }
        }
    }

    private sealed class Ticket : IDisposable
    {
        private bool returned;

        public void Dispose()
        {
            lock (Gate)
            {
                if (!returned)
                {
                    returned = true;
                    Interlocked.Decrement(ref pending);
                    Monitor.PulseAll(Gate);
                }
            }
        }
    }
}
