namespace Lumarra.Engine;

/// <summary>One call to the graphics device: either one index range for many instances, or many ranges for one instance.</summary>
public record struct DrawCall(DrawState State, Geometry Geometry, int FirstRange, int FirstInstance)
{
    public int RangeCount { get; internal set; } = 1;

    public int InstanceCount { get; internal set; } = 1;

    /// <summary>The only pixels that may be touched; the overlay alone uses it.</summary>
    public Rect? Clip { get; internal init; }

    /// <summary>Whether the ranges are of the geometry's <see cref="Geometry.FacingIndices"/>.</summary>
    public bool IsFacing { get; internal init; }
}
