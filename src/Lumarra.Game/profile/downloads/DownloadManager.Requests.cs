namespace Lumarra;

public sealed partial class DownloadManager
{
    /// <summary>
    /// Asks for a picture, to be kept no larger than <paramref name="mostSide"/>. <paramref name="onDone"/> runs at once if it is
    /// cached, else after every attempt, and never for an address that has been given up.
    /// </summary>
    public static DownloadTask Download(string? url, object? userData, Action<DownloadTask>? onDone, int mostSide = MostSide)
    {
        if (WithAddress(succeed, url) is { } cached)
        {
            onDone?.Invoke(cached);
            return cached;
        }

        if (Pending(url) is { } pending)
        {
            pending.onDone += onDone;
            return pending;
        }

        return GivenUp(url, $"can not download this {url}")
            ?? Enqueue(new DownloadTask { url = url, userData = userData, onDone = onDone, mostSide = mostSide });
    }

    public static DownloadTask Download(DownloadTask task)
    {
        if (WithAddress(succeed, task.url) is not { } cached)
        {
            return EnqueueUnlessKnown(task);
        }

        Log.Info("donload already done");
        cached.error = "";
        cached.onDone?.Invoke(cached);
        return cached;
    }

    /// <summary>Like <see cref="Download(DownloadTask)"/>, but a cached picture is reported to the given task's own action.</summary>
    public static DownloadTask MyDownload(DownloadTask task)
    {
        if (WithAddress(succeed, task.url) is not { } cached)
        {
            return EnqueueUnlessKnown(task);
        }

        Log.Info("donload already done");
        task.error = "";
        task.onDone?.Invoke(cached);
        return task;
    }

    public static void AddTexture(string url, Texture texture, string id)
    {
        Log.Info($"====================== AddTexture url {url} id {id}");
        if (WithAddress(succeed, url) is not null)
        {
            Log.Warning($"Already exists, can not add {url} for user {id}");
            if (GetByUserId(id) is not null)
            {
                return;
            }
        }

        succeed.Add(new DownloadTask { state = DownloadTask.Finished, id = id, url = url, texture = texture });
    }

    public static DownloadTask? GetByUserId(string id) => succeed.Find(task => task.id == id);

    private static DownloadTask EnqueueUnlessKnown(DownloadTask task) =>
        Pending(task.url) ?? GivenUp(task.url, "can not download this") ?? Enqueue(task);

    private static DownloadTask? Pending(string? url) =>
        Warn(WithAddress(downloading, url), "please wait already downloading...")
        ?? Warn(WithAddress(toDownload, url), "please wait, will download this...")
        ?? Warn(WithAddress(retry, url), "will try download automaticly");

    private static DownloadTask? GivenUp(string? url, string warning) => Warn(WithAddress(faild, url), warning);

    private static DownloadTask? WithAddress(List<DownloadTask> tasks, string? url) => tasks.Find(task => task.url == url);

    private static DownloadTask? Warn(DownloadTask? found, string warning)
    {
        if (found is not null)
        {
            Log.Warning(warning);
        }

        return found;
    }
}
