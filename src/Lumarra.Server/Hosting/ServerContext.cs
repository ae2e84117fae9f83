namespace Lumarra.Server;

/// <summary>What all features of one running server share.</summary>
internal sealed class ServerContext : IDisposable
{
    private readonly ServerOptions options;

    public ServerContext(ServerOptions options)
    {
        this.options = options;
        DataFolder = Path.GetFullPath(options.DataFolder);
        PrivateFiles.CreateFolder(DataFolder);
        Settings = options.Settings ?? ServerSettings.LoadOrCreate(Path.Combine(DataFolder, ServerSettings.FileName));
        Mailer = new Mailer(Settings.Mail, Path.Combine(DataFolder, "outbox"));
        Database = new Database(Path.Combine(DataFolder, "server.db"));
        Limits = new Limiters(Settings.Limits);
        Calls = new CallGate(CallsPerCaller);
        CallsOfAddresses = new CallGate(CallsPerAddress);
        BodyBytes = new ByteBudget(BodyBytesInAll);
        BodyBytesOfAddresses = new ByteBudgets(BodyBytesPerAddress);
        TimeOfAddresses = new TimeShares(TimeAhead, LeastTimePerCall, BytesPerMillisecond);
        Pictures = new Shelf(DataFolder, "pictures");
    }

    /// <summary>Players' pictures, which the progress upload stores and anyone may fetch.</summary>
    public Shelf Pictures { get; }

    // The large bodies that all calls together hold in memory at once; those of at most 64 KB are not counted.
    public const long BodyBytesInAll = 256L * 1024 * 1024;

    // The same for the calls of one address, so that many accounts there cannot take the whole of it.
    public const long BodyBytesPerAddress = 64L * 1024 * 1024;

    public ByteBudget BodyBytes { get; }

    public ByteBudgets BodyBytesOfAddresses { get; }

    // A game seldom has more than one call out; a second waits a moment.
    private const int CallsPerCaller = 1;

    // Enough for the players behind one router, and few enough that many accounts of one address take no more than their share.
    private const int CallsPerAddress = 4;

    public CallGate Calls { get; }

    public CallGate CallsOfAddresses { get; }

    // How far the calls of one address may run ahead of a second of the server's time each second, and what each costs at least.
    public static readonly TimeSpan TimeAhead = TimeSpan.FromSeconds(1);

    public static readonly TimeSpan LeastTimePerCall = TimeSpan.FromMilliseconds(1);

    // A millisecond for each 64 KB received or sent, so that one address moves no more than 64 MB a second for long.
    public const int BytesPerMillisecond = 64 * 1024;

    public TimeShares TimeOfAddresses { get; }

    public string DataFolder { get; }

    public ServerSettings Settings { get; }

    public Database Database { get; }

    public Mailer Mailer { get; }

    public Limiters Limits { get; }

    public DateTimeOffset Now => options.Clock();

    public void Log(string line) => options.Log(line);

    public void Dispose() => Database.Dispose();
}
