using System.Diagnostics;
using Lumarra.Desktop;

namespace Lumarra.Tools;

/// <summary>
/// Starts the desktop program that play.sh publishes, as play.sh does, on a fresh data folder, and times it from the start of the process to
/// its first frame on the screen. It needs a display; under Xvfb the window is a real one.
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

        string program = ProgramPath();
        List<double> outside = [], inside = [];
        for (int run = 0; run < Runs; run++)
        {
            var (parent, child) = Once(program);
            outside.Add(parent);
            inside.Add(child);
        }

        Console.WriteLine($"start-up to the first screen ({Runs} starts of {Path.GetFileName(program)}): " +
            $"median {Median(outside):F0} ms, worst {outside.Max():F0} ms; the process itself counts median {Median(inside):F0} ms");
    }

    private static (double Parent, double Child) Once(string program)
    {
        using var folder = new TempFolder();
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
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

        return parent > 0 ? (parent, child) : throw new JourneyException($"the program showed no frame: {errors.Result}");
    }

    /// <summary>The program that play.sh runs, in the source tree that holds these tools.</summary>
    private static string ProgramPath()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string program = Path.Combine(folder.FullName, "src", "Lumarra.Desktop", "bin", "Release", "play", "Lumarra.Desktop.dll");
            if (File.Exists(Path.Combine(folder.FullName, "Lumarra.slnx")))
            {
                return File.Exists(program) ? program : throw new JourneyException($"publish the program first, with ./play.sh --help: {program} is missing");
            }
        }

        throw new JourneyException("the tools lie outside the source tree, so the program cannot be found");
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
}
