using System.Runtime.InteropServices;

namespace Lumarra.Desktop;

/// <summary>
/// The window library keeps only a button's last state, so it loses a click that goes down and up between two frames, as a tap on a
/// touchpad does, or any quick click while frames are slow. Under X11 such a click can be seen in the event queue before the library
/// empties it.
/// </summary>
internal static unsafe partial class QuickClicks
{
    private const int ButtonPressEvent = 4;

    /// <summary>Where a button event holds its button's number, in 32-bit words, on a 64-bit system.</summary>
    private const int ButtonWord = 21;

    /// <summary>The buttons pressed since the library last emptied the queue, as a mask of the system's numbers: 1 left, 2 middle, 3 right.</summary>
    public static int QueuedPresses()
    {
        var found = 0;
        if (OperatingSystem.IsLinux() && Environment.Is64BitProcess && CurrentDisplay() is not 0 and var display)
        {
            // The test never accepts an event, so the queue stays as it is and nothing is written to the result.
            var result = stackalloc long[24];
            CheckEvents(display, result, &Note, &found);
        }

        return found;
    }

    [UnmanagedCallersOnly]
    private static int Note(nint display, int* queued, int* found)
    {
        if (queued[0] == ButtonPressEvent && queued[ButtonWord] is > 0 and < 32)
        {
            *found |= 1 << queued[ButtonWord];
        }

        return 0;
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport("libX11.so.6", EntryPoint = "XCheckIfEvent")]
    private static partial int CheckEvents(nint display, long* result, delegate* unmanaged<nint, int*, int*, int> test, int* found);
}
