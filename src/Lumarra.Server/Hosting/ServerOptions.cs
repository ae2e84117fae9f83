namespace Lumarra.Server;

/// <summary>What the program that hosts a server decides. Everything else comes from the settings file.</summary>
/// <param name="DataFolder">Holds the database, the settings, the certificate and the outbox.</param>
public sealed record ServerOptions(string DataFolder)
{
    /// <summary>HTTPS addresses to listen on, separated by semicolons. Port 0 takes any free one.</summary>
    public string Urls { get; init; } = "https://127.0.0.1:0";

    public Func<DateTimeOffset> Clock { get; init; } = () => DateTimeOffset.UtcNow;

    /// <summary>Receives the server's log lines, from any thread.</summary>
    public Action<string> Log { get; init; } = _ => { };

    /// <summary>Used in place of the settings file when given.</summary>
    public ServerSettings? Settings { get; init; }
}
