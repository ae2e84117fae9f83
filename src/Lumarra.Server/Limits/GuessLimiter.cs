namespace Lumarra.Server;

/// <summary>
/// Counts failed tries by key (an account, an address). A few are free; after them each try makes the next wait twice as long
/// as the last, up to a longest wait. A try counts as failed from its start, so that tries sent all at once gain nothing.
/// </summary>
internal sealed class GuessLimiter(Func<int> free, Func<TimeSpan> longest)
{
    // Keys without a failure for this long are forgotten, which also bounds what the table holds.
    private static readonly TimeSpan Memory = TimeSpan.FromHours(1);
    private const int PruneAbove = 10_000;

    // Above that many keys, stale ones are swept at most this often, so that a call seldom pays for a scan of them all.
    private static readonly TimeSpan SweptEvery = TimeSpan.FromMinutes(1);

    private readonly Lock gate = new();
    private readonly Dictionary<string, Tries> tries = [];
    private DateTimeOffset nextSweep;

    /// <summary>Starts a try, or gives how long the key has still to wait.</summary>
    public TimeSpan Begin(string key, DateTimeOffset now)
    {
        lock (gate)
        {
            Prune(now);
            Tries state = tries.GetValueOrDefault(key) is { } known && now - known.Last < Memory ? known : new Tries(0, now, now);
            if (state.WaitsUntil > now)
            {
                return state.WaitsUntil - now;
            }

            int failures = state.Failures + 1;
            TimeSpan wait = failures <= free() ? TimeSpan.Zero : Backoff(failures - free());
            tries[key] = new Tries(failures, now, now + wait);
            return TimeSpan.Zero;
        }
    }

    /// <summary>Takes back the try that has just begun, and those before: the key has shown that it knows.</summary>
    public void Succeeded(string key)
    {
        lock (gate)
        {
            tries.Remove(key);
        }
    }

    /// <summary>Takes back only the try that has just begun, which did not fail: others may fail under the same key.</summary>
    public void Refund(string key)
    {
        lock (gate)
        {
            if (tries.GetValueOrDefault(key) is { Failures: > 0 } state)
            {
                int failures = state.Failures - 1;
                tries[key] = state with { Failures = failures, WaitsUntil = failures <= free() ? state.Last : state.WaitsUntil };
            }
        }
    }

    private TimeSpan Backoff(int beyondFree) =>
        TimeSpan.FromSeconds(Math.Min(Math.Pow(2, Math.Min(beyondFree - 1, 30)), longest().TotalSeconds));

    private void Prune(DateTimeOffset now)
    {
        if (tries.Count > PruneAbove && now >= nextSweep)
        {
            nextSweep = now + SweptEvery;
            List<string> stale =
                [.. tries.Where(each => now - each.Value.Last >= Memory && each.Value.WaitsUntil <= now).Select(each => each.Key)];
            stale.ForEach(key => tries.Remove(key));
        }
    }

    private sealed record Tries(int Failures, DateTimeOffset Last, DateTimeOffset WaitsUntil);
}
