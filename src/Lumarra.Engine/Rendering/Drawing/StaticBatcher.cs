using System.Runtime.InteropServices;

namespace Lumarra.Engine;

/// <summary>
/// Copies static meshes that share a material into one world-space geometry. Each renderer keeps its own index ranges there, so it
/// is still culled, hidden and layered by itself, while all that are seen cost one draw call. Large meshes are cut into cells.
/// </summary>
internal static class StaticBatcher
{
    private const float CellSize = 32;

    /// <summary>A mesh that is repeated often is instanced instead, once its copies would add up to this many vertices.</summary>
    private const int InstancingVertices = 20_000;

    private const int InstancingCopies = 8;

    private static readonly List<MeshRenderer> Pending = [];

    public static void Offer(MeshRenderer renderer)
    {
        // A headless game never merges, so the scenes that it has left would pile up here.
        if (Pending.Count == Pending.Capacity)
        {
            Pending.RemoveAll(static waiting => !waiting.Exists);
        }

        Pending.Add(renderer);
    }

    public static void MergePending()
    {
        if (Pending.Count > 0)
        {
            Merge([.. Pending.Where(renderer => renderer.Exists && renderer.CanMerge)]);
            Pending.Clear();
        }
    }

    private static void Merge(List<MeshRenderer> renderers)
    {
        var copies = renderers.CountBy(renderer => renderer.Mesh!).ToDictionary();

        // A few latecomers would gain nothing from a geometry of their own.
        var chosen = renderers
            .Where(renderer => !IsWorthInstancing(renderer.Mesh!, copies[renderer.Mesh!]))
            .Where(renderer => renderers.Count >= InstancingCopies || IsLarge(renderer.Bounds))
            .OrderBy(renderer => CellOf(renderer.Bounds.Center));
        var geometries = new Dictionary<Material, Geometry>();
        foreach (var renderer in chosen)
        {
            var pieces = new StaticPiece[]?[renderer.Mesh!.SubMeshes.Length];
            for (var slot = 0; slot < pieces.Length; slot++)
            {
                if (renderer.MaterialAt(slot) is { IsBlended: false } material)
                {
                    ref var geometry = ref CollectionsMarshal.GetValueRefOrAddDefault(geometries, material, out _);
                    pieces[slot] = Append(geometry ??= new Geometry(), renderer.Mesh, slot, renderer.Transform.LocalToWorld);
                }
            }

            renderer.UseMerged(pieces);
        }
    }

    private static bool IsLarge(Bounds box) => box.Size.Length() > CellSize * 1.5f;

    private static bool IsWorthInstancing(Mesh mesh, int copies) =>
        copies >= InstancingCopies && copies * mesh.VertexCount >= InstancingVertices;

    private static StaticPiece[] Append(Geometry geometry, Mesh mesh, int subMesh, in Matrix4x4 toWorld)
    {
        var first = geometry.Vertices.Length;
        var indices = Place(geometry, mesh, mesh.SubMeshes[subMesh], toWorld);
        var vertices = geometry.Vertices[first..];
        var triangles = MemoryMarshal.Cast<int, Triangle>(indices.AsSpan());
        var cells = new int[triangles.Length];
        var mirrored = toWorld.GetDeterminant() < 0;
        var isLarge = IsLarge(mesh.Bounds.Transformed(toWorld));
        for (var i = 0; i < triangles.Length; i++)
        {
            var (a, b, c) = triangles[i];
            triangles[i] = mirrored ? new Triangle(a, c, b) : triangles[i];
            cells[i] = isLarge ? CellOf((vertices[a].Position + vertices[b].Position + vertices[c].Position) / 3) : 0;
        }

        SortByCell(cells, triangles);
        var pieces = new List<StaticPiece>();
        for (int start = 0, end = 1; end <= cells.Length; end++)
        {
            if (end == cells.Length || cells[end] != cells[start])
            {
                var run = indices.AsSpan((start * 3)..(end * 3));
                pieces.Add(new StaticPiece(geometry.AddIndices(run, first), BoundsOf(vertices, run)));
                start = end;
            }
        }

        return [.. pieces];
    }

    /// <summary>Appends the vertices that the indices use, and gives indices into those.</summary>
    private static int[] Place(Geometry geometry, Mesh mesh, int[] indices, in Matrix4x4 toWorld)
    {
        Matrix4x4.Invert(toWorld, out var toLocal);
        var normalToWorld = Matrix4x4.Transpose(toLocal);
        var numbers = new int[mesh.VertexCount];
        var placed = new int[indices.Length];
        var count = 0;
        for (var i = 0; i < indices.Length; i++)
        {
            if (numbers[indices[i]] == 0)
            {
                numbers[indices[i]] = ++count;
                ref var vertex = ref geometry.AddVertices(1)[0];
                vertex = mesh.VertexAt(indices[i]);
                vertex.Position = Vector3.Transform(vertex.Position, toWorld);
                vertex.Normal = Vector3.TransformNormal(vertex.Normal, normalToWorld).Normalized;
            }

            placed[i] = numbers[indices[i]] - 1;
        }

        return placed;
    }

    // Triangles keep their order within a cell, so that neighbours go on sharing their vertices.
    private static void SortByCell(int[] cells, Span<Triangle> triangles)
    {
        var keys = new long[cells.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            keys[i] = ((long)cells[i] << 32) | (uint)i;
        }

        keys.AsSpan().Sort(triangles);
        Array.Sort(cells);
    }

    private static Bounds BoundsOf(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var index in indices)
        {
            min = Vector3.Min(min, vertices[index].Position);
            max = Vector3.Max(max, vertices[index].Position);
        }

        return Bounds.FromMinMax(min, max);
    }

    private static int CellOf(Vector3 point) => ((int)MathF.Floor(point.Z / CellSize) * 4096) + (int)MathF.Floor(point.X / CellSize);

    private readonly record struct Triangle(int A, int B, int C);
}
