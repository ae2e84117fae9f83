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
        List<GraphSegment> laid = [];
        for (int index = 0; index < path.Edges.Count; index++)
        {
            if (Edges.Contains(index))
            {
                Lay(path.Edges[index], graphData.EdgesStart[index], laid);
            }
        }

        Finish(laid);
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
            List<GraphSegment> laid = [];
            Lay(edge, graphData.EdgesStart[index], laid);
            Finish(laid);
        }
    }

    public void sideGraphChanged(GraphEdge edge) => pathChanged(edge);

    protected override void OnStart() => Build();

    // The copies are placed in turn, and wake in that order once all are bent.
    private void Lay(GraphEdge edge, float startT, List<GraphSegment> laid)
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
            laid.Add(piece);
            startT = nextT;
        }
    }

    // Bending is most of a road's build, and each copy reads only the graph and its own mesh, so the copies are bent side by side.
    // A still copy is cut for merging there too, as it will stand where it is bent.
    private void Finish(List<GraphSegment> laid)
    {
        List<Bend> bends = [];
        foreach (var piece in laid)
        {
            var toPiece = piece.Transform.WorldToLocal;
            foreach (var holder in piece.meshFilters)
            {
                var toWorld = holder.Transform.LocalToWorld;
                bends.Add(new Bend(holder, holder.Mesh?.Copy() ?? new Mesh(), piece.edge!, piece.t, toWorld * toPiece, toPiece, toWorld, holder.Entity.IsStatic));
            }
        }

        // The graph's pose is settled here, so that the workers only read it.
        _ = path.Transform.LocalToWorld;
        Parallel.ForEach(bends, () => new Graph.EdgePoint(), (bend, _, point) =>
        {
            Bind(bend, point);
            return point;
        }, _ => { });
        foreach (var bend in bends)
        {
            bend.Holder.Mesh = bend.Mesh;
            getTCount += bend.Mesh.VertexCount;
        }

        foreach (var piece in laid)
        {
            piece.Entity.Active = true;
            segments.Add(piece);
        }
    }

    // A vertex's z becomes a distance along the road, and its x and y offsets in the road's frame there.
    private void Bind(Bend bend, Graph.EdgePoint point)
    {
        var (mesh, edge, t) = (bend.Mesh, bend.Edge, bend.T);
        var positions = mesh.Positions;
        for (int i = 0; i < positions.Length; i++)
        {
            var vertex = Vector3.Transform(positions[i], bend.HolderToPiece);
            path.GetCurvePointTransform(edge, Maths.Clamp01(path.GetT(edge, t, vertex.Z)), point);
            path.PoseToWorld(point);
            positions[i] = Vector3.Transform(point.Transform(vertex with { Z = 0 }), bend.ToPiece);
        }

        mesh.Positions = positions;
        mesh.ComputeNormals();
        if (bend.IsStill)
        {
            mesh.PrepareMerging(bend.ToWorld);
        }
    }

    private void destroy(GraphEdge edge)
    {
        segments.FindAll(piece => piece.edge == edge).ForEach(piece => piece.Entity.DestroyNow());
        segments.RemoveAll(piece => !piece.Exists);
    }

    private sealed record Bend(
        MeshRenderer Holder, Mesh Mesh, GraphEdge Edge, float T, Matrix4x4 HolderToPiece, Matrix4x4 ToPiece, Matrix4x4 ToWorld, bool IsStill);
}
