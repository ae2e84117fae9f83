using System.Diagnostics;

namespace Lumarra.Desktop;

/// <summary>
/// Lets the benchmark time the program from its start to its first screen: with the variable set to <see cref="Quit"/>, the
/// game prints <see cref="Marker"/> and the milliseconds since the process began once that frame is shown, and quits.
/// </summary>
public static class FirstFrame
{
    public const string Variable = "LUMARRA_FIRST_FRAME";
    public const string Quit = "quit";
    public const string Marker = "first frame shown after ms:";

    internal static void Report()
    {
        using var process = Process.GetCurrentProcess();
        Console.WriteLine($"{Marker} {(DateTime.Now - process.StartTime).TotalMilliseconds:F0}");
        App.Quit();
    }
}
