/*
 * Turns the visits a search has left behind into corner points. WriteCorners follows the Previous
 * links back from the closest node, reverses them into the trail, and lets FarthestInSight skip
 * the nodes that a straight walk can bypass. It must run before GiveBack, which puts the lender's
 * visits over those it follows.
 */
namespace Lumarra.Engine;

internal sealed partial class PathSearch
{
    private readonly List<int> trail = [];

    /// <summary>Turns a finished search into the points to head for, one after the other.</summary>
    public PathResult WriteCorners(List<Vector3> corners)
    {
        corners.Clear();
        corners.Add(from);
        if (start == NavGrid.None)
        {
            corners.Add(to);
            return PathResult.NoGround;
        }

        trail.Clear();
        for (int node = closest; node != NavGrid.None; node = Visits[node].Previous)
        {
            trail.Add(node);
        }

        trail.Reverse();

        if (!IsInCell(from, grid[start]))
        {
            corners.Add(grid[start].Position);
        }

        for (int corner = FarthestInSight(0); corner < trail.Count - 1; corner = FarthestInSight(corner))
        {
            corners.Add(grid[trail[corner]].Position);
        }

        var end = grid[closest];
        corners.Add(IsInCell(to, end) ? to with { Y = end.Height } : end.Position);
        // A goal with no node near it gives Partial, however close the path ends.
        return goal != NavGrid.None && closestDistance < NavGrid.CellSize / 2 ? PathResult.Complete : PathResult.Partial;
    }

    private static bool IsInCell(Vector3 point, NavNode node) => NavGrid.CellOf(point.X) == node.X && NavGrid.CellOf(point.Z) == node.Z;

    // A short cut may pass through tight places only where the trail was tight itself, so it keeps the trail's distance from walls.
    private int FarthestInSight(int corner)
    {
        int last = trail.Count - 1;
        bool isTight = corner < last && grid[trail[corner + 1]].IsTight;
        int limit = Math.Min(corner + 1, last);
        while (limit < last && grid[trail[limit + 1]].IsTight == isTight)
        {
            limit++;
        }

        // Tries the far end first and backs off by an eighth of the distance, so from corner 0
        // with limit 40 it tests 40, 35, 31, 28. That keeps checks few but can miss a farther
        // clear node.
        for (int next = limit; next > corner + 1; next -= Math.Max(1, (next - corner) / 8))
        {
            if (grid.IsClear(trail[corner], trail[next], isTight))
            {
                return next;
            }
        }

        return Math.Min(corner + 1, last);
    }
}
