/*
 * Builds one sphere whose radius follows the largest part of the placement's scale.
 */
using Jitter2.Collision.Shapes;

namespace Lumarra.Engine;

/// <summary>A sphere, which grows with the largest part of the entity's scale.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override void Build(in Placement placement, List<RigidBodyShape> shapes)
    {
        var scale = Vector3.Abs(placement.Scale);
        // Radius 0.5 under a scale of (1, -3, 2) gives 1.5, so the sphere stays round; a radius of
        // 0 becomes SmallestSize.
        float radius = MathF.Max(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), PlacedShape.SmallestSize);
        shapes.Add(new PlacedShape(this, new SphereShape(radius), placement.Apply(Center), placement.Rotation));
    }
}
