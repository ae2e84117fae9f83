namespace Lumarra.Tools;

public abstract class PuzzleSolver<T> : IPuzzleSolver where T : GenericPuzzle
{
    public bool Knows(GenericPuzzle puzzle) => puzzle is T;

    public void Move(Journey game, GenericPuzzle puzzle) => Move(game, (T)puzzle);

    protected static Vector2 PixelOf(Vector3 point) => Camera.Main!.WorldToScreen(point).XY;

    protected static Vector2 PixelOf(Component thing) => PixelOf(thing.Transform.Position);

    protected abstract void Move(Journey game, T puzzle);
}
