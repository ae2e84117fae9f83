/*
 * Builds and alters the graph by hand, and picks nodes with a ray. Edges name their nodes by
 * position in Nodes, so whatever shifts that list must renumber the edges too. AddEdge links the
 * new edge at once, whereas removals leave the nodes' own edge lists to be rebuilt by Init. Select
 * relies on WorldNodeSize, which Init measures.
 */
namespace Lumarra;

public sealed partial class MazeGraph
{
    public Signal<MazeGraphEdge> OnChanged = new();

    public static MazeGraphEdge CreateEdge() => new();

    public MazeGraphNode AddPoint(Vector3 local)
    {
        // The new node's Id stays 0 until Init; AddEdge looks nodes up by IndexOf and so does not
        // depend on it.
        Nodes.Add(new MazeGraphNode { LocalPosition = local });
        return Nodes[^1];
    }

    public MazeGraphEdge? GetEdge(int a, int b) => Edges.Find(edge => (edge.From, edge.To) == (a, b) || (edge.From, edge.To) == (b, a));

    /// <summary>Null if either node is not of this graph, or they are joined already.</summary>
    public MazeGraphEdge? AddEdge(MazeGraphNode first, MazeGraphNode second)
    {
        int from = Nodes.IndexOf(first), to = Nodes.IndexOf(second);
        if (from < 0 || to < 0 || GetEdge(from, to) is not null)
        {
            return null;
        }

        var edge = new MazeGraphEdge { From = from, To = to };
        Edges.Add(edge);
        Link(edge);
        return edge;
    }

    /// <summary>The nodes' ids and edge lists are stale afterwards, until <see cref="Init"/>.</summary>
    public void Remove(MazeGraphNode node)
    {
        int index = Nodes.IndexOf(node);
        if (index < 0)
        {
            return;
        }

        Nodes.RemoveAt(index);
        Edges.RemoveAll(edge => edge.From == index || edge.To == index);
        foreach (var edge in Edges)
        {
            // Nodes behind the removed one have moved down by one. With node 2 gone, an edge 1-4
            // becomes 1-3.
            edge.From -= edge.From > index ? 1 : 0;
            edge.To -= edge.To > index ? 1 : 0;
        }
    }

    public void Remove(MazeGraphEdge edge) => Edges.Remove(edge);

    public void Clear()
    {
        Nodes.Clear();
        Edges.Clear();
    }

    public void CreateNodeMarkers()
    {
        Utils.ClearChildren(Transform);
        for (int i = 0; i < Nodes.Count; i++)
        {
            Entity.Child($"node {i}", Nodes[i].LocalPosition);
        }
    }

    public void FireOnChanged(MazeGraphEdge edge) => OnChanged.Raise(edge);

    /// <summary>Picks the next node near a ray after the one picked before, so that repeated picks go round overlapping nodes.</summary>
    public Nearest Select(Ray ray, int oldSelected)
    {
        // The search begins one past the old pick and ends on it. Of three nodes with 2 picked,
        // the order is 0, 1, 2; with -1 it is 1, 2, 0.
        int start = Math.Max(oldSelected, 0);
        for (int step = 1; step <= Nodes.Count; step++)
        {
            var node = Nodes[(start + step) % Nodes.Count];
            float distance = (GetWorldPos(node) - ray.Origin).OnPlane(ray.Direction).Length();
            if (distance < WorldNodeSize)
            {
                return new Nearest(node, distance);
            }
        }

        // No node was near enough: the infinite distance says so, and the node is the old pick, or
        // null in an empty graph.
        return new Nearest(Nodes.ElementAtOrDefault(start), float.PositiveInfinity);
    }

    public readonly record struct Nearest(MazeGraphNode? node, float nodeDistance);
}
