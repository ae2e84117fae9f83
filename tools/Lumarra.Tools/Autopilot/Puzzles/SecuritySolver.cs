namespace Lumarra.Tools;

/// <summary>Draws the lock's pattern edge by edge, taking back whatever strays from it.</summary>
public sealed class SecuritySolver : PuzzleSolver<SecurityPuzzleManager>
{
    protected override void Move(Journey game, SecurityPuzzleManager puzzle)
    {
        var (pattern, drawn) = (puzzle.securityPuzzle.navGraph.Edges, puzzle.securityPuzzle.currentGraph.Edges);
        if (drawn.Zip(pattern).Any(pair => pair.First.To.sphereNode != pair.Second.To.sphereNode))
        {
            game.Click("Reset");
            return;
        }

        game.DragThrough([PixelOf(pattern[drawn.Count].From.sphereNode), PixelOf(pattern[drawn.Count].To.sphereNode)]);
    }
}
