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
            .OrderBy(renderer => CellOf(renderer.Bounds.Center));
        var geometries = new Dictionary<Material, Geometry>();
        foreach (var renderer in chosen)
        {
            var coarse = renderer.CoarseMesh is { } mesh && mesh.SubMeshes.Length == renderer.Mesh!.SubMeshes.Length ? mesh : null;
            renderer.UseMerged(Cut(renderer, renderer.Mesh!, geometries), coarse is null ? null : Cut(renderer, coarse, geometries));
        }
    }

    private static StaticPiece[]?[] Cut(MeshRenderer renderer, Mesh mesh, Dictionary<Material, Geometry> geometries)
    {
        var pieces = new StaticPiece[]?[mesh.SubMeshes.Length];
        var toWorld = renderer.Transform.LocalToWorld;
        var ready = mesh.TakeCutAhead(toWorld);
        for (var slot = 0; slot < pieces.Length; slot++)
        {
            if (renderer.MaterialAt(slot) is { IsBlended: false } material)
            {
                ref var geometry = ref CollectionsMarshal.GetValueRefOrAddDefault(geometries, material, out _);
                geometry ??= new Geometry();
                int[] placed;
                pieces[slot] = ready is null ? Append(geometry, mesh, slot, toWorld, out placed) : Append(geometry, ready[slot], out placed);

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
