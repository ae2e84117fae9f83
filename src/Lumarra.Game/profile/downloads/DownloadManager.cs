namespace Lumarra;

/// <summary>Fetches pictures five at a time, tries each three times, and keeps them by address for the rest of the run.</summary>
public sealed partial class DownloadManager : Component
{
    public const int MaxDownload = 5;

    /// <summary>The longest side of a picture that fills a page.</summary>
    public const int MostSide = 1024;

    /// <summary>The longest side of a player's picture or an icon, which rows show small.</summary>
    public const int AvatarSide = 256;

    private const int MaxAttempts = 3;

    private static readonly List<DownloadTask> succeed = [];
    private static readonly List<DownloadTask> retry = [];
    private static readonly List<DownloadTask> faild = [];
    private static readonly List<DownloadTask> toDownload = [];
    private static readonly List<DownloadTask> downloading = [];
    private static DownloadManager? instance;

    /// <summary>Bytes received in this run.</summary>
    public static float DownloadSize { get; private set; }

    /// <summary>Bytes that the decoded pictures take.</summary>
    public static float TextureSize { get; private set; }

    protected override void OnCreate()
    {
        if (instance.Exists)
        {
            Entity.Destroy();
            return;
        }

        instance = this;
        Entity.KeepAcrossScenes();
    }

    protected override void OnUpdate()
    {
        if (downloading.Count >= MaxDownload)
        {
            return;
        }

        if (toDownload.Count > 0)
        {
            Run(Attempt(TakeFirst(toDownload)));
        }
        else if (retry.Count > 0)
        {
            Requeue(TakeFirst(retry));
        }
    }

    protected override void OnQuit() => Entity.Destroy();

    private static DownloadTask Enqueue(DownloadTask task)
    {
        if (!instance.Exists)
        {
            new Entity(nameof(DownloadManager)).Add<DownloadManager>();
        }

        toDownload.Add(task);
        return task;
    }

    private static DownloadTask TakeFirst(List<DownloadTask> tasks)
    {
        DownloadTask first = tasks[0];
        tasks.RemoveAt(0);
        return first;
    }

    private static void Requeue(DownloadTask task)
    {
        if (task.failsCount >= MaxAttempts)
        {
            faild.Add(task);
            return;
        }

        task.state = DownloadTask.Queued;
        task.error = "";
        toDownload.Add(task);
    }

    private static Steps Attempt(DownloadTask task)
    {
        if (string.IsNullOrEmpty(task.url))
        {
            Log.Error($"url is null of task {task.userData}");
            yield break;
        }

        downloading.Add(task);
        task.state = DownloadTask.Downloading;
        using TextureRequest request = RequestManager.GetTexture(task.url, task.mostSide);
        try
        {
            yield return request.Send();
        }
        finally
        {
            // Whatever ends the attempt frees its place.
            downloading.Remove(task);
        }

        task.state = DownloadTask.Finished;
        task.text = "";
        task.error = request.Error;
        if (request.Texture is { } picture)
        {
            task.texture = picture;
            DownloadSize += request.Bytes.Length;
            TextureSize += picture.Width * picture.Height * 4f;
            succeed.Add(task);
        }
        else
        {
            task.failsCount++;
            Log.Error($"download fail {task.url} error => {task.error} failsCount {task.failsCount}");
            retry.Add(task);
        }

        task.onDone?.Invoke(task);
    }
}
