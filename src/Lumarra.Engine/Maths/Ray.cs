namespace Lumarra.Engine;

/// <summary>A half-line; its direction has length 1.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Whether the ray meets the plane through a point, and after what distance.</summary>
    public bool HitsPlane(Vector3 point, Vector3 normal, out float distance)
    {
        float approach = Vector3.Dot(Direction, normal);
        distance = MathF.Abs(approach) < 1e-7f ? 0 : Vector3.Dot(point - Origin, normal) / approach;
        return distance > 0;
    }
}
