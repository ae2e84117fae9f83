namespace Lumarra.Server;

/// <summary>
/// Bytes that calls may hold in memory at once, all together. A call that finds too few waits its turn, first come first
/// served and holding nothing, so that many large uploads at once queue rather than outgrow the host.
/// </summary>
internal sealed class ByteBudget(long total)
{
    private readonly long total = total;
    private readonly Lock gate = new();
    private readonly LinkedList<(long Bytes, TaskCompletionSource<IDisposable> Granted)> waiting = [];
    private long free = total;

    public async Task<IDisposable> Take(long bytes, CancellationToken cancel)
    {
        bytes = Math.Min(bytes, total);
        LinkedListNode<(long, TaskCompletionSource<IDisposable>)> node;
        lock (gate)
        {
            if (waiting.Count == 0 && free >= bytes)
            {
                free -= bytes;
                return Grant(bytes);
            }

            node = waiting.AddLast((bytes, new TaskCompletionSource<IDisposable>(TaskCreationOptions.RunContinuationsAsynchronously)));
        }

        await using CancellationTokenRegistration stop = cancel.Register(() =>
        {
            lock (gate)
            {
                if (node.List is not null)
                {
                    waiting.Remove(node);
                    node.Value.Item2.TrySetCanceled(cancel);
                }
            }
        });
        return await node.Value.Item2.Task;
    }

    private IDisposable Grant(long bytes) => new Ticket(() =>
    {
        lock (gate)
        {
            free += bytes;
            while (waiting.First is { } next && free >= next.Value.Bytes)
            {
                waiting.RemoveFirst();
                free -= next.Value.Bytes;
                next.Value.Granted.SetResult(Grant(next.Value.Bytes));
            }
        }
    });

    private sealed class Ticket(Action leave) : IDisposable
    {
        private Action? leave = leave;

        public void Dispose() => Interlocked.Exchange(ref leave, null)?.Invoke();
    }
}

/// <summary>A budget of bytes for each key, such as an address, kept only while some call holds or waits for a share of it.</summary>
internal sealed class ByteBudgets(long each)
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, (ByteBudget Budget, int Holders)> budgets = [];

    public async Task<IDisposable> Take(string key, long bytes, CancellationToken cancel)
    {
        ByteBudget budget;
        lock (gate)
        {
            (budget, int holders) = budgets.TryGetValue(key, out var entry) ? entry : (new ByteBudget(each), 0);
            budgets[key] = (budget, holders + 1);
        }

        try
        {
            IDisposable share = await budget.Take(bytes, cancel);
            return new Both(share, () => Leave(key));
        }
        catch
        {
            Leave(key);
            throw;
        }
    }

    private void Leave(string key)
    {
        lock (gate)
        {
            (ByteBudget budget, int holders) = budgets[key];
            if (holders == 1)
            {
                budgets.Remove(key);
            }
            else
            {
                budgets[key] = (budget, holders - 1);
            }
        }
    }

    private sealed class Both(IDisposable share, Action leave) : IDisposable
    {
        private int disposed;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref disposed, 1) == 0)
            {
                share.Dispose();
                leave();
            }
        }
    }
}
