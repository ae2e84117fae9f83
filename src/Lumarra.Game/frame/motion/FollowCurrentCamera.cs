namespace Lumarra;

/// <summary>Keeps the object at the pose of a camera: the main one, whenever its own is gone or off.</summary>
public sealed class FollowCurrentCamera : Component
{
    public Camera? cam;

    protected override void OnStart() => Run(Follow());

    private Steps Follow()
    {
        while (true)
        {
            if (cam.Exists && cam.IsLive)
                Transform.SetPose(cam.Transform.Position, cam.Transform.Rotation);
            else
                cam = Camera.Main;
            yield return Wait.Frame;
        }
    }
}
