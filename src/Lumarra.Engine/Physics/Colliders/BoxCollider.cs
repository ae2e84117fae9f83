/*
 * Builds one box from the centre and size under the placement's scale.
 */
using Jitter2.Collision.Shapes;

namespace Lumarra.Engine;

/// <summary>A box, in the entity's own space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    internal override void Build(in Placement placement, List<RigidBodyShape> shapes)
    {
        // Mirrored scales still give positive sides, and a side of 0 becomes SmallestSize.
        var size = Vector3.Max(Vector3.Abs(Size * placement.Scale), new Vector3(PlacedShape.SmallestSize));
        shapes.Add(new PlacedShape(this, new BoxShape(size), placement.Apply(Center), placement.Rotation));
    }
}
