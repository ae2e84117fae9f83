/*
 * A press stores its time and position, and the release counts as a tap only if it was quick and
 * stayed close. The tapped pixel becomes a point on the ground, from which Select picks a marker
 * or a landing point, puts a pin there and shows the button. Teleport then carries out the
 * selection and closes the map. Disabling the component removes the pin, which also voids the
 * selection.
 */
namespace Lumarra;

/// <summary>Picks a place with a tap on the full map, and takes the robot there.</summary>
public sealed class MinimapTeleport : Component, IPressable
{
    private const float LongestTap = 1;
    private const float TapSlack = 10;
    private const float FarthestMarker = 10;

    public MiniMapController minimap = null!;
    public Template teleportMarker = null!;
    public Entity teleportButton = null!;
    public Label locationName = null!;
    public MeshRenderer teleportMesh = null!;

    /// <summary>Its children are fixed landing points.</summary>
    public Transform teleportPoints = null!;

    public float selectRadious = 10;

    private ClosestPointToMesh? calculator;
    /// <summary>
    /// The pin; Teleport takes its existence as the sign that a place is selected.
    /// </summary>
    private Entity? activePoint;
    private MiniMapMarker? selectedMarker;
    private Vector3 teleportPosition;
    private Vector2 downPos;
    private float downTime;

    /// <summary>
    /// Unscaled time keeps the tap limit the same when the game is slowed or paused.
    /// </summary>
    public void OnPress(PointerEvent pointer) => (downTime, downPos) = (Time.UnscaledNow, pointer.Position);

    public void OnRelease(PointerEvent pointer)
    {
        if (!VexaScenario.AllowsTeleport || Time.UnscaledNow - downTime > LongestTap || Vector2.Distance(pointer.Position, downPos) > TapSlack)
        {
            return;
        }

        if (minimap.TryGroundAt(pointer.Position, out var tapped))
        {
            Select(tapped);
        }
        else
        {
            Log.Error("Not able to find intersection with ground, may be it is recompiled while playing try again");
        }
    }

    public void Teleport()
    {
        if (!activePoint.Exists || PlayerController.Instance.Live is not { } player)
        {
            Log.Error("teleport error : no point selected");
            return;
        }

        // The marker's own action goes first, then its teleportTarget, then the plain position,
        // which also serves taps that hit no marker.
        if (selectedMarker.Live?.teleportAction is { } takeThere)
        {
            takeThere();
        }
        else if (selectedMarker.Live?.teleportTarget.Live is { } landing)
        {
            // The robot lands facing the marker, not the landing point's own direction.
            player.Teleport(landing.Position, Quaternion.Look((selectedMarker!.Transform.Position - landing.Position).Flat), showEffect: true);
        }
        else
        {
            player.Teleport(teleportPosition, showEffect: true);
        }

        minimap.RestoreMap();
    }

    protected override void OnDisable()
    {
        activePoint.Live?.DestroyNow();
        (teleportButton.Active, locationName.Text) = (false, "");
    }

    private void Select(Vector3 tapped)
    {
        // selectRadious can narrow the reach but not widen it: 4 gives 4, 30 gives 10.
        float reach = MathF.Min(selectRadious, FarthestMarker);
        selectedMarker = MiniMapController.markers
            .Where(marker => marker is { Enabled: true, IsRevealed: true, canTeleport: true } && Away(marker.target!.Position) <= reach)
            .MinBy(marker => Away(marker.target!.Position));
        if (selectedMarker.Exists)
        {
            teleportPosition = selectedMarker.target!.Position;
            locationName.Text = selectedMarker.mapName.Length > 0 ? Localization.GetString(selectedMarker.mapName, "Map name") : selectedMarker.Name;
        }
        else
        {
            // The calculator is built at the first tap that needs it and then kept.
            var onRoad = (calculator ??= new ClosestPointToMesh(teleportMesh)).GetClosestPointTo(tapped).Flat;
            // The nearest to the tap wins: a road point 6 away loses to a fixed point 4 away. On a
            // tie the road point wins, since it comes first.
            teleportPosition = teleportPoints.Children.ToArray().Select(point => point.Position).Prepend(onRoad).MinBy(Away);
            locationName.Text = "";
        }

        activePoint = activePoint.Live ?? teleportMarker.Spawn();
        activePoint.Transform.Position = teleportPosition;
        teleportButton.Active = true;

        float Away(Vector3 place) => Vector3.FlatDistance(place, tapped);
    }
}
