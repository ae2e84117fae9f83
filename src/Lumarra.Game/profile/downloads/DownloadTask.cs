namespace Lumarra;

/// <summary>The download of one picture.</summary>
public sealed class DownloadTask
{
    public const int Queued = 0;
    public const int Downloading = 1;
    public const int Finished = 2;

    public int state;
    public string? id;
    public string? url;
    public object? userData;
    public Texture? texture;
    public string text = "";
    public string error = "";
    public int failsCount;

    /// <summary>The longest side that the picture is kept at: no more than it is shown at.</summary>
    public int mostSide = DownloadManager.MostSide;

    /// <summary>Called after every attempt, also a failed one.</summary>
    public Action<DownloadTask>? onDone;
}
