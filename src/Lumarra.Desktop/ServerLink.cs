using Lumarra.Server;

namespace Lumarra.Desktop;

/// <summary>Gives the game its server before it starts: one of its own, another one, or none. It must outlive the game.</summary>
public sealed class ServerLink : IDisposable
{
    private readonly GameServer? hosted;

    private ServerLink(GameServer? hosted) => this.hosted = hosted;

    /// <summary>Checks the address at once; a server of its own starts on another thread, as the window opens meanwhile.</summary>
    /// <param name="server">"HOST", "HOST:PORT" or an https address; null hosts one in this process.</param>
    /// <param name="fingerprint">The SHA-256 of that server's certificate, needed unless it is publicly valid.</param>
    /// <exception cref="FormatException">The server's address is not usable.</exception>
    public static Task<ServerLink> Open(string dataFolder, string? server = null, string? fingerprint = null, bool offline = false)
    {
        ConfigFile.OFFLINE = offline;
        if (offline)
        {
            return Task.FromResult(new ServerLink(null));
        }

        if (server is not null)
        {
            Web.Server = new ServerAddress(AuthorityOf(server), fingerprint);
            return Task.FromResult(new ServerLink(null));
        }

        return Task.Run(() =>
        {
            var options = new ServerOptions(Path.Combine(dataFolder, "server")) { Log = Log.Error };
            GameServer hosted = GameServer.StartOnLoopback(options, GameServer.DefaultPort);
            Web.Server = new ServerAddress(hosted.Authority, hosted.Fingerprint, IsHosted: true);
            return new ServerLink(hosted);
        });
    }

    public void Dispose() => hosted?.Dispose();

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
