namespace Lumarra.Server;

/// <summary>
/// Lets each player, or each address for callers without a session, have only a few calls in hand at once. The rest wait
/// their turn without holding a thread, so that one player's flood queues behind itself rather than in front of others.
/// </summary>
internal sealed class CallGate(int perCaller)
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, Turns> turns = [];

    public async Task<IDisposable> Enter(string caller)
    {
        Turns entry;
        lock (gate)
        {
            if (!turns.TryGetValue(caller, out entry!))
            {
                turns[caller] = entry = new Turns(new SemaphoreSlim(perCaller));
            }

            entry.Holders++;
        }

        try
        {
            await entry.Semaphore.WaitAsync();
        }
        catch
        {
            Leave(caller, entry, release: false);
            throw;
        }

        return new Ticket(() => Leave(caller, entry, release: true));
    }

    private void Leave(string caller, Turns entry, bool release)
    {
        if (release)
        {
            entry.Semaphore.Release();
        }

        lock (gate)
        {
            if (--entry.Holders == 0)
            {
                turns.Remove(caller);
                entry.Semaphore.Dispose();
            }
        }
    }

    private sealed class Turns(SemaphoreSlim semaphore)
    {
        public SemaphoreSlim Semaphore => semaphore;

        /// <summary>Calls that hold a turn or wait for one; the entry goes when none is left.</summary>
        public int Holders { get; set; }
    }

    private sealed class Ticket(Action leave) : IDisposable
    {
        private Action? leave = leave;

        public void Dispose() => Interlocked.Exchange(ref leave, null)?.Invoke();
    }
}
