/*
 * Stores the nodes and edges, converts between local and world space, and answers which node or
 * edge lies nearest. Positions and edge lengths are local, so queries given in world space are
 * converted before they are compared. Init, run by OnStart, derives the ids, the nodes' edge
 * lists, the edge lengths and the world pick size from the two lists; call it again after nodes
 * have been removed or moved.
 */
namespace Lumarra;

/// <summary>A maze's corridors as a graph in this object's space, for finding the way through it.</summary>
public sealed partial class MazeGraph : Component
{
    public List<MazeGraphNode> Nodes = [];
    public List<MazeGraphEdge> Edges = [];

    /// <summary>How near a ray must pass to pick a node, in local units.</summary>
    public float NodeSize = 0.5f;

    public bool debug;

    public bool initialized { get; private set; }

    public float WorldNodeSize { get; private set; }

    public void Init()
    {
        var began = Time.Real;
        initialized = true;
        for (int i = 0; i < Nodes.Count; i++)
        {
            Nodes[i].Id = i;
            // Emptied before linking, or a second Init would list each edge twice at its nodes.
            Nodes[i].Edges.Clear();
        }

        Edges.ForEach(Link);
        // Measured once here, so a later change of the object's scale does not reach it until the
        // next Init.
        WorldNodeSize = GetWorldSize(NodeSize);
        if (debug)
        {
            Log.Info($"Path init tooks {Time.Real - began:0.0000}");
        }
    }

    public Vector3 GetWorldPos(MazeGraphNode node) => GetWorldPos(node.LocalPosition);

    public Vector3 GetWorldPos(Vector3 local) => Transform.PointToWorld(local);

    public Vector3 GetLocalPos(Vector3 world) => Transform.PointToLocal(world);

    public Vector3 GetWorldDirection(Vector3 local) => Transform.VectorToWorld(local);

    public float GetWorldSize(float size) => GetWorldDirection(Vector3.Right * size).Length();

    public float GetLocalSize(float size) => Transform.VectorToLocal(Transform.Forward * size).Length();

    public float GetLength(MazeGraphEdge edge) => Vector3.Distance(Nodes[edge.From].LocalPosition, Nodes[edge.To].LocalPosition);

    public Vector3 GetCurvePoint(MazeGraphEdge edge, float t) =>
        Vector3.Blend(Nodes[edge.From].LocalPosition, Nodes[edge.To].LocalPosition, t);

    public MazeGraphNode? GetClosestNode(Vector3 world)
    {
        var local = GetLocalPos(world);
        // MinBy gives null for an empty list of nodes.
        return Nodes.MinBy(node => Vector3.DistanceSquared(node.LocalPosition, local));
    }

    public List<MazeGraphNode> FindNodesInRange(Vector3 world, float radius)
    {
        var local = GetLocalPos(world);
        // The radius is brought into local space as well, so that both sides of the comparison
        // have the same unit. A node exactly at the radius counts.
        float reach = GetLocalSize(radius);
        return Nodes.FindAll(node => Vector3.DistanceSquared(node.LocalPosition, local) <= reach * reach);
    }

    /// <summary>
    /// Fills the caller's point with the nearest place on any edge. In a graph without edges it
    /// returns null and leaves t at -1, the distance infinite and Position as it was.
    /// </summary>
    public MazeGraphEdge? GetClosestEdge(Vector3 local, EdgePoint point)
    {
        (point.t, point.distance, point.edge) = (-1, float.PositiveInfinity, null);
        foreach (var edge in Edges)
        {
            float distance = SqrDist(edge, local, out float t, out var position);
            if (distance < point.distance)
            {
                (point.t, point.distance, point.edge, point.Position) = (t, distance, edge, position);
            }
        }

        return point.edge;
    }

    public float SqrDist(MazeGraphEdge edge, Vector3 local, out float t, out Vector3 position)
    {
        Vector3 from = Nodes[edge.From].LocalPosition, way = Nodes[edge.To].LocalPosition - from;
        // The share of the way at which the point's perpendicular falls, held to the edge's ends.
        // For an edge from (0,0,0) to (4,0,0) and the point (1,3,0), t is 4 / 16 = 0.25, the
        // position (1,0,0) and the result 9. An edge without length takes its From end, which
        // avoids a division by zero.
        t = way.IsNearZero ? 0 : Maths.Clamp01(Vector3.Dot(local - from, way) / way.LengthSquared());
        position = from + way * t;
        return Vector3.DistanceSquared(local, position);
    }

    protected override void OnStart() => Init();

    private void Link(MazeGraphEdge edge)
    {
        edge.Length = GetLength(edge);
        Nodes[edge.From].Edges.Add(edge);
        Nodes[edge.To].Edges.Add(edge);
    }

    /// <summary>A point on an edge, in the graph's space.</summary>
    public sealed class EdgePoint
    {
        public Vector3 Position;
        public MazeGraphEdge? edge;
        public float t;

        /// <summary>Squared.</summary>
        public float distance;
    }
}
