namespace Lumarra.Engine;

/// <summary>Smears the picture away from a point, as at high speed.</summary>
public sealed class RadialBlur : ScreenEffect
{
    /// <summary>In viewport coordinates.</summary>
    public Vector2 Center { get; set; } = new(0.5f);
}
