/*
 * Keeps points and the edges between them, where an edge names its two points by their index in
 * Nodes. Removing a point therefore has to renumber the edges, which Remove does through
 * ReplaceEdges. Edges are immutable records compared by value, so a change puts a new one in the
 * same slot. Bounds is not kept up to date by the edits; RecalculateBounds has to be called after
 * them.
 */
namespace ZV.Race;

/// <summary>Straight edges between points in this object's space: the road's cross-section.</summary>
public sealed class PolyLine : Component
{
    public readonly List<Node> Nodes = [];
    public readonly List<Edge> Edges = [];
    public Bounds Bounds;

    public Node AddPoint(Vector3 localPosition)
    {
        Nodes.Add(new Node { LocalPosition = localPosition });
        return Nodes[^1];
    }

    /// <summary>
    /// With addEdges the first new point is also joined to the last one already there: two points
    /// added to three give the edges 2-3 and 3-4.
    /// </summary>
    public void Add(List<Vector3> positions, bool addEdges)
    {
        foreach (var position in positions)
        {
            AddPoint(position);
            if (addEdges && Nodes.Count > 1)
            {
                Edges.Add(new Edge(Nodes.Count - 2, Nodes.Count - 1));
            }
        }
    }

    /// <summary>
    /// Does nothing when either node is not in the list or the two are already joined, in whichever
    /// direction.
    /// </summary>
    public void AddEdge(Node from, Node to)
    {
        var (start, end) = (Nodes.IndexOf(from), Nodes.IndexOf(to));
        if (start >= 0 && end >= 0 && GetEdge(start, end) is null)
        {
            Edges.Add(new Edge(start, end));
        }
    }

    public Edge? GetEdge(int a, int b) => Edges.Find(edge => edge == new Edge(a, b) || edge == new Edge(b, a));

    public void Remove(Node node)
    {
        int index = Nodes.IndexOf(node);
        if (index >= 0)
        {
            Nodes.RemoveAt(index);
            // Edges at the removed point go before the shift, or with index 2 removed the edge 2-3
            // would turn into 2-2. An edge 3-4 becomes 2-3, and the neighbours are not joined up.
            Edges.RemoveAll(edge => edge.From == index || edge.To == index);
            ReplaceEdges(edge => new Edge(Shifted(edge.From), Shifted(edge.To)));
        }

        int Shifted(int other) => other > index ? other - 1 : other;
    }

    public void Clear()
    {
        Nodes.Clear();
        Edges.Clear();
    }

    public void FlipEdges() => ReplaceEdges(edge => new Edge(edge.To, edge.From));

    public float GetLength(Edge edge) => Nodes[edge.From].LocalPosition.Distance(Nodes[edge.To].LocalPosition);

    public float GetLength() => Edges.Sum(GetLength);

    public Vector3 GetWorldPos(Node node) => GetWorldPos(node.LocalPosition);

    public Vector3 GetWorldPos(Vector3 localPosition) => Transform.PointToWorld(localPosition);

    /// <summary>
    /// The ray is brought into local space, so nodeDistance is in local units, not the world's.
    /// </summary>
    public Nearest GetNearest(Ray worldRay)
    {
        var ray = new Ray(Transform.PointToLocal(worldRay.Origin), Transform.DirectionToLocal(worldRay.Direction));
        return NearestBy(node => Util.Distance(ray, node.LocalPosition));
    }

    public Nearest GetNearest(Vector3 worldPosition) => NearestBy(node => node.LocalPosition.Distance(Transform.PointToLocal(worldPosition)));

    /// <summary>
    /// The origin is included, so the bounds contain it even when the points lie elsewhere or there
    /// are none.
    /// </summary>
    public void RecalculateBounds() => Bounds = Bounds.Around([Vector3.Zero, .. Nodes.Select(node => node.LocalPosition)]);

    /// <summary>
    /// Without points MinBy gives null, and the result is no node at infinite distance.
    /// </summary>
    private Nearest NearestBy(Func<Node, float> distance) => Nodes.MinBy(distance) is { } node ? new(node, distance(node)) : new(null, float.PositiveInfinity);

    private void ReplaceEdges(Func<Edge, Edge> change)
    {
        for (int i = 0; i < Edges.Count; i++)
        {
            Edges[i] = change(Edges[i]);
        }
    }

    public sealed class Node
    {
        public Vector3 LocalPosition;
        public Vector3 Normal;
        public Vector2 UV;
    }

    public sealed record Edge(int From, int To);

    public readonly record struct Nearest(Node? node, float nodeDistance);
}
