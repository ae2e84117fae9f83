/*
 * Holds the road's nodes and edges and converts between its local space and the world. Edges name
 * their nodes by index, so after an edit Init renumbers the nodes, refills their edge lists and
 * works out control points, lengths and bounds again. The searches and walks over the graph rely
 * on these derived values without refreshing them. OnCreate runs Init, and InitIfNeeded serves
 * callers that may come earlier.
 */
using System.Diagnostics;

namespace ZV.Race;

/// <summary>The road of a ship race: nodes joined by directed Bezier edges, stored in this object's local space.</summary>
public sealed partial class Graph : Component
{
    public readonly List<GraphNode> Nodes = [];
    public readonly List<GraphEdge> Edges = [];
    public Vector3 Size;
    public bool NodeIsTangent;
    public float NodeSize = 0.5f;
    public float SegmentSize = 0.5f;
    public float EdgeSize = 0.5f;
    public float Width = 20;
    public bool debug;

    public event Action<GraphEdge>? OnChanged;

    public bool initialized { get; private set; }

    /// <summary>
    /// Measured in Init, so a later change of Width or of the object's scale shows only after the
    /// next Init.
    /// </summary>
    public float WorldWidth { get; private set; }

    public float WorldNodeSize { get; private set; }

    public float WorldEdgeSize { get; private set; }

    /// <summary>Rebuilds all that derives from the nodes and edges; due after editing them.</summary>
    public void Init()
    {
        long start = Stopwatch.GetTimestamp();
        initialized = true;
        for (int i = 0; i < Nodes.Count; i++)
        {
            Nodes[i].Id = i;
            Nodes[i].InEdges.Clear();
            Nodes[i].OutEdges.Clear();
        }

        // The node lists are emptied first, or a second Init would enter each edge twice. Edges
        // join in list order, which decides the out-edge that getNext takes at a fork.
        Edges.ForEach(Connect);
        (WorldWidth, WorldNodeSize, WorldEdgeSize) = (GetWorldSize(Width), GetWorldSize(NodeSize), GetWorldSize(EdgeSize));
        if (debug)
        {
            Log.Info($"Path init tooks {Stopwatch.GetElapsedTime(start).TotalSeconds:0.0000}");
        }
    }

    /// <summary>
    /// Tests only whether Init has run before, so it does not notice later edits.
    /// </summary>
    public void InitIfNeeded()
    {
        if (!initialized)
        {
            Init();
        }
    }

    /// <summary>
    /// Measures along the stored control points; when a node or tangent has moved, Init must renew
    /// those first.
    /// </summary>
    public void CalculateLength() => Edges.ForEach(edge => edge.Length = GetLength(edge, 0, 1));

    /// <summary>
    /// A Bezier curve stays within the hull of its four control points, so boxes around these
    /// enclose the centre line. GetClosestEdge normally skips an edge whose bounds miss the
    /// position, so stale bounds can hide a road.
    /// </summary>
    public void RecalculateBounds(GraphEdge edge)
    {
        var (start, end) = (StartOf(edge), EndOf(edge));
        edge.Bounds = getBound(start).Including(getBound(end)).Including(getBound(start + edge.Tangent1)).Including(getBound(end - edge.Tangent2));
    }

    public Bounds getBound(Vector3 position) => new(position, new Vector3(2 * Width));

    public void FireOnChanged(GraphEdge edge) => OnChanged?.Invoke(edge);

    public Vector3 GetWorldPos(GraphNode node) => GetWorldPos(node.LocalPosition);

    public Vector3 GetWorldPos(Vector3 localPos) => Transform.PointToWorld(localPos);

    public Vector3 GetLocalPos(Vector3 worldPos) => Transform.PointToLocal(worldPos);

    public Vector3 GetWorldDirection(Vector3 localDirection) => Transform.VectorToWorld(localDirection);

    public Vector3 GetLocalDirection(Vector3 worldDirection) => Transform.VectorToLocal(worldDirection);

    public Quaternion GetWorldRotation(Quaternion localRot) =>
        Quaternion.Look(GetWorldDirection(localRot * Vector3.Forward), GetWorldDirection(localRot * Vector3.Up));

    public Quaternion GetLocalRotation(Quaternion worldRot) =>
        Quaternion.Look(GetLocalDirection(worldRot * Vector3.Forward), GetLocalDirection(worldRot * Vector3.Up));

    /// <summary>
    /// Measured along the right axis, which matters under uneven scale. The sign is lost: -3 gives
    /// the same as 3.
    /// </summary>
    public float GetWorldSize(float localSize) => GetWorldDirection(Vector3.Right * localSize).Length();

    public float GetLocalSize(float worldSize) => GetLocalDirection(Vector3.Right * worldSize).Length();

    /// <summary>Converts a point's position and rotation, but not its width.</summary>
    public void PoseToWorld(EdgePoint point) => (point.Position, point.Rotation) = (GetWorldPos(point.Position), GetWorldRotation(point.Rotation));

    protected override void OnCreate() => Init();

    private Vector3 StartOf(GraphEdge edge) => Nodes[edge.From].LocalPosition;

    private Vector3 EndOf(GraphEdge edge) => Nodes[edge.To].LocalPosition;

    // The length is measured along the control points, so they come first.
    private void Connect(GraphEdge edge)
    {
        (edge.Control1, edge.Control2) = (StartOf(edge) + edge.Tangent1, EndOf(edge) - edge.Tangent2);
        edge.Length = GetLength(edge, 0, 1);
        RecalculateBounds(edge);
        Nodes[edge.From].OutEdges.Add(edge);
        Nodes[edge.To].InEdges.Add(edge);
    }
}
