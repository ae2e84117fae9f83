namespace Lumarra;

/// <summary>Lets keys work the button beside it, whenever a click would.</summary>
public sealed class KeyShortcut : Component
{
    private static long lastUsedFrame;

    public Key[] keys = [];

    protected override void OnUpdate()
    {
        foreach (var key in keys)
        {
            // One press has one effect, even if it brings up another button with the same key.
            if (Input.Pressed(key) && lastUsedFrame != Time.Frame && !GenericCallBack.GamePaused && Require<Button>() is { Responds: true } button
                && !IsCovered(button))
            {
                lastUsedFrame = Time.Frame;
                button.Used.Raise();
                button.Clicked.Raise();
            }
        }
    }

    // A dialog's backdrop that takes the clicks on the buttons below it takes their keys too.
    private static bool IsCovered(Button button)
    {
        if (button.Entity.UiRect is not { Canvas.InWorld: false } rect)
        {
            return false;
        }

        return PointerEvents.HitAt(rect.ScreenPoint(new Vector2(0.5f))) is { IsUi: true } hit && !hit.Entity.Transform.IsWithin(button.Transform);
    }
}
