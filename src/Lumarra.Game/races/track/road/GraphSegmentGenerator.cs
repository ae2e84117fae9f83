using System.Diagnostics;
using Lumarra;

namespace ZV.Race;

/// <summary>Repeats a piece of road along chosen edges, bending each copy to the curve.</summary>
public sealed class GraphSegmentGenerator : Component
{
    /// <summary>The piece to copy, already set up; its object may be inactive.</summary>
    public GraphSegment Segment = null!;

    public Graph path = null!;
    public int[] Edges = [];
    public bool SliceEnd;
    public bool debug;

    private readonly Graph.EdgePoint ep = new();
    private GraphMeshData graphData = null!;
    private int getTCount;

    public List<GraphSegment> segments { get; private set; } = [];

    public void Build()
    {
        long start = Stopwatch.GetTimestamp();
        path.InitIfNeeded();
        graphData = path.GetOrAdd<GraphMeshData>();
        if (graphData.EdgesStart.Length != path.Edges.Count)
        {
            graphData.Setup(path);
        }

        Clear();
        (segments, getTCount) = ([], 0);
        path.Edges.ForEach(pathChanged);
        if (debug)
        {
            Log.Info($"Calculate mesh tooks {Stopwatch.GetElapsedTime(start).TotalSeconds:0.00000} getT count : {getTCount}");
        }
    }

    public void Clear() => Utils.ClearChildren(Transform);

    public void ToggleRefresh() => path.OnChanged += pathChanged;

    public void applyToAllEdges() => Edges = [.. Enumerable.Range(0, path.Edges.Count)];

    public void pathChanged(GraphEdge edge)
    {
        int index = path.Edges.IndexOf(edge);
        if (Edges.Contains(index))
        {
            destroy(edge);
            build(edge, graphData.EdgesStart[index]);
        }
    }

    public void sideGraphChanged(GraphEdge edge) => pathChanged(edge);

    protected override void OnStart() => Build();

    private void build(GraphEdge edge, float startT)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(Segment.Length);
        while (startT < 1)
        {
            float nextT = path.GetT(edge, startT, Segment.Length);
            path.GetCurvePointTransform(edge, startT, ep);
            path.PoseToWorld(ep);
            var piece = Segment.Entity.Clone(ep.Position, ep.Rotation, Entity).Require<GraphSegment>();
            if (nextT > 1 && SliceEnd)
            {
                piece.Slice((1 - startT) / (nextT - startT));
            }

            (piece.Name, piece.edge, piece.t) = (Segment.Name, edge, startT);
            foreach (var holder in piece.meshFilters)
            {
                holder.Mesh = Bind(holder, piece, edge, startT);
            }

            piece.Entity.Active = true;
            segments.Add(piece);
            startT = nextT;
        }
    }

    // A vertex's z becomes a distance along the road, and its x and y offsets in the road's frame there.
    private Mesh Bind(MeshRenderer holder, GraphSegment piece, GraphEdge edge, float t)
    {
        var mesh = holder.Mesh?.Copy() ?? new Mesh();
        var toPiece = piece.Transform.WorldToLocal;
        var holderToPiece = holder.Transform.LocalToWorld * toPiece;
        mesh.Positions = Array.ConvertAll(mesh.Positions, vertex =>
        {
            var point = Vector3.Transform(vertex, holderToPiece);
            path.GetCurvePointTransform(edge, Maths.Clamp01(path.GetT(edge, t, point.Z)), ep);
            path.PoseToWorld(ep);
            return Vector3.Transform(ep.Transform(point with { Z = 0 }), toPiece);
        });
        getTCount += mesh.VertexCount;
        mesh.ComputeNormals();
        return mesh;
    }

    private void destroy(GraphEdge edge)
    {
        segments.FindAll(piece => piece.edge == edge).ForEach(piece => piece.Entity.DestroyNow());
        segments.RemoveAll(piece => !piece.Exists);
    }
}
