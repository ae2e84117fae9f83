using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Text.Json;
using Lumarra.Server;
using Microsoft.Data.Sqlite;

namespace Lumarra.Tools;

/// <summary>
/// The game server alone, over TLS on loopback: requests per second and the 99th percentile of the action-log upload and the
/// leaderboard, by how many clients call at once and how many players are on file, and what a second player waits while one
/// player floods the server.
/// </summary>
public static class ServerBench
{
    private static readonly int[] PlayersOnFile = [100, 1_000, 10_000, 300_000];
    private static readonly int[] Concurrency = [1, 8, 32];
    private static readonly TimeSpan Stretch = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan FloodStretch = TimeSpan.FromSeconds(4);
    private const int Listeners = 100;
    private const int FloodConnections = 16;
    private const int TextsOfTheTalker = 1_000_000;
    private const int GhostsOfTheCrowdedArea = 300_000;
    private const int TiedPlayers = 150_000;
    private const string CrowdedArea = "Crowded";
    private const int LimitedKeys = 20_000;
    private const int ListenersByName = 200;
    private const int LinesSaid = 500;

    /// <summary>The settings of the heap that the server has when it runs alone, but for its hard limit, which the callers share here.</summary>
    public static readonly IReadOnlyDictionary<string, string> Heap = new Dictionary<string, string>
    {
        ["DOTNET_gcServer"] = "0",
        ["DOTNET_gcConcurrent"] = "0",
        ["DOTNET_GCConserveMemory"] = "5",
    };

    public static void Run()
    {
        // A few words of the floods' names, such as "rank,ghosts", run only those floods, and the table only to fill the players.
        string[] chosen = Environment.GetEnvironmentVariable("LUMARRA_BENCH_FLOODS") is { Length: > 0 } words
            ? words.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            : [];
        using var folder = new TempFolder();
        var settings = new ServerSettings();
        settings.Limits.NewAccountsPerAddressPerHour = int.MaxValue;
        using GameServer server = GameServer.Start(new ServerOptions(folder.Path) { Settings = settings });
        // Each player at an address of their own, as players elsewhere are; the flooding players share one.
        List<ServerCaller> callers = [.. Enumerable.Range(0, Concurrency.Max()).Select(i => new ServerCaller(server, Loopback(1, i)))];

        Console.WriteLine("server: requests per second and p99 latency, by clients at once and players on file");
        Console.WriteLine(
            $"{"players",8} {"clients",8} {"upload/s",10} {"upload p99",11} {"board/s",10} {"board p99",10} {"search/s",10} {"search p99",11}");
        var boardP99 = new Dictionary<int, double>();
        foreach (int players in PlayersOnFile)
        {
            AddPlayers(folder.Path, players - Count(folder.Path));
            if (chosen.Length > 0)
            {
                continue;
            }

            foreach (int clients in Concurrency)
            {
                var upload = Measure(callers.Take(clients), caller => caller.Upload());
                var board = Measure(callers.Take(clients), caller => caller.Leaderboard());
                var search = Measure(callers.Take(clients), caller => caller.Search("playe"));
                boardP99[players] = clients == 1 ? board.P99 : boardP99.GetValueOrDefault(players);
                Console.WriteLine(
                    $"{players,8} {clients,8} {upload.PerSecond,10:F0} {upload.P99,9:F1}ms {board.PerSecond,10:F0} {board.P99,8:F1}ms " +
                    $"{search.PerSecond,10:F0} {search.P99,9:F1}ms");
            }
        }

        foreach (int players in chosen.Length > 0 ? [] : PlayersOnFile.Skip(1))
        {
            Console.WriteLine($"leaderboard p99 of one client with {players} players on file: " +
                $"{boardP99[players] / boardP99[PlayersOnFile[0]]:F2} times that with {PlayersOnFile[0]} (budget 2)");
        }

        // Named as the floods are, so that a word of its name chooses it.
        string chatLine = $"a chat line to {ListenersByName} listeners, each naming the server by a Host of its own";
        if (chosen.Length == 0 || chosen.Any(word => chatLine.Contains(word, StringComparison.OrdinalIgnoreCase)))
        {
            MeasureChatLine(server, chatLine);
        }

        string turnHeld = "the turn to write that one player with the largest progress holds, uploading logs back to back";
        if (chosen.Length == 0 || chosen.Any(word => turnHeld.Contains(word, StringComparison.OrdinalIgnoreCase)))
        {
            MeasureTurnHeld(server, folder.Path, turnHeld);
        }

        // Others listen in the chat channel, which every join and leave is told to.
        List<ServerCaller> listeners = [.. Enumerable.Range(0, Listeners).Select(_ => new ServerCaller(server))];
        listeners.ForEach(listener => listener.Listen());
        AddTexts(folder.Path, callers[0].UserId, callers[2].UserId, TextsOfTheTalker);
        AddGhosts(folder.Path, GhostsOfTheCrowdedArea);
        AddPlayers(folder.Path, TiedPlayers, score: 10, minutesApart: true);
        MeasureLimiters();
        foreach ((string kind, Func<List<ServerCaller>> flooders, Action<ServerCaller> flood) in Floods(server, folder.Path, callers))
        {
            if (chosen.Length > 0 && !chosen.Any(word => kind.Contains(word, StringComparison.OrdinalIgnoreCase)))
            {
                continue;
            }

            // Each flood beside a baseline of its own, taken in the same run just before it.
            Stats quiet = WhileFlooding(callers, flooders: [], flood: null);
            Stats waited = WhileFlooding(callers, flooders(), flood);
            Console.WriteLine($"second player while {kind}: p50 {waited.P50:F1} ms (idle {quiet.P50:F1}), " +
                $"p99 {waited.P99:F1} ms (idle {quiet.P99:F1}, budget 100) over {waited.Count} calls, beside {waited.FloodCalls} flooding; " +
                $"{waited.FloodPerCall:F1} ms a flooding call; peak {waited.PeakMegabytes} MB");
        }

        Console.WriteLine($"peak working set of the whole run, callers included: {Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB");

        listeners.ForEach(listener => listener.Dispose());
        callers.ForEach(caller => caller.Dispose());
    }

