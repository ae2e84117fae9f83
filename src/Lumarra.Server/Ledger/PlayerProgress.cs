namespace Lumarra.Server;

/// <summary>What the replayed logs of one player add up to. Stored as one JSON document (packed), so renaming a member loses its data.</summary>
internal sealed class PlayerProgress
{
    public string LanguageCode { get; set; } = "";
    public bool PushNotification { get; set; } = true;

    public double Electrons { get; set; }

    /// <summary>All electrons ever gained, whatever has been spent since.</summary>
    public double Earned { get; set; }

    public string Body { get; set; } = "Single Wheel";

    /// <summary>The player's clock (Unix ms) up to which play time has been paid; 0 before the first record.</summary>
    public long PaidUntil { get; set; }

    /// <summary>The time of a quit whose offline gain is still to be paid, or 0.</summary>
    public long QuitAt { get; set; }

    /// <summary>The server's clock (Unix ms) at the last upload. Play and time away since are no longer than what has passed.</summary>
    public long SyncedAt { get; set; }

    /// <summary>The server's day numbers of the last start and of the last daily reward paid.</summary>
    public long? LastStartDay { get; set; }
    public int Streak { get; set; }
    public long LastClaimedDay { get; set; }
    public int Upgrades { get; set; }

    public int RacesStarted { get; set; }

    public HashSet<string> Quests { get; init; } = [];
    public HashSet<string> Achievements { get; init; } = [];
    public HashSet<string> ClaimedAchievements { get; init; } = [];
    public HashSet<string> Pavilions { get; init; } = [];
    public HashSet<string> Puzzles { get; init; } = [];
    public HashSet<string> Bodies { get; init; } = [];
    public HashSet<string> Races { get; init; } = [];

    /// <summary>The level of each body bought, by name. The first body stands at 1 until it is upgraded.</summary>
    public Dictionary<string, int> Levels { get; init; } = [];

    /// <summary>What <see cref="Earned"/> was when each event was joined, by event id.</summary>
    public Dictionary<int, double> JoinedEvents { get; init; } = [];

    /// <summary>The latest uploads, oldest first.</summary>
    public List<UploadReceipt> Receipts { get; init; } = [];
}
