using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>The real game on the headless host, and a player's hands. One process holds one journey: see <see cref="Isolated"/>.</summary>
public sealed partial class Journey : IDisposable
{
    private const int RecentLines = 25;

    private readonly ConcurrentQueue<(LogLevel Level, string Text)> log = [];
    private readonly ConcurrentQueue<string> faults = [];
    private readonly TempFolder? ownFolder;

    private Journey(JourneyOptions? options)
    {
        Current = Current is null ? this : throw new JourneyException("This process has already run a game; use Isolated.Run");
        Options = options ?? new JourneyOptions();
        ownFolder = Options.DataFolder is null ? new TempFolder() : null;
        Host = new HeadlessHost(Options.DataFolder ?? ownFolder!.Path)
        {
            RandomSeed = Options.Seed,
            StartTime = Options.StartTime ?? DateTime.UtcNow,
            ScreenSize = Options.ScreenSize,
            Platform = Options.Platform ?? App.ThisSystem,
            Painter = PaintsEveryFrame ? () => Graphics.Gather() : null,
        };
        Log.Written += Record;
    }

    public static Journey? Current { get; private set; }

    /// <summary>
    /// Whether every frame is gathered for drawing from the start, as a window draws it. The benchmark wants that, so that what a
    /// window would have drawn before a scenario's measured frames is not paid for in them.
    /// </summary>
    public static bool PaintsEveryFrame { get; set; }

    public JourneyOptions Options { get; }

    public HeadlessHost Host { get; }

    /// <summary>The camera check of <see cref="WatchCamera"/>, if it runs.</summary>
    public CameraWatch? CameraWatch { get; private set; }

    public string RecentLog => string.Join('\n', log.TakeLast(RecentLines).Select(line => $"[{line.Level}] {line.Text}"));

    /// <summary>Starts the game as the desktop program does.</summary>
    public static Journey Start(JourneyOptions? options = null, string firstScene = GameLauncher.FirstScene)
    {
        var game = new Journey(options).ConnectServer();
        GameLauncher.Start(game.Host, firstScene);
        return game.Frames(1);
    }

    /// <summary>The engine and the content's names, without the game's start hooks or any scene.</summary>
    public static Journey Empty(JourneyOptions? options = null)
    {
        var game = new Journey(options);
        GameLoop.Start(game.Host);
        GameContent.Register();
        return game;
    }

    public List<string> Logged(LogLevel level) => [.. log.Where(line => line.Level == level).Select(line => line.Text)];

    /// <summary>The exceptions logged since the last frame, for a test that provokes one; taking them lets the run go on.</summary>
    public List<string> TakeExceptions()
    {
        List<string> taken = [.. faults];
        faults.Clear();
        return taken;
    }

    public Journey Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            ThrowIfFaulted();
            Host.Step();
        }

        return this;
    }

    /// <summary>From now on, fails the run at the first frame whose camera is inside a solid or has lost the robot.</summary>
    public Journey WatchCamera()
    {
        if (CameraWatch is null)
        {
            var watch = CameraWatch = new CameraWatch();
            int frame = 0;
            Host.FrameEnded += () =>
            {
                if (CameraWatch == watch)
                {
                    watch.Check(++frame);
                }
            };
        }

        return this;
    }

    /// <summary>Ends the camera check.</summary>
    public void StopWatchingCamera() => CameraWatch = null;

    public Journey Seconds(float seconds) => Frames(Maths.CeilToInt(seconds * HeadlessHost.FramesPerSecond));

    /// <summary>Runs frames until a condition holds, and fails if that takes more than so many seconds of the game's clock.</summary>
    public Journey Until(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float left = seconds * HeadlessHost.FramesPerSecond; !condition(); left--)
        {
            if (left <= 0)
            {
                throw new JourneyException($"Waited {seconds} s in \"{Scenes.Current}\" for {what}");
            }

            Frames(1);
        }

        return this;
    }

    /// <summary>Closes the game as closing its window does.</summary>
    public void Dispose()
    {
        GameLoop.Stop();
        Background.WaitUntilIdle(TimeSpan.FromSeconds(30));
        HostedServer?.Dispose();
        ownFolder?.Dispose();
        ThrowIfFaulted();
        ThrowIfTextsMissing();
    }

    private void Record(LogLevel level, string text)
    {
        log.Enqueue((level, text));
        while (Options.KeepsRecentLogOnly && log.Count > RecentLines && log.TryDequeue(out _))
        {
        }
        if (level == LogLevel.Exception)
        {
            faults.Enqueue(text);
        }
    }

    private void ThrowIfFaulted()
    {
        if (CameraWatch?.Fault is { } camera)
        {
            throw new JourneyException(camera);
        }

        if (!faults.IsEmpty)
        {
            throw new JourneyException($"The game logged an exception: {TakeExceptions()[0]}");
        }
    }
}
