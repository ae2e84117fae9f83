using System.Runtime.InteropServices;

namespace Lumarra.Engine;

/// <summary>Runs the game without a window, on a clock that moves a sixtieth of a second per frame, so that a run repeats.</summary>
public sealed class HeadlessHost(string dataFolder) : IHost
{
    public const int FramesPerSecond = 60;

    private long frames;

    /// <summary>With <see cref="FrameEnded"/>, brackets the game's own work in a frame, for measuring it.</summary>
    public event Action? FrameBegan;

    public event Action? FrameEnded;

    public double Seconds => (double)frames / FramesPerSecond;

    /// <summary>The calendar time at the first frame. Changing it later is setting the system's clock.</summary>
    public DateTime StartTime { get; set; } = DateTime.UtcNow;

    public DateTime UtcNow => StartTime.AddSeconds(Seconds);

    public TimeZoneInfo TimeZone => TimeZoneInfo.Utc;

    public string DataFolder => dataFolder;

    public (int Width, int Height) ScreenSize { get; set; } = (1280, 720);

    public int RandomSeed { get; init; } = 1;

    /// <summary>This machine's, unless a test plays on another.</summary>
    public OSPlatform Platform { get; set; } = App.ThisSystem;

    public bool IsHeadless => true;

    public string Clipboard { get; set; } = "";

    /// <summary>The pages that the game asked to open.</summary>
    public List<Uri> OpenedUrls { get; } = [];

    /// <summary>Draws the frames, when somebody wants to see them.</summary>
    public Action? Painter { get; set; }

    /// <summary>Whether the clock stands still while requests and database work are under way.</summary>
    public bool WaitsForBackground { get; set; } = true;

    public void OpenUrl(Uri address) => OpenedUrls.Add(address);

    public void Draw() => Painter?.Invoke();

    /// <summary>Moves the clock on and runs one frame.</summary>
    public void Step()
    {
        if (WaitsForBackground)
        {
            Background.WaitUntilIdle(TimeSpan.FromSeconds(90));
        }

        frames++;
        FrameBegan?.Invoke();
        GameLoop.Frame();
        FrameEnded?.Invoke();
    }
}
