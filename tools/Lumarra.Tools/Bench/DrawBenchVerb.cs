using System.Diagnostics;
using Lumarra.Desktop;

namespace Lumarra.Tools;

/// <summary>Plays a benchmark scenario in a real window, and compares the cost of showing its frames with that of an empty one.</summary>
public sealed class DrawBenchVerb : IVerb
{
    private const int EmptyFrames = 90;

    /// <summary>Only every so many frames are drawn; the software renderer would take minutes over all of them.</summary>
    private const int Stride = 15;

    public string Name => "bench-draw";

    public string Help => "NAME [QUALITY 0-3]  prints what drawing a scenario costs in a window, on the lowest quality unless told";

    public int Run(string[] arguments)
    {
        var scenario = Discovery.All<IBenchScenario>().Find(each => each.Name == arguments.FirstOrDefault());
        if (scenario is null || !int.TryParse(arguments.ElementAtOrDefault(1) ?? "0", out int level))
        {
            Console.Error.WriteLine($"Usage: {Name} {Help}");
            return 2;
        }

        using var window = new Window(waitsForDisplay: false);
        using var game = scenario.Prepare();
        // The first empty frames only warm up. Those measured between the scenario's frames are measured as the machine then is.
        List<double> empties = [.. Enumerable.Range(0, EmptyFrames).Select(_ => MeasureEmpty(window))];
        List<double> costs = [];
        (int draws, int triangles) = (0, 0);
        game.Host.Painter = () =>
        {
            if (Time.Frame % Stride == 0)
            {
                Graphics.Quality = GraphicsQuality.Level(level);
                costs.Add(Measure(window, () =>
                {
                    var list = Graphics.Gather();
                    (draws, triangles) = (Math.Max(draws, list.DrawCalls), Math.Max(triangles, list.Triangles));
                    return list;
                }));
                empties.Add(MeasureEmpty(window));
            }
        };
        scenario.Play(game);

        double empty = Percentile(empties.Count > EmptyFrames ? empties[EmptyFrames..] : empties, 0.5);
        double median = Percentile(costs, 0.5);
        Console.WriteLine(window.Device.Description);
        Console.WriteLine($"empty {empty:F2} ms, median {median:F2} ms ({median / empty:F1} times), p90 {Percentile(costs, 0.9):F2} ms, " +
            $"at most {draws} draws and {triangles} triangles");

        // What the window's process holds: in it, unlike headless, the device has its copies of meshes and pictures.
        double heap = Trips.HeapMegabytes();
        Console.WriteLine($"memory: heap {heap:F1} MB once collected, process {Environment.WorkingSet >> 20} MB, peak {Trips.PeakMegabytes()} MB");
        PrintMemory(window, heap);
        return 0;
    }

    // The process's memory taken apart: what the runtime's heap has from the system, what the device holds for the game (which a
    // software renderer keeps in the process too), the rest of what was allocated (the driver's own, the native libraries', the
    // runtime's), and the files mapped in.
    private static void PrintMemory(Window window, double heap)
    {
        const double Megabyte = 1 << 20;
        var process = ProcessMemory.Read();
        var (pictures, meshes, surfaces) = window.Device.HeldBytes();
        double committed = GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte;
        double device = (pictures + meshes + surfaces) / Megabyte;
        Console.WriteLine(
            $"of it: managed heap {committed:F0} MB from the system ({heap:F0} MB live); the device's copies {device:F0} MB " +
            $"(pictures {pictures / Megabyte:F0}, meshes {meshes / Megabyte:F0}, surfaces {surfaces / Megabyte:F0}); " +
            $"other allocations {(process.Allocated / Megabyte) - committed:F0} MB; files mapped in {process.Files / Megabyte:F0} MB");
    }

    private static double MeasureEmpty(Window window) => Measure(window, static () => new DrawList());

    private static double Measure(Window window, Func<DrawList> gather)
    {
        long start = Stopwatch.GetTimestamp();
        window.Show(gather());
        window.Device.WaitUntilIdle();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Percentile(List<double> costs, double share) => costs.Order().ElementAt((int)(share * (costs.Count - 1)));
}
