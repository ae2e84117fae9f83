namespace Lumarra;

public sealed class EventRankReply
{
    /// <summary>0 when the player is not ranked.</summary>
    public int Rank;

    public string? Error;
}
