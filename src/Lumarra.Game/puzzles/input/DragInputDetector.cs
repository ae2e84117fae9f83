namespace Lumarra;

/// <summary>The direction in which a held pointer last moved.</summary>
public sealed class DragInputDetector : Component
{
    /// <summary>Seconds for which nothing is reported.</summary>
    public float disableControlFor;

    /// <summary>The squared distance, in pixels, that a move must exceed.</summary>
    public float threshoud = 5;

    private Vector2 oldPos;
    private Vector2 oldDirection;

    public Vector2? DetectInputDirection()
    {
        if (disableControlFor > 0)
        {
            disableControlFor -= Time.Delta;
            return null;
        }

        if (Input.Pressed(PointerButton.Primary))
        {
            (oldPos, oldDirection) = (Input.Pointer, Vector2.Zero);
        }

        if (!PuzzlePointer.Held)
        {
            return null;
        }

        if (Vector2.DistanceSquared(Input.Pointer, oldPos) > threshoud)
        {
            (oldDirection, oldPos) = ((Input.Pointer - oldPos).Normalized, Input.Pointer);
        }

        return oldDirection;
    }
}
