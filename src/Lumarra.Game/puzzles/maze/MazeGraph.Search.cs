/*
 * Finds shortest routes with an A* search over the node indices. The queue is ordered by the cost
 * so far plus the straight distance to the goal, and searchFrontier keeps the edge by which each
 * node was last reached, which TraceBack follows home. The work arrays are shared between
 * searches, and Link must have set the edge lengths beforehand.
 */
namespace Lumarra;

public sealed partial class MazeGraph
{
    private readonly IndexedMinQueue open = new();
    private MazeGraphEdge?[] searchFrontier = [];
    private float[] gCosts = [];

    /// <summary>The world positions along the shortest route, both ends included; none if there is no route.</summary>
    public List<Vector3> FindPath(int start, int goal)
    {
        if (gCosts.Length != Nodes.Count)
        {
            (searchFrontier, gCosts) = (new MazeGraphEdge?[Nodes.Count], new float[Nodes.Count]);
        }

        Array.Fill(gCosts, float.PositiveInfinity);
        gCosts[start] = 0;
        open.Clear();
        open.Set(start, 0);
        while (open.TryTake(out int at))
        {
            // Lengths are straight distances in local space, as is the estimate, so the estimate
            // cannot exceed the way left and the first arrival is the shortest.
            if (at == goal)
            {
                return TraceBack(start, goal);
            }

            foreach (var edge in Nodes[at].Edges)
            {
                int next = edge.Other(at);
                if (gCosts[at] + edge.Length < gCosts[next])
                {
                    (gCosts[next], searchFrontier[next]) = (gCosts[at] + edge.Length, edge);
                    open.Set(next, gCosts[next] + Vector3.Distance(Nodes[next].LocalPosition, Nodes[goal].LocalPosition));
                }
            }
        }

        return [];
    }

    /// <summary>The route between the edges nearest to two world points; null in a graph without edges.</summary>
    public List<Vector3>? FindPath(Vector3 from, Vector3 to)
    {
        // One point serves both lookups, since just the returned edges matter. The route runs from
        // the first edge's From to the last edge's To.
        var point = new EdgePoint();
        if (GetClosestEdge(GetLocalPos(from), point) is { } first && GetClosestEdge(GetLocalPos(to), point) is { } last)
        {
            return FindPath(first.From, last.To);
        }

        Log.Error("Graph is empty");
        return null;
    }

    private List<Vector3> TraceBack(int start, int goal)
    {
        List<Vector3> route = [GetWorldPos(Nodes[goal])];
        // Entries left from earlier searches do no harm: each node on this chain was written
        // during the current one. If start is the goal, the route is that single position.
        for (int at = goal; at != start;)
        {
            at = searchFrontier[at]!.Other(at);
            route.Add(GetWorldPos(Nodes[at]));
        }

        route.Reverse();
        return route;
    }
}
