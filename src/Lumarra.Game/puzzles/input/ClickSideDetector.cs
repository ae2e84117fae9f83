namespace Lumarra;

/// <summary>
/// Reads a click as the side of the window on which it landed, so that a board can be played by clicking beside it. A press that
/// travels is a swipe's, and a press on the interface is the interface's.
/// </summary>
public sealed class ClickSideDetector : Component, IInputDetector
{
    /// <summary>How far, as a share of the window, a click may slip before it counts as a drag.</summary>
    public const float Slip = 0.02f;

    private ClickInputDetector click = null!;
    private Vector2? pressedAt;
    private Vector2 heldAt;

    public InputDirection? DetectInputDirection()
    {
        if (click.DetectInputDirection() is { } at)
        {
            pressedAt = Input.Pressed(PointerButton.Primary) ? (PointerEvents.IsOverUi ? null : at) : pressedAt;
            heldAt = at;
            return null;
        }

        if (pressedAt is not { } start)
        {
            return null;
        }

        pressedAt = null;
        return Vector2.Distance(start, heldAt) <= Slip ? SwipeDetector.Classify(heldAt) : null;
    }

    protected override void OnCreate() => click = Entity.Get<ClickInputDetector>() ?? Entity.Add<ClickInputDetector>();
}
