namespace Lumarra.Server;

/// <summary>Seconds that a player's robot spent walking and standing.</summary>
internal readonly record struct PlayTime(long Walking, long Standing)
{
    /// <summary>Builds a time from reported counters, which cannot honestly be negative or exceed the game's 32 bits.</summary>
    public static PlayTime Reported(long walking, long standing) =>
        new(Math.Clamp(walking, 0, int.MaxValue), Math.Clamp(standing, 0, int.MaxValue));

    public PlayTime Without(PlayTime paid) => Reported(Walking - paid.Walking, Standing - paid.Standing);
}
