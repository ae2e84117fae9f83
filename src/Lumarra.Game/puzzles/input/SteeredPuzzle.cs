namespace Lumarra;

/// <summary>A puzzle with two values that four held buttons, or a drag across its surface, push up and down.</summary>
public abstract class SteeredPuzzle : GenericPuzzle
{
    public float dragScale = 0.1f;

    private Vector2 dragDelta;

    protected bool left { get; private set; }

    protected bool right { get; private set; }

    protected bool forward { get; private set; }

    protected bool backward { get; private set; }

    public void OnLeftDown() => left = true;

    public void OnLeftUp() => left = false;

    public void OnRightDown() => right = true;

    public void OnRightUp() => right = false;

    public void OnForwardDown() => forward = true;

    public void OnForwardUp() => forward = false;

    public void OnBackwardDown() => backward = true;

    public void OnBackwardUp() => backward = false;

    public void OnDrag(PointerEvent pointer) => dragDelta = pointer.Delta;

    /// <summary>The last drag's movement times <see cref="dragScale"/>, once.</summary>
    protected Vector2? TakeDrag()
    {
        (var drag, dragDelta) = (dragDelta, default);
        return drag == default ? null : drag * dragScale;
    }

    // A button that was hidden while it was held has never been released.
    protected override void OnPlayBegun() => (left, right, forward, backward, dragDelta) = (false, false, false, false, default);
}
