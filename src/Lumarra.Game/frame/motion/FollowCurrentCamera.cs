namespace Lumarra;

/// <summary>Keeps the object at the pose of a camera: the main one, whenever its own is gone or off.</summary>
public sealed class FollowCurrentCamera : Component
{
    public Camera? cam;

    // Deactivation ends the routine, as when night hides what belongs to the day, so each activation starts it again.
    protected override void OnEnable() => Run(Follow());

    private Steps Follow()
    {
        while (true)
        {
            if (cam.Exists && cam.IsLive)
            {
                Transform.SetPose(cam.Transform.Position, cam.Transform.Rotation);
            }
            else
            {
                cam = Camera.Main;
            }

            yield return Wait.Frame;
        }
    }
}
