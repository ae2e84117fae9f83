namespace Lumarra.Desktop;

/// <summary>Writes the game's log to lumarra.log, keeping the last run's beside it. Exceptions also go to the terminal.</summary>
internal sealed class LogFile : IDisposable
{
    /// <summary>A fault that repeats in every frame must not fill the disk.</summary>
    private const long MostBytes = 20_000_000;

    private readonly StreamWriter writer;
    private readonly Lock gate = new();
    private bool closed;

    public LogFile(string folder)
    {
        var path = Path.Combine(folder, "lumarra.log");
        if (File.Exists(path))
        {
            File.Move(path, Path.Combine(folder, "lumarra.previous.log"), overwrite: true);
        }

        var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        writer = new StreamWriter(file) { AutoFlush = true };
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
                closed = writer.BaseStream.Position > MostBytes;
            }
            catch (IOException)
            {
                // A full disk ends the log, not the game.
                closed = true;
            }
        }
    }
}