    /// <summary>
    /// One player floods on as many connections as a player can open (the server keeps four chat sockets of each), or many
    /// players flood at once.
    /// </summary>
    private static (string, Func<List<ServerCaller>>, Action<ServerCaller>)[] Floods(
        GameServer server, string dataFolder, List<ServerCaller> callers)
    {
        ServerCaller flooder = callers[0];
        List<ServerCaller> Connections(int count) => [.. Enumerable.Range(0, count).Select(_ => flooder.SamePlayer())];
        List<ServerCaller> Players(int count) => [.. Enumerable.Range(0, count).Select(_ => new ServerCaller(server, Loopback(2, 0)))];

        // Players each at an address of their own, whom no share of an address holds back.
        List<ServerCaller> Apart(int count) => [.. Enumerable.Range(0, count).Select(i => new ServerCaller(server, Loopback(4, i)))];

        // Players at the second player's own address, as behind one router.
        List<ServerCaller> Neighbours(int count) => [.. Enumerable.Range(0, count).Select(_ => new ServerCaller(server, Loopback(1, 1)))];
        List<ServerCaller> Tied(List<ServerCaller> players)
        {
            players.ForEach(player => player.Upload());
            SetScores(dataFolder, players.Select(player => player.UserId), score: 10);
            return players;
        }

        List<ServerCaller> WithLargeProgress(List<ServerCaller> players)
        {
            players.ForEach(player => player.Upload());
            SetLargeProgress(dataFolder, players.Select(player => player.UserId));
            return players;
        }

        // A recording that all of them ask for, stored from an address of its own so that the uploads before leave it room.
        string fetched = "";
        List<ServerCaller> Fetchers(int count)
        {
            using var uploader = new ServerCaller(server, Loopback(3, 0));
            fetched = uploader.UploadReplay(ServerCaller.LargeReplay);
            return Players(count);
        }

        return
        [
            ($"one with {TextsOfTheTalker:N0} texts reconnects to the chat", () => Connections(4), caller => caller.Reconnect()),
            ("32 players apart with the largest progress upload a log", () => WithLargeProgress(Apart(32)),
                caller => caller.Upload()),
            ("four players apart with the largest progress upload a log", () => WithLargeProgress(Apart(4)),
                caller => caller.Upload()),
            ("32 players upload 8 MB recordings", () => Players(32), caller => caller.UploadReplay(ServerCaller.LargeReplay)),
            ("32 players fetch an 8 MB recording", () => Fetchers(32), caller => caller.FetchReplay(fetched)),
            ("32 players search one word 42 times over", () => Players(32),
                caller => caller.Search(string.Join(' ', Enumerable.Repeat("playe", 42)))),
            ("32 players apart search one word 42 times over", () => Apart(32),
                caller => caller.Search(string.Join(' ', Enumerable.Repeat("playe", 42)))),
            ($"32 players tied with {TiedPlayers:N0} others ask for their rank", () => Tied(Players(32)), caller => caller.Leaderboard()),
            ("four neighbours trickle bodies at 300 B/s", () => Neighbours(4), caller => caller.Trickle(3000)),
            ("16 players upload 15 MB logs of tiny records", () => Players(16), caller => caller.Upload(ServerCaller.TinyRecordsLog)),
            ($"32 players look for ghosts among {GhostsOfTheCrowdedArea:N0}", () => Players(32), caller => caller.GhostSearch(CrowdedArea)),
            ("one floods with uploads of 4 MB logs", () => Connections(FloodConnections), caller => caller.Upload(ServerCaller.LargeLog)),
            ("one floods with leaderboard calls", () => Connections(FloodConnections), caller => caller.Leaderboard()),
            ("one floods with wrong passwords", () => Connections(FloodConnections), caller => caller.GuessPassword()),
            ("one floods with chat joins and leaves", () => Connections(4), caller => caller.JoinAndLeave()),
            ("one floods with support texts", () => Connections(FloodConnections), caller => caller.SendInquiry()),
            ("64 guests sign up over and over", () => Players(64), caller => caller.SignUp()),
            ("32 players upload 4 MB saves", () => Players(32), caller => caller.UploadSave(ServerCaller.LargeSave)),
            ($"32 players search among {PlayersOnFile[^1]:N0} names", () => Players(32), caller => caller.Search("playe")),
            ($"32 players ask for the board of {PlayersOnFile[^1]:N0}", () => Players(32), caller => caller.Leaderboard()),
        ];
    }

