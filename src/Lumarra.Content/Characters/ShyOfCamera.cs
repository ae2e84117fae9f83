namespace Lumarra.Content;

/// <summary>
/// Hides a character's model while the main camera is all but inside it, or while it stands across the player's camera's line to the
/// robot: a visitor who strolls between the camera and the player, or the pet that flies after the robot, would otherwise fill the
/// view, or hide the robot, for a moment.
/// </summary>
public sealed class ShyOfCamera : Component
{
    /// <summary>Metres round the character's upright axis within which the camera is too close.</summary>
    public float reach = 1.2f;

    public float height = 1.8f;

    /// <summary>Metres round the upright axis that the figure fills, against the line of sight.</summary>
    public float girth = 0.55f;

    public Entity model = null!;

    protected override void OnLateUpdate()
    {
        var near = false;
        if (Camera.Main is { } camera)
        {
            var eye = camera.Transform.Position;
            var offset = eye - Transform.Position;
            near = offset.Y > -0.5f && offset.Y < height + 0.5f && (offset with { Y = 0 }).LengthSquared() < reach * reach;
            near |= Covers(camera, eye);
        }

        if (model.Active == near)
        {
            model.Active = !near;
        }
    }

    /// <summary>Whether the figure lies across the line from the player's own camera to the robot's middle.</summary>
    private bool Covers(Camera camera, Vector3 eye)
    {
        if (ThirdPersonOrbitCamBasic.instance is not { } orbit || orbit.camera != camera || orbit.player is not { Exists: true } robot)
        {
            return false;
        }

        // The point of the line nearest the figure's upright axis, seen from above, and how high the line passes there.
        float middle = orbit.basicBehavior.Live is { } body ? body.Height / 2 : 0.5f;
        var target = robot.Position + (Vector3.Up * middle);
        var foot = Transform.Position;
        var (line, toFoot) = (new Vector2(target.X - eye.X, target.Z - eye.Z), new Vector2(foot.X - eye.X, foot.Z - eye.Z));
        float along = line.LengthSquared() > 1e-6f ? Maths.Clamp01(Vector2.Dot(toFoot, line) / line.LengthSquared()) : 0;
        float up = eye.Y + ((target.Y - eye.Y) * along) - foot.Y;
        return along is > 0 and < 1 && up > 0 && up < height && Vector2.DistanceSquared(line * along, toFoot) < girth * girth;
    }
}
