/*
 * Searches node by node, taking next the one with the least cost so far plus straight distance to
 * the goal. searchFrontier holds the best edge found into a node, and shortestPathTree the edge by
 * which it was finally taken, from which the route is read backwards. The arrays and the queue are
 * shared by all searches, so Prepare resets them each time.
 */
namespace ZV.Race;

/// <summary>Finds the shortest route along a track's directed edges, by A*.</summary>
public sealed class GraphAI : Component
{
    public Graph graph = null!;

    private readonly IndexedMinQueue open = new();
    private GraphEdge?[] shortestPathTree = [];
    private GraphEdge?[] searchFrontier = [];
    private float[] gCosts = [];

    /// <summary>Empty when the goal cannot be reached.</summary>
    public List<GraphEdge> FindPath(int fromIndex, int toIndex)
    {
        Prepare();
        var goal = graph.Nodes[toIndex].LocalPosition;
        open.Set(fromIndex, 0);
        while (open.TryTake(out int node))
        {
            shortestPathTree[node] = searchFrontier[node];
            if (node == toIndex)
            {
                break;
            }

            foreach (var edge in graph.Nodes[node].OutEdges)
            {
                float cost = gCosts[node] + edge.Length;
                // The start has no edge into it. Without the first test a loop back would give it
                // one, and the walk back from the goal would not end.
                if (edge.To != fromIndex && (searchFrontier[edge.To] is null || (cost < gCosts[edge.To] && shortestPathTree[edge.To] is null)))
                {
                    (gCosts[edge.To], searchFrontier[edge.To]) = (cost, edge);
                    // A cost of 10 plus an edge of 5, with 7 left in a straight line, queues the
                    // node at 22.
                    open.Set(edge.To, cost + graph.Nodes[edge.To].LocalPosition.Distance(goal));
                }
            }
        }

        List<GraphEdge> route = [];
        // The start's entry is null and ends the walk, so equal start and goal give an empty
        // route.
        for (var edge = shortestPathTree[toIndex]; edge is not null; edge = shortestPathTree[edge.From])
        {
            route.Insert(0, edge);
        }

        return route;
    }

    /// <summary>The route between two positions in graph space; null when either is off the road.</summary>
    public GraphPath? FindPath(Vector3 from, Vector3 to)
    {
        if (graph.Nodes.Count == 0)
        {
            Log.Error("Graph is empty");
            return null;
        }

        var (start, end) = (new Graph.EdgePoint(), new Graph.EdgePoint());
        if (graph.GetClosestEdge(from, start) is not { } first || graph.GetClosestEdge(to, end) is not { } last)
        {
            return null;
        }

        var path = new GraphPath(graph) { startT = start.t, endT = end.t };
        path.edges.AddRange(FindPath(first.From, last.To));
        return path;
    }

    private void Prepare()
    {
        Renew(ref shortestPathTree);
        Renew(ref searchFrontier);
        Renew(ref gCosts);
        open.Clear();

        // Resizing keeps old entries, so the slots are cleared too.
        void Renew<T>(ref T[] slots)
        {
            Array.Resize(ref slots, graph.Nodes.Count);
            Array.Clear(slots);
        }
    }
}
