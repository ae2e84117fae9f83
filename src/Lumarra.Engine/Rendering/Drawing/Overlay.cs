namespace Lumarra.Engine;

/// <summary>
/// The 2D triangles of one frame, in screen pixels with y up, drawn in the order given. Consecutive drawings with the same
/// texture, clip rectangle and material cost one draw call.
/// </summary>
public sealed class Overlay
{
    private static readonly List<IOverlayPainter> Painters = [];

    private readonly Geometry geometry = new();

    public DrawPass Pass { get; } = new();

    /// <summary>Has a painter called for every drawn frame until it is removed.</summary>
    public static void Add(IOverlayPainter painter) => Painters.Add(painter);

    public static void Remove(IOverlayPainter painter) => Painters.Remove(painter);

    public void Draw(
        ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, Texture? texture = null, Rect? clip = null, Material? material = null)
    {
        var first = geometry.Vertices.Length;
        vertices.CopyTo(geometry.AddVertices(vertices.Length));
        Queue(geometry.AddIndices(indices, first), texture, clip, material);
    }

    /// <summary>Draws quads of four vertices each, in order round the quad.</summary>
    public void DrawQuads(ReadOnlySpan<Vertex> vertices, Texture? texture = null, Rect? clip = null, Material? material = null)
    {
        vertices.CopyTo(geometry.AddVertices(vertices.Length));
        Queue(geometry.CloseQuads(vertices.Length / 4), texture, clip, material);
    }

    /// <summary>Covers a rectangle with a colour, or with a tinted picture.</summary>
    public void Fill(Rect area, Color color, Texture? texture = null)
    {
        var (right, top) = (area.X + area.Width, area.Y + area.Height);
        ReadOnlySpan<Vertex> corners =
        [
            new(new Vector2(area.X, area.Y), Vector2.Zero, color),
            new(new Vector2(area.X, top), Vector2.UnitY, color),
            new(new Vector2(right, top), Vector2.One, color),
            new(new Vector2(right, area.Y), Vector2.UnitX, color),
        ];
        DrawQuads(corners, texture);
    }

    internal void Clear()
    {
        geometry.Clear();
        Pass.Clear();
    }

    internal void Paint()
    {
        Ordering.SortStably(Painters, static painter => painter.Order);
        for (var i = 0; i < Painters.Count; i++)
        {
            Log.Guard(static each => each.Painter.Paint(each.Overlay), (Painter: Painters[i], Overlay: this));
        }
    }

    private void Queue(in GeometryRange range, Texture? texture, Rect? clip, Material? material)
    {
        if (range.Count > 0)
        {
            material ??= Material.Flat;
            var state = DrawState.Of(material, null, texture) with { Flags = DrawFlags.TwoSided | DrawFlags.AlwaysOnTop };
            Pass.Add(state, range, new Instance(Matrix4x4.Identity, material, null, 0), clip);
        }
    }
}
