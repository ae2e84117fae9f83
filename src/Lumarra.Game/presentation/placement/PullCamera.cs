/*
 * Copies this object's position to the camera in each update and leaves the camera's rotation
 * alone.
 */
using ZV.SceneImposter;

namespace Lumarra;

/// <summary>Keeps a camera where this object is.</summary>
public sealed class PullCamera : Component
{
    public Camera camera = null!;

    protected override void OnStart()
    {
        // The camera has to be in place before the teleport call below, so the first copy cannot
        // wait for an update.
        OnUpdate();
        SceneImposter.instance.Live?.Teleport();
    }

    protected override void OnUpdate() => camera.Transform.Position = Transform.Position;
}
