/*
 * Keeps the pet flying near the player and sends it off to scan attractors. Each physics step runs
 * either Visit, while an attractor is held, or Follow. Visit eases the body to the spot, plays its
 * clip and counts the scan down, then lets go of the attractor and sets resetTimer, which must run
 * out before another is sought.
 */
namespace Lumarra;

/// <summary>The player's small flying companion.</summary>
public sealed class PetNPC : GenericNPC
{
    private const float HoverHeight = 4;

    /// <summary>Where it keeps, in the robot's own space.</summary>
    public Vector3 offset;

    public float teleportDistance = 30;
    public float interuptDistance = 15;
    public float resetTime = 10;

    private Body rigidbody_ = null!;
    private ClipPlayer animation_ = null!;
    private PetAttractor? attractor;
    /// <summary>
    /// Time left of the scan; null means that none is running.
    /// </summary>
    private float? scanTimer;
    private float resetTimer;
    private float upTrust_;

    public bool IsScanning => scanTimer is not null;

    protected override void OnCreate() => (rigidbody_, animation_) = (Require<Body>(), GetInChildren<ClipPlayer>()!);

    protected override void OnPhysicsStep()
    {
        if (Player is not { } player)
        {
            return;
        }

        // The timer runs only while no attractor is held. Nearest comes last because it uses up
        // the spot it returns; if it finds none, the next step asks again.
        if (!attractor.Exists && (resetTimer -= Time.Delta) <= 0 && PlayerController.Instance is { IsInteracting: false })
        {
            attractor = PetAttractor.Nearest(player.Position);
        }

        // A visit sets the position directly, so the body is kinematic and its collider off;
        // following needs both back for pushes and collisions.
        Require<Collider>().Enabled = !(rigidbody_.IsKinematic = attractor.Exists);
        if (attractor.Exists)
        {
            Visit(attractor);
        }
        else
        {
            Follow(player.PointToWorld(offset));
        }
    }

    private void Follow(Vector3 target)
    {
        var way = target - rigidbody_.Position;
        if (way.Length() > teleportDistance)
        {
            // Too far to catch up by pushing, the pet is put 5 units above its target, and the
            // next step follows from there.
            Transform.Position = target + Vector3.Up * 5;
            return;
        }

        rigidbody_.Push(way);
        if (rigidbody_.Velocity.Flat.LengthSquared() > 0.1f)
        {
            rigidbody_.TurnTo(Quaternion.Look(rigidbody_.Velocity.Flat));
        }

        if (Physics.CastRay(new Ray(rigidbody_.Position, Vector3.Down), out var ground))
        {
            // Height counts from the target, or from the ground when the target lies no higher
            // than it. At height 1 the thrust heads for 4 - 1 = 3, and from height 4 up for 0.
            float height = target.Y > ground.Point.Y ? rigidbody_.Position.Y - target.Y : ground.Distance;
            upTrust_ = Maths.Blend(upTrust_, MathF.Max(HoverHeight - height, 0), 0.5f);
            rigidbody_.Push(Vector3.Up * upTrust_ * 10);
        }
    }

    private void Visit(PetAttractor spot)
    {
        rigidbody_.MoveTo(Vector3.Blend(rigidbody_.Position, spot.Transform.Position, Time.Delta));
        rigidbody_.TurnTo(Quaternion.BlendLinear(rigidbody_.Rotation, spot.Transform.Rotation, Time.Delta));
        // The limit is on the squared distance, so the scan starts within about 0.32 units of the
        // spot.
        if (!IsScanning && Vector3.DistanceSquared(rigidbody_.Position, spot.Transform.Position) < 0.1f)
        {
            // Setting the timer makes IsScanning true, so the clip starts once and later steps
            // count down.
            scanTimer = spot.duration;
            animation_.Play(spot.animation);
        }
        else if (IsScanning && ((scanTimer -= Time.Delta) < 0 || !WithinDistance(interuptDistance)))
        {
            (scanTimer, attractor, resetTimer) = (null, null, resetTime);
            animation_.Rewind();
            animation_.Play();
        }
    }
}
