namespace Lumarra.Tools;

/// <summary>
/// Checks every frame of free play that the player's camera is inside no solid and sees the robot: its near plane clear of every
/// collider, the robot's middle in the picture, and nothing solid between the two. What is only drawn, such as a passing visitor, a
/// character, the pet drone or a board's frame, loses the robot as a wall does when it leaves no more than one of five points of the
/// robot in sight.
/// </summary>
public sealed class CameraWatch
{
    // A camera that has just stopped against a wall touches it; only a real way in counts.
    private const float Touching = 0.8f;

    /// <summary>Frames between two searches of the scene for what is drawn.</summary>
    private const int SearchEvery = 30;

    private readonly DrawnSight drawn = new();

    private readonly Vector3[] marks = new Vector3[5];

    private readonly Collider[] found = new Collider[8];
    private readonly CastHit[] hits = new CastHit[8];

    public int FramesWatched { get; private set; }

    /// <summary>The first frame that broke a rule, said in words; null while none has.</summary>
    public string? Fault { get; private set; }

    public void Check(int frame)
    {
        if (Fault is not null || !IsFreePlay(out var orbit, out var robot, out var body))
        {
            return;
        }

        FramesWatched++;
        var camera = orbit.camera;
        var eye = camera.Transform.Position;
        var middle = robot.Position + Vector3.Up * (body.Height / 2);
        var mask = orbit.ObstacleLayers;
        foreach (var collider in found.AsSpan(0, Physics.CollidersInSphere(eye, orbit.NearPlaneReach * Touching, found, mask)))
        {
            string inside = collider.Transform.IsWithin(robot) ? "the robot" : $"\"{collider.Entity.Name}\"";
            Fault = $"At frame {frame} the camera at {eye:F2} is inside {inside}, in \"{Scenes.Current}\"";
            return;
        }

        var seen = camera.WorldToViewport(middle);
        if (seen.Z <= camera.Near || seen.X is < 0 or > 1 || seen.Y is < 0 or > 1)
        {
            Fault = $"At frame {frame} the robot at {robot.Position:F2} is out of the picture of the camera at {eye:F2}, looking {camera.Transform.Forward:F2} ({seen:F2})";
            return;
        }

        var sight = new Ray(eye, middle - eye);
        foreach (var hit in hits.AsSpan(0, Physics.CastRayAll(sight, hits, Vector3.Distance(eye, middle), mask)))
        {
            if (!hit.Transform.IsWithin(robot))
            {
                Fault = $"At frame {frame} \"{hit.Transform.Path}\" hides the robot at {robot.Position:F2} from the camera at {eye:F2}";
                return;
            }
        }

        if (FramesWatched % SearchEvery == 1)
        {
            drawn.Search();
        }

        if (DrawnCover(eye, middle, camera, robot, body) is { } cover)
        {
            Fault = $"At frame {frame} \"{cover.Transform.Path}\" (drawn) hides the robot at {robot.Position:F2} from the camera at {eye:F2}";
        }
    }

    /// <summary>
    /// What is drawn across the robot, when it leaves at most one of its middle, head, foot and two sides in sight. A small thing that
    /// crosses the line to the middle, such as the pet drone flying past, hides only a part of the robot; a visitor or a crown, all of it.
    /// </summary>
    private Renderer? DrawnCover(Vector3 eye, Vector3 middle, Camera camera, Transform robot, BasicBehaviour body)
    {
        float halfWidth = robot.Entity.Get<Collider>() is { } shape ? 0.8f * MathF.Min(shape.Bounds.Extents.X, shape.Bounds.Extents.Z) : 0.3f;
        var side = Vector3.Cross(Vector3.Up, middle - eye).Normalized * halfWidth;
        var up = Vector3.Up * body.Height;
        (marks[0], marks[1], marks[2], marks[3], marks[4]) = (middle, middle + (up * 0.4f), middle - (up * 0.35f), middle + side, middle - side);
        Renderer? cover = null;
        int hidden = 0;
        foreach (var mark in marks)
        {
            if (drawn.Between(eye, mark, camera, robot) is { } found)
            {
                (cover, hidden) = (cover ?? found, hidden + 1);
            }
        }

        return hidden >= marks.Length - 1 ? cover : null;
    }

    private static bool IsFreePlay(out ThirdPersonOrbitCamBasic orbit, out Transform robot, out BasicBehaviour body)
    {
        (orbit, robot, body) = (null!, null!, null!);
        var player = PlayerController.Instance;
        if (player is null || player.IsInteracting || player.isStopingInteraction || player.PlayerTransform is not { } transform
            || player.Behaviour is not { } behaviour || !player.playerCamera.Exists)
        {
            return false;
        }

        (orbit, robot, body) = (player.playerCamera, transform, behaviour);
        var camera = orbit.camera;
        return orbit.Entity.ActiveInTree && orbit.Enabled && !orbit.Pause && !orbit.CustomTransform.Exists
            && Camera.Main == camera && robot.Entity.ActiveInTree;
    }
}
