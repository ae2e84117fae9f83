namespace Lumarra;

/// <summary>The fair's HUD.</summary>
public sealed partial class UIVexa : Component
{
    public PathTrailShowButton? pathTrailButton;
    public ShortTeleportButton? shortTeleportButton;

    public static UIVexa? Instance { get => field.Live; private set; }

    public void ShowPathTrailButton(bool show) => pathTrailButton.Live?.Interactable(show);

    public void ShowTeleportButton(bool show) => shortTeleportButton.Live?.Interactable(show);

    protected override void OnCreate() => Instance = this;
}
