/*
 * Turns the release of an arrow key into a direction; of several in one frame, Up wins, then Down,
 * Right, Left.
 */
namespace Lumarra;

public sealed class ArrowKeysDetector : Component, IInputDetector
{
    public InputDirection? DetectInputDirection() =>
        Input.Released(Key.Up) ? InputDirection.Top
        : Input.Released(Key.Down) ? InputDirection.Bottom
        : Input.Released(Key.Right) ? InputDirection.Right
        : Input.Released(Key.Left) ? InputDirection.Left
        : null;
}
