namespace Lumarra.Engine;

/// <summary>Where a ray or a moving shape met a collider.</summary>
/// <param name="Collider">What was met.</param>
/// <param name="Point">The place on its surface.</param>
/// <param name="Normal">The surface's outward direction there.</param>
/// <param name="Distance">How far the ray or the shape had travelled.</param>
/// <param name="Triangle">The number of the mesh's triangle, or -1 for other colliders.</param>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance, int Triangle)
{
    public Entity Entity => Collider.Entity;

    public Transform Transform => Collider.Transform;
}
