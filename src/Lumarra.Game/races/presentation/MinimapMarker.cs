/*
 * Spawns the symbol from its template at the start, scales it and puts its whole tree on the
 * minimap's layer, then destroys it, if it still exists, along with this component.
 */
namespace ZV.Race;

/// <summary>Gives a racer its symbol on the race's minimap.</summary>
public sealed class MinimapMarker : Component
{
    public Template marker = null!;
    public float scaleFactor = 1;

    public Entity? markerObj { get; private set; }

    protected override void OnStart()
    {
        markerObj = marker.Spawn(Entity);
        markerObj.Transform.LocalScale *= scaleFactor;
        markerObj.SetLayerInTree(Layers.Named(Minimap.Layer));
    }

    protected override void OnDestroy() => markerObj.Live?.Destroy();
}
