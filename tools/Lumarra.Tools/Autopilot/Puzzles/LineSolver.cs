namespace Lumarra.Tools;

/// <summary>Searches for a stroke through all the edges that are left, and starts the figure again if there is none.</summary>
public sealed class LineSolver : PuzzleSolver<LineGameManager>
{
    protected override void Move(Journey game, LineGameManager puzzle)
    {
        var board = puzzle.currentGraphController;
        game.Until(() => Vector3.Distance(Camera.Main!.Transform.Position, board.cameraPos.Position) < 0.01f);
        var left = board.navGraph.Edges.FindAll(edge => !edge.Connected);
        foreach (var from in board.navGraph.LastNode is { } last ? [last] : board.nodes)
        {
            if (NextStep(from, left) is { } to)
            {
                game.DragThrough([PixelOf(from), PixelOf(to)]);
                return;
            }
        }

        game.Click("Reset");
    }

    private static SphereNode? NextStep(SphereNode at, List<NavGraphEdge> left) => left
        .Find(edge => edge.Touches(at) && (left.Count == 1 || NextStep(edge.Other(at), left.FindAll(other => other != edge)) is not null))
        ?.Other(at);
}
