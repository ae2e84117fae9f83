using Lumarra.Server;

namespace Lumarra.Desktop;

/// <summary>Gives the game its server before it starts: one of its own, another one, or none. It must outlive the game.</summary>
public sealed class ServerLink : IDisposable
{
    private readonly Task<GameServer?> hosted;

    private ServerLink(Task<GameServer?> hosted) => this.hosted = hosted;

    /// <summary>
    /// Checks the address at once. A server of its own starts on another thread, while the window opens and the game's first screen
    /// is drawn; the game waits for it only when it first asks for its server.
    /// </summary>
    /// <param name="server">"HOST", "HOST:PORT" or an https address; null hosts one in this process.</param>
    /// <param name="fingerprint">The SHA-256 of that server's certificate, needed unless it is publicly valid.</param>
    /// <exception cref="FormatException">The server's address is not usable.</exception>
    public static ServerLink Open(string dataFolder, string? server = null, string? fingerprint = null, bool offline = false)
    {
        ConfigFile.OFFLINE = offline;
        if (offline)
        {
            return new ServerLink(Task.FromResult<GameServer?>(null));
        }

        if (server is not null)
        {
            Web.Server = new ServerAddress(AuthorityOf(server), fingerprint);
            return new ServerLink(Task.FromResult<GameServer?>(null));
        }

        var starting = Task.Run<GameServer?>(() =>
        {
            var options = new ServerOptions(Path.Combine(dataFolder, "server")) { Log = Log.Error };
            GameServer hosted = GameServer.StartOnLoopback(options, GameServer.DefaultPort);
            Web.Server = new ServerAddress(hosted.Authority, hosted.Fingerprint, IsHosted: true);
            return hosted;
        });
        Web.AwaitServer(starting);
        return new ServerLink(starting);
    }

    /// <summary>Stops a server of its own, once it has started; one that failed to start has already been reported.</summary>
    public void Dispose()
    {
        try
        {
            hosted.GetAwaiter().GetResult()?.Dispose();
        }
        catch (Exception exception) when (hosted.IsFaulted)
        {
            Log.Info($"No server of its own to stop: {exception.Message}");
        }
    }

    private static string AuthorityOf(string server)
    {
        // Read under a scheme that has no default port, so that a missing port shows.
        string bare = server.StartsWith("https://", StringComparison.OrdinalIgnoreCase) ? server["https://".Length..] : server;
        if (bare.Contains("://") || !Uri.TryCreate($"game://{bare}", UriKind.Absolute, out Uri? address) || address.Host.Length == 0)
        {
            throw new FormatException($"Not an https server address: {server}");
        }

        return $"{address.Host}:{(address.IsDefaultPort ? GameServer.DefaultPort : address.Port)}";
    }
}
