namespace ZV.Race;

/// <summary>Where a racer stands, in either kind of race.</summary>
public sealed class RacePosition : Component
{
    /// <summary>In laps, never wrapped.</summary>
    public float Progress;

    /// <summary>From the road's centre line, positive to the right.</summary>
    public float SideDistance;

    public float TotalRaceLength;
}
