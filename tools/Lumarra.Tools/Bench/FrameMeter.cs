using System.Diagnostics;

namespace Lumarra.Tools;

/// <summary>Measures every frame of a headless game. Frames are culled and batched as for a window, and that is timed apart.</summary>
public sealed class FrameMeter
{
    private const string Columns = "{0,-16}{1,8}{2,11:F3}{3,9:F3}{4,10:F2}{5,11:F3}{6,13:F1}{7,10}{8,10}{9,7}{10,11}{11,11}{12,9}";
    private const int WarmUpFrames = 30;

    private readonly List<Sample> samples = [];
    private readonly int[] collectionsBefore;
    private Sample sample;
    private long startTime;
    private long startBytes;

    public FrameMeter(Journey game)
    {
        game.Host.Painter = Gather;
        game.Frames(WarmUpFrames);
        GC.Collect();
        collectionsBefore = Collections();
        game.Host.FrameBegan += Begin;
        game.Host.FrameEnded += End;
    }

    public static string Heading => string.Format(
        Columns, "scenario", "frames", "median ms", "p99 ms", "worst ms", "gather ms", "bytes/frame", "median B", "GC 0/1/2", "draws",
        "triangles", "memory MB", "peak MB");

    /// <summary>
    /// One row under <see cref="Heading"/>. Bytes per frame are the mean, which one-off work such as opening a page raises; the
    /// median shows steady play. Draws and triangles are those of the heaviest frame. Peak memory is the process's highest.
    /// </summary>
    public string Report(string name)
    {
        string collections = string.Join('/', Collections().Zip(collectionsBefore, (now, before) => now - before));
        return string.Format(
            Columns, name, samples.Count, Percentile(each => each.Cpu, 0.5), Percentile(each => each.Cpu, 0.99),
            samples.Max(each => each.Cpu), Percentile(each => each.Gather, 0.5), samples.Average(each => each.Bytes),
            Percentile(each => each.Bytes, 0.5), collections, samples.Max(each => each.DrawCalls), samples.Max(each => each.Triangles),
            Environment.WorkingSet >> 20, PeakMegabytes());
    }

    private static long PeakMegabytes()
    {
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64 >> 20;
    }

    private static int[] Collections() => [GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2)];

    private double Percentile(Func<Sample, double> measure, double share) =>
        samples.Select(measure).Order().ElementAt((int)(share * (samples.Count - 1)));

    private void Begin()
    {
        sample = default;
        startBytes = GC.GetAllocatedBytesForCurrentThread();
        startTime = Stopwatch.GetTimestamp();
    }

    private void Gather()
    {
        long start = Stopwatch.GetTimestamp();
        var list = Graphics.Gather();
        (sample.DrawCalls, sample.Triangles) = (list.DrawCalls, list.Triangles);
        sample.Gather = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private void End()
    {
        sample.Cpu = Stopwatch.GetElapsedTime(startTime).TotalMilliseconds - sample.Gather;
        sample.Bytes = GC.GetAllocatedBytesForCurrentThread() - startBytes;
        samples.Add(sample);
    }

    private record struct Sample(double Cpu, double Gather, long Bytes, int DrawCalls, int Triangles);
}
