namespace Lumarra.Engine;

/// <summary>The two clips that a state is between, and the share of the second.</summary>
internal readonly record struct ClipPair(Clip Low, Clip High, float Share)
{
    public Clip Leading => Share > 0.5f ? High : Low;

    public float Length => Low.Length + (High.Length - Low.Length) * Share;

    /// <summary>Cycles per second. Rates are mixed, not lengths, so that a slow idle does not hold back the walk.</summary>
    public float Rate => RateOf(Low) + (RateOf(High) - RateOf(Low)) * Share;

    public Vector3 RootVelocity => Vector3.Lerp(Low.RootVelocity, High.RootVelocity, Share);

    private static float RateOf(Clip clip) => clip.Length > 0 ? 1 / clip.Length : 1;
}
