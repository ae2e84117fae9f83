/*
 * Moves a robot by physics forces and sends it to a player who comes near its home while it has a
 * quest left. MoveTo only sets targetPos and waits for arrival; OnPhysicsStep does the pushing and
 * turning toward targetPos and targetDir. The LookOut routine watches for the player, keeps
 * renewing the flight and begins the talk. StartInteraction freezes the body, which also stops the
 * forces, until ResetNPC frees it and restarts the look-out.
 */
namespace Lumarra;

/// <summary>A robot that hovers along its path and, while it has a quest to offer, flies over to the player to talk.</summary>
public sealed class FlyingNPC : RobotNPC
{
    private const float RequestGap = 2;
    private const float BreathTime = 2;
    private const float CheckPeriod = 3;

    public float hoverForce = 2;
    public float moveForce = 0.1f;
    public float rotateForce = 2;
    public float forceDamping = 0.7f;
    public float reachDistance = 10;
    public float distanceToTriggerPlayerVisit = 130;

    private Body rigidbody = null!;
    private Routine? visit;
    private Vector3 targetPos;
    private Vector3 targetDir;
    private Vector3 oldForce;
    private float breathingValue = 1;
    private float lastMoveCalled;
    private bool setDireInMove = true;

    private Vector3 Home => (path.Live?.Transform ?? Transform).Position;

    private static Vector3 SpotBefore(Transform player) => player.Position + player.Forward * 5 + player.Up * 3;

    /// <summary>Whether the guide is near where it is flying to.</summary>
    public bool reachTarget() => Vector3.Distance(Transform.Position, targetPos) < 5;

    /// <summary>Starts looking out for the player, in place of any earlier look-out.</summary>
    public void CheckPlayerVisit()
    {
        visit?.Stop();
        visit = Run(LookOut());
    }

    public override Steps MoveTo(Vector3 point)
    {
        // Requests closer together than RequestGap are held back: one at 10.5 s after one at 10 s
        // waits 1.5 s before it sets the target.
        float early = lastMoveCalled + RequestGap - Time.Now;
        lastMoveCalled = Time.Now;
        yield return Wait.Seconds(early);
        (targetPos, targetDir, IsMoving) = (point, setDireInMove ? (point - Transform.Position).Normalized : targetDir, true);
        while (Vector3.Distance(Transform.Position, targetPos) >= reachDistance)
        {
            yield return Wait.Frame;
        }

        IsMoving = false;
    }

    /// <summary>Holds still for the talk, however it began.</summary>
    public override void StartInteraction()
    {
        (rigidbody.Freeze, breathingValue) = (Freeze.All, 0.2f);
        base.StartInteraction();
    }

    public override void ResetNPC()
    {
        (clickToTalk, rigidbody.Freeze, breathingValue, setDireInMove) = (false, Freeze.None, 1, true);
        FollowOwnPath();
        if (Entity.ActiveInTree)
        {
            CheckPlayerVisit();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (rigidbody, targetPos) = (Require<Body>(), Home);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ResetNPC();
    }

    protected override void OnPhysicsStep()
    {
        if (rigidbody.Freeze == Freeze.All)
        {
            return;
        }

        // The aim point switches between above and below the target every BreathTime: at 5 s the
        // wrapped time is 1, so it lies above, and at 7 s it is 3, so it lies below.
        var damppedTarget = targetPos + Vector3.Up * breathingValue * (Maths.Wrap(Time.Now, 2 * BreathTime) < BreathTime ? 1 : -1);
        // Part of the last force is taken off the new pull. With a steady upward pull of 2 the
        // force goes 2, 0.6, 1.58 and settles near 1.18.
        oldForce = (damppedTarget - Transform.Position).Normalized * new Vector3(moveForce, hoverForce, moveForce) - oldForce * forceDamping;
        rigidbody.Push(oldForce, PushMode.Acceleration);
        // The cross product shrinks to zero as the robot comes to face targetDir, so the twist
        // fades out by itself.
        rigidbody.Twist(Vector3.Cross(Transform.Forward, targetDir.Flat) * rotateForce, PushMode.Acceleration);
    }

    private bool IsPlayerWithin(float distance) => Player is { } player && Vector3.Distance(player.Position, Home) < distance;

    private Steps LookOut()
    {
        do
        {
            yield return Wait.Seconds(CheckPeriod);
            // With no quest left to offer the look-out ends, and it takes a new CheckPlayerVisit
            // to start it again.
            if (NextQuest() is null)
            {
                yield break;
            }
        }
        while (!IsPlayerWithin(distanceToTriggerPlayerVisit));

        StopMoving();
        // From here MoveTo must leave targetDir alone, so that the robot faces the player and not
        // the spot it flies to. ResetNPC turns this back on.
        setDireInMove = false;
        // The visit goes on a little beyond the distance that began it, 143 against 130, so a
        // player at the edge does not make the robot turn back and forth.
        while (NextQuest() is not null && IsPlayerWithin(1.1f * distanceToTriggerPlayerVisit) && Player is { } player)
        {
            targetDir = (player.Position - Transform.Position).Normalized;
            MoveTo(SpotBefore(player), null);
            yield return Wait.Seconds(CheckPeriod);
            // A PlayerController must be present and idle, while a missing mini map counts as one
            // that is not expanded.
            if (player.Exists && Vector3.Distance(Transform.Position, SpotBefore(player)) < 2 && CanTalk
                && PlayerController.Instance is { IsInteracting: false } && MiniMapController.Instance is not { IsExpanded: true })
            {
                LookDirection(player.Position - Transform.Position, 0);
                PlayerController.lastTalkingTo = this;
                StartInteraction();
                yield break;
            }
        }

        ResetNPC();
    }
}
