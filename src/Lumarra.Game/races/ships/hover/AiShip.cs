/*
 * Each physics step holds the ship above the road, by force or by moving it, and bends it towards
 * the way point; in a race it then pushes the ship forward and banks its body. Both ways of
 * hovering prefer the road normal that the scanner finds ahead to the one below. Thrust glides
 * towards a target built from the difficulty, the base's thrust and any cheat, and the difficulty
 * follows the profile's event from start until the ship is destroyed.
 */
using Lumarra;

namespace ZV.Race;

/// <summary>A ship that steers for the way point that its tracker keeps ahead of it.</summary>
public sealed class AiShip : HoverShip
{
    /// <summary>Looks ahead and down, so that the ship pitches before the road does.</summary>
    public Transform scanner = null!;
    public Transform wayPoint = null!;

    private readonly PIDController HoverPID = new();
    private float startCheat;
    private float difficulty;
    private float scanLength;
    private float tilt;
    private float tiltVec;

    /// <summary>
    /// Serves as the Z of a quaternion, not as an angle: a body without pitch or yaw of its own
    /// settles near a roll of 35 degrees.
    /// </summary>
    public AiShip() => maxTilt = 0.3f;

    /// <summary>The ship takes one pad's load at a time, whichever weapon it is for.</summary>
    public bool hasLoadedWeapon { get; set; }

    public void Cheat_On(float cheatSpeed, int cheatDuration)
    {
        startCheat = normalThrust * cheatSpeed;
        // Drops the switch-off still pending from an earlier cheat, which would cut this one
        // short: a cheat of 5 begun at 0 would end at 5 another begun at 3.
        CancelCalls(Cheat_Off);
        CallAfter(cheatDuration, Cheat_Off);
    }

    public void Cheat_Off() => startCheat = 0;

    public void SetDifficulty(float value) => difficulty = value;

    public override void MissileHit()
    {
        base.MissileHit();
        // Drive uses accel as its blend weight, so while it is 0 thrustForce stops following its
        // target.
        accel = 0;
        EndTurboAfter(1);
    }

    protected override void OnStart()
    {
        base.OnStart();
        turboThrust = TurboFactor * normalThrust;
        thrustForce = inRace ? normalThrust : 0;
        // The length at which the slanting ray reaches hoverMax below the scanner, plus a margin:
        // hoverMax 10 at a pitch of 30 degrees gives 10 / 0.5 + 2 = 22. The scanner must be
        // pitched down, since a level one would divide by zero.
        scanLength = MathF.Ceiling(hover.hoverMax / MathF.Sin(scanner.LocalEuler.X * Maths.DegToRad)) + 2;
        difficulty = Profile.Difficulty;
        Profile.OnDifficultyChanged += SetDifficulty;
    }

    /// <summary>
    /// The profile's event is static and would otherwise go on holding and calling a destroyed
    /// ship.
    /// </summary>
    protected override void OnDestroy() => Profile.OnDifficultyChanged -= SetDifficulty;

    protected override void OnPhysicsStep()
    {
        if (GameManager.IsPaused)
        {
            return;
        }

        if (hover.UsePIDHover)
        {
            HoverByForce();
        }
        else
        {
            HoverByMoving();
        }

        if (inRace)
        {
            Drive();
        }
    }

    private void HoverByForce()
    {
        if (!FindRoad(out var down))
        {
            return;
        }

        bool scanned = graph.Raycast(scanner.Position, scanner.Forward, out var ahead, closestPoint);
        BendToRoad(wayPoint.Position - Transform.Position, scanned ? ahead.Normal : down.Normal);
        // Lift from the controller, less a pull that grows with the distance, both along the
        // road's normal, so that the ship keeps to a banked road too.
        Accelerate(down.Normal * (hover.hoverForce * HoverPID.Seek(hover.hoverHeight, down.Distance) - hover.hoverGravity * down.Distance));
    }

    private void HoverByMoving()
    {
        var road = RaceManager.Instance!.roadLayer;
        if (!Physics.CastRay(new Ray(Transform.Position, -Transform.Up), out var down, hover.hoverMax, road))
        {
            // Off the road a raised nose falls harder: a Forward.Y of 0.5 gives 1.5 times
            // fallGravity, while a lowered nose gives just 1. The ship also turns a tenth of the
            // way towards its flight direction each step.
            Accelerate(Vector3.Down * hover.fallGravity * (1 + MathF.Max(Transform.Forward.Y, 0)));
            rigid.TurnTo(Quaternion.Blend(rigid.Rotation, Quaternion.Look(rigid.Velocity), 0.1f));
            return;
        }

        bool scanned = Physics.CastRay(new Ray(scanner.Position, scanner.Forward), out var ahead, scanLength, road);
        BendToRoad(wayPoint.Position - Transform.Position, scanned ? ahead.Normal : down.Normal);
        MoveAbove(down.Point);
    }

    private void Drive()
    {
        // Difficulty 5 aims at the whole normalThrust and 3 at 0.6 of it, before thrust and the
        // cheat are added.
        thrustForce = Maths.Blend(thrustForce, 0.2f * normalThrust * difficulty + thrust + startCheat, accel);
        if (!shipBody.Exists)
        {
            return;
        }

        Accelerate(shipBody.Forward * hover.raceSpeed * thrustForce);
        float yaw = Transform.Euler.Y;
        // The yaw lost since the last step. Under 0.3 degrees the body levels out; beyond that
        // only the sign counts: from 90 to 91 gives −1, so a level tilt moves a tenth of the way
        // to −0.3, to −0.03.
        float tiltAngle = tiltVec - yaw;
        tilt = MathF.Abs(tiltAngle) < 0.3f ? Maths.Blend(tilt, 0, 0.2f) : Maths.Blend(tilt, maxTilt * Maths.Sign(tiltAngle), 0.1f);
        shipBody.LocalRotation = Quaternion.Blend(shipBody.LocalRotation, (shipBody.LocalRotation with { Z = tilt }).Normalized, 0.03f);
        tiltVec = yaw;
    }
}
