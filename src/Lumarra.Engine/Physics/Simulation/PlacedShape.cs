/*
 * Wraps a convex form so that the solver and queries see it in the actor's frame: what they ask is
 * turned into the form's own frame by the inverse rotation, and the answer is turned and shifted
 * back.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Lumarra.Engine;

/// <summary>A collider's convex shape, shifted and turned within its actor.</summary>
internal sealed class PlacedShape(Collider collider, RigidBodyShape form, Vector3 offset, Quaternion rotation) : RigidBodyShape
{
    public const float SmallestSize = 0.001f;

    /// <summary>
    /// The conjugate undoes the rotation only while its length is one.
    /// </summary>
    private readonly Quaternion inverse = Quaternion.Conjugate(rotation);

    public Collider Owner => collider;

    public override void SupportMap(in JVector direction, out JVector result)
    {
        // A direction has no place, so the offset enters only the result.
        form.SupportMap(Vector3.Transform(direction, inverse), out var local);
        result = offset + Vector3.Transform(local, rotation);
    }

    public override void GetCenter(out JVector point)
    {
        form.GetCenter(out var local);
        point = offset + Vector3.Transform(local, rotation);
    }

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box) =>
        form.CalculateBoundingBox((Quaternion)orientation * rotation, (Vector3)position + Vector3.Transform(offset, orientation), out box);

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var localOrigin = Vector3.Transform((Vector3)origin - offset, inverse);
        // Turning keeps the direction's length, so lambda holds in both frames and only the normal
        // is turned back.
        bool isHit = form.LocalRayCast(localOrigin, Vector3.Transform(direction, inverse), out normal, out lambda);
        normal = Vector3.Transform(normal, rotation);
        return isHit;
    }
}
