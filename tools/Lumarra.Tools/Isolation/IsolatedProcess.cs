using System.Collections.Concurrent;
using System.Diagnostics;

namespace Lumarra.Tools;

/// <summary>
/// A call running in a process of its own that the caller watches and may kill, as a crash or a power cut would end the game.
/// Unlike <see cref="Isolated.Run"/>, no variables come back.
/// </summary>
public sealed class IsolatedProcess : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Process process;
    private readonly BlockingCollection<string> lines = [];
    private readonly ConcurrentQueue<string> errors = [];

    /// <param name="body">The call; what it writes to the console arrives line by line in <see cref="NextLine"/>.</param>
    /// <param name="shell">A shell command that starts the process in its own surroundings: it gets the program as "$@".</param>
    public IsolatedProcess(Action body, string? shell = null)
    {
        string file = folder.File("call");
        Parcel.Write(file, body);
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = shell is null ? new ProcessStartInfo(dotnet) : new ProcessStartInfo("sh") { ArgumentList = { "-c", shell, "sh", dotnet } };
        start.ArgumentList.Add(typeof(Isolated).Assembly.Location);
        start.ArgumentList.Add(IsolatedVerb.Verb);
        start.ArgumentList.Add(file);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, line) => _ = line.Data is { } text ? lines.TryAdd(text) : Ended();
        process.ErrorDataReceived += (_, line) => _ = line.Data is { } text && Enqueue(text);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string Errors => string.Join('\n', errors);

    /// <summary>The next line that the call wrote, or null once it has ended.</summary>
    public string? NextLine(TimeSpan patience) =>
        lines.TryTake(out string? line, patience) ? line : lines.IsAddingCompleted ? null : throw new JourneyException($"No word from the process.\n{Errors}");

    /// <summary>Ends the process at once, with no chance to tidy up.</summary>
    public void Kill() => process.Kill(entireProcessTree: true);

    /// <summary>Throws with the process's errors if the call failed.</summary>
    public void WaitForSuccess(TimeSpan patience)
    {
        if (!process.WaitForExit(patience))
        {
            Kill();
            throw new JourneyException($"The run did not end.\n{Errors}");
        }

        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new JourneyException($"The run failed with {process.ExitCode}.\n{Errors}");
        }
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            Kill();
        }

        process.WaitForExit();
        process.Dispose();
        folder.Dispose();
    }

    private bool Ended()
    {
        lines.CompleteAdding();
        return true;
    }

    private bool Enqueue(string text)
    {
        errors.Enqueue(text);
        return true;
    }
}
