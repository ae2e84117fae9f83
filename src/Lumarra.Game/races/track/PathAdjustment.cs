namespace ZV.Race;

/// <summary>Switches off the camera that serves for looking a track over, so that it is off whenever the game runs.</summary>
public sealed class PathAdjustment : Component
{
    /// <summary>The track that the camera looks over.</summary>
    public Graph graph = null!;
    public Camera camera = null!;

    protected override void OnStart() => camera.Live?.Entity.Active = false;
}
