using System.Diagnostics;

namespace Lumarra.Server;

/// <summary>
/// The server's time that the calls of each address have taken lately, at most one second of it each second. An address that
/// has run further ahead than <paramref name="ahead"/> waits, holding nothing, so that however many accounts call from one
/// address, and however cheap or costly their calls, together they take no more of the server than one call at a time.
/// A caller that waits for each answer before its next call runs ahead only by the bytes it moves.
/// </summary>
/// <param name="leastPerCall">What a call costs at least, for the work around it that its own time leaves out.</param>
/// <param name="bytesPerMillisecond">
/// What the bytes that a call carries cost besides, for their encryption, which its own time leaves out when a file is streamed
/// after it.
/// </param>
internal sealed class TimeShares(TimeSpan ahead, TimeSpan leastPerCall, int bytesPerMillisecond)
{
    private static readonly TimeSpan SweptEvery = TimeSpan.FromMinutes(1);

    private readonly Lock gate = new();

    // By key, the moment at which the time taken so far would be paid off at one second a second.
    private readonly Dictionary<string, TimeSpan> paidOffAt = [];
    private TimeSpan nextSweep;

    /// <summary>Waits until the key is no further ahead than allowed.</summary>
    public Task Wait(string key, CancellationToken cancel)
    {
        TimeSpan wait;
        lock (gate)
        {
            wait = paidOffAt.TryGetValue(key, out TimeSpan due) ? due - Now - ahead : TimeSpan.Zero;
        }

        return wait > TimeSpan.Zero ? Task.Delay(wait, cancel) : Task.CompletedTask;
    }

    /// <summary>Counts the time that one call took, and the bytes that it received and sent.</summary>
    public void Charge(string key, TimeSpan taken, long carried = 0)
    {
        TimeSpan now = Now;
        taken = (taken > leastPerCall ? taken : leastPerCall) + TimeSpan.FromMilliseconds((double)carried / bytesPerMillisecond);
        lock (gate)
        {
            if (now >= nextSweep)
            {
                nextSweep = now + SweptEvery;
                List<string> paid = [.. paidOffAt.Where(each => each.Value <= now).Select(each => each.Key)];
                paid.ForEach(each => paidOffAt.Remove(each));
            }

            TimeSpan from = paidOffAt.TryGetValue(key, out TimeSpan due) && due > now ? due : now;
            paidOffAt[key] = from + taken;
        }
    }

    private static TimeSpan Now => Stopwatch.GetElapsedTime(0);
}
