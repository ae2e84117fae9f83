namespace Lumarra;

public sealed partial class MiniMapController
{
    private const float PivotHeight = 150;
    private const float Tilt = 45;

    /// <summary>How much more room the near half of a tilted view needs than the far half, which perspective shrinks.</summary>
    private const float NearSideGrowth = 1.45f;
    private static readonly Vector3 ZoomBaseOffset = new(0, 0, -125);

    public List<Entity> deactivateList = [];
    public List<Entity> activateList = [];
    public Signal onOpenMap = new();
    public Signal onCloseMap = new();
    public Bounds? panLimit;

    /// <summary>The ground that the full map shows whole when it opens.</summary>
    public Bounds? frame;
    public float mouseScrollSensitivity = 20;
    public float rotateSensitivity = 0.2f;

    private (Vector3 Position, Quaternion Rotation) collapsedCamera;
    private (Vector3 Position, Quaternion Rotation) collapsedPivot;
    private Camera? lastCamera;
    private PlayerController? heldPlayer;
    private RenderTarget? renderTex;
    private float zoom3d;
    private float rotate3d;
    private float widestZoom = -200;

    public bool IsExpanded { get; private set; }

    public void LargeMap()
    {
        if (IsExpanded || !IsLive || GenericCutScene.IsPlaying || PlayerController.Instance.Live is not { IsInteracting: false } player)
        {
            return;
        }

        if (!(lastCamera = player.Camera).Exists)
        {
            Log.Error("No Active MainCamera");
            return;
        }

        (renderTex, miniMapCamera.Target) = (miniMapCamera.Target, null);
        Switch(expanded: true);
        var view = miniMapCamera.Transform;
        (collapsedCamera, collapsedPivot) = ((view.LocalPosition, view.LocalRotation), (cameraPivot.LocalPosition, cameraPivot.LocalRotation));
        (zoom3d, rotate3d, view.LocalEuler) = (-100, 0, new Vector3(Tilt, 0, 0));
        cameraPivot.LocalPosition = cameraPivot.LocalPosition with { Y = PivotHeight };
        FrameWhole();

        // Asked at each opening, since the story can allow teleporting at any time.
        teleportPath.Enabled = VexaScenario.AllowsTeleport;
    }

    public void RestoreMap()
    {
        if (!lastCamera.Exists)
        {
            Log.Error("lastCamera get destroyed!");
            return;
        }

        (Zoom, miniMapCamera.Target) = (100, renderTex);
        Switch(expanded: false);
        (miniMapCamera.Transform.LocalPosition, miniMapCamera.Transform.LocalRotation) = collapsedCamera;
        (cameraPivot.LocalPosition, cameraPivot.LocalRotation) = collapsedPivot;
        EnableDisableByCameraDistanceManager.Process();
    }

    private void Switch(bool expanded)
    {
        IsExpanded = expanded;

        // The open map holds the robot, and lets it go only if it was free: the story may be holding it too.
        if (expanded)
        {
            heldPlayer = PlayerController.Instance.Live is { Walkable: true } player ? player : null;
            heldPlayer.Live?.Walkable = false;
        }
        else
        {
            heldPlayer.Live?.Walkable = true;
            heldPlayer = null;
        }

        lastCamera.Live?.Enabled = !expanded;
        deactivateList.ForEach(entity => entity.Active = !expanded);
        activateList.ForEach(entity => entity.Active = expanded);
        (expanded ? onOpenMap : onCloseMap).Raise();
    }

    private void Steer()
    {
        rotate3d += Input.Held(PointerButton.Secondary) ? Input.PointerDelta.X * rotateSensitivity : 0;
        cameraPivot.LocalEuler = new Vector3(0, rotate3d, 0);

        var view = miniMapCamera.Transform;
        zoom3d = Maths.Clamp(zoom3d + Input.Wheel * mouseScrollSensitivity, widestZoom, 100);
        view.LocalPosition = collapsedCamera.Position + ZoomBaseOffset + view.LocalRotation * Vector3.Back * (100 - zoom3d);

        // The ground under the pointer follows it.
        if (Input.Held(PointerButton.Primary) && !Input.Pressed(PointerButton.Primary)
            && TryGroundAt(Input.Pointer, out var now) && TryGroundAt(Input.Pointer - Input.PointerDelta, out var before))
        {
            var wanted = cameraPivot.Position - (now - before);
            cameraPivot.Position = panLimit?.ClosestPoint(wanted) ?? wanted;
        }
    }

    // The camera looks at the ground under the pivot, so the pivot goes to the middle of the frame and the camera backs off until
    // the frame's width and depth fit the picture.
    private void FrameWhole()
    {
        if (frame is not { } area)
        {
            return;
        }

        cameraPivot.Position = cameraPivot.Position with { X = area.Center.X, Z = area.Center.Z };
        float slope = MathF.Tan(float.DegreesToRadians(miniMapCamera.FieldOfView) / 2);
        float sine = MathF.Sin(float.DegreesToRadians(Tilt));
        float across = area.Size.X / 2 / (slope * miniMapCamera.Aspect);
        float along = area.Size.Z / 2 * sine / slope * NearSideGrowth;
        float nearest = (cameraPivot.Position.Y + collapsedCamera.Position.Y + ZoomBaseOffset.Y) / sine;
        zoom3d = 100 - (MathF.Max(across, along) - nearest);
        widestZoom = MathF.Min(-200, zoom3d);
    }

    public bool TryGroundAt(Vector2 pixel, out Vector3 point)
    {
        var ray = miniMapCamera.ScreenToRay(pixel);
        bool hits = ray.HitsPlane(Vector3.Zero, Vector3.Up, out float distance);
        point = ray.At(distance);
        return hits;
    }
}
