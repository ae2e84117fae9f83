namespace Lumarra.Tools;

/// <summary>Pours from the centre into the left tank, draining and filling as needed, until the centre holds the target.</summary>
public sealed class WaterSolver : PuzzleSolver<WaterTankPuzzle>
{
    protected override void Move(Journey game, WaterTankPuzzle puzzle)
    {
        game.Until(() => !puzzle.sending);
        game.Click(
            puzzle.center.CurrentLiters == puzzle.targetRight ? "Right/Pour"
            : puzzle.left.RemainingLiters == 0 ? "Left/Drain"
            : puzzle.center.CurrentLiters <= puzzle.left.CurrentLiters ? "Centre/Fill"
            : "Left/Pour");
        game.Until(() => !puzzle.sending).Frames(2);
    }
}
