namespace Lumarra;

// What happens in an interaction before the camera sets off.
public sealed partial class PlayerController
{
    private const float WalkSeconds = 1;
    private const float TurnSeconds = 0.25f;
    private const float SourceTurnSeconds = 0.5f;
    private const float LongestToolAnimation = 6;

    private Freeze? freezeBeforeWalk;

    private static IEnumerable<Wait> Turn(Transform transform, Quaternion target, float seconds)
    {
        for (float elapsed = 0; elapsed < seconds && transform.Exists;)
        {
            elapsed += Time.Delta;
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

        var target = spot.Position with { Y = robot.Position.Y };
        var heading = Quaternion.Look((target - robot.Position).Flat);
        BeginWalk();
        for (float elapsed = 0; elapsed < WalkSeconds && robot.Exists && Vector3.Distance(robot.Position, target) > 0.01f;)
        {
            elapsed += Time.Delta;
            float share = elapsed / WalkSeconds;
            robot.SetPose(Vector3.Blend(robot.Position, target, share), Quaternion.Blend(robot.Rotation, heading, share));
            Animator.Live?.SetFloat(RobotAnimation.Speed, 1);
            yield return Wait.Frame;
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
        yield return Wait.Seconds(MathF.Min(animator.StateLength, LongestToolAnimation));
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

        freezeBeforeWalk = rigid.Freeze;
        rigid.Freeze = Freeze.All;
        rigid.Halt();
    }

    private void EndWalk()
    {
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
