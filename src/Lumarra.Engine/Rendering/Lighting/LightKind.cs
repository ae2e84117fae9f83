namespace Lumarra.Engine;

public enum LightKind
{
    Point,

    /// <summary>A cone along the forward axis.</summary>
    Spot,

    /// <summary>Shines along the forward axis everywhere, in place of the atmosphere's sun.</summary>
    Directional,
}
