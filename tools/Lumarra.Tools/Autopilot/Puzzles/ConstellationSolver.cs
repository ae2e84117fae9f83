/*
 * Connects one edge a move by clicking its two nodes.
 */
namespace Lumarra.Tools;

public sealed class ConstellationSolver : PuzzleSolver<ConstellationGameManager>
{
    protected override void Move(Journey game, ConstellationGameManager puzzle)
    {
        var edge = puzzle.currentGraphController.navGraph.Edges.First(edge => !edge.Connected);
        // The nodes may still be moving: waits until two looks, two frames apart, differ by at
        // most half a pixel.
        for (var seen = Vector2.Zero; Vector2.Distance(seen, PixelOf(edge.To.sphereNode)) > 0.5f; game.Frames(2))
        {
            seen = PixelOf(edge.To.sphereNode);
        }

        game.ClickAt(PixelOf(edge.From.sphereNode)).ClickAt(PixelOf(edge.To.sphereNode));
    }
}
