namespace Lumarra;

/// <summary>Reads a press and release, neither too quick nor too slow, as the direction in which the pointer went.</summary>
public sealed class SwipeDetector : Component, IInputDetector
{
    private static readonly TimeSpan minSwipeDuration = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan maxSwipeDuration = TimeSpan.FromSeconds(1);

    private State state;
    private Vector2 startPoint;
    private DateTime timeSwipeStarted;

    private enum State
    {
        SwipeNotStarted,
        SwipeStarted,
    }

    /// <summary>A diagonal belongs to the direction that lies clockwise from it.</summary>
    public static InputDirection Classify(Vector2 move) => move switch
    {
        _ when move.Y > move.X && move.Y >= -move.X => InputDirection.Top,
        _ when move.Y < -move.X && move.Y >= move.X => InputDirection.Left,
        _ when move.Y < -move.X => InputDirection.Bottom,
        _ => InputDirection.Right,
    };

    public InputDirection? DetectInputDirection()
    {
        if (PuzzlePointer.Pressed)
        {
            (state, startPoint, timeSwipeStarted) = (State.SwipeStarted, Input.Pointer, Time.UtcNow);
        }
        else if (state == State.SwipeStarted && Input.Released(PointerButton.Primary))
        {
            state = State.SwipeNotStarted;
            var duration = Time.UtcNow - timeSwipeStarted;
            return duration >= minSwipeDuration && duration <= maxSwipeDuration ? Classify(Input.Pointer - startPoint) : null;
        }

        return null;
    }
}
