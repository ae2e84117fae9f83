/*
 * Walks the robot to an interaction's spot and plays its tool animation there, or turns a source
 * object towards the player. The walks and turns are sequences of waits that _StartInteraction
 * steps through in its own routine, so stopping that routine stops them too. The body's earlier
 * constraints are kept in a field between BeginWalk and EndWalk, because StopInteraction also
 * calls EndWalk when a walk is cut short.
 */
namespace Lumarra;

// What happens in an interaction before the camera sets off.
public sealed partial class PlayerController
{
    private const float WalkSeconds = 1;
    private const float TurnSeconds = 0.25f;
    private const float SourceTurnSeconds = 0.5f;
    private const float LongestToolAnimation = 6;
    private const float RoundaboutSpeed = 3.5f;
    private const float TurnRate = 12;

    private readonly List<Vector3> way = [];

    private Freeze? freezeBeforeWalk;

    private static IEnumerable<Wait> Turn(Transform transform, Quaternion target, float seconds)
    {
        for (float elapsed = 0; elapsed < seconds && transform.Exists;)
        {
            elapsed += Time.Delta;
            // Each step blends from the present rotation, not the first one, so the turn is not
            // linear in time.
            transform.Rotation = Quaternion.Blend(transform.Rotation, target, elapsed / seconds);
            yield return Wait.Frame;
        }

        transform.Rotation = target;
    }

    private IEnumerable<Wait> WalkToSpot(Transform? spot, string? toolAnimation)
    {
        if (!spot.Exists || PlayerTransform is not { } robot)
        {
            yield break;
        }

        // The robot's own height is kept, so the walk is level whatever the height of the spot.
        var target = spot.Position with { Y = robot.Position.Y };
        var heading = Quaternion.Look((target - robot.Position).Flat);
        BeginWalk();
        // Two points or fewer mean no corner to go round, so the straight walk serves, as it does
        // when no complete path is found.
        bool roundabout = Navigation.FindPath(robot.Position, target, way) == PathResult.Complete && way.Count > 2;
        var steps = roundabout ? WalkAlongWay(robot, target) : WalkStraight(robot, target, heading);
        foreach (var step in steps)
        {
            Animator.Live?.SetFloat(RobotAnimation.Speed, 1);
            yield return step;
        }

        robot.Position = target;
        EndWalk();

        foreach (var wait in Turn(robot, spot.Rotation, TurnSeconds))
        {
            yield return wait;
        }

        Behaviour.Live?.SetLastDirection(spot.Forward);

        if (string.IsNullOrEmpty(toolAnimation) || Animator is not { } animator)
        {
            yield break;
        }

        animator.Play(toolAnimation);
        ShowToolEffect(true);
        yield return Wait.EndOfFrame;
        // The length is read only after the frame in which Play was called has ended; a 9-second
        // animation holds the interaction for 6.
        yield return Wait.Seconds(MathF.Min(animator.StateLength, LongestToolAnimation));
    }

    private static IEnumerable<Wait> WalkStraight(Transform robot, Vector3 target, Quaternion heading)
    {
        for (float elapsed = 0; elapsed < WalkSeconds && robot.Exists && Vector3.Distance(robot.Position, target) > 0.01f;)
        {
            elapsed += Time.Delta;
            float share = elapsed / WalkSeconds;
            // Blending from the current position closes the gap unevenly: with steps of 0.25 s the
            // shares 0.25, 0.5, 0.75 and 1 leave 75%, 37.5%, about 9% and 0% of the way.
            robot.SetPose(Vector3.Blend(robot.Position, target, share), Quaternion.Blend(robot.Rotation, heading, share));
            yield return Wait.Frame;
        }
    }

    // Round what stands in the way, such as the cabinet of a machine that the player came on from behind, at a steady pace.
    private IEnumerable<Wait> WalkAlongWay(Transform robot, Vector3 target)
    {
        for (int corner = 1; corner < way.Count && robot.Exists; corner++)
        {
            // The last point gives way to the exact target, and corners take its height, so the
            // distance test below can be met.
            var to = corner == way.Count - 1 ? target : way[corner] with { Y = target.Y };
            var heading = Quaternion.Look((to - robot.Position).Flat);
            while (robot.Exists && Vector3.Distance(robot.Position, to) > 0.01f)
            {
                var position = Vector3.MoveToward(robot.Position, to, RoundaboutSpeed * Time.Delta);
                robot.SetPose(position, Quaternion.Blend(robot.Rotation, heading, TurnRate * Time.Delta));
                yield return Wait.Frame;
            }
        }
    }

    private IEnumerable<Wait> TurnTowardsRobot(Transform? source) => source.Exists
        ? Turn(source, Quaternion.Look((Transform.Position - source.Position).Flat), SourceTurnSeconds)
        : [];

    private void BeginWalk()
    {
        if (Behaviour is { } behaviour)
        {
            behaviour.Enabled = false;
        }

        if (playerRigid is not { } rigid)
        {
            return;
        }

        // Saved before the overwrite, since EndWalk puts this value back.
        freezeBeforeWalk = rigid.Freeze;
        rigid.Freeze = Freeze.All;
        rigid.Halt();
    }

    private void EndWalk()
    {
        // Null means no walk is open, so a second call, such as a stop after the walk has
        // finished, changes nothing.
        if (freezeBeforeWalk is not { } freeze || playerRigid is not { } rigid)
        {
            return;
        }

        freezeBeforeWalk = null;
        rigid.Freeze = freeze;
        Animator.Live?.SetFloat(RobotAnimation.Speed, 0);
    }

    private void ShowToolEffect(bool show) => Utils.findChildByName(currentRobot, RobotAnimation.ToolEffect)?.SetActive(show);
}
