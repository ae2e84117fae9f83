namespace Lumarra;

/// <summary>The map of the fair, in a corner of the HUD or over the whole screen.</summary>
public sealed partial class MiniMapController : Component
{
    public bool isExpanded;

    public static MiniMapController? Instance { get => field.Live; private set; }

    public bool IsExpanded => isExpanded;

    protected override void OnCreate() => Instance = this;
}
