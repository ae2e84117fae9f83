namespace Lumarra.Server;

/// <summary>A player on the wire. The counters are filled only for the profile page.</summary>
internal sealed record PlayerInfo(string guid, string name, int level, long lastOnline, bool status, string avatar)
{
    public int pavilionVexalred { get; init; }

    public int techResearched { get; init; }

    public int droidAcquired { get; init; }

    public int racePlayed { get; init; }

    public int raceWon { get; init; }
}
