/*
 * Writes the direction away from the obstacle into the steering of the robot that hits it, in the
 * axes of the camera or, for a body on a road, of the obstacle.
 */
namespace Lumarra;

/// <summary>An obstacle that steers a robot away again when it runs into it.</summary>
public sealed class FlipPlayerOnCollision : Component
{
    public float disableControlFor = 1.5f;

    protected override void OnContactEnter(in Contact contact)
    {
        if (!contact.Other.TryGet(out BasicBehaviour? robot))
        {
            return;
        }

        var frame = !robot.linePath.Exists && Camera.Main is { } camera ? camera.Transform : Transform;
        var away = frame.DirectionToLocal(-contact.Normal);
        (robot.SetH, robot.SetV) = (away.X, away.Z);
        if (robot.Transform == PlayerController.Instance.Live?.PlayerTransform)
        {
            // Until this runs out, OnUpdate reads no input that would overwrite the steering.
            robot.DisableFor = disableControlFor;
        }
    }
}
