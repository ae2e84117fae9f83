namespace Lumarra.Engine;

/// <summary>The sun's view of a ball of space before the camera.</summary>
public sealed class ShadowView
{
    /// <summary>How far towards the sun, beyond the ball, things still cast a shadow into it.</summary>
    private const float Reach = 200;

    public Matrix4x4 WorldToClip { get; private set; }

    /// <summary>The side of one shadow-map pixel in metres.</summary>
    public float PixelSize { get; private set; }

    public DrawPass Casters { get; } = new();

    internal void Aim(Vector3 centre, float radius, Vector3 toSun, int mapSize)
    {
        PixelSize = 2 * radius / mapSize;
        var toLight = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -toSun, MathF.Abs(toSun.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY);

        // Moving by whole pixels keeps shadow edges from crawling as the camera moves.
        var middle = Vector3.Round(Vector3.Transform(centre, toLight) / PixelSize) * PixelSize;
        WorldToClip = toLight * Matrix4x4.CreateTranslation(-middle) * Projection.Parallel(radius, 1, -radius - Reach, radius);
    }
}
