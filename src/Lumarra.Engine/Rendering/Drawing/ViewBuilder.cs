namespace Lumarra.Engine;

/// <summary>Takes what renderers submit for one camera, or for one of its shadow maps.</summary>
public sealed partial class ViewBuilder
{
    private static readonly DrawState Caster = new(Shading.Unlit, Blending.Opaque, DrawFlags.TwoSided, null);

    // A view of the fair, or of a machine in it, and its shadows hold some thousands of things.
    private readonly DrawQueue opaque = new(firstCapacity: 4096);
    private readonly DrawQueue blended = new();
    private View view = null!;
    private Frustum frustum;
    private float farSquared;

    /// <summary>From how far a shape of one metre is still worth drawing.</summary>
    private float sightPerMetre;

    /// <summary>The same for a renderer's casting a shadow, which costs a call. Merged scenery pays only in triangles.</summary>
    private float casterSightPerMetre;

    private float distanceSquared;
    private int sortingLayer;

    public Camera Camera => view.Camera;

    /// <summary>The camera's place and axes, for things that turn to face it.</summary>
    public Vector3 Eye { get; private set; }

    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    public bool IsShadowMap { get; private set; }

    /// <summary>The eye, or for a parallel view the direction towards the viewer, which tells the faces that are seen.</summary>
    private Vector4 Viewpoint => Camera.Orthographic ? new Vector4(-Camera.Transform.Forward, 0) : new Vector4(Eye, 1);

    /// <summary>Whether this camera's picture gets real shadows.</summary>
    public bool HasShadows => view.HasShadows;

    /// <summary>Whether the box is farther from the eye than so many metres, scaled by the quality's detail. A map sees all near.</summary>
    public bool IsFartherThan(in Bounds box, float metres)
    {
        var reach = metres * Graphics.Quality.Detail * Graphics.DetailBias;
        return !Camera.Orthographic && box.DistanceSquared(Eye) > reach * reach;
    }

    public void DrawMesh(Mesh mesh, int subMesh, Material material, in Matrix4x4 toWorld, MaterialValues? overrides = null)
    {
        if (!IsShadowMap || !material.IsBlended)
        {
            Add(mesh.Packed(subMesh), material, toWorld, overrides, null);
        }
    }

    /// <summary>
    /// Draws a run of a mesh's first sub-mesh made of rigid parts, each placed by a matrix of its own: the first texture coordinate
    /// of a vertex is the number of its part. Posed meshes take no texture. Instances of one mesh share a call however they move.
    /// </summary>
    public void DrawPosed(
        Mesh mesh, int firstIndex, int indexCount, Material material, in Matrix4x4 toWorld, ReadOnlySpan<Matrix4x4> parts, MaterialValues? overrides = null)
    {
        if (IsShadowMap && material.IsBlended)
        {
            return;
        }

        var first = view.PoseList.Count;
        var rows = view.PoseList.Add(parts.Length * 3);
        for (var i = 0; i < parts.Length; i++)
        {
            var columns = Matrix4x4.Transpose(parts[i]);
            (rows[i * 3], rows[(i * 3) + 1], rows[(i * 3) + 2]) = (columns.X, columns.Y, columns.Z);
        }

        var whole = mesh.Packed(0);
        Add(whole with { First = whole.First + firstIndex, Count = indexCount }, material, toWorld, overrides, null, (first + 1, parts.Length));
    }

    /// <summary>Draws triangles made for this frame. What one renderer submits with one material keeps its order.</summary>
    public void DrawTriangles(
        ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, Material material, in Matrix4x4 toWorld, Texture? texture = null)
    {
        var first = view.Scratch.Vertices.Length;
        Place(vertices, toWorld);
        Add(view.Scratch.AddIndices(indices, first), material, Matrix4x4.Identity, null, texture);
    }

    /// <summary>Draws quads made for this frame: four vertices each, clockwise.</summary>
    public void DrawQuads(ReadOnlySpan<Vertex> vertices, Material material, in Matrix4x4 toWorld, Texture? texture = null)
    {
        Place(vertices, toWorld);
        Add(view.Scratch.CloseQuads(vertices.Length / 4), material, Matrix4x4.Identity, null, texture);
    }

    /// <summary>Draws quads whose world-space vertices the caller writes into the returned span at once.</summary>
    public Span<Vertex> AddQuads(int count, Material material, MaterialValues? overrides = null)
    {
        var vertices = view.Scratch.AddVertices(count * 4);
        Add(view.Scratch.CloseQuads(count), material, Matrix4x4.Identity, overrides, null);
        return vertices;
    }

    internal void DrawMerged(ReadOnlySpan<StaticPiece> pieces, Material material)
    {
        // A shadow is cast by both sides of a face.
        var faces = Graphics.Quality.DropsBackFaces && !IsShadowMap && !material.TwoSided;
        var viewpoint = Viewpoint;
        foreach (ref readonly var piece in pieces)
        {
            var gap = piece.Bounds.DistanceSquared(Eye);
            var reach = piece.ShapeSize * sightPerMetre;
            if ((gap <= farSquared || !material.Fogged) && gap <= reach * reach && frustum.Touches(piece.Bounds))
            {
                Add(faces ? piece.Range.Geometry.AddFacing(piece.Range, viewpoint) : piece.Range, material, Matrix4x4.Identity, null, null);
            }
        }
    }

    private void Place(ReadOnlySpan<Vertex> vertices, in Matrix4x4 toWorld)
    {
        var placed = view.Scratch.AddVertices(vertices.Length);
        for (var i = 0; i < placed.Length; i++)
        {
            placed[i] = vertices[i] with { Position = Vector3.Transform(vertices[i].Position, toWorld) };
        }
    }

    private void Add(in GeometryRange range, Material material, in Matrix4x4 toWorld, MaterialValues? overrides, Texture? texture, (int First, int Parts) pose = default)
    {
        if (range.Count == 0 || (IsShadowMap && (material.IsBlended || material.IsDecal || material.Shading == Shading.Water)))
        {
            return;
        }

        if (IsShadowMap)
        {
            opaque.Add(DrawQueue.ByState(Caster, range), Caster, range, new Instance(toWorld, Material.Default, null, 0) { Pose = new(pose.First, pose.Parts, 0, 0) });
            return;
        }

        var state = DrawState.Of(material, overrides, texture, toWorld.GetDeterminant() < 0);
        var instance = new Instance(toWorld, material, overrides, view.Atmosphere.Night) { Pose = new(pose.First, pose.Parts, 0, 0) };
        if (material.IsBlended)
        {
            blended.Add(DrawQueue.ByDistance(state, range, material.Order + sortingLayer, distanceSquared), state, range, instance);
        }
        else
        {
            opaque.Add(DrawQueue.ByState(state, range, material.Order), state, range, instance);
        }
    }
}
