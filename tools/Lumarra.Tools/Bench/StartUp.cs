using System.Diagnostics;
using Lumarra.Desktop;

namespace Lumarra.Tools;

/// <summary>
/// Starts the desktop program that play.sh publishes, on a fresh data folder, both alone and through play.sh on the tree as it stands,
/// turn about, and times each from the start of the process to its first frame on the screen. It needs a display; under Xvfb the
/// window is a real one.
/// </summary>
public static class StartUp
{
    private const int Runs = 5;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static void Run()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null or "")
        {
            throw new JourneyException("the window needs a display: run the bench under xvfb-run");
        }

        string tree = SourceTree();
        string script = Path.Combine(tree, "play.sh");

        // Once unmeasured, so that the program is published from the tree as it stands and the starts after it find nothing changed.
        RunToEnd(script, "--help");
        string program = Path.Combine(tree, "src", "Lumarra.Desktop", "bin", "Release", "play", "Lumarra.Desktop.dll");
        List<double> alone = [], aloneInside = [], played = [], playedInside = [];
        for (int run = 0; run < Runs; run++)
        {
            var (parent, child) = Once(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", program);
            (alone, aloneInside).Add(parent, child);
            (parent, child) = Once("bash", script);
            (played, playedInside).Add(parent, child);
        }

        Console.WriteLine($"start-up to the first screen ({Runs} starts each, turn about):");
        Console.WriteLine($"  {Path.GetFileName(program)} alone: median {Median(alone):F0} ms, worst {alone.Max():F0} ms; " +
            $"the process itself counts median {Median(aloneInside):F0} ms");
        Console.WriteLine($"  through play.sh: median {Median(played):F0} ms, worst {played.Max():F0} ms " +
            $"({Median(played) / Median(alone):F2} times the program alone); the program itself counts median {Median(playedInside):F0} ms");
    }

    private static void Add(this (List<double> Outside, List<double> Inside) lists, double outside, double inside)
    {
        lists.Outside.Add(outside);
        lists.Inside.Add(inside);
    }

    private static (double Parent, double Child) Once(string command, string program)
    {
        using var folder = new TempFolder();
        var start = new ProcessStartInfo(command)
        {
            ArgumentList = { program, "--data-dir", folder.Path },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { [FirstFrame.Variable] = FirstFrame.Quit },
        };
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        double parent = 0, child = 0;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(FirstFrame.Marker, StringComparison.Ordinal) && parent == 0)
            {
                parent = clock.Elapsed.TotalMilliseconds;
                child = double.Parse(line[FirstFrame.Marker.Length..], System.Globalization.CultureInfo.InvariantCulture);
            }
        }

        if (!process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
        }

        return parent > 0 ? (parent, child) : throw new JourneyException($"{Path.GetFileName(program)} showed no frame: {errors.Result}");
    }

    private static void RunToEnd(string script, string argument)
    {
        var start = new ProcessStartInfo("bash") { ArgumentList = { script, argument }, RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(TimeSpan.FromMinutes(10)) || process.ExitCode != 0)
        {
            throw new JourneyException($"play.sh {argument} failed: {errors.Result}");
        }
    }

    /// <summary>The source tree that holds these tools, whose play.sh and program are measured.</summary>
    private static string SourceTree()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Lumarra.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new JourneyException("the tools lie outside the source tree, so the program cannot be found");
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
}
