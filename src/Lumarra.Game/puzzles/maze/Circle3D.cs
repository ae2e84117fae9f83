namespace Lumarra;

/// <summary>A disc in space.</summary>
public sealed class Circle3D
{
    public Vector3 Pos;
    public Vector3 Normal = Vector3.UnitY;
    public float Radious = 1;

    private Vector3 restingNormal = Vector3.UnitY;

    public float sqrRadious { get; private set; }

    public void Init() => (restingNormal, sqrRadious) = (Normal, Radious * Radious);

    /// <summary>The disc's nearest point.</summary>
    public Vector3 Project(Vector3 point) => Pos + (point - Pos).OnPlane(Normal).ClampLength(Radious);

    public bool PointInside(Vector3 point) => Vector3.DistanceSquared(Project(point), point) < 0.01f;

    /// <summary>Whether a ray meets the disc as it lay at <see cref="Init"/>.</summary>
    public bool RayCast(Ray ray) =>
        ray.HitsPlane(Pos, restingNormal, out float distance) && Vector3.DistanceSquared(ray.At(distance), Pos) <= sqrRadious;
}
