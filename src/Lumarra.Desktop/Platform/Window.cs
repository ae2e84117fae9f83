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
    /// <remarks>Tools that draw off screen hide it, and those that measure do not wait for the display's refresh.</remarks>
    public unsafe Window(int width = 1280, int height = 720, bool hidden = false, bool waitsForDisplay = true)
    {
        NativeHeap.KeepFreedMemory();
        NoiseTexture.Begin();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow
            | (hidden ? ConfigFlags.HiddenWindow : 0)
            | (waitsForDisplay ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(width, height, "Lumarra");
        Raylib.SetWindowMinSize(Math.Min(width, 640), Math.Min(height, 360));
        Raylib.SetExitKey(KeyboardKey.Null);
        Graphics.Device = Device = new GpuDevice();
    }

    public GpuDevice Device { get; }

    public (int Width, int Height) Size => (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public bool HasFocus => Raylib.IsWindowFocused();

    /// <summary>Shows a window that was opened hidden.</summary>
    public void Reveal() => Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

    public bool WasClosed => Raylib.WindowShouldClose();

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    public void Show(DrawList frame)
    {
        if (!Raylib.IsWindowMinimized())
        {
            Device.Draw(frame);
            Raylib.SwapScreenBuffer();
        }
    }

    /// <summary>Holds the game to 60 frames a second.</summary>
    public void WaitForNextFrame()
    {
        var now = clock.Elapsed.TotalSeconds;
        nextFrame = Math.Max(nextFrame + FrameSeconds, now - FrameSeconds / 4);
        if (nextFrame > now)
        {
            Raylib.WaitTime(nextFrame - now);
        }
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
