namespace Lumarra;

/// <summary>Reports the press and the release of a control that acts for as long as it is held.</summary>
public sealed class HoldButton : Component, IPressable
{
    public Signal onDown = new();
    public Signal onUp = new();

    public void OnPress(PointerEvent pointer) => onDown.Raise();

    public void OnRelease(PointerEvent pointer) => onUp.Raise();
}
