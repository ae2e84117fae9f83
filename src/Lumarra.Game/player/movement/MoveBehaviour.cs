/*
 * Drives a body on the ground, as the default behaviour of its BasicBehaviour. Each physics step
 * turns the body, works out the speed for the animator and then tries to step up a kerb. Contacts
 * supply the direction of the obstacle that StepUp probes, and keep the body from pressing into
 * walls.
 */
namespace Lumarra;

/// <summary>Walking and rolling. It turns the body and sets the animator's speed; the animator's root motion does the moving.</summary>
public sealed partial class MoveBehaviour : GenericBehaviour
{
    private const float SpeedDampTime = 0.01f;

    public float walkSpeed = 0.15f;
    public float runSpeed = 1;
    public float sprintSpeed = 2;

    public float speed { get; private set; }

    public float speedSeeker { get; private set; }

    public bool grounded { get; private set; }

    public override void LocalFixedUpdate()
    {
        // A ghost's speed was set by the mirrored fields, so only the animator is fed; steering
        // would fight the recording.
        if (IsReplayed)
        {
            behaviourManager.anim.SetFloat(RobotAnimation.Speed, speed, SpeedDampTime, Time.Delta);
            return;
        }

        var body = behaviourManager.rBody;
        grounded = behaviourManager.IsGrounded();
        if (grounded)
        {
            body.UsesGravity = true;
        }
        else if (body.Velocity.Y > 0)
        {
            // Off the ground a walking body may fall but not rise, so the upward part is cut.
            body.Velocity = body.Velocity.Flat;
        }

        // Flattened and normalized, so that a camera looking down does not shorten the way ahead.
        var wanted = Steer(behaviourManager.SteeringForward.Flat.Normalized, firmInput: 0.9f);
        speedSeeker = Maths.Clamp(speedSeeker, walkSpeed, runSpeed);
        // Sprinting ignores how far the stick is pushed. Otherwise half a push at speedSeeker 1
        // gives 0.5.
        speed = behaviourManager.IsSprinting() ? sprintSpeed : behaviourManager.InputStrength * speedSeeker;
        behaviourManager.anim.SetFloat(RobotAnimation.Speed, speed, SpeedDampTime, Time.Delta);
        StepUp(wanted.Normalized);
    }

    protected override void OnStart()
    {
        behaviourManager.anim.SetBool(RobotAnimation.Grounded, true);
        behaviourManager.SubscribeBehaviour(this);
        // Makes this behaviour both default and current, so flight can claim the slot later.
        behaviourManager.RegisterDefaultBehaviour(behaviourCode);
        speedSeeker = runSpeed;
        if (objectID.Exists)
        {
            Run(MirrorFields(objectID));
        }
    }

    protected override void OnContactStay(in Contact contact)
    {
        if (contact.Normal.Y < BasicBehaviour.FloorNormal)
        {
            // Noted before the checks below, as StepUp also needs it for slopes too steep to be
            // floor.
            towardsObstacle = -contact.Normal.Flat.Normalized;
        }

        if (contact.Normal.Y > 0.1f || !behaviourManager.IsCurrentBehaviour(behaviourCode) || !behaviourManager.IsMoving())
        {
            return;
        }

        // The fall is kept, or a body could hang on a wall by pushing against it.
        var body = behaviourManager.rBody;
        var motion = behaviourManager.anim.Velocity;
        if (Vector3.Dot(motion, contact.Normal) < 0)
        {
            // Motion (1, 0, 1) against a wall with normal (−1, 0, 0) becomes (0, 0, 1), so the
            // body slides along it.
            body.Velocity = motion.OnPlane(contact.Normal) with { Y = body.Velocity.Y };
        }
    }
}