    /// <summary>The flooders call over and over; another player looks the first up, uploads and asks for the board.</summary>
    private static Stats WhileFlooding(List<ServerCaller> callers, List<ServerCaller> flooders, Action<ServerCaller>? flood)
    {
        ServerCaller second = callers[1];
        string lookedUp = flooders.FirstOrDefault()?.UserId ?? callers[0].UserId;
        List<ServerCaller> connections = flooders;
        using var stop = new CancellationTokenSource();

        // On threads of their own: blocked in their calls, they would otherwise starve the pool that the server runs on.
        int floodCalls = 0;
        Thread[] flooding = [.. connections.Select(connection => new Thread(() =>
        {
            try
            {
                while (!stop.IsCancellationRequested)
                {
                    flood!(connection);
                    Interlocked.Increment(ref floodCalls);
                }
            }
            catch (Exception ended) when (ended is HttpRequestException or ObjectDisposedException or OperationCanceledException
                or JourneyException or AggregateException or IOException)
            {
                // A call cut off by the stop, or refused by the server, ends the flood of that connection.
            }
        }) { IsBackground = true })];
        Array.ForEach(flooding, thread => thread.Start());

        Thread.Sleep(500);
        var latencies = new List<double>();
        long peak = 0;
        using var sampling = new Timer(_ => InterlockedMax(ref peak, Environment.WorkingSet), null, 0, 50);
        var clock = Stopwatch.StartNew();
        for (int i = 0; clock.Elapsed < FloodStretch; i++)
        {
            long started = Stopwatch.GetTimestamp();
            switch (i % 3)
            {
                case 0: second.LookUp(lookedUp); break;
                case 1: second.Upload(); break;
                default: second.Leaderboard(); break;
            }
            latencies.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }

        // Calls still under way are cut off: the server reads a fast chat socket slowly, so a send could wait long.
        stop.Cancel();
        connections.ForEach(connection => connection.Dispose());
        Array.ForEach(flooding, thread => thread.Join());
        return Stats.Of(latencies, clock.Elapsed) with
        {
            FloodCalls = floodCalls,
            FloodPerCall = floodCalls == 0 ? 0 : clock.Elapsed.TotalMilliseconds * connections.Count / floodCalls,
            PeakMegabytes = Interlocked.Read(ref peak) >> 20,
        };
    }

