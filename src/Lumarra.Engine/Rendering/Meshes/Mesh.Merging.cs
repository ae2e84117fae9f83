namespace Lumarra.Engine;

public sealed partial class Mesh
{
    // Meshes whose attributes only merged scenery holds. One that outlives its scene takes them back when the scene goes, so that
    // it does not keep that scene's merged scenery alive.
    private static readonly List<WeakReference<Mesh>> HandedOver = [];

    private Merged? merged;

    // Cut ahead for merging into still scenery at one place, until a merge takes it or the mesh changes.
    private ReadyCut? readyCut;

    /// <summary>Whether the attributes that only drawing reads are held by static scenery merged from this mesh, not by itself.</summary>
    internal bool IsHandedOver => merged is not null;

    /// <summary>Whether a cutting made ahead waits for a merge.</summary>
    internal bool IsCutAhead => readyCut is not null;

    /// <summary>
    /// Lets a merged copy of the vertices hold the attributes that only drawing reads, which come back if anyone asks, or if the
    /// mesh is drawn by itself after all. <paramref name="placed"/> says where each vertex lies in <paramref name="copy"/>; one that
    /// no triangle uses lies nowhere, and comes back plain. A mesh that keeps its attributes, or that a packed copy of its own
    /// already holds them for, keeps them where they are.
    /// </summary>
    internal void HandOver(Geometry copy, int[] placed, in Matrix4x4 toWorld)
    {
        var lengths = new Lengths(normals.Length, uvs.Length, colors.Length, finishes.Length);
        if (keepsAttributes || dropped is not null || placed.Length != VertexCount || !lengths.Fit(VertexCount))
        {
            return;
        }

        (merged, dropped) = (new Merged(copy, placed, Matrix4x4.Transpose(toWorld)), lengths);
        (normals, uvs, colors, finishes) = ([], [], [], []);
        HandedOver.Add(new WeakReference<Mesh>(this));
    }

    /// <summary>
    /// Does ahead, on any thread, the work of merging this mesh into still scenery at that place in the world, so that the frame
    /// which merges it there only copies it. Nothing else may use the mesh meanwhile. A change to the mesh forgets it.
    /// </summary>
    public void PrepareMerging(in Matrix4x4 toWorld)
    {
        var cuts = new StaticBatcher.Cutting[SubMeshes.Length];
        for (var slot = 0; slot < cuts.Length; slot++)
        {
            cuts[slot] = StaticBatcher.CutOut(this, slot, toWorld);
        }

        readyCut = new ReadyCut(Version, toWorld, cuts);
    }

    /// <summary>What was cut ahead of each sub-mesh, if that was at this place and the mesh is as it was; only one merge takes it.</summary>
    internal StaticBatcher.Cutting[]? TakeCutAhead(in Matrix4x4 toWorld)
    {
        var ready = readyCut;
        readyCut = null;
        return ready is not null && ready.Version == Version && ready.ToWorld == toWorld && ready.Cuts.Length == SubMeshes.Length ? ready.Cuts : null;
    }

    /// <summary>The meshes handed over to the scenes that are left, apart from those that the next scenes hand over.</summary>
    internal static List<WeakReference<Mesh>> TakeHandedOver()
    {
        List<WeakReference<Mesh>> taken = [.. HandedOver];
        HandedOver.Clear();
        return taken;
    }

    /// <summary>Gives back their attributes to those meshes that outlived the scenes that merged them; true if there were any.</summary>
    internal static bool TakeBack(List<WeakReference<Mesh>> handedOver)
    {
        var any = false;
        foreach (var reference in handedOver)
        {
            if (reference.TryGetTarget(out var mesh) && mesh.merged is not null)
            {
                mesh.Unpack();
                any = true;
            }
        }

        return any;
    }

    // The merged copy lies in the world: its normals are turned back, and its places are this mesh's own.
    private Vertex Restored(int i)
    {
        if (merged!.Placed[i] < 0)
        {
            return new Vertex(Positions[i], default, Pixel.White);
        }

        var vertex = merged.Copy.Vertices[merged.Placed[i]];
        vertex.Position = Positions[i];
        vertex.Normal = Vector3.TransformNormal(vertex.Normal, merged.NormalToLocal).Normalized;
        return vertex;
    }

    private sealed record Merged(Geometry Copy, int[] Placed, Matrix4x4 NormalToLocal);

    private sealed record ReadyCut(int Version, Matrix4x4 ToWorld, StaticBatcher.Cutting[] Cuts);
}
