namespace Lumarra.Engine;

/// <summary>Rays of light that fan out from the sun past whatever hides it. Only on high quality.</summary>
public sealed class SunShafts : ScreenEffect
{
    /// <summary>Where the rays come from, in place of the sun.</summary>
    public Transform? Source { get; set; }
}
