/*
 * Holds the shared list of markers, which MiniMapMarker joins and leaves by itself, and each late
 * update moves their map objects, reveals those the player has come near and points arrows at
 * active ones outside the view's middle. While the map is expanded, Steer moves the camera first,
 * so that the arrows are judged by this frame's view. Without a live playerMarker no marker is
 * updated.
 */
namespace Lumarra;

/// <summary>The map of the fair, in a corner of the HUD or over the whole screen. Its camera sees only the map layer.</summary>
public sealed partial class MiniMapController : Component
{
    private const float BelowOccluder = 5;

    /// <summary>An active marker farther than this from the view's centre, in viewport units, gets an arrow.</summary>
    private const float ArrowRadius = 0.35f;

    public Transform? playerMarker;
    public Transform occluder = null!;
    public Template? arrowTemplate;
    public Camera miniMapCamera = null!;
    public Transform cameraPivot = null!;
    public Renderer teleportPath = null!;
    public Signal<MiniMapMarker> markerRevealEvent = new();

    private float startCameraSize = 50;

    public static MiniMapController? Instance { get => field.Live; private set; }

    public static List<MiniMapMarker> markers { get; } = [];

    /// <summary>In percent.</summary>
    public float Zoom
    {
        get;
        // At 100 the camera keeps its starting size; at 200 a size of 50 becomes 25, showing half
        // the width. The initial 100 fills only the field and does not touch the camera.
        set => miniMapCamera.OrthographicSize = startCameraSize / ((field = value) * 0.01f);
    } = 100;

    public static void AddMarker(MiniMapMarker marker)
    {
        if (!markers.Contains(marker))
        {
            markers.Add(marker);
        }
    }

    public static void RemoveMarker(MiniMapMarker marker) => markers.Remove(marker);

    public void UpdateMarkers()
    {
        if (!playerMarker.Exists)
        {
            return;
        }

        var upright = Quaternion.Euler(0, miniMapCamera.Transform.Euler.Y, 0);
        // Map objects stay at least 5 below the occluder: with it at 100, a place at 120 is drawn
        // at 95.
        float cap = occluder.Position.Y - BelowOccluder;
        // Revealing a marker calls back into AddMarker or RemoveMarker, and a foreach would throw
        // if the list changed.
        for (int i = 0; i < markers.Count; i++)
        {
            if (markers[i] is { markerTransform.Exists: true, target.Exists: true } marker)
            {
                var place = marker.target.Position;
                marker.markerTransform.SetPose(place with { Y = MathF.Min(place.Y, cap) }, upright);
                UpdateMarker(marker, place, playerMarker);
            }
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        startCameraSize = miniMapCamera.OrthographicSize;
    }

    protected override void OnLateUpdate()
    {
        if (IsExpanded)
        {
            Steer();
        }

        UpdateMarkers();
    }

    /// <summary>
    /// The list is static and would otherwise outlive this component.
    /// </summary>
    protected override void OnDestroy() => markers.Clear();

    private void UpdateMarker(MiniMapMarker marker, Vector3 place, Transform player)
    {
        var away = (place - player.Position).Flat;
        if (!marker.IsRevealed && (marker.revealDistance <= 0 || away.Length() <= marker.revealDistance))
        {
            // Set before the event, so that a marker is announced once, not every frame.
            marker.IsRevealed = true;
            markerRevealEvent.Raise(marker);
        }

        bool points = marker is { IsActive: true, noArrow: false }
            && (miniMapCamera.WorldToViewport(place).XY - new Vector2(0.5f)).Length() >= ArrowRadius;
        marker.PointFrom(points ? player : null, away, arrowTemplate);
    }
}
