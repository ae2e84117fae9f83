/*
 * Moves the robot to a goal with key presses and camera aim. Drive loops: Plan finds a route from
 * where the robot is now, Follow steers along it frame by frame until it has an outcome, and LetGo
 * frees the keys and camera before the next step uses them. A stuck robot, or an interruption far
 * from the goal, leads to a new plan, until the setbacks run out and a JourneyException is thrown.
 */
namespace Lumarra.Tools;

/// <summary>One walk of the autopilot: it holds "forward", and turns the camera to a point a little way along the path.</summary>
public sealed class Driver(Journey game, Vector3 goal, float within, Func<bool>? until)
{
    private const int MostSetbacks = 12;
    private const int FramesToBeStuck = 120;
    private const float StrayDistance = 5;

    /// <summary>An interaction that begins this near to the goal is what the walk was for.</summary>
    private const float MeetingDistance = 7;

    private readonly CameraHand hand = new(game);
    private readonly Route route = new();

    private enum Outcome
    {
        Arrived,
        Interrupted,
        /// <summary>
        /// Straying from the route gives this too, so it also leads to backing off and a new plan.
        /// </summary>
        Stuck,
    }

    public static bool IsInControl => Time.Scale > 0
        && PlayerController.Instance is { Walkable: true, IsInteracting: false, playerCamera: { IsLive: true, Pause: false } };

    private static BasicBehaviour Robot => PlayerController.Instance!.Behaviour!;

    private static Vector3 Position => PlayerController.Instance!.Transform.Position;

    public void Drive()
    {
        for (int setbacks = 0; setbacks <= MostSetbacks; setbacks++)
        {
            if (until?.Invoke() == true)
            {
                return;
            }

            Plan();
            var outcome = Follow();
            LetGo();
            if (outcome == Outcome.Stuck)
            {
                // The sidestep grows and changes sides with each setback: D for 0.3 s, then A for
                // 0.35 s.
                game.Hold(0.3f, Key.S).Hold(0.3f + 0.05f * setbacks, setbacks % 2 == 0 ? Key.D : Key.A);
            }
            else if (outcome == Outcome.Arrived || Vector3.FlatDistance(Position, goal) < MeetingDistance + within)
            {
                // With a within of 1, an interruption less than 8 m away ends the walk without
                // calling the hook.
                return;
            }
            else
            {
                game.WhenWalkInterrupted(game);
            }
        }

        throw new JourneyException($"The robot is stuck at {Position} on its way to {goal}");
    }

    private void Plan()
    {
        // A flying robot is off the ground, so its route starts at the point below it.
        var start = Robot.flying && Physics.CastRay(new Ray(Position + Vector3.Up, Vector3.Down), out var below) ? below.Point : Position;
        if (route.Plan(start, goal) != PathResult.Complete && Vector3.FlatDistance(route.End, goal) > within)
        {
            throw new JourneyException($"There is no way from {start} to {goal}; the nearest is {route.End}");
        }
    }

    private Outcome Follow()
    {
        float best = float.MaxValue;
        for (int idleFrames = 0; idleFrames < FramesToBeStuck; idleFrames++)
        {
            if (until?.Invoke() == true)
            {
                return Outcome.Arrived;
            }

            if (!IsInControl)
            {
                return Outcome.Interrupted;
            }

            float left = route.Advance(Position, out float offPath);
            float speed = Robot.rBody.Velocity.Flat.Length();
            // The second case accepts a robot beside the goal whose remaining path still bends a
            // little.
            bool isThere = left <= within || (left <= 2 * within && Vector3.FlatDistance(Position, goal) <= within);
            if (isThere && speed < 0.3f)
            {
                return Outcome.Arrived;
            }

            if (offPath > StrayDistance)
            {
                break;
            }

            // Small gains add up, because best stays put until they exceed 0.3 m together; only
            // then does the idle count restart.
            if (left < best - 0.3f)
            {
                (best, idleFrames) = (left, 0);
            }

            Steer(left, speed, isThere);
            game.Frames(1);
        }

        return Outcome.Stuck;
    }

    private void Steer(float left, float speed, bool isThere)
    {
        var target = route.PointAhead(1 + speed * 0.12f);
        float climb = Maths.Clamp((target.Y + 0.3f - Position.Y) * 10, -45, 20);
        float error = hand.Aim(target - Position, Robot.flying ? climb : CameraHand.UsualPitch);

        // Letting go of the keys is the only brake, so they are let go early: for the end, and for a bend that is too sharp.
        float coasting = speed * (Robot.flying ? 0.34f : 0.18f);
        float bend = Vector3.Angle(Robot.rBody.Velocity.Flat, (route.PointAhead(1.5f + coasting) - Position).Flat);
        // At 5 m/s on foot, coasting is 0.9 m, so with a within of 1 the key is released at 1.4 m
        // left. Below 4 m/s a bend never stops the robot.
        bool goes = !isThere && error < 40 && left - coasting > within / 2 && (speed < 4 || bend < 25);
        game.SetKey(Key.W, goes).SetKey(Key.Shift, goes && route.StraightAhead > 4 + 2 * coasting);
    }

    private void LetGo()
    {
        game.SetKey(Key.W, false).SetKey(Key.Shift, false);
        hand.Release();
    }
}
