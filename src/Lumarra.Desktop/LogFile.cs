namespace Lumarra.Desktop;

/// <summary>
/// Writes the game's log to lumarra.log, keeping the last run's beside it. A log that grows large is set aside as
/// lumarra.earlier.log and begun afresh, so that the newest lines are always written. Exceptions also go to the terminal.
/// </summary>
internal sealed class LogFile : IDisposable
{
    /// <summary>A fault that repeats in every frame must not fill the disk: two files of this size at most.</summary>
    public const long MostBytes = 20_000_000;

    private const string EarlierName = "lumarra.earlier.log";

    private readonly string path;
    private readonly Lock gate = new();
    private StreamWriter writer;
    private bool closed;

    public LogFile(string folder)
    {
        path = Path.Combine(folder, "lumarra.log");
        if (File.Exists(path))
        {
            File.Move(path, Path.Combine(folder, "lumarra.previous.log"), overwrite: true);
        }

        writer = Open(path);
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
        {
            closed = true;
            writer.BaseStream.Dispose();
        }
    }

    // A link in the log's place would have it written elsewhere; the link goes, and the log begins anew.
    private static StreamWriter Open(string path)
    {
        if (SafeFile.IsLink(path))
        {
            File.Delete(path);
        }

        return new(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0)) { AutoFlush = true };
    }

    private void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            if (closed)
            {
                return;
            }

            if (level == LogLevel.Exception)
            {
                Console.Error.WriteLine(message);
            }

            try
            {
                writer.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {level}: {message}");
                if (writer.BaseStream.Position > MostBytes)
                {
                    Roll();
                }
            }
            catch (IOException)
            {
                // A full disk ends the log, not the game.
                closed = true;
            }
        }
    }

    private void Roll()
    {
        writer.BaseStream.Dispose();
        File.Move(path, Path.Combine(Path.GetDirectoryName(path)!, EarlierName), overwrite: true);
        writer = Open(path);
        writer.WriteLine($"{DateTime.Now:HH:mm:ss.fff} Info: The log goes on from {EarlierName}");
    }
}
