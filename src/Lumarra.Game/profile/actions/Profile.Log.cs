namespace Lumarra;

public sealed partial class Profile
{
    private static readonly ActionLog actionLog = new();

    /// <summary>Queues a record for the action log. Safe from any thread.</summary>
    public static void Add(Action record) => actionLog.Add(record);

    public static void Flush(string path) => actionLog.Flush(path);

    public static void DoWriting(string id) => actionLog.Start(LogFileOf(id));

    public static void StopWriting() => actionLog.Stop();

    public static void GameStart(string name) => Add(new GameStartAction { Name = name });

    public static void GameEnd(string name) => Add(new GameEndAction { Name = name });

    public static void PuzzleSolved(string name) => Add(new PuzzleSolvedAction { puzzle = name });

    public static void RaceStart(string name) => Add(new RaceStartAction { name = name });

    public static void RaceWin(string name, int rank) => Add(new RaceWonAction { name = name, rank = rank });

    public static void share(string guid) => Add(new ShareAction { guid = guid });

    public static void Purchased(string productId, string userId, string reciept) =>
        Add(new PurchaseAction { ProductId = productId, UserId = userId, Reciept = reciept });

    public static void PavilionDiscovered(string? name)
    {
        if (!string.IsNullOrEmpty(name))
        {
            Add(new PavilionDiscoveredAction { pavilion = name });
        }
    }

    private static string LogFileOf(string id) => FileOf(id, ".actions");
}