    private static void InterlockedMax(ref long peak, long value)
    {
        for (long seen = Interlocked.Read(ref peak); value > seen; seen = Interlocked.Read(ref peak))
        {
            Interlocked.CompareExchange(ref peak, value, seen);
        }
    }

    private static IPAddress Loopback(int network, int host) => new([127, 0, (byte)network, (byte)(host + 1)]);

    private static Stats Measure(IEnumerable<ServerCaller> callers, Action<ServerCaller> call)
    {
        List<ServerCaller> group = [.. callers];
        group.ForEach(call);
        var latencies = new List<double>[group.Count];
        var clock = Stopwatch.StartNew();
        Parallel.For(0, group.Count, new ParallelOptions { MaxDegreeOfParallelism = group.Count }, i =>
        {
            latencies[i] = [];
            while (clock.Elapsed < Stretch)
            {
                long started = Stopwatch.GetTimestamp();
                call(group[i]);
                latencies[i].Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            }
        });
        return Stats.Of([.. latencies.SelectMany(each => each)], clock.Elapsed);
    }

    /// <summary>Players who have scored, written straight into the database, as a server that has run for long holds them.</summary>
    /// <param name="minutesApart">Players who joined one a minute over the months before, as those who tie at a first quest's score.</param>
    private static void AddPlayers(string dataFolder, int count, int? score = null, bool minutesApart = false)
    {
        using SqliteConnection db = Open(dataFolder);
        using SqliteTransaction transaction = db.BeginTransaction();
        var random = new Random(count);
        long joined = DateTimeOffset.UtcNow.AddDays(minutesApart ? -count / 1440 - 1 : -30).ToUnixTimeMilliseconds();
        long apart = minutesApart ? 60_000 : 1;
        for (int i = 0; i < count; i++)
        {
            string id = Guid.NewGuid().ToString();
            using SqliteCommand command = db.CreateCommand();
            command.Transaction = transaction;
            command.CommandText = """
                INSERT INTO users (id, name, country, joined) VALUES ($id, $name, $country, $joined);
                INSERT INTO progress (user, earned, document, joined, country) VALUES ($id, $earned, '{}', $joined, $country);
                """;
            command.Parameters.AddWithValue("$id", id);
            command.Parameters.AddWithValue("$name", $"player {i.ToString(CultureInfo.InvariantCulture)}");
            command.Parameters.AddWithValue("$country", i % 5 == 0 ? "FR" : "VX");
            command.Parameters.AddWithValue("$joined", joined + i * apart);
            command.Parameters.AddWithValue("$earned", score ?? random.Next(1, 5000));
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    /// <summary>A long friendship's texts, both ways, as a player who has talked for years holds them.</summary>
    private static void AddTexts(string dataFolder, string talker, string friend, int count)
    {
        using SqliteConnection db = Open(dataFolder);
        using SqliteTransaction transaction = db.BeginTransaction();
        using SqliteCommand command = db.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = """
            INSERT OR IGNORE INTO friends VALUES ($a, $b), ($b, $a);
            WITH RECURSIVE n(i) AS (SELECT 0 UNION ALL SELECT i + 1 FROM n WHERE i + 1 < $count)
            INSERT INTO private_texts (src, dst, time, text, withheld, read)
                SELECT iif(i % 2 = 0, $a, $b), iif(i % 2 = 0, $b, $a), 1700000000000 + i, 'see you at the fountain', 0, 1 FROM n;
            """;
        command.Parameters.AddWithValue("$a", talker);
        command.Parameters.AddWithValue("$b", friend);
        command.Parameters.AddWithValue("$count", count);
        command.ExecuteNonQuery();
        transaction.Commit();
    }

    /// <summary>An area that many players have run through, each leaving a recording.</summary>
    private static void AddGhosts(string dataFolder, int count)
    {
        using SqliteConnection db = Open(dataFolder);
        using SqliteTransaction transaction = db.BeginTransaction();
        using SqliteCommand command = db.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = $"""
            WITH RECURSIVE n(i) AS (SELECT 0 UNION ALL SELECT i + 1 FROM n WHERE i + 1 < $count)
            INSERT INTO replays (id, user, area, file, address)
                SELECT 'ghost' || i || '_0', 'ghost' || i, '{CrowdedArea}', x'', '10.' || (i / 65536) || '.' || (i / 256 % 256) || '.' || (i % 256)
                FROM n;
            """;
        command.Parameters.AddWithValue("$count", count);
        command.ExecuteNonQuery();
        transaction.Commit();
    }

    /// <summary>
    /// What one try costs the limiters once they hold many keys, none of them stale, as after a crowd of failed sign-ins from
    /// many addresses.
    /// </summary>
    private static void MeasureLimiters()
    {
        var guesses = new GuessLimiter(() => 5, () => TimeSpan.FromMinutes(15));
        var windows = new WindowLimiter(() => 30, TimeSpan.FromHours(1));
        DateTimeOffset now = DateTimeOffset.UtcNow;
        for (int i = 0; i < LimitedKeys; i++)
        {
            guesses.Begin($"account {i}", now);
            windows.TryTake($"address {i}", now);
        }

        const int Tries = 2_000;
        double Each(Action<int> attempt)
        {
            long started = Stopwatch.GetTimestamp();
            for (int i = 0; i < Tries; i++)
            {
                attempt(i);
            }
            return Stopwatch.GetElapsedTime(started).TotalMicroseconds / Tries;
        }

        double guess = Each(i => guesses.Begin($"account {i % 100}", now.AddMilliseconds(i)));
        double window = Each(i => windows.TryTake($"address {i % 100}", now.AddMilliseconds(i)));
        Console.WriteLine($"limiters holding {LimitedKeys:N0} keys: a failed sign-in {guess:F1} µs, a new account {window:F1} µs");
    }

    /// <summary>
    /// What one line in the channel costs the server when each of its listeners names the server by a Host header of its own:
    /// the time until every listener has it, and the processor time and bytes that the whole process spends on it.
    /// </summary>
    private static void MeasureChatLine(GameServer server, string name)
    {
        List<ServerCaller> listeners = [.. Enumerable.Range(0, ListenersByName).Select(_ => new ServerCaller(server))];
        for (int i = 0; i < listeners.Count; i++)
        {
            listeners[i].Listen($"stand{i.ToString(CultureInfo.InvariantCulture)}.vexa.example");
        }

        using var talker = new ServerCaller(server);
        talker.Listen();

        // The joins that each later listener's arrival told the earlier ones settle first.
        Thread.Sleep(1000);
        int[] before = [.. listeners.Select(listener => listener.Received)];
        long allocated = GC.GetTotalAllocatedBytes(precise: true);
        TimeSpan busy = Process.GetCurrentProcess().TotalProcessorTime;
        long started = Stopwatch.GetTimestamp();

        // Said one after another without waiting, so that what is timed is the server's work and not the round trips.
        for (int line = 1; line <= LinesSaid; line++)
        {
            talker.Say($"see you at the fountain {line.ToString(CultureInfo.InvariantCulture)}");
        }

        for (int i = 0; i < listeners.Count; i++)
        {
            while (listeners[i].Received < before[i] + LinesSaid)
            {
                Thread.Sleep(1);
            }
        }

        double each = Stopwatch.GetElapsedTime(started).TotalMicroseconds / LinesSaid;
        double cpu = (Process.GetCurrentProcess().TotalProcessorTime - busy).TotalMicroseconds / LinesSaid;
        long bytes = (GC.GetTotalAllocatedBytes(precise: true) - allocated) / LinesSaid;
        Console.WriteLine($"{name}: {each:F0} µs until all have it (the server reads a socket's records at its own pace), " +
            $"{cpu:F0} µs of the process's processor time and {bytes / 1024.0:F1} KB allocated in the process");
        listeners.ForEach(listener => listener.Dispose());
    }

    /// <summary>
    /// How long each upload of one player with the largest progress holds the turn to write, uploading back to back, as a
    /// writer that asks for the turn all the while waits for it; and what writing that progress out costs alone.
    /// </summary>
    private static void MeasureTurnHeld(GameServer server, string dataFolder, string name)
    {
        using var player = new ServerCaller(server, Loopback(5, 0));
        player.Upload();
        SetLargeProgress(dataFolder, [player.UserId]);
        for (int i = 0; i < 50; i++)
        {
            player.Upload();
        }

        // Nothing else writes meanwhile, so each wait of the prober is one upload's hold, from the moment it took the turn.
        Database database = server.Context.Database;
        var held = new List<double>();
        using var stop = new CancellationTokenSource();
        var prober = new Thread(() =>
        {
            while (!stop.IsCancellationRequested)
            {
                long asked = Stopwatch.GetTimestamp();
                database.TakeWriter();
                double waited = Stopwatch.GetElapsedTime(asked).TotalMilliseconds;
                database.ReleaseWriter();
                if (waited > 0.05)
                {
                    held.Add(waited);
                }
            }
        })
        { IsBackground = true };
        prober.Start();
        var uploads = new List<double>();
        long alloc0 = GC.GetTotalAllocatedBytes(true);
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < FloodStretch;)
        {
            long started = Stopwatch.GetTimestamp();
            player.Upload();
            uploads.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }

        stop.Cancel();
        prober.Join();
        long allocated = (GC.GetTotalAllocatedBytes(true) - alloc0) / uploads.Count;

        using SqliteConnection db = Open(dataFolder);
        using SqliteCommand read = db.CreateCommand();
        read.CommandText = "SELECT document FROM progress WHERE user = $user";
        read.Parameters.AddWithValue("$user", player.UserId);
        PlayerProgress progress = ProgressDocument.Unpack(read.ExecuteScalar()!);
        var written = new List<double>();
        for (int i = 0; i < uploads.Count; i++)
        {
            long started = Stopwatch.GetTimestamp();
            ProgressDocument.Pack(progress);
            written.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }

        Stats hold = Stats.Of(held, TimeSpan.Zero), upload = Stats.Of(uploads, TimeSpan.Zero), write = Stats.Of(written, TimeSpan.Zero);
        Console.WriteLine($"{name}: held p50 {hold.P50:F2} ms, p90 {hold.P90:F2}, p99 {hold.P99:F2}, mean {held.Average():F2} " +
            $"over {hold.Count} uploads (an upload p50 {upload.P50:F2} ms, p99 {upload.P99:F2}, {allocated / 1024} KB allocated " +
            $"in the process, the caller's share included); writing out its progress ({JsonSerializer.SerializeToUtf8Bytes(progress).Length / 1024} " +
            $"KB of JSON, {ProgressDocument.Pack(progress).Length / 1024} KB packed) alone p50 {write.P50:F2} ms, " +
            $"p90 {write.P90:F2}, p99 {write.P99:F2}, mean {written.Average():F2}");
    }

    /// <summary>
    /// A progress as large as the server lets one grow, each of its lists of names full of the longest names, so that each
    /// upload parses and writes it whole. The puzzle that the uploads solve is among them, or the full list would refuse it.
    /// </summary>
    private static void SetLargeProgress(string dataFolder, IEnumerable<string> players)
    {
        string[] names = [.. Enumerable.Range(0, Ledger.MaxNames).Select(i => $"Name {i}".PadRight(Ledger.MaxNameLength))];
        using SqliteConnection db = Open(dataFolder);
        foreach (string player in players)
        {
            using SqliteCommand read = db.CreateCommand();
            read.CommandText = "SELECT document FROM progress WHERE user = $user";
            read.Parameters.AddWithValue("$user", player);
            PlayerProgress progress = ProgressDocument.Unpack(read.ExecuteScalar()!);
            foreach (var list in new[] { progress.Achievements, progress.ClaimedAchievements, progress.Pavilions, progress.Races })
            {
                list.UnionWith(names);
            }

            // The puzzle that the uploads report stays among them, so that they are stored rather than refused as naming too many.
            progress.Puzzles.UnionWith(names.Skip(1).Append(ServerCaller.SolvedPuzzle));
            using SqliteCommand write = db.CreateCommand();
            write.CommandText = "UPDATE progress SET document = $document, version = version + 1 WHERE user = $user";
            write.Parameters.AddWithValue("$document", ProgressDocument.Pack(progress));
            write.Parameters.AddWithValue("$user", player);
            write.ExecuteNonQuery();
        }
    }

    private static void SetScores(string dataFolder, IEnumerable<string> players, int score)
    {
        using SqliteConnection db = Open(dataFolder);
        foreach (string player in players)
        {
            using SqliteCommand command = db.CreateCommand();
            command.CommandText = "UPDATE progress SET earned = $score WHERE user = $user";
            command.Parameters.AddWithValue("$score", score);
            command.Parameters.AddWithValue("$user", player);
            command.ExecuteNonQuery();
        }
    }

    private static SqliteConnection Open(string dataFolder)
    {
        var db = new SqliteConnection($"Data Source={Path.Combine(dataFolder, "server.db")};Pooling=False");
        db.Open();
        using SqliteCommand wait = db.CreateCommand();
        wait.CommandText = "PRAGMA busy_timeout = 5000; PRAGMA foreign_keys = OFF";
        wait.ExecuteNonQuery();
        return db;
    }

    private static int Count(string dataFolder)
    {
        using SqliteConnection db = Open(dataFolder);
        using SqliteCommand command = db.CreateCommand();
        command.CommandText = "SELECT count(*) FROM progress";
        return Convert.ToInt32(command.ExecuteScalar(), CultureInfo.InvariantCulture);
    }

    private sealed record Stats(int Count, double PerSecond, double P50, double P90, double P99)
    {
        public int FloodCalls { get; init; }

        /// <summary>The flooders' time over their calls: how long one of them waited for each.</summary>
        public double FloodPerCall { get; init; }

        public long PeakMegabytes { get; init; }

        public static Stats Of(List<double> latencies, TimeSpan elapsed)
        {
            latencies.Sort();
            double At(double share) => latencies.Count == 0 ? 0 : latencies[Math.Min(latencies.Count - 1, (int)(latencies.Count * share))];
            return new Stats(latencies.Count, latencies.Count / elapsed.TotalSeconds, At(0.5), At(0.9), At(0.99));
        }
    }
}
