using System.Runtime.InteropServices;

namespace Lumarra.Engine;

/// <summary>The quads that a visual draws, in its own coordinates. A label has one for each visible character.</summary>
public sealed class UiMesh
{
    private readonly List<UiQuad> quads = [];

    public int Count => quads.Count;

    public Span<UiQuad> Quads => CollectionsMarshal.AsSpan(quads);

    public void Clear() => quads.Clear();

    public void RemoveRange(int first, int count) => quads.RemoveRange(first, count);

    public void Add(in UiQuad quad) => quads.Add(quad);

    public void Add(Rect area, Color color, Texture? texture = null, Rect uv = default) => quads.Add(new UiQuad(
        new UiVertex(area.Min, uv.Min, color),
        new UiVertex(new Vector2(area.Min.X, area.Max.Y), new Vector2(uv.Min.X, uv.Max.Y), color),
        new UiVertex(area.Max, uv.Max, color),
        new UiVertex(new Vector2(area.Max.X, area.Min.Y), new Vector2(uv.Max.X, uv.Min.Y), color),
        texture));

    /// <summary>Has the quads from an index on drawn before the others.</summary>
    internal void SendToBack(int first)
    {
        Quads[..first].Reverse();
        Quads[first..].Reverse();
        Quads.Reverse();
    }

    /// <summary>Adds the part of a quad that lies inside all the half planes.</summary>
    internal void AddClipped(in UiQuad quad, ReadOnlySpan<HalfPlane> planes)
    {
        if (HalfPlane.AllContain(planes, quad.Corners))
        {
            quads.Add(quad);
            return;
        }

        // Each cut adds a corner at most.
        Span<UiVertex> polygon = stackalloc UiVertex[planes.Length + 8];
        Span<UiVertex> spare = stackalloc UiVertex[planes.Length + 8];
        ((ReadOnlySpan<UiVertex>)quad.Corners).CopyTo(polygon);
        int count = 4;
        for (int i = 0; i < planes.Length && count > 2; i++)
        {
            count = planes[i].Cut(polygon[..count], spare);
            spare[..count].CopyTo(polygon);
        }

        for (int i = 1; i < count - 1; i += 2)
        {
            quads.Add(new UiQuad(polygon[0], polygon[i], polygon[i + 1], polygon[Math.Min(i + 2, count - 1)], quad.Texture));
        }
    }
}
