/*
 * Drives the ship in the physics step. FindRoad comes first because the pushback and the steering
 * work from the closestPoint it refreshes. Hovering and the pushback also run before the race, so
 * the ship floats while it waits; steering and thrust need inRace. The sound and the streaks are
 * then set from the ship's distance and speed.
 */
namespace ZV.Race;

public sealed partial class PlayerShip
{
    /// <summary>The share of the road's width beyond which the ship is pushed back.</summary>
    public const float FreeWidth = 0.8f;

    /// <summary>The degrees off the road's heading beyond which the ship is turned back.</summary>
    private const float FreeAngle = 70;
    private const float CoastRate = 0.005f;

    private Vector3 oldForce;
    private Vector3 smoothVector;
    private Vector3 vectorVelocity;
    private bool mentorWallHit;

    public float DistanceFromRoad { get; private set; }

    protected override void OnPhysicsStep()
    {
        if (GameManager.IsPaused)
        {
            return;
        }

        if (FindRoad(out var hit))
        {
            Hover(hit);
            KeepOnRoad();
        }

        if (!inRace)
        {
            return;
        }

        TurnAndTilt();
        Thrust();
        float speed = rigid.Velocity.Length();
        DistanceFromRoad = Vector3.Distance(Transform.Position, closestPoint.Position);
        forceSound.Volume = DistanceFromRoad * 1.5f / graph.WorldWidth;
        (wind.Speed, wind.Rate) = (speed * 0.75f, speed * 1.5f);
    }

    private void Hover(RoadHit hit)
    {
        BendToRoad(Transform.Forward, hit.Normal);
        if (!hover.UsePIDHover)
        {
            MoveAbove(hit.Point);
            return;
        }

        // Works as a spring: below hoverHeight it pushes along the normal, above it pulls back.
        // Taking off 0.3 of the last force damps it, so a steady force acts at 0.7 of its size.
        var force = hit.Normal * (hover.hoverHeight - hit.Distance) * hover.hoverForce;
        Accelerate(force - 0.3f * oldForce);
        oldForce = force;
    }

    private void KeepOnRoad()
    {
        var offset = Transform.Position - closestPoint.Position;
        // On a road of width 10 the ship is free up to 8 from the closest point; at 9 the excess
        // is 1.
        float excess = offset.Length() - FreeWidth * closestPoint.Width;
        if (excess <= 0)
        {
            return;
        }

        Accelerate(-offset.Normalized * excess * hover.hoverForce);
        Get<SparkOnCollision>()?.SpawnSpark(Transform.Position, -offset.Normalized);
        if (!mentorWallHit)
        {
            Mentor.Instance.Live?.Say("WallHit");
        }

        mentorWallHit = true;
        // Turns the nose by a hundredth while the ship still moves outwards. One already on its
        // way back keeps its heading.
        if (Vector3.Dot(offset, rigid.Velocity) > 0)
        {
            rigid.TurnTo(Quaternion.Blend(rigid.Rotation, Quaternion.Look(-offset, Transform.Up), 0.01f));
        }
    }

    private void TurnAndTilt()
    {
        float turnInput = ShipInput.Steering;
        float angle = Vector3.SignedAngle(closestPoint.Rotation * Vector3.Forward, Transform.Forward, Transform.Up);
        // Zero within the free angle. At 90 degrees it is 70 - 90 = -20, which outweighs the
        // steering and turns the ship back.
        float correction = Maths.Clamp(angle, -FreeAngle, FreeAngle) - angle;
        rigid.Twist(Transform.Up * turn * (correction + turnInput), PushMode.Acceleration);
        if (raceShip.Live is { Rotate: true } body)
        {
            // The z part is half the lean's tangent, not an angle: 0.2 against a w of 1 stands for
            // about 23 degrees.
            var tiltRot = new Quaternion(0, 0, -maxTilt * turnInput, 1);
            body.Transform.LocalRotation = Quaternion.BlendLinear(body.Transform.LocalRotation, tiltRot, 0.2f);
        }
    }

    private void Thrust()
    {
        float throttle = !autoSpeed ? ShipInput.Throttle : ShipInput.IsBraking ? -1 : 1;
        // Picks how fast the force follows its target. Coasting from 1500 loses 7.5 in the first
        // step; braking also aims at zero, so it does not reverse the ship.
        float rate = throttle > 0 ? accel : throttle < 0 ? GameManager.Instance!.brakePower : CoastRate;
        thrustForce = Maths.Blend(thrustForce, MathF.Max(throttle, 0) * thrust, rate);
        // Starts from a zero vector, so the first pushes of a race are weaker until the direction
        // has caught up with the nose.
        smoothVector = Vector3.Spring(smoothVector, Transform.Forward, ref vectorVelocity, drift, Time.PhysicsStep);
        Accelerate(smoothVector * hover.raceSpeed * thrustForce);
    }
}
