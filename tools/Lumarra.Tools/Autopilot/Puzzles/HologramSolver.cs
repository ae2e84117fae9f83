namespace Lumarra.Tools;

/// <summary>Holds the button that shrinks the larger offset, for half a second at most.</summary>
public sealed class HologramSolver : PuzzleSolver<ImagePuzzle>
{
    protected override void Move(Journey game, ImagePuzzle puzzle)
    {
        bool spreads = MathF.Abs(puzzle.hZero) > MathF.Abs(puzzle.vZero);
        float Offset() => spreads ? puzzle.hZero : puzzle.vZero;

        string button = spreads ? Offset() > 0 ? "Left" : "Right" : Offset() > 0 ? "Down" : "Up";
        Hold(game, button, mostFrames: 30, until: () => MathF.Abs(Offset()) < puzzle.tolerance / 2);
    }
}
