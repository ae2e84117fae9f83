using System.Runtime.InteropServices;

namespace Lumarra.Engine;

/// <summary>
/// Copies static meshes that share a material into one world-space geometry. Each renderer keeps its own index ranges there, so it
/// is still culled, hidden and layered by itself, while all that are seen cost one draw call.
/// Meshes are cut up by place and by the size of their shapes, so that what is out of view or too small to see can be left out.
/// </summary>
internal static partial class StaticBatcher
{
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
            .OrderBy(renderer => CellOf(renderer.Bounds.Center))
            .ToList();
        var geometries = Reserve(chosen);
        foreach (var renderer in chosen)
        {
            var coarse = CoarseOf(renderer);
            renderer.UseMerged(Cut(renderer, renderer.Mesh!, geometries), coarse is null ? null : Cut(renderer, coarse, geometries));
        }

        foreach (var geometry in geometries.Values)
        {
            geometry.Trim();
        }
    }

    private static Mesh? CoarseOf(MeshRenderer renderer) =>
        renderer.CoarseMesh is { } mesh && mesh.SubMeshes.Length == renderer.Mesh!.SubMeshes.Length ? mesh : null;

    // Each material's geometry takes its room at once. Grown by doubling, the fair's largest (20 MB) went through copies that added
    // up to as much again, all garbage, and could keep half of its room empty.
    private static Dictionary<Material, Geometry> Reserve(List<MeshRenderer> chosen)
    {
        var sizes = new Dictionary<Material, (int Vertices, int Indices)>();
        foreach (var renderer in chosen)
        {
            foreach (var mesh in (ReadOnlySpan<Mesh?>)[renderer.Mesh, CoarseOf(renderer)])
            {
                for (var slot = 0; slot < mesh?.SubMeshes.Length; slot++)
                {
                    if (renderer.MaterialAt(slot) is { IsBlended: false } material)
                    {
                        // At most the vertices that its triangles use: how many exactly would take counting.
                        ref var size = ref CollectionsMarshal.GetValueRefOrAddDefault(sizes, material, out _);
                        var indices = mesh.SubMeshes[slot].Length;
                        size = (size.Vertices + Math.Min(mesh.VertexCount, indices), size.Indices + indices);
                    }
                }
            }
        }

        return sizes.ToDictionary(each => each.Key, each => new Geometry(each.Value.Vertices, each.Value.Indices));
    }

    private static StaticPiece[]?[] Cut(MeshRenderer renderer, Mesh mesh, Dictionary<Material, Geometry> geometries)
    {
        var pieces = new StaticPiece[]?[mesh.SubMeshes.Length];
        for (var slot = 0; slot < pieces.Length; slot++)
        {
            if (renderer.MaterialAt(slot) is { IsBlended: false } material)
            {
                ref var geometry = ref CollectionsMarshal.GetValueRefOrAddDefault(geometries, material, out _);
                var toWorld = renderer.Transform.LocalToWorld;
                pieces[slot] = Append(geometry ??= new Geometry(), mesh, slot, toWorld, out var placed);

                // The merged copy holds all that a mesh of one sub-mesh draws with, so the mesh need not hold it too.
                if (pieces.Length == 1)
                {
                    mesh.HandOver(geometry, placed, toWorld);
                }
            }
        }

        return pieces;
    }

    private static bool IsWorthInstancing(Mesh mesh, int copies) =>
        copies >= InstancingCopies && copies * mesh.VertexCount >= InstancingVertices;
}
