namespace Lumarra.Server;

/// <summary>A timed contest with a leaderboard of its own.</summary>
public sealed class EventSettings
{
    /// <summary>Above zero, and never used again for another event.</summary>
    public required int Id { get; set; }

    public string Name { get; set; } = "";

    public string Description { get; set; } = "";

    public required DateTimeOffset Start { get; set; }

    public required DateTimeOffset End { get; set; }

    /// <summary>How many of the best players are nominated when it ends.</summary>
    public int Winners { get; set; } = 3;

    /// <summary>Addresses of the invitation picture by language: "En", "Ar", "Ru", "Ch", "Fr", "Sp".</summary>
    public Dictionary<string, string> Pictures { get; set; } = [];

    /// <summary>The same for the picture that winners see. "{rank}" in an address stands for the winner's rank.</summary>
    public Dictionary<string, string> WinnerPictures { get; set; } = [];

    public bool IsRunning(DateTimeOffset at) => Start <= at && at < End;
}
