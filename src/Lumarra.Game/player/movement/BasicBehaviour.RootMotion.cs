namespace Lumarra;

public sealed partial class BasicBehaviour
{
    private const float Grip = 10;
    private const float FirmImpulse = 0.2f;
    private const float GentleNormal = 0.8f;

    private Vector3 collisionImpulse;
    private float collisionTime;

    /// <summary>Set while the body lifts itself over a kerb, whose edge must not turn it aside as a wall would.</summary>
    public bool IsStepping { get; set; }

    protected override void OnRootMotion(Vector3 displacement)
    {
        if (!isGrounded || flying || rBody.IsKinematic || Time.Delta <= 0)
        {
            return;
        }

        var wanted = displacement / Time.Delta;
        if (!IsStepping && IsWall(collisionImpulse))
        {
            wanted = Along(collisionImpulse, wanted);
        }
        else if (!IsStepping && GroundNormal.Y < FloorNormal)
        {
            wanted = Along(GroundNormal, wanted) + Physics.Gravity.OnPlane(GroundNormal) / 2;
        }
        else if (GroundNormal.Y > GentleNormal)
        {
            wanted = wanted.OnPlane(GroundNormal);
        }

        rBody.Velocity = Vector3.Blend(rBody.Velocity, wanted, Grip * Time.Delta);
    }

    protected override void OnContactStay(in Contact contact)
    {
        // The floor is touched all the time, and must not hide a wall that was touched in the same step.
        if (collisionTime != Time.PhysicsNow || !IsWall(collisionImpulse))
        {
            (collisionImpulse, collisionTime) = (contact.Impulse, Time.PhysicsNow);
        }
    }

    protected override void OnContactExit(in Contact contact) => collisionImpulse = Vector3.Zero;

    private static bool IsWall(Vector3 impulse) => impulse.Length() > FirmImpulse && impulse.Normalized.Y < FloorNormal;

    private static Vector3 Along(Vector3 wallNormal, Vector3 motion)
    {
        var outwards = wallNormal.Flat.Normalized;
        return motion - outwards * MathF.Min(Vector3.Dot(motion, outwards), 0);
    }
}
