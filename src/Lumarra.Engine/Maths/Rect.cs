/*
 * Describes a half-open area: the lower edges belong to it, the upper ones do not. Intersect does
 * the work for Overlaps, which only asks whether the shared area is empty. Rectangles that merely
 * touch therefore do not overlap, unlike Bounds.
 */
namespace Lumarra.Engine;

/// <summary>An upright rectangle, given by its lowest corner and its size.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public static Rect Unit => new(0, 0, 1, 1);

    public readonly Vector2 Min => new(X, Y);

    public readonly Vector2 Max => new(X + Width, Y + Height);

    public readonly Vector2 Size => new(Width, Height);

    public readonly Vector2 Center => Min + Size / 2;

    public readonly bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>
    /// Leaving out the upper edges means that a point on the border of two adjoining rectangles
    /// lies in just one of them.
    /// </summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    public readonly bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public readonly Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Raising the upper corner to min keeps the size from going negative when the two are
        // apart: spans 0..2 and 5..6 give min 5 and max 5, so width 0.
        return FromMinMax(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>Larger by a margin on every side.</summary>
    public readonly Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    public override readonly string ToString() => $"({X}, {Y}, {Width} x {Height})";
}
