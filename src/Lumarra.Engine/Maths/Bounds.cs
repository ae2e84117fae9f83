/*
 * Stores a box as centre and size and derives its corners on demand. Around and both Including
 * overloads work on corners and return through FromMinMax, which turns them back into centre and
 * size. The tests measure against the half size or clamp to the corners, and every operation
 * returns a new box.
 */
namespace Lumarra.Engine;

/// <summary>A box along the world's axes.</summary>
public record struct Bounds(Vector3 Center, Vector3 Size)
{
    /// <summary>Half the size.</summary>
    public readonly Vector3 Extents => Size / 2;

    public readonly Vector3 Min => Center - Extents;

    public readonly Vector3 Max => Center + Extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        // Starting from the first point keeps the origin out of the result. No points give a box
        // of size zero at the origin, and Including then keeps the origin inside.
        var (min, max) = points.IsEmpty ? default : (points[0], points[0]);
        foreach (var point in points)
        {
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        return FromMinMax(min, max);
    }

    public readonly Bounds Including(Vector3 point) => FromMinMax(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public readonly Bounds Including(Bounds other) => FromMinMax(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>Larger by a margin on every side.</summary>
    public readonly Bounds Grown(float margin) => new(Center, Size + new Vector3(2 * margin));

    public readonly bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point - Center), Extents);

    /// <summary>
    /// Boxes that merely touch overlap too, since the centres may lie exactly both half sizes
    /// apart.
    /// </summary>
    public readonly bool Overlaps(Bounds other) => Vector3.LessThanOrEqualAll(Vector3.Abs(other.Center - Center), Extents + other.Extents);

    public readonly Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>
    /// Zero for a point inside, which the clamp leaves where it is.
    /// </summary>
    public readonly float DistanceSquared(Vector3 point) => Vector3.DistanceSquared(point, ClosestPoint(point));

    /// <summary>The box round this one after a transformation.</summary>
    public readonly Bounds Transformed(in Matrix4x4 matrix) => new(
        Vector3.Transform(Center, matrix),
        (Vector4.Abs(matrix.X) * Size.X + Vector4.Abs(matrix.Y) * Size.Y + Vector4.Abs(matrix.Z) * Size.Z).AsVector3());

    public override readonly string ToString() => $"{Min}..{Max}";
}
