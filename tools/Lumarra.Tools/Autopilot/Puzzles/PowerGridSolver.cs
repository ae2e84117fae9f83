/*
 * Draws a trail over the floor cells by arrow keys, one step per move. Each move searches again
 * from the present cell and trail, and steps back if no winning way is left.
 */
using Dir = Lumarra.PowerPuzzleGrid.Dir;

namespace Lumarra.Tools;

/// <summary>Searches depth first for a trail to the end that, on a cooling board, passes enough walls.</summary>
public sealed class PowerGridSolver : PuzzleSolver<PowerPuzzleGrid>
{
    private static readonly (Dir Dir, Key Key)[] Ways =
        [(Dir.Up, Key.Up), (Dir.Right, Key.Right), (Dir.Down, Key.Down), (Dir.Left, Key.Left)];

    protected override void Move(Journey game, PowerPuzzleGrid grid)
    {
        // The first trail cell must adjoin the present one, or no key matches.
        var next = Search(grid, [.. grid.TrailCells], grid.pos) ?? grid.TrailCells.First();
        game.Press(Ways.First(way => grid.pos + PowerPuzzleGrid.StepOf(way.Dir) == next).Key).Frames(4);
    }

    private static IEnumerable<Cell> Exits(PowerPuzzleGrid grid, Cell from) =>
        Ways.Select(way => from + PowerPuzzleGrid.StepOf(way.Dir)).Where(grid.IsFloor);

    /// <summary>The first step of a winning way on, if there is one.</summary>
    private static Cell? Search(PowerPuzzleGrid grid, HashSet<Cell> trail, Cell at)
    {
        trail.Add(at);
        Cell? found = null;
        if (HasHope(grid, trail, at))
        {
            // The cast makes "none found" null rather than a default cell, which could be a real
            // one.
            found = Exits(grid, at).Cast<Cell?>().FirstOrDefault(next => !trail.Contains(next!.Value)
                && (next == grid.end ? CoolsEnough(grid, trail) : Search(grid, trail, next.Value) is not null));
        }

        // The set is shared by the whole recursion, so each call must take its own cell out again.
        trail.Remove(at);
        return found;
    }

    /// <summary>
    /// Prunes by flood fill: the end must be reachable, and all cells within reach together must
    /// cool enough. A real trail covers no more than those, so no winning way is lost.
    /// </summary>
    private static bool HasHope(PowerPuzzleGrid grid, HashSet<Cell> trail, Cell at)
    {
        HashSet<Cell> reached = [.. trail];
        for (Stack<Cell> open = new([at]); open.TryPop(out var cell);)
        {
            foreach (var next in Exits(grid, cell).Where(reached.Add).Where(next => next != grid.end))
            {
                open.Push(next);
            }
        }

        return reached.Remove(grid.end) && CoolsEnough(grid, reached);
    }

    /// <summary>
    /// Without the cooling component any trail will do; with it, the percentage must exceed the
    /// limit, not just equal it.
    /// </summary>
    private static bool CoolsEnough(PowerPuzzleGrid grid, HashSet<Cell> trail) =>
        grid.Get<PowerPuzzlePlayAnimationOnWallTouch>() is not { } cooling
        || cooling.PercentageOf(grid.WallCells.Count(wall => trail.Any(cell => PowerPuzzlePlayAnimationOnWallTouch.Touches(cell, wall))))
            > cooling.ColdPercentageToWin;
}
