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

        // The renderers, their materials and their places are read here, in turn. Placing each mesh in the world and sorting its
        // triangles into pieces, which is most of the work and reads only the mesh and its own room in the geometry, is shared
        // among the processor's cores; the geometry comes out the same as when each mesh was appended in turn.
        var geometries = new Dictionary<Material, Geometry>();
        var cuts = new List<MeshCut>();
        foreach (var renderer in chosen)
        {
            Plan(renderer, renderer.Mesh!, isCoarse: false, geometries, cuts);
            if (CoarseOf(renderer) is { } coarse)
            {
                Plan(renderer, coarse, isCoarse: true, geometries, cuts);
            }
        }

        Parallel.ForEach(cuts, cut => cut.Place());
        foreach (var (geometry, (vertices, indices)) in cuts.GroupBy(cut => cut.Geometry)
            .Select(each => (each.Key, (each.Sum(cut => cut.VertexCount), each.Sum(cut => cut.IndexCount)))))
        {
            geometry.Reserve(vertices, indices);
        }

        cuts.ForEach(cut => cut.TakeRoom());
        Parallel.ForEach(cuts, cut => cut.Fill());
        var next = 0;
        foreach (var renderer in chosen)
        {
            var fine = Cut(renderer, renderer.Mesh!, isCoarse: false, cuts, ref next);
            renderer.UseMerged(fine, CoarseOf(renderer) is { } coarse ? Cut(renderer, coarse, isCoarse: true, cuts, ref next) : null);
        }
    }

    private static Mesh? CoarseOf(MeshRenderer renderer) =>
        renderer.CoarseMesh is { } mesh && mesh.SubMeshes.Length == renderer.Mesh!.SubMeshes.Length ? mesh : null;

    private static void Plan(MeshRenderer renderer, Mesh mesh, bool isCoarse, Dictionary<Material, Geometry> geometries, List<MeshCut> cuts)
    {
        var toWorld = renderer.Transform.LocalToWorld;
        var byCell = IsLarge(mesh.Bounds.Transformed(toWorld));
        var ahead = mesh.TakeCutAhead(toWorld);
        for (var slot = 0; slot < mesh.SubMeshes.Length; slot++)
        {
            if (renderer.MaterialAt(slot) is { IsBlended: false } material)
            {
                ref var geometry = ref CollectionsMarshal.GetValueRefOrAddDefault(geometries, material, out _);
                cuts.Add(new MeshCut(renderer, isCoarse, geometry ??= new Geometry(), mesh, slot, toWorld, byCell, ahead?[slot]));
            }
        }
    }

    private static StaticPiece[]?[] Cut(MeshRenderer renderer, Mesh mesh, bool isCoarse, List<MeshCut> cuts, ref int next)
    {
        var pieces = new StaticPiece[]?[mesh.SubMeshes.Length];
        for (; next < cuts.Count && cuts[next].Owner == renderer && cuts[next].IsCoarse == isCoarse; next++)
        {
            var cut = cuts[next];
            pieces[cut.SubMesh] = cut.Pieces;

            // The merged copy holds all that a mesh of one sub-mesh draws with, so the mesh need not hold it too.
            if (pieces.Length == 1)
            {
                mesh.HandOver(cut.Geometry, cut.Placed, cut.ToWorld);
            }
        }

        return pieces;
    }

    private static bool IsWorthInstancing(Mesh mesh, int copies) =>
        copies >= InstancingCopies && copies * mesh.VertexCount >= InstancingVertices;
}
