namespace Lumarra;

/// <summary>
/// Lays an arrow on the ground before the robot, along the way round to a machine's play spot, while its Play is offered and the
/// robot is not on the spot. From behind the cabinet the spot's ring is out of sight; the arrow beside the robot is not.
/// </summary>
public sealed class PlaySpotPointer : Component
{
    public GenericPuzzle? Puzzle;
    public Entity? Arrow;

    /// <summary>How near the spot's middle the robot counts as standing on it.</summary>
    public float Reach = 0.8f;

    /// <summary>How far from the robot's middle the arrow lies, clear of its body.</summary>
    public float Lead = 1.5f;

    /// <summary>How far the arrow glides along the way before it starts again, and how often.</summary>
    public float Stride = 0.35f;

    public float GlidesPerSecond = 1.2f;

    /// <summary>How far along the way the arrow points to.</summary>
    public float LookAhead = 2;

    /// <summary>How often the way is looked up again as the robot moves.</summary>
    public float ReplanSeconds = 0.25f;

    private readonly List<Vector3> corners = [];
    private Vector3 way;
    private float plannedAt = float.NegativeInfinity;

    protected override void OnUpdate()
    {
        if (Arrow.Live is not { } arrow)
        {
            return;
        }

        var robot = PlayerController.Instance.Live?.PlayerTransform;
        bool wanted = Puzzle.Live is { playButton.Active: true } && robot.Exists
            && (robot.Position - Transform.Position).Flat.Length() > Reach;
        if (arrow.Active != wanted)
        {
            arrow.SetActive(wanted);
            plannedAt = float.NegativeInfinity;
        }

        if (!wanted || robot is null)
        {
            return;
        }

        if (Time.Now - plannedAt >= ReplanSeconds)
        {
            (way, plannedAt) = (WayFrom(robot.Position), Time.Now);
        }

        float glide = Stride * (Time.Now * GlidesPerSecond % 1);
        arrow.Transform.SetPose(robot.Position + way * (Lead + glide), Quaternion.Look(way));
    }

    // Towards the point so far along the path, which goes round the cabinet; straight at the spot when there is no path. Looking
    // ahead smooths the small steps of a path that squeezes past a post.
    private Vector3 WayFrom(Vector3 from)
    {
        var straight = (Transform.Position - from).Flat.Normalized;
        if (Navigation.FindPath(from, Transform.Position, corners) != PathResult.Complete)
        {
            return straight;
        }

        float left = LookAhead;
        for (int i = 1; i < corners.Count; i++)
        {
            float leg = Vector3.Distance(corners[i - 1], corners[i]);
            if (leg >= left)
            {
                var ahead = Vector3.Blend(corners[i - 1], corners[i], left / leg);
                return (ahead - from).Flat.Normalized;
            }

            left -= leg;
        }

        return straight;
    }
}
