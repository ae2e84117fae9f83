namespace Lumarra;

/// <summary>How a HUD button comes and goes when the player loses or regains control.</summary>
public static class HudButtonFade
{
    public static void Show(Entity button, bool show)
    {
        button.GetOrAdd<UiGroup>().Interactive = show;
        TweenCanvasAlpha.Begin(button, 1, show ? 1 : 0);
    }
}
