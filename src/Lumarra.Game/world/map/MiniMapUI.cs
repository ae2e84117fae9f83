/*
 * Publishes the panel and its size; ToggleMiniMap only ever asks for the large map to be shown.
 */
namespace Lumarra;

/// <summary>The HUD's panel of the map.</summary>
public sealed class MiniMapUI : Component
{
    public static MiniMapUI? Instance { get; private set; }

    public Vector2 Size => Entity.UiRect.Area.Size;

    public static void ToggleMiniMap() => UIVexa.ShowLargeMap(true);

    protected override void OnCreate() => Instance = this;
}
