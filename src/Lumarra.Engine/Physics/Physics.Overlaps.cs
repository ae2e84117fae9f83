using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Lumarra.Engine;

public static partial class Physics
{
    /// <summary>Writes the colliders that reach into a sphere, as many as fit, and returns their number.</summary>
    public static int CollidersInSphere(
        Vector3 centre, float radius, Span<Collider> found, LayerMask? mask = null, bool triggers = false) =>
        CollidersIn(SupportPrimitives.CreateSphere(radius), new Pose(centre, Quaternion.Identity), radius, found, mask, triggers);

    /// <summary>Writes the colliders that reach into a box, as many as fit, and returns their number.</summary>
    public static int CollidersInBox(
        Vector3 centre, Vector3 halfSize, Quaternion rotation, Span<Collider> found, LayerMask? mask = null, bool triggers = false) =>
        CollidersIn(SupportPrimitives.CreateBox(halfSize), new Pose(centre, rotation), halfSize.Length(), found, mask, triggers);

    /// <summary>
    /// Whether <paramref name="collider"/> would overlap <paramref name="obstacle"/> if its entity had the given pose,
    /// and the shortest move that would part them. Both must be enabled.
    /// </summary>
    public static bool WouldOverlap(
        Collider collider, Vector3 position, Quaternion rotation, Collider obstacle, out Vector3 direction, out float depth)
    {
        Simulation.Flush();
        direction = Vector3.Zero;
        depth = 0;
        if (collider.Actor is null || obstacle.Actor is null)
        {
            return false;
        }

        // The shapes lie in their actor's frame, which makes the same move as the entity.
        var turn = rotation * Quaternion.Inverse(collider.Transform.Rotation);
        var carrier = Pose.Of(collider.Actor.Body.Live?.Transform ?? collider.Transform);
        var trial = new Pose(position + Vector3.Transform(carrier.Position - collider.Transform.Position, turn), turn * carrier.Rotation);
        var fixedPose = obstacle.Actor.Pose;
        foreach (var shape in collider.Shapes)
        {
            foreach (var other in obstacle.Shapes)
            {
                if (NarrowPhase.MprEpa(
                        other, shape, fixedPose.Rotation, trial.Rotation, fixedPose.Position, trial.Position,
                        out _, out _, out var normal, out float penetration, epaThreshold: 0) && penetration > depth)
                {
                    (direction, depth) = (normal, penetration);
                }
            }
        }

        return depth > 0;
    }

    internal static Vector3 ClosestPoint(Collider collider, Vector3 point)
    {
        Simulation.Flush();
        var closest = collider.Transform.Position;
        var dot = SupportPrimitives.CreatePoint();
        float least = float.MaxValue;
        foreach (var shape in collider.Shapes)
        {
            if (!shape.Distance(dot, JQuaternion.Identity, point, out _, out var onShape, out _, out float distance))
            {
                return point;
            }

            if (distance < least)
            {
                (closest, least) = (onShape, distance);
            }
        }

        return closest;
    }

    private static int CollidersIn<TProbe>(in TProbe probe, Pose pose, float reach, Span<Collider> found, LayerMask? mask, bool triggers)
        where TProbe : ISupportMappable
    {
        int count = 0;
        foreach (var shape in ShapeSearch.Along(pose.Position, Vector3.Zero, new Vector3(reach)))
        {
            var collider = shape.Collider;
            if (count < found.Length && Accepts(collider, mask, triggers) && !found[..count].Contains(collider, null)
                && shape.Overlaps(probe, pose))
            {
                found[count++] = collider;
            }
        }

        return count;
    }
}
