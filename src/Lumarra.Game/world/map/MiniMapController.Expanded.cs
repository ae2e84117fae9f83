namespace Lumarra;

public sealed partial class MiniMapController
{
    private const float PivotHeight = 150;
    private const float Tilt = 45;
    private static readonly Vector3 ZoomBaseOffset = new(0, 0, -125);

    public List<Entity> deactivateList = [];
    public List<Entity> activateList = [];
    public Signal onOpenMap = new();
    public Signal onCloseMap = new();
    public Bounds? panLimit;
    public float mouseScrollSensitivity = 20;
    public float rotateSensitivity = 0.2f;

    private (Vector3 Position, Quaternion Rotation) collapsedCamera;
    private (Vector3 Position, Quaternion Rotation) collapsedPivot;
    private Camera? lastCamera;
    private PlayerController? heldPlayer;
    private RenderTarget? renderTex;
    private float zoom3d;
    private float rotate3d;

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
        zoom3d = Maths.Clamp(zoom3d + Input.Wheel * mouseScrollSensitivity, -200, 100);
        view.LocalPosition = collapsedCamera.Position + ZoomBaseOffset + view.LocalRotation * Vector3.Back * (100 - zoom3d);

        // The ground under the pointer follows it.
        if (Input.Held(PointerButton.Primary) && !Input.Pressed(PointerButton.Primary)
            && TryGroundAt(Input.Pointer, out var now) && TryGroundAt(Input.Pointer - Input.PointerDelta, out var before))
        {
            var wanted = cameraPivot.Position - (now - before);
            cameraPivot.Position = panLimit?.ClosestPoint(wanted) ?? wanted;
        }
    }

    public bool TryGroundAt(Vector2 pixel, out Vector3 point)
    {
        var ray = miniMapCamera.ScreenToRay(pixel);
        bool hits = ray.HitsPlane(Vector3.Zero, Vector3.Up, out float distance);
        point = ray.At(distance);
        return hits;
    }
}
