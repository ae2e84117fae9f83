using System.Diagnostics;

namespace Lumarra.Tools;

/// <summary>Runs a piece of code in a process of its own, where all of the game's static state is fresh.</summary>
/// <remarks>Captured variables travel there and back if they are plain data (see <see cref="Parcel"/>).</remarks>
public static class Isolated
{
    private static readonly TimeSpan DefaultPatience = TimeSpan.FromMinutes(10);

    /// <summary>Throws with the other process's output if the code fails there.</summary>
    /// <param name="environment">Variables of the other process's environment, such as the runtime's settings of its heap.</param>
    public static void Run(Action body, bool showOutput = false, TimeSpan? patience = null, IReadOnlyDictionary<string, string>? environment = null)
    {
        using var folder = new TempFolder();
        string file = folder.File("call");
        Parcel.Write(file, body);

        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            ArgumentList = { typeof(Isolated).Assembly.Location, IsolatedVerb.Verb, file },
            RedirectStandardOutput = !showOutput,
            RedirectStandardError = true,
        };
        foreach ((string name, string value) in environment ?? new Dictionary<string, string>())
        {
            start.Environment[name] = value;
        }

        using var process = Process.Start(start)!;
        var output = showOutput ? Task.FromResult("") : process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        bool ended = process.WaitForExit(patience ?? DefaultPatience);
        if (!ended)
        {
            process.Kill(entireProcessTree: true);
        }

        if (!ended || process.ExitCode != 0)
        {
            throw new JourneyException($"{(ended ? "" : "The run did not end.\n")}{output.Result}{errors.Result}");
        }

        Parcel.CopyVariables(from: Parcel.Read(file).Target, to: body.Target);
    }
}
