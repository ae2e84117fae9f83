/*
 * Finds the ground under the body with a sphere cast, and uses it to hold the body on slopes and
 * lean an optional part. MeasureCollider has to run first, since the cast is sized by colExtents.
 * CheckGround then stores the hit that HoldOnSlope and LeanWithGround read.
 */
namespace Lumarra;

public sealed partial class BasicBehaviour
{
    /// <summary>A surface whose normal rises less than this is a wall.</summary>
    public const float FloorNormal = 0.7f;

    /// <summary>An optional part that leans with the slope.</summary>
    public Transform? AlignToGround;

    public float extraGroundCheckDistance;
    public float margin = 0.2f;

    private readonly CastHit[] groundHitBuffer = new CastHit[10];
    private Vector3 colExtents;
    private bool isGrounded;

    public float Radius => MathF.Max(colExtents.X, colExtents.Z);

    public float Height => 2 * colExtents.Y;

    public Vector3 GroundHitPoint { get; private set; }

    public Vector3 GroundNormal { get; private set; } = Vector3.Up;

    public Collider? GroundCollider { get; private set; }

    public int GroundTriangleIndex { get; private set; } = -1;

    public bool IsGrounded() => isGrounded;

    /// <summary>
    /// Stores half sizes. An upright capsule with no positive height counts as a ball, so its
    /// radius serves as half height.
    /// </summary>
    private void MeasureCollider()
    {
        var collider = Require<Collider>();
        colExtents = collider is CapsuleCollider { Axis: CapsuleAxis.Y } capsule
            ? new Vector3(capsule.Radius, capsule.Height > 0 ? capsule.Height / 2 : capsule.Radius, capsule.Radius) * Transform.Scale
            : collider.Bounds.Extents;
    }

    private void CheckGround()
    {
        // With Height 1, margin 0.2 and no extra distance, the sphere's centre starts 1.2 above
        // the origin and travels 1.4, ending 0.2 below it.
        var down = new Ray(Transform.Position + Vector3.Up * (Height + margin), Vector3.Down);
        float radius = MathF.Max(MathF.Min(colExtents.X, Height) - margin, margin);
        int count = Physics.CastSphereAll(down, radius, groundHitBuffer, extraGroundCheckDistance + Height + 2 * margin);
        int nearest = CheckGroundHitBuffer(count);
        isGrounded = nearest >= 0;
        // In the air the normal falls back to straight up, so the leaning part eases back to
        // level.
        var hit = isGrounded ? groundHitBuffer[nearest] : new CastHit { Normal = Vector3.Up, Triangle = -1 };
        (GroundHitPoint, GroundNormal, GroundCollider, GroundTriangleIndex) = (hit.Point, hit.Normal, hit.Collider, hit.Triangle);
    }

    private int CheckGroundHitBuffer(int count)
    {
        // The body's own colliders can be hit too, and are passed over; the first other hit in
        // buffer order wins.
        for (int i = 0; i < count; i++)
        {
            if (!groundHitBuffer[i].Transform.IsWithin(Transform))
            {
                return i;
            }
        }

        return -1;
    }

    // The body has no friction, so that it glides along walls; this keeps it from gliding down ramps as well.
    private void HoldOnSlope()
    {
        if (isGrounded && rBody.UsesGravity && GroundNormal.Y >= FloorNormal)
        {
            // Cancels only the part of gravity that runs along the slope. A normal of 0.7 is a
            // slope of about 45 degrees; anything steeper is left to slide.
            rBody.Push(-Physics.Gravity.OnPlane(GroundNormal), PushMode.Acceleration);
        }
    }

    private void LeanWithGround()
    {
        if (!AlignToGround.Exists)
        {
            return;
        }

        var level = Quaternion.Look(Transform.Forward.OnPlane(GroundNormal), GroundNormal);
        // Closes a share of the remaining angle each call: 8% at a delta of 0.02 seconds.
        AlignToGround.Rotation = Quaternion.BlendLinear(AlignToGround.Rotation, level, 4 * Time.Delta);
    }
}
