namespace Lumarra.Engine;

/// <summary>Vertices and triangle indices ready for the graphics device. Clearing keeps the memory for the next filling.</summary>
public sealed class Geometry
{
    private static int count;

    private readonly Buffer<Vertex> vertices = new();
    private readonly Buffer<int> indices = new();

    public ReadOnlySpan<Vertex> Vertices => vertices.Items;

    public ReadOnlySpan<int> Indices => indices.Items;

    public int Version { get; private set; }

    /// <summary>The graphics device's own record of this geometry.</summary>
    public object? DeviceCopy { get; set; }

    internal int Id { get; } = Interlocked.Increment(ref count);

    internal void Clear()
    {
        vertices.Clear();
        indices.Clear();
        Version++;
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
