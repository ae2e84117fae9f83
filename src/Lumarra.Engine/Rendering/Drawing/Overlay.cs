namespace Lumarra.Engine;

/// <summary>
/// The 2D triangles of one frame, in screen pixels with y up, drawn as if in the order given. Drawings with the same texture,
/// clip rectangle and material share a draw call, unless something drawn between them overlaps the later one.
/// </summary>
public sealed class Overlay
{
    private static readonly List<IOverlayPainter> Painters = [];

    // A page of panels and text fills some thousands of vertices; the menu's busiest, over eight thousand.
    private readonly Geometry geometry = new(firstVertices: 16384);
    private readonly OverlayCalls pending = new();
    private readonly DrawPass pass = new();

    /// <summary>The calls for all that has been drawn so far.</summary>
    public DrawPass Pass
    {
        get
        {
            Finish();
            return pass;
        }
    }

    /// <summary>Has a painter called for every drawn frame until it is removed.</summary>
    public static void Add(IOverlayPainter painter) => Painters.Add(painter);

    public static void Remove(IOverlayPainter painter) => Painters.Remove(painter);

    public void Draw(
        ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, Texture? texture = null, Rect? clip = null, Material? material = null)
    {
        if (indices.Length == 0)
        {
            return;
        }

        var first = geometry.Vertices.Length;
        vertices.CopyTo(geometry.AddVertices(vertices.Length));
        var (min, max) = Bounds(vertices);
        Begin(texture, clip, material);
        pending.Add(indices, first, min, max);
    }

    /// <summary>Draws quads of four vertices each, in order round the quad.</summary>
    public void DrawQuads(ReadOnlySpan<Vertex> vertices, Texture? texture = null, Rect? clip = null, Material? material = null)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var first = geometry.Vertices.Length;
        vertices.CopyTo(geometry.AddVertices(vertices.Length));
        Begin(texture, clip, material);

        // Each quad finds its own call, so that a label can join other labels past the panels beside it.
        for (var quad = 0; quad + 4 <= vertices.Length; quad += 4)
        {
            var (min, max) = Bounds(vertices.Slice(quad, 4));
            pending.Add(corners, first + quad, min, max);
        }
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
        pending.Clear();
        pass.Clear();
    }

    internal void Paint()
    {
        Ordering.SortStably(Painters, static painter => painter.Order);
        for (var i = 0; i < Painters.Count; i++)
        {
            Log.Guard(static each => each.Painter.Paint(each.Overlay), (Painter: Painters[i], Overlay: this));
        }

        Finish();
    }

    private void Finish()
    {
        if (!pending.IsEmpty)
        {
            pending.Flush(geometry, pass);
        }
    }

    private static (Vector2 Min, Vector2 Max) Bounds(ReadOnlySpan<Vertex> vertices)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var vertex in vertices)
        {
            var position = new Vector2(vertex.Position.X, vertex.Position.Y);
            (min, max) = (Vector2.Min(min, position), Vector2.Max(max, position));
        }

        return (min, max);
    }

    private void Begin(Texture? texture, Rect? clip, Material? material)
    {
        material ??= Material.Flat;
        var state = DrawState.Of(material, null, texture) with { Flags = DrawFlags.TwoSided | DrawFlags.AlwaysOnTop };
        pending.Begin(state, new Instance(Matrix4x4.Identity, material, null, 0), clip);
    }
}
