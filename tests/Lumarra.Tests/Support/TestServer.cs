using Lumarra.Server;

namespace Lumarra.Tests;

/// <summary>A real server over TLS in the test's own process, with a clock that the test can move.</summary>
internal sealed class TestServer : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly GameServer server;
    private readonly DateTimeOffset? stillAt;
    private TimeSpan ahead;

    /// <param name="clockStandsStill">For waits counted by the server, which a slow machine must not see pass.</param>
    public TestServer(ServerSettings? settings = null, bool clockStandsStill = false)
    {
        stillAt = clockStandsStill ? DateTimeOffset.UtcNow : null;
        server = GameServer.StartOnLoopback(new ServerOptions(folder.Path) { Settings = settings, Clock = () => Now, Log = Log.Enqueue });
        Address = new ServerAddress(server.Authority, server.Fingerprint, IsHosted: true);
        OutboxFolder = server.OutboxFolder;
    }

    public ServerAddress Address { get; }

    public string OutboxFolder { get; }

    public string DataFolder => folder.Path;

    public System.Collections.Concurrent.ConcurrentQueue<string> Log { get; } = [];

    public DateTimeOffset Now => (stillAt ?? DateTimeOffset.UtcNow) + ahead;

    public ServerSettings Settings => server.Settings;

    public Database Database => server.Context.Database;

    public void Advance(TimeSpan time) => ahead += time;

    /// <summary>For a game that uses this server and keeps its files in that folder.</summary>
    public JourneyOptions Options(TempFolder? gameFolder = null) => new() { Server = Address, DataFolder = gameFolder?.Path };

    public TestClient Client() => new(Address);

    /// <summary>A client at another loopback address, such as "127.0.0.2".</summary>
    public TestClient ClientAt(string address) => new(Address, System.Net.IPAddress.Parse(address));

    /// <summary>Also works inside a sandbox.</summary>
    public string PinFor(string email) => Outbox.LatestPin(OutboxFolder, email);

    public void Dispose()
    {
        server.Dispose();
        folder.Dispose();
    }
}
