namespace Lumarra;

/// <summary>Where a character stands as a stage starts.</summary>
public sealed record StagePost(GenericNPC Npc, Transform Point, StagePost.Heading Keeps = StagePost.Heading.Turns)
{
    /// <summary>Whether the character takes the point's heading, or keeps its own because it may just have spoken.</summary>
    public enum Heading
    {
        Turns,
        KeptInGuided,
        Kept,
    }

    public bool KeepsHeading(bool isPro) => Keeps == Heading.Kept || (Keeps == Heading.KeptInGuided && !isPro);
}
