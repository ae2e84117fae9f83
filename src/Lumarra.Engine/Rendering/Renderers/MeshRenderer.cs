namespace Lumarra.Engine;

/// <summary>Draws a mesh. Renderers of one mesh share a draw call, and so do static objects of one material.</summary>
public sealed class MeshRenderer : Renderer
{
    private Bounds bounds;
    private Stamp boundsStamp;
    private StaticPiece[]?[]? merged;
    private StaticPiece[]?[]? mergedCoarse;
    private Stamp mergedStamp;

    public MeshRenderer() => CastsShadows = true;

    public Mesh? Mesh { get; set; }

    /// <summary>A copy of the mesh with fewer triangles and the same sub-meshes, drawn from <see cref="CoarseDistance"/> on.</summary>
    public Mesh? CoarseMesh { get; set; }

    /// <summary>Metres, scaled like every renderer's distances by the quality's detail.</summary>
    public float CoarseDistance { get; set; } = float.PositiveInfinity;

    public override Bounds LocalBounds => Mesh?.Bounds ?? default;

    public override Bounds Bounds
    {
        get
        {
            if (Mesh is null || boundsStamp != Now)
            {
                (bounds, boundsStamp) = (base.Bounds, Now);
            }

            return bounds;
        }
    }

    internal bool CanMerge => Entity.IsStatic && Mesh is not null;

    private Stamp Now => new(Mesh, Mesh?.Version ?? 0, CoarseMesh, Transform.Version);

    internal void UseMerged(StaticPiece[]?[] pieces, StaticPiece[]?[]? coarse) => (merged, mergedCoarse, mergedStamp) = (pieces, coarse, Now);

    protected internal override void Submit(ViewBuilder view)
    {
        // A static object that moves or changes after all is simply drawn by itself from then on.
        if (merged is not null && mergedStamp != Now)
        {
            (merged, mergedCoarse) = (null, null);
        }

        var far = CoarseMesh is { } coarse && coarse.SubMeshes.Length == Mesh?.SubMeshes.Length && view.IsFartherThan(Bounds, CoarseDistance);
        var (shown, mergedShown) = far ? (CoarseMesh, mergedCoarse) : (Mesh, merged);
        for (var slot = 0; slot < Mesh?.SubMeshes.Length; slot++)
        {
            var overrides = FindOverrides(slot);
            if (overrides is null && merged is not null && mergedShown?[slot] is { } pieces)
            {
                view.DrawMerged(pieces, MaterialAt(slot));
            }
            else
            {
                view.DrawMesh(shown!, slot, MaterialAt(slot), Transform.LocalToWorld, overrides);
            }

            if (MaterialAt(slot).Shading is { Outline: { } outline, MaxDetail: >= Shading.OutlineDetail } && !view.IsShadowMap)
            {
                view.DrawMesh(Mesh, slot, outline, Transform.LocalToWorld);
            }
        }
    }

    protected override void OnCreate()
    {
        if (Entity.IsStatic)
        {
            StaticBatcher.Offer(this);
        }
    }

    // What moves is drawn from its own meshes, near and far, so they are readied as its scene starts rather than in the frame
    // that first shows each. Static ones wait: they are merged, and most are never drawn from their own.
    protected override void OnStart()
    {
        if (!Entity.IsStatic)
        {
            Mesh?.Prepare();
            CoarseMesh?.Prepare();
        }
    }

    private readonly record struct Stamp(Mesh? Mesh, int MeshVersion, Mesh? CoarseMesh, long PoseVersion);
}
