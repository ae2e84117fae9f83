/*
 * Ties a solver to one puzzle type. The untyped Move casts to T and throws on any other type, so
 * ask Knows first.
 */
namespace Lumarra.Tools;

public abstract class PuzzleSolver<T> : IPuzzleSolver where T : GenericPuzzle
{
    public bool Knows(GenericPuzzle puzzle) => puzzle is T;

    public void Move(Journey game, GenericPuzzle puzzle) => Move(game, (T)puzzle);

    protected static Vector2 PixelOf(Vector3 point) => Camera.Main!.WorldToScreen(point).XY;

    protected static Vector2 PixelOf(Component thing) => PixelOf(thing.Transform.Position);

    /// <summary>Keeps a button pressed until something holds, or for so many frames.</summary>
    protected static void Hold(Journey game, string button, int mostFrames, Func<bool> until)
    {
        // The condition is tested before each frame, so if it already holds the button goes down
        // and the loop runs no frame.
        game.Hover(button).SetButton(true);
        for (int frame = 0; frame < mostFrames && !until(); frame++)
        {
            game.Frames(1);
        }

        game.SetButton(false).Frames(2);
    }

    protected abstract void Move(Journey game, T puzzle);
}
