using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Lumarra.Desktop;

/// <summary>The one window of the process, with its graphics device.</summary>
public sealed class Window : IDisposable
{
    private const double FrameSeconds = 1.0 / 60;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double nextFrame;

    /// <summary>Opens the window and gives the engine its device. Where there is no display, the process ends with one line.</summary>
    /// <param name="hidden">For tools, which need the device but draw off screen.</param>
    public unsafe Window(int width = 1280, int height = 720, bool hidden = false)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(hidden ? ConfigFlags.HiddenWindow : ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, "Lumarra");
        Raylib.SetWindowMinSize(Math.Min(width, 640), Math.Min(height, 360));
        Raylib.SetExitKey(KeyboardKey.Null);
        Graphics.Device = Device = new GpuDevice();
    }

    public GpuDevice Device { get; }

    public (int Width, int Height) Size => (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public bool HasFocus => Raylib.IsWindowFocused();

    public bool WasClosed => Raylib.WindowShouldClose();

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    /// <summary>Draws the scene and shows it.</summary>
    public void Draw()
    {
        if (!Raylib.IsWindowMinimized())
        {
            Device.Draw(Graphics.Gather());
            Raylib.SwapScreenBuffer();
        }
    }

    /// <summary>Holds the game to 60 frames a second, then takes in what the system has sent.</summary>
    public void WaitForNextFrame()
    {
        var now = clock.Elapsed.TotalSeconds;
        nextFrame = Math.Max(nextFrame + FrameSeconds, now - FrameSeconds / 4);
        if (nextFrame > now)
        {
            Raylib.WaitTime(nextFrame - now);
        }

        Raylib.PollInputEvents();
    }

    public void Dispose()
    {
        Graphics.Device = null;
        Raylib.CloseWindow();
    }

    // The library goes on to crash after failing to make a window, so this is the last moment for a clear word.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        var message = new string(format);
        if (message.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
        {
            Console.Error.WriteLine(message.EndsWith("GLFW", StringComparison.Ordinal)
                ? "Lumarra needs a display, and none could be opened."
                : "Lumarra needs OpenGL 3.3, which this display does not offer.");
            Environment.Exit(1);
        }
    }
}
