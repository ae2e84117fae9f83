using System.Diagnostics;
using System.Globalization;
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
    private static readonly int[] PlayersOnFile = [100, 1_000, 10_000];
    private static readonly int[] Concurrency = [1, 8, 32];
    private static readonly TimeSpan Stretch = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan FloodStretch = TimeSpan.FromSeconds(4);
    private const int Listeners = 100;
    private const int FloodConnections = 16;

    public static void Run()
    {
        using var folder = new TempFolder();
        var settings = new ServerSettings();
        settings.Limits.NewAccountsPerAddressPerHour = int.MaxValue;
        using GameServer server = GameServer.Start(new ServerOptions(folder.Path) { Settings = settings });
        List<ServerCaller> callers = [.. Enumerable.Range(0, Concurrency.Max()).Select(_ => new ServerCaller(server))];

        Console.WriteLine("server: requests per second and p99 latency, by clients at once and players on file");
        Console.WriteLine($"{"players",8} {"clients",8} {"upload/s",10} {"upload p99",11} {"board/s",10} {"board p99",10}");
        var boardP99 = new Dictionary<int, double>();
        foreach (int players in PlayersOnFile)
        {
            AddPlayers(folder.Path, players - Count(folder.Path));
            foreach (int clients in Concurrency)
            {
                var upload = Measure(callers.Take(clients), caller => caller.Upload());
                var board = Measure(callers.Take(clients), caller => caller.Leaderboard());
                boardP99[players] = clients == 1 ? board.P99 : boardP99.GetValueOrDefault(players);
                Console.WriteLine(
                    $"{players,8} {clients,8} {upload.PerSecond,10:F0} {upload.P99,9:F1}ms {board.PerSecond,10:F0} {board.P99,8:F1}ms");
            }
        }

        Console.WriteLine($"leaderboard p99 of one client with {PlayersOnFile[^1]} players on file: " +
            $"{boardP99[PlayersOnFile[^1]] / boardP99[PlayersOnFile[0]]:F2} times that with {PlayersOnFile[0]} (budget 2)");
        // Others listen in the chat channel, which every join and leave is told to.
        List<ServerCaller> listeners = [.. Enumerable.Range(0, Listeners).Select(_ => new ServerCaller(server))];
        listeners.ForEach(listener => listener.Listen());
        Stats quiet = WhileFlooding(callers, 0, flood: null);
        Console.WriteLine($"second player with nobody flooding: p99 {quiet.P99:F1} ms over {quiet.Count} calls");
        foreach ((string kind, int connections, Action<ServerCaller> flood) in Floods())
        {
            Stats waited = WhileFlooding(callers, connections, flood);
            Console.WriteLine(
                $"second player while one floods with {kind}: p99 {waited.P99:F1} ms over {waited.Count} calls (budget 50 ms)");
        }

        listeners.ForEach(listener => listener.Dispose());
        callers.ForEach(caller => caller.Dispose());
    }

    /// <summary>Each on as many connections as one player can open; the server keeps four chat sockets of each.</summary>
    private static (string, int, Action<ServerCaller>)[] Floods() =>
    [
        ("uploads of 4 MB logs", FloodConnections, caller => caller.Upload(ServerCaller.LargeLog)),
        ("leaderboard calls", FloodConnections, caller => caller.Leaderboard()),
        ("wrong passwords", FloodConnections, caller => caller.GuessPassword()),
        ("chat joins and leaves", 4, caller => caller.JoinAndLeave()),
    ];

    /// <summary>Connections of one player flood; another player looks that player up, uploads and asks for the board.</summary>
    private static Stats WhileFlooding(List<ServerCaller> callers, int count, Action<ServerCaller>? flood)
    {
        ServerCaller flooder = callers[0], second = callers[1];
        List<ServerCaller> connections = [.. Enumerable.Range(0, count).Select(_ => flooder.SamePlayer())];
        using var stop = new CancellationTokenSource();
        Task[] flooding = [.. connections.Select(connection => Task.Run(() =>
        {
            while (!stop.IsCancellationRequested) { flood!(connection); } }))];

        Thread.Sleep(500);
        var latencies = new List<double>();
        var clock = Stopwatch.StartNew();
        for (int i = 0; clock.Elapsed < FloodStretch; i++)
        {
            long started = Stopwatch.GetTimestamp();
            switch (i % 3)
            {
                case 0: second.LookUp(flooder.UserId); break;
                case 1: second.Upload(); break;
                default: second.Leaderboard(); break;
            }
            latencies.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }

        // Calls still under way are cut off: the server reads a fast chat socket slowly, so a send could wait long.
        stop.Cancel();
        connections.ForEach(connection => connection.Dispose());
        try
        {
            Task.WaitAll(flooding);
        }
        catch (AggregateException)
        {
        }
        return Stats.Of(latencies, clock.Elapsed);
    }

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
    private static void AddPlayers(string dataFolder, int count)
    {
        using var db = new SqliteConnection($"Data Source={Path.Combine(dataFolder, "server.db")};Pooling=False");
        db.Open();
        using SqliteTransaction transaction = db.BeginTransaction();
        var random = new Random(count);
        long joined = DateTimeOffset.UtcNow.AddDays(-30).ToUnixTimeMilliseconds();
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
            command.Parameters.AddWithValue("$joined", joined + i);
            command.Parameters.AddWithValue("$earned", random.Next(1, 5000));
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    private static int Count(string dataFolder)
    {
        using var db = new SqliteConnection($"Data Source={Path.Combine(dataFolder, "server.db")};Pooling=False");
        db.Open();
        using SqliteCommand command = db.CreateCommand();
        command.CommandText = "SELECT count(*) FROM progress";
        return Convert.ToInt32(command.ExecuteScalar(), CultureInfo.InvariantCulture);
    }

    private sealed record Stats(int Count, double PerSecond, double P99)
    {
        public static Stats Of(List<double> latencies, TimeSpan elapsed)
        {
            latencies.Sort();
            double p99 = latencies.Count == 0 ? 0 : latencies[Math.Min(latencies.Count - 1, (int)(latencies.Count * 0.99))];
            return new Stats(latencies.Count, latencies.Count / elapsed.TotalSeconds, p99);
        }
    }
}
