namespace Lumarra;

/// <summary>Makes its object the map's player marker whenever it is switched on.</summary>
public sealed class MiniMapAssignPlayerArrow : Component
{
    public MiniMapController controller = null!;

    protected override void OnEnable() => controller.playerMarker = Transform;
}
