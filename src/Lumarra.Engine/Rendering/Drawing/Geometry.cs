namespace Lumarra.Engine;

/// <summary>Vertices and triangle indices ready for the graphics device. Clearing keeps the memory for the next filling.</summary>
public sealed class Geometry
{
    private static int count;

    private readonly Buffer<Vertex> vertices;
    private readonly Buffer<int> indices;

    // The triangles that face a camera, gathered anew each frame: a software renderer sets up every triangle that it is given,
    // one that faces away at half the cost of one that it paints.
    private readonly Buffer<int> facing = new();
    private readonly Buffer<Vector4> planes = new();
    private int planesVersion = -1;
    private long facingPicture = -1;

    public Geometry()
        : this(0)
    {
    }

    /// <summary>One that is filled anew each frame takes room for so many vertices, and for their quads, when first filled.</summary>
    internal Geometry(int firstVertices)
        : this(firstVertices, firstVertices * 3 / 2)
    {
    }

    /// <summary>One that is filled once takes room for all that it will hold when first filled.</summary>
    internal Geometry(int firstVertices, int firstIndices)
    {
        vertices = new(firstVertices);
        indices = new(firstIndices);
    }

    public ReadOnlySpan<Vertex> Vertices => vertices.Items;

    public ReadOnlySpan<int> Indices => indices.Items;

    /// <summary>Indices of the triangles that <see cref="AddFacing"/> has kept this frame, which ranges marked so refer to.</summary>
    public ReadOnlySpan<int> FacingIndices => facing.Items;

    public int Version { get; private set; }

    /// <summary>Whether it is filled anew each frame, when its triangles are not worth sorting by their facing.</summary>
    public bool IsRefilled { get; init; }

    /// <summary>Changes whenever <see cref="FacingIndices"/> do.</summary>
    public int FacingVersion { get; private set; }

    /// <summary>The graphics device's own record of this geometry.</summary>
    public object? DeviceCopy { get; set; }

    internal int Id { get; } = Interlocked.Increment(ref count);

    internal void Clear()
    {
        vertices.Clear();
        indices.Clear();
        Version++;
    }

    /// <summary>Lets go of the room that was taken for it beyond what it holds.</summary>
    internal void Trim()
    {
        vertices.Trim();
        indices.Trim();
    }

    /// <summary>Keeps the vertices, for editing in place, and lets go of the indices.</summary>
    internal Span<Vertex> Reuse()
    {
        indices.Clear();
        Version++;
        return vertices.Items;
    }

    internal Span<Vertex> AddVertices(int amount)
    {
        Version++;
        return vertices.Add(amount);
    }

    internal GeometryRange AddIndices(ReadOnlySpan<int> source, int firstVertex)
    {
        var range = new GeometryRange(this, indices.Count, source.Length);
        var added = indices.Add(source.Length);
        for (var i = 0; i < added.Length; i++)
        {
            added[i] = source[i] + firstVertex;
        }

        Version++;
        return range;
    }

    /// <summary>
    /// Keeps those triangles of a range that face a viewpoint: a place, with a w of 1, or for a parallel view the direction
    /// towards the viewer, with a w of 0. The range that it gives refers to <see cref="FacingIndices"/>, until the next frame.
    /// </summary>
    internal GeometryRange AddFacing(in GeometryRange range, Vector4 viewpoint) => AddFacing(range, [viewpoint], posed: false);

    /// <summary>
    /// The same for a mesh of posed parts, whose vertices carry their part's number in their first coordinate: the viewpoint as
    /// each part sees it, which is zero for a part that is left out.
    /// </summary>
    internal GeometryRange AddFacing(in GeometryRange range, ReadOnlySpan<Vector4> viewpoints, bool posed)
    {
        if (facingPicture != DrawList.Pictures)
        {
            (facingPicture, FacingVersion) = (DrawList.Pictures, FacingVersion + 1);
            facing.Clear();
        }

        var first = facing.Count;
        var kept = facing.Add(range.Count);
        var sides = Planes();
        var count = 0;
        var all = indices.Items.Slice(range.First, range.Count);
        for (var corner = 0; corner < all.Length; corner += 3)
        {
            var viewpoint = posed ? viewpoints[(int)(vertices[all[corner]].Uv.X + 0.5f)] : viewpoints[0];
            if (Vector4.Dot(sides[(range.First + corner) / 3], viewpoint) > 0)
            {
                all.Slice(corner, 3).CopyTo(kept[count..]);
                count += 3;
            }
        }

        facing.Truncate(first + count);
        FacingVersion++;
        return new GeometryRange(this, first, count, IsFacing: true);
    }

    // The plane of each triangle, with its front, where the corners run clockwise as seen from the camera, on the positive side.
    private Span<Vector4> Planes()
    {
        if (planesVersion != Version)
        {
            planes.Clear();
            var all = planes.Add(indices.Count / 3);
            for (var i = 0; i < all.Length; i++)
            {
                var a = vertices[indices[i * 3]].Position;
                var (b, c) = (vertices[indices[(i * 3) + 1]].Position, vertices[indices[(i * 3) + 2]].Position);
                var normal = Vector3.Cross(b - a, c - a);
                all[i] = new Vector4(normal, -Vector3.Dot(normal, a));
            }

            planesVersion = Version;
        }

        return planes.Items;
    }

    /// <summary>Joins the last vertices, four by four, into quads whose corners go round.</summary>
    internal GeometryRange CloseQuads(int quads)
    {
        var first = indices.Count;
        for (var corner = vertices.Count - (quads * 4); corner < vertices.Count; corner += 4)
        {
            AddIndices([0, 1, 2, 0, 2, 3], corner);
        }

        return new GeometryRange(this, first, quads * 6);
    }
}
