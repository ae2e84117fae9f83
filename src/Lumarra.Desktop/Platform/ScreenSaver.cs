using System.Runtime.InteropServices;

namespace Lumarra.Desktop;

/// <summary>
/// Keeps the screen saver and the dimming of the display away while the game asks for it (<see cref="Screen.StaysAwake"/>): X11
/// is told now and then that the user is still there, as a key press would, and Windows is told that the display is in use.
/// </summary>
internal static partial class ScreenSaver
{
    /// <summary>Well inside the shortest idle time that a desktop offers, one minute.</summary>
    private const double ResetSeconds = 20;

    private const uint EsContinuous = 0x80000000, EsSystemRequired = 0x1, EsDisplayRequired = 0x2;

    private static bool held;
    private static double lastReset = double.NegativeInfinity;

    public static void Follow(bool wanted, double now)
    {
        if (OperatingSystem.IsWindows() && wanted != held)
        {
            SetThreadExecutionState(wanted ? EsContinuous | EsSystemRequired | EsDisplayRequired : EsContinuous);
        }

        held = wanted;
        if (wanted && OperatingSystem.IsLinux() && now - lastReset >= ResetSeconds)
        {
            lastReset = now;
            if (CurrentDisplay() is not 0 and var display)
            {
                ResetScreenSaver(display);
            }
        }
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport("libX11.so.6", EntryPoint = "XResetScreenSaver")]
    private static partial int ResetScreenSaver(nint display);

    [LibraryImport("kernel32.dll", EntryPoint = "SetThreadExecutionState")]
    private static partial uint SetThreadExecutionState(uint flags);
}
