namespace Lumarra;

/// <summary>Small line, rectangle and integer sums. The corner names take y as growing downwards.</summary>
public static class MATHUTILES
{
    /// <summary>The nearest point of the infinite line, not of the segment.</summary>
    public static Vector3 ProjectPointLine(Vector3 point, Vector3 lineStart, Vector3 lineEnd)
    {
        var direction = lineEnd - lineStart;
        float length = direction.Length();
        if (length > 1e-6f)
        {
            direction /= length;
        }

        return lineStart + direction * Vector3.Dot(direction, point - lineStart);
    }

    public static Rect Scale(Rect bounds, float sval) => new(bounds.X * sval, bounds.Y * sval, bounds.Width * sval, bounds.Height * sval);

    /// <summary>Whether the second rectangle lies in the first, which is taken to stand at the origin.</summary>
    public static bool Contains(Rect r1, Rect r2) =>
        r2.X >= r1.X && r2.Y >= r1.Y && r2.X + r2.Width <= r1.Width && r2.Y + r2.Height <= r1.Height;

    public static Rect bounds(Texture tex) => new(Vector2.Zero, tex.Size);

    public static Vector2 TopLeft(Rect rect) => new(rect.X, rect.Y);

    public static Vector2 TopRight(Rect rect) => new(rect.X + rect.Width, rect.Y);

    public static Vector2 buttomRight(Rect rect) => new(rect.X + rect.Width, rect.Y + rect.Height);

    public static Vector2 buttomLeft(Rect rect) => new(rect.X, rect.Y + rect.Height);

    /// <summary>Whether either rectangle holds a corner of the other. Two that merely cross do not count.</summary>
    public static bool Collide(Rect r1, Rect r2) => HoldsCorner(r1, r2) || HoldsCorner(r2, r1);

    public static int ScaleNumberTo(int score, int oldMax, int newMax) => Utils.ToInt((float)score / oldMax * newMax);

    public static bool IsWithin(int value, int minimum, int maximum) => value >= minimum && value <= maximum;

    private static bool HoldsCorner(Rect area, Rect other) =>
        area.Contains(TopLeft(other)) || area.Contains(buttomRight(other))
        || area.Contains(TopRight(other)) || area.Contains(buttomLeft(other));
}
