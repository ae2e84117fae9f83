using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Lumarra.Desktop;

/// <summary>Runs the game in a window, on the real clock.</summary>
internal sealed class WindowHost(Window window, string dataFolder) : IHost
{
    private const double KeepAfterSeconds = 0.5;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double? resizedAt;
    private bool hadFocus = true;
    private bool shownAny;

    /// <summary>Raised once, when the first frame is on the screen.</summary>
    public event Action? FirstFrameShown;

    public double Seconds => clock.Elapsed.TotalSeconds;

    public DateTime UtcNow => DateTime.UtcNow;

    public TimeZoneInfo TimeZone => TimeZoneInfo.Local;

    public string DataFolder => dataFolder;

    public (int Width, int Height) ScreenSize { get; private set; } = window.Size;

    public int RandomSeed { get; } = Random.Shared.Next();

    public OSPlatform Platform => App.ThisSystem;

    public bool IsHeadless => false;

    public string Clipboard
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    public void OpenUrl(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Error($"No browser could be opened: {exception.Message}");
        }
    }

    public void Draw() => window.Show(Graphics.Gather());

    /// <summary>Runs frames until the window is closed or the game quits.</summary>
    public void Run()
    {
        while (!window.WasClosed && !App.QuitRequested)
        {
            if (window.Size is { Width: > 0, Height: > 0 } size && size != ScreenSize)
            {
                ScreenSize = size;
                resizedAt = Seconds;
            }

            // Kept once the player has stopped dragging its edge, so that the next start opens at it even after a crash.
            if (resizedAt is { } at && Seconds - at > KeepAfterSeconds)
            {
                resizedAt = null;
                WindowPlacement.Keep(window, dataFolder);
            }

            if (window.HasFocus != hadFocus)
            {
                GameLoop.ReportFocus(hadFocus = !hadFocus);
            }

            GameLoop.Frame();
            if (!shownAny)
            {
                shownAny = true;
                FirstFrameShown?.Invoke();
            }

            if (Input.Raw(Key.F11).Pressed)
            {
                window.ToggleFullScreen();
            }

            ScreenSaver.Follow(Screen.StaysAwake, Seconds);
            window.WaitForNextFrame();
            RealInput.Poll();
        }
    }
}
