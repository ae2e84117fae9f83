/*
 * Builds and edits a track's nodes and edges. Edges refer to nodes by their index in Nodes, so
 * removing a node renumbers the edges that stay. Nodes in turn list their edges in InEdges and
 * OutEdges, which AddEdge and Flip bring up to date through Connect. The other methods even out
 * joints and widths, or sample the curves into a PolyLine.
 */
using Lumarra;

namespace ZV.Race;

// What a track is built with. Call Init when done.
public sealed partial class Graph
{
    private const float TangentShare = 0.3f;

    public static Quaternion flip(Quaternion rot) => Quaternion.Look(rot * Vector3.Back, rot * Vector3.Up);

    public static GraphEdge CreateEdge() => new();

    public GraphNode AddPoint(Vector3 localPosition)
    {
        Nodes.Add(new GraphNode { LocalPosition = localPosition, IsTangent = NodeIsTangent });
        return Nodes[^1];
    }

    /// <summary>Joins two of the graph's nodes with a straight, level edge; null if they are joined already.</summary>
    public GraphEdge? AddEdge(GraphNode from, GraphNode to)
    {
        var (start, end) = (Nodes.IndexOf(from), Nodes.IndexOf(to));
        // A node that is not in the graph has index -1 and gives null as well.
        if (start < 0 || end < 0 || GetEdge(start, end) is not null)
        {
            return null;
        }

        // Both tangents lie along the line, which keeps it straight; nodes 100 apart get tangents
        // of 30.
        var tangent = (to.LocalPosition - from.LocalPosition) * TangentShare;
        AddEdge(new GraphEdge { From = start, To = end, Width1 = Width, Width2 = Width, Tangent1 = tangent, Tangent2 = tangent });
        return Edges[^1];
    }

    public void AddEdge(GraphEdge edge)
    {
        Edges.Add(edge);
        Connect(edge);
    }

    public GraphEdge? GetEdge(int e1, int e2) => Edges.Find(edge => edge.Joins(e1, e2));

    public void Remove(GraphNode node)
    {
        int index = Nodes.IndexOf(node);
        if (index >= 0)
        {
            Nodes.RemoveAt(index);
            // Has to precede the shift: with node 2 gone, an edge from 3 to 4 becomes 2 to 3, and
            // would then be taken for one of the removed node's.
            Edges.RemoveAll(edge => edge.From == index || edge.To == index);
            Edges.ForEach(edge => (edge.From, edge.To) = (edge.From - (edge.From > index ? 1 : 0), edge.To - (edge.To > index ? 1 : 0)));
        }
    }

    public void Remove(GraphEdge edge) => Edges.Remove(edge);

    public void Clear()
    {
        Nodes.Clear();
        Edges.Clear();
    }

    public void Flip(GraphEdge edge)
    {
        // Comes before From and To are swapped, as they lead to the lists that hold the edge.
        Nodes[edge.From].OutEdges.Remove(edge);
        Nodes[edge.To].InEdges.Remove(edge);
        (edge.From, edge.To) = (edge.To, edge.From);
        (edge.localRot1, edge.localRot2) = (flip(edge.localRot2), flip(edge.localRot1));
        (edge.localScale1, edge.localScale2) = (edge.localScale2, edge.localScale1);
        Connect(edge);
    }

    public void FlipEdges() => Edges.ForEach(Flip);

    public void SetWidths() => Edges.ForEach(edge => edge.Width1 = edge.Width2 = Width);

    /// <summary>Takes the kink out of the road at every tangent node: both edges get one frame there.</summary>
    public void FixTangents()
    {
        foreach (var node in Nodes)
        {
            // Only a node with exactly one edge in and one out qualifies; a fork has no single
            // pair to even out.
            if (node is { IsTangent: true, InEdges: [var arriving], OutEdges: [var leaving] })
            {
                arriving.Tangent2 = leaving.Tangent1 = (arriving.Tangent2 + leaving.Tangent1) / 2;
                arriving.localRot2 = leaving.localRot1 = Quaternion.BlendLinear(arriving.localRot2, leaving.localRot1, 0.5f);
            }
        }
    }

    public void RecalculateBounds() => Size = Bounds.Around([Transform.Position, .. Nodes.Select(node => node.LocalPosition)]).Extents;

    public void CreateNodeMarkers()
    {
        // Removes the graph's other children too, such as the line from GetPolyLine.
        Utils.ClearChildren(Transform);
        for (int i = 0; i < Nodes.Count; i++)
        {
            Entity.Child($"node {i}", Nodes[i].LocalPosition);
        }
    }

    /// <summary>Samples all edges into one closed chain, on a new child.</summary>
    public PolyLine GetPolyLine(float segmentLength)
    {
        var line = Entity.Child("polyline").Add<PolyLine>();
        // Chains the edges in the order of Edges, so that has to be their order round the lap. An
        // edge leaves its end out because the next one starts there.
        Edges.ForEach(edge => line.Add(GetPolyLine(edge, segmentLength), addEdges: true));
        if (line.Nodes is [var first, ..])
        {
            line.Add([first.LocalPosition], addEdges: true);
        }

        return line;
    }

    /// <summary>Points along an edge, without its end.</summary>
    public List<Vector3> GetPolyLine(GraphEdge edge, float segmentLength)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(segmentLength);
        List<Vector3> points = [];
        // An edge 100 long with segments of 30 gives points at 0, 0.3, 0.6 and 0.9, which leaves a
        // shorter last stretch. A segment of 0 would never advance t, hence the check above.
        for (float t = 0; t < 1; t = GetT(edge, t, segmentLength))
        {
            points.Add(PointAt(edge, t));
        }

        return points;
    }
}
