namespace ZV.Race;

// Finds the nodes and control points that a person building a track points at.
public sealed partial class Graph
{
    /// <summary>The next node on the ray after the one selected before, and a control point of its edges that lies on the ray too.</summary>
    public Nearest Select(Ray worldRay, int oldSelected)
    {
        if (Nodes.Count == 0)
        {
            return new Nearest();
        }

        int start = Maths.Clamp(oldSelected, 0, Nodes.Count - 1);
        var picked = Nodes.Skip(start + 1).Concat(Nodes.Take(start + 1)).FirstOrDefault(node => Off(node.LocalPosition) < WorldNodeSize);
        var result = new Nearest { node = picked ?? Nodes[start], nodeDistance = picked is null ? float.PositiveInfinity : Off(picked.LocalPosition) };
        foreach (var control in ControlsOf(result.node.Edges).Where(control => Off(control.Position) < WorldNodeSize))
        {
            (result.edge, result.control) = (control.Edge, control.End);
        }

        return result;

        float Off(Vector3 localPos) => Util.Distance(worldRay, GetWorldPos(localPos));
    }

    public Nearest GetClosestNode(Vector3 localPos) => Nodes.MinBy(node => node.LocalPosition.Distance(localPos)) is { } closest
        ? new Nearest { node = closest, nodeDistance = closest.LocalPosition.Distance(localPos) }
        : new Nearest();

    public (GraphEdge? Edge, int Control, float Distance) GetClosestControl(Vector3 localPos) => ControlsOf(Edges)
        .Select(control => (Edge: (GraphEdge?)control.Edge, control.End, Distance: control.Position.Distance(localPos)))
        .Prepend((Edge: null, End: -1, Distance: float.PositiveInfinity))
        .MinBy(control => control.Distance);

    public Nearest GetClosestNodeOrControl(Vector3 worldPos)
    {
        var result = GetClosestNode(GetLocalPos(worldPos));
        (result.edge, result.control, float distance) = GetClosestControl(GetLocalPos(worldPos));
        result.node = distance < result.nodeDistance ? null : result.node;
        return result;
    }

    /// <summary>Like <see cref="SqrDist"/>, but by comparing distances rather than following the tangent.</summary>
    public float SqrDistOld(GraphEdge edge, Vector3 localPos)
    {
        var (t, reach) = (0.5f, 0.25f);
        for (int i = 0; i < Bisections; i++, reach /= 2)
        {
            t += sqrMagnitude(PointAt(edge, t - reach), localPos) < sqrMagnitude(PointAt(edge, t + reach), localPos) ? -reach : reach;
        }

        return (float)sqrMagnitude(PointAt(edge, t), localPos);
    }

    private static double sqrMagnitude(Vector3 a, Vector3 b) => Math.Pow(a.X - b.X, 2) + Math.Pow(a.Y - b.Y, 2) + Math.Pow(a.Z - b.Z, 2);

    private IEnumerable<(GraphEdge Edge, int End, Vector3 Position)> ControlsOf(List<GraphEdge> edges) =>
        edges.SelectMany(edge => new[] { (edge, 0, StartOf(edge) + edge.Tangent1), (edge, 1, EndOf(edge) - edge.Tangent2) });

    public sealed class Nearest
    {
        public GraphNode? node;
        public float nodeDistance = float.PositiveInfinity;

        /// <summary>0 for the edge's first control point, 1 for its second, -1 for none.</summary>
        public int control = -1;

        public GraphEdge? edge;
    }
}
