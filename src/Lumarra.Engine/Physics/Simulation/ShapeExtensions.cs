/*
 * Lets queries and the pair filter treat placed shapes and mesh triangles alike, by finding the
 * collider behind either and testing a probe against a shape where its body now stands.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Lumarra.Engine;

internal static class ShapeExtensions
{
    extension(RigidBodyShape shape)
    {
        // A shape of another kind fails the cast.
        public Collider Collider => shape is PlacedShape placed ? placed.Owner : ((MeshTriangle)shape).Owner;

        public int TriangleNumber => shape is MeshTriangle triangle ? triangle.Number : -1;

        public bool Overlaps<TProbe>(in TProbe probe, Pose pose) where TProbe : ISupportMappable =>
            NarrowPhase.Overlap(probe, shape, pose.Rotation, shape.RigidBody!.Orientation, pose.Position, shape.RigidBody.Position);
    }

    public static Bounds ToBounds(this JBoundingBox box) => new(box.Center, box.Max - box.Min);
}
