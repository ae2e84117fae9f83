namespace Lumarra;

public sealed partial class UIVexa
{
    /// <summary>A HUD without a map, as in a scene away from the fair, has nothing to hide.</summary>
    public MiniMapUI? miniMap;

    public static void ShowLargeMap(bool show)
    {
        if (MiniMapController.Instance.Live is not { } map || show == map.IsExpanded)
        {
            return;
        }

        if (show)
        {
            map.LargeMap();
        }
        else
        {
            map.RestoreMap();
        }
    }

    public void ShowMiniMap(bool show) => miniMap.Live?.Entity.Active = show;
}
