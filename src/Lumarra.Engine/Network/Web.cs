using System.Net.NetworkInformation;

namespace Lumarra.Engine;

/// <summary>What all requests share: which server is the game's own, its session, and whether there is a network.</summary>
public static class Web
{
    /// <summary>What a request takes of a reply unless it says otherwise.</summary>
    public const int MostReplyBytes = 4 * 1024 * 1024;

    /// <summary>The most that any request may take.</summary>
    public const int LargestReplyBytes = 128 * 1024 * 1024;
    private const long ReachabilityLifeMs = 2000;

    private static readonly Lock StartGate = new();
    private static ServerConnection? connection;
    private static Task? starting;
    private static long nextReachabilityCheck;
    private static bool hasNetwork;

    /// <summary>Raised on the main thread when the game's server answers 401 to the cookies that are still the current ones.</summary>
    public static event Action? SessionRefused;

    /// <summary>Set by the program before the game starts, or by <see cref="AwaitServer"/>; null when it plays without a server.</summary>
    public static ServerAddress? Server
    {
        get
        {
            WaitForServer();
            return connection?.Address;
        }
        set => connection = value is null ? null : new ServerConnection(value);
    }

    /// <summary>
    /// The names of the cookies that the game's server sets and the game sends back: the session, and the ticket that ties a PIN to
    /// the game that asked for it. Any other that it sets is dropped.
    /// </summary>
    public static IReadOnlySet<string> KeptCookies { get; set; } = new HashSet<string> { "session", "ticket" };

    /// <summary>How long a request may take in all. It only ends those that would otherwise never end.</summary>
    public static TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(100);

    /// <summary>When set, it replaces what the machine says about its network.</summary>
    public static bool? ForcedReachability { get; set; }

    /// <summary>Whether the server is hosted on this machine, or the machine is on any network.</summary>
    public static bool IsReachable => ForcedReachability ?? (Server is { IsHosted: true } || HasNetwork());

    internal static HttpClient PublicClient => field ??= CreateClient(_ => { });

    /// <summary>
    /// Lets the game start while a server of its own is still starting, on a task that sets <see cref="Server"/>: whatever first
    /// asks for the server waits for that task. Should the server fail to start, the game plays without one.
    /// </summary>
    public static void AwaitServer(Task start) => starting = start;

    /// <summary>
    /// Whether a server of the game's own is still starting. Until it has, <see cref="Server"/> holds up whoever asks; a routine waits
    /// this out instead, so that the frames go on meanwhile.
    /// </summary>
    public static bool IsServerStarting => Volatile.Read(ref starting) is { IsCompleted: false };

    /// <summary>Drops the cookies of the game's server.</summary>
    public static void ForgetSession()
    {
        WaitForServer();
        connection?.Cookies.Clear();
    }

    internal static ServerConnection? ConnectionFor(Uri url)
    {
        WaitForServer();
        return connection is { } own && own.Address.Serves(url) ? own : null;
    }

    internal static void RaiseSessionRefused() => SessionRefused?.Invoke();

    internal static HttpClient CreateClient(Action<SocketsHttpHandler> configure)
    {
        var handler = new SocketsHttpHandler { UseCookies = false, ConnectTimeout = TimeSpan.FromSeconds(15) };
        configure(handler);
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = LargestReplyBytes };
    }

    private static void WaitForServer()
    {
        if (Volatile.Read(ref starting) is null)
        {
            return;
        }

        lock (StartGate)
        {
            if (starting is { } start)
            {
                try
                {
                    start.GetAwaiter().GetResult();
                }
                catch (Exception exception)
                {
                    connection = null;
                    Log.Error($"The game's own server did not start, so the game plays without one: {exception.Message}");
                }
                finally
                {
                    starting = null;
                }
            }
        }
    }

    // Listing the network interfaces takes milliseconds, too long to do every frame.
    private static bool HasNetwork()
    {
        if (Environment.TickCount64 >= nextReachabilityCheck)
        {
            nextReachabilityCheck = Environment.TickCount64 + ReachabilityLifeMs;
            hasNetwork = NetworkInterface.GetIsNetworkAvailable();
        }

        return hasNetwork;
    }
}
