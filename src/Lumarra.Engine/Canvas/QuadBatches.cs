using System.Runtime.InteropServices;

namespace Lumarra.Engine;

/// <summary>Quads as the renderer takes them, in runs that share a texture.</summary>
internal class QuadBatches
{
    private readonly List<Vertex> vertices = [];
    private readonly List<Batch> batches = [];

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public ReadOnlySpan<Vertex> VerticesOf(in Batch batch) => CollectionsMarshal.AsSpan(vertices).Slice(batch.First, batch.Count);

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    public void Add(in UiQuad quad)
    {
        // Plain quads borrow the solid corner of a glyph page, so that panels and their text go in one batch.
        var last = batches.Count > 0 ? batches[^1].Texture : null;
        var texture = quad.Texture ?? GlyphAtlas.WithSolidCorner(last);
        if (texture != last)
        {
            batches.Add(new Batch(texture, vertices.Count, 0));
        }

        batches[^1] = batches[^1] with { Count = batches[^1].Count + 4 };

        foreach (ref readonly var corner in quad.Corners)
        {
            vertices.Add(new Vertex(corner.Position, quad.Texture is null ? GlyphPage.SolidUv : corner.Uv, corner.Color));
        }
    }

    public readonly record struct Batch(Texture Texture, int First, int Count);
}
