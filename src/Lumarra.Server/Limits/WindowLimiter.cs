namespace Lumarra.Server;

/// <summary>Allows so many events by key within a sliding window of time, such as new accounts by address in an hour.</summary>
internal sealed class WindowLimiter(Func<int> allowed, TimeSpan window)
{
    private const int PruneAbove = 10_000;

    // Above that many keys, stale ones are swept at most this often, so that a call seldom pays for a scan of them all.
    private static readonly TimeSpan SweptEvery = TimeSpan.FromMinutes(1);

    private readonly Lock gate = new();
    private readonly Dictionary<string, Queue<DateTimeOffset>> events = [];
    private DateTimeOffset nextSweep;

    /// <summary>Counts one event, or gives how long until the key may have another.</summary>
    public TimeSpan TryTake(string key, DateTimeOffset now)
    {
        lock (gate)
        {
            if (events.Count > PruneAbove && now >= nextSweep)
            {
                nextSweep = now + SweptEvery;
                List<string> stale =
                    [.. events.Where(each => each.Value.Count == 0 || now - each.Value.Last() >= window).Select(each => each.Key)];
                stale.ForEach(key => events.Remove(key));
            }

            if (!events.TryGetValue(key, out var times))
            {
                events[key] = times = new Queue<DateTimeOffset>();
            }

            while (times.Count > 0 && now - times.Peek() >= window)
            {
                times.Dequeue();
            }

            if (times.Count >= allowed())
            {
                return times.Peek() + window - now;
            }

            times.Enqueue(now);
            return TimeSpan.Zero;
        }
    }
}
