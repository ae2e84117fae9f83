namespace Lumarra.Engine;

/// <summary>
/// Draws one mesh made of rigid parts, each placed by a transform of its own, so that a figure of many moving parts costs one call,
/// and figures of one mesh share that call however they move. A vertex's first texture coordinate is the number of its part. Each
/// part is culled, and chooses its coarse copy, by its own box, as it would as a renderer of its own.
/// </summary>
public sealed class PosedMeshRenderer : Renderer
{
    private Matrix4x4[] poses = [];
    private Bounds[] boxes = [];

    public PosedMeshRenderer() => CastsShadows = true;

    /// <summary>Its first sub-mesh is seen; <see cref="ShadowSubMesh"/> casts the shadow.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>A copy of the mesh with fewer triangles and the same parts and sub-meshes, which a part shows from <see cref="CoarseDistance"/> on.</summary>
    public Mesh? CoarseMesh { get; set; }

    /// <summary>
    /// Both at once, for a figure whose parts are some near and some far: the parts of <see cref="Mesh"/> with their numbers, then
    /// those of <see cref="CoarseMesh"/> numbered after them. Needed with a coarse copy.
    /// </summary>
    public Mesh? MixedMesh { get; set; }

    /// <summary>Metres, scaled like every renderer's distances by the quality's detail.</summary>
    public float CoarseDistance { get; set; } = float.PositiveInfinity;

    /// <summary>What places each part, in the order of their numbers.</summary>
    public Transform[] Parts { get; set; } = [];

    /// <summary>The box round each part in its own space.</summary>
    public Bounds[] PartBounds { get; set; } = [];

    /// <summary>Which parts cast shadows; all, when left empty.</summary>
    public bool[] PartCastsShadows { get; set; } = [];

    public int ShadowSubMesh { get; set; }

    public override Bounds LocalBounds => Mesh?.Bounds ?? default;

    public override Bounds Bounds
    {
        get
        {
            if (Parts.Length == 0)
            {
                return base.Bounds;
            }

            var box = PartBounds[0].Transformed(Parts[0].LocalToWorld);
            for (var i = 1; i < Parts.Length; i++)
            {
                box = box.Including(PartBounds[i].Transformed(Parts[i].LocalToWorld));
            }

            return box;
        }
    }

    protected internal override void Submit(ViewBuilder view)
    {
        var count = Parts.Length;
        if (Mesh is null || count == 0)
        {
            return;
        }

        if (poses.Length != count * 2)
        {
            (poses, boxes) = (new Matrix4x4[count * 2], new Bounds[count]);
        }

        // A part that is not drawn, or not in this copy, is folded into a point, which draws nothing.
        var (shown, coarse) = (0, 0);
        for (var i = 0; i < count; i++)
        {
            poses[i] = Parts[i].LocalToWorld;
            boxes[i] = PartBounds[i].Transformed(poses[i]);
            var casts = !view.IsShadowMap || PartCastsShadows.Length == 0 || PartCastsShadows[i];
            if (casts && view.Shows(boxes[i], MinDistance, MaxDistance, Material.Fogged))
            {
                shown++;
                var far = CoarseMesh is not null && view.IsFartherThan(boxes[i], CoarseDistance);
                coarse += far ? 1 : 0;
                poses[count + i] = far ? poses[i] : default;
                poses[i] = far ? default : poses[i];
            }
            else
            {
                (poses[i], poses[count + i]) = (default, default);
            }
        }

        if (shown == 0)
        {
            return;
        }

        var (mesh, first, length) = coarse == 0 ? (Mesh, 0, count) : coarse == shown ? (CoarseMesh!, count, count) : (MixedMesh!, 0, count * 2);
        var slot = view.IsShadowMap ? ShadowSubMesh : 0;
        view.DrawPosed(mesh, slot, Material, Transform.LocalToWorld, poses.AsSpan(first, length), FindOverrides(0));
    }
}
