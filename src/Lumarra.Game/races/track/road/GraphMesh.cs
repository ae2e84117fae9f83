/*
 * Turns a road into meshes by laying rings of cross-section points along its edges and joining
 * each pair of rings with triangles. BuildMesh fills subMeshes with one piece per edge, passing
 * the texture's run on from edge to edge, and createEngineMesh then replaces the child objects
 * with new ones made from those pieces. The divided cross-section is kept in polyLine and sideUV;
 * AddRing reads sideUV, so prepareSide has to run before it. The first build happens in OnCreate,
 * and from OnStart on a change to either graph starts another.
 */
using System.Diagnostics;
using Lumarra;

namespace ZV.Race;

/// <summary>Sweeps a cross-section along every edge of a road. Its object must have the same placement as the road's.</summary>
public sealed class GraphMesh : Component
{
    public Graph path = null!;

    /// <summary>The cross-section, read in the world: x to the road's right, y to its up.</summary>
    public Graph sideShape = null!;

    public float SegmentLength = 1;
    public float SideSegmentLength = 1;
    public float UVLength = 2;
    public float SideUVLength = 2;
    public bool Flip;
    public Material? material;
    public bool Show;
    public bool AddCollider;

    private PolyLine? polyLine;
    private float[] sideUV = [];

    public List<SubMesh> subMeshes { get; private set; } = [];

    public void BuildMesh()
    {
        long start = Stopwatch.GetTimestamp();
        path.InitIfNeeded();
        float uvStart = 0;
        subMeshes = [];
        foreach (var edge in path.Edges)
        {
            subMeshes.Add(BuildMesh(edge, ref uvStart));
        }

        Log.Info($"Calculate mesh tooks {Stopwatch.GetElapsedTime(start).TotalSeconds:0.00000}");
        createEngineMesh();
        // Counted from the same start as the figure above, so it includes the calculation.
        Log.Info($"Create mesh tooks {Stopwatch.GetElapsedTime(start).TotalSeconds:0.00000}");
    }

    public SubMesh BuildMesh(GraphEdge edge, ref float uvStart)
    {
        // The loop below moves on by SegmentLength; a step of zero would leave t where it is and
        // never end.
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(SegmentLength);
        var side = prepareSide();
        var section = side.Nodes.ConvertAll(side.GetWorldPos);
        var piece = new SubMesh();
        var (near, far) = (new Graph.EdgePoint(), new Graph.EdgePoint());
        // An edge 2.5 long with a SegmentLength of 1 gets steps of 1, 1 and 0.5: the cap at 1
        // shortens the last step, and a far.t of 1 ends the loop.
        for (float t = 0; t < 1; t = far.t)
        {
            path.GetCurvePointTransform(edge, t, near);
            path.GetCurvePointTransform(edge, MathF.Min(path.GetLocalT(edge, t, SegmentLength), 1), far);
            // Each step adds two rings of its own, so vertices are doubled where steps meet. With
            // three section points the first step fills 0 to 2 and 3 to 5, and section edge (0, 1)
            // gives the triangles (0, 3, 1) and (1, 3, 4).
            var (first, second) = (piece.verts.Count, piece.verts.Count + section.Count);
            AddRing(piece, section, near, uvStart);
            // Measured straight from ring to ring: a step of 1 with a UVLength of 2 adds 0.5 to v.
            uvStart += near.Position.Distance(far.Position) / UVLength;
            AddRing(piece, section, far, uvStart);
            foreach (var (a, b) in side.Edges)
            {
                piece.triangles.Add(new Triangle(first + a, second + a, first + b));
                piece.triangles.Add(new Triangle(first + b, second + a, second + b));
            }
        }

        return piece;
    }

    /// <summary>Gives the pieces true normals in place of the road's up, which suits walls and tubes.</summary>
    public void RecalculateNormals() => GetAllInChildren<MeshRenderer>().ForEach(renderer => renderer.Mesh?.ComputeNormals());

    /// <summary>
    /// The build needs path and sideShape, so both must be set before this runs.
    /// </summary>
    protected override void OnCreate()
    {
        BuildMesh();

        // The window asks for OpenGL 3.3, which always draws instanced.
        Log.Info("supportsInstancing True");
    }

    protected override void OnStart()
    {
        path.OnChanged += pathChanged;
        sideShape.OnChanged += sideGraphChanged;
    }

    protected override void OnDestroy()
    {
        path.OnChanged -= pathChanged;
        sideShape.OnChanged -= sideGraphChanged;
    }

    /// <summary>
    /// One edge's new length shifts the texture on those after it, so the whole road is built
    /// again.
    /// </summary>
    private void pathChanged(GraphEdge edge) => BuildMesh();

    private void sideGraphChanged(GraphEdge edge)
    {
        // prepareSide hands back the kept line while it exists, so without this the rebuild would
        // use the old shape.
        polyLine.Live?.Entity.DestroyNow();
        BuildMesh();
    }

    private PolyLine prepareSide()
    {
        if (polyLine.Exists)
        {
            return polyLine;
        }

        sideShape.InitIfNeeded();
        polyLine = sideShape.GetPolyLine(SideSegmentLength);
        if (Flip)
        {
            polyLine.FlipEdges();
        }

        // SideUVLength is the u reached at the section's far end, whatever its length: a section 8
        // long with a value of 2 gets 0.25 per unit. The loop takes edge i to join nodes i and i +
        // 1, so the line needs more nodes than edges.
        float perUnit = SideUVLength / polyLine.GetLength();
        sideUV = new float[polyLine.Nodes.Count];
        for (int i = 0; i < polyLine.Edges.Count; i++)
        {
            sideUV[i + 1] = sideUV[i] + polyLine.GetLength(polyLine.Edges[i]) * perUnit;
        }

        return polyLine;
    }

    private void AddRing(SubMesh piece, List<Vector3> section, Graph.EdgePoint frame, float v)
    {
        for (int i = 0; i < section.Count; i++)
        {
            piece.verts.Add(frame.Transform(section[i]));
            piece.normals.Add(frame.Rotation * Vector3.Up);
            piece.uv.Add(new Vector2(sideUV[i], v));
        }
    }

    private void createEngineMesh()
    {
        long start = Stopwatch.GetTimestamp();
        // The old pieces go first, or a rebuild would pile up on them. Normals from
        // RecalculateNormals go with them and must be asked for again.
        Utils.ClearChildren(Transform);
        foreach (var piece in subMeshes)
        {
            var child = Entity.Child("subMesh");
            var mesh = new Mesh
            {
                Positions = [.. piece.verts],
                Normals = [.. piece.normals],
                Uvs = [.. piece.uv],
                Triangles = [.. piece.triangles.SelectMany(triangle => new[] { triangle.v1, triangle.v2, triangle.v3 })],
            };
            if (Show)
            {
                child.Add(new MeshRenderer { Mesh = mesh, Materials = material is null ? [] : [material] });
                mesh.Prepare();
            }

            if (AddCollider)
            {
                child.Add(new MeshCollider { Mesh = mesh });
            }
        }

        if (AddCollider)
        {
            Log.Info($"assign physics tooks {Stopwatch.GetElapsedTime(start).TotalSeconds:0.000}");
        }
    }

    public readonly record struct Triangle(int v1, int v2, int v3);

    public sealed class SubMesh
    {
        public readonly List<Vector3> verts = [];
        public readonly List<Vector3> normals = [];
        public readonly List<Vector2> uv = [];
        public readonly List<Triangle> triangles = [];
    }
}
