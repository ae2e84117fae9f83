using Lumarra.Server;

namespace Lumarra.Tools;

public sealed partial class Journey
{
    /// <summary>The server in this process, which follows the game's clock; null with a shared server or none.</summary>
    public GameServer? HostedServer { get; private set; }

    /// <summary>Gives the game its server. <see cref="Start"/> does this itself; <see cref="Empty"/> does not.</summary>
    public Journey ConnectServer()
    {
        ConfigFile.OFFLINE = Options.Offline;

        // A run must not depend on whether this machine happens to be on a network.
        Web.ForcedReachability = !Options.Offline;
        if (Options.Offline || Options.Server is not null)
        {
            Web.Server = Options.Server;
            return this;
        }

        var options = new ServerOptions(Path.Combine(Host.DataFolder, "server")) { Clock = () => Host.UtcNow, Log = Log.Error };
        HostedServer = GameServer.StartOnLoopback(options);
        Web.Server = new ServerAddress(HostedServer.Authority, HostedServer.Fingerprint, IsHosted: true);
        return this;
    }
}
