namespace Lumarra;

/// <summary>Keeps a label, anchored to the screen's lower left corner, over a point of the world while that is well in view.</summary>
public sealed class UIFollowWorldPos : Component
{
    public Transform? target;
    public float hideDistance = 2;
    public float visibleAngle = 60;

    public bool Show
    {
        get => GetOrAdd<UiGroup>().Alpha > 0;
        set => GetOrAdd<UiGroup>().Alpha = value ? 1 : 0;
    }

    public bool IntersectMiniMap(Vector2 point) => MiniMapUI.Instance.Live is { IsLive: true } map
        && Vector2.GreaterThanAll(point + Entity.UiRect.Area.Size / 2, Canvas.ScreenExtent - map.Size);

    /// <summary>The camera that the label is placed by; the scene's main camera when none is live.</summary>
    public Camera? cam;

    protected override void OnLateUpdate()
    {
        if (MiniMapController.Instance is { IsExpanded: true } || !target.Exists)
        {
            Show = false;
            return;
        }

        // A camera is looked for a frame before it is used, and meanwhile the label stays as it was.
        if (!cam.Exists || !cam.IsLive)
        {
            cam = Camera.Main;
            return;
        }

        var camera = cam;
        var toTarget = target.Position - camera.Transform.Position;
        var point = camera.WorldToScreen(target.Position).XY / Canvas.ScreenScale;
        if (Show = toTarget.Length() >= hideDistance && Vector3.Angle(toTarget, camera.Transform.Forward) <= visibleAngle && !IntersectMiniMap(point))
        {
            Entity.UiRect.Offset = point;
        }
    }
}
