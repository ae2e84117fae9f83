namespace Lumarra;

/// <summary>The HUD button that shows the guidance trail.</summary>
public sealed partial class PathTrailShowButton : Component
{
    public void Interactable(bool state) => HudButtonFade.Show(Entity, state);
}
