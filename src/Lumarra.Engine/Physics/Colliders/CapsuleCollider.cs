/*
 * Builds one capsule, scaling its radius and its height by different parts of the placement's
 * scale.
 */
using Jitter2.Collision.Shapes;

namespace Lumarra.Engine;

/// <summary>A cylinder with round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    public CapsuleAxis Axis { get; set => Reshape(ref field, value); } = CapsuleAxis.Y;

    internal override void Build(in Placement placement, List<RigidBodyShape> shapes)
    {
        var scale = Vector3.Abs(placement.Scale);
        int along = (int)Axis;
        // The thickness follows the larger scale of the two axes across: for Y (1) those are 2 and
        // 0.
        float radius = MathF.Max(Radius * MathF.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]), PlacedShape.SmallestSize);
        // The shape wants the length without its round ends: height 2 and radius 0.5 give 1. A
        // height below the diameter leaves a sphere.
        float length = MathF.Max(Height * scale[along] - 2 * radius, 0);
        // The shape stands along Y, so the other axes need a quarter turn.
        var lay = Axis switch
        {
            CapsuleAxis.X => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2),
            CapsuleAxis.Z => Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2),
            _ => Quaternion.Identity,
        };
        shapes.Add(new PlacedShape(this, new CapsuleShape(radius, length), placement.Apply(Center), placement.Rotation * lay));
    }
}
