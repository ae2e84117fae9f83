namespace Lumarra;

public sealed partial class UIVexa
{
    public MiniMapUI miniMap = null!;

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

    public void ShowMiniMap(bool show) => miniMap.Entity.Active = show;
}
