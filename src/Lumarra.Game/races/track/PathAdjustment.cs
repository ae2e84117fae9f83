namespace ZV.Race;

/// <summary>Switches off the camera that serves for looking a track over.</summary>
public sealed class PathAdjustment : Component
{
    public Camera camera = null!;

    protected override void OnStart() => camera.Entity.Active = false;
}
