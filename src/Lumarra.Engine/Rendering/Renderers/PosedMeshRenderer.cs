namespace Lumarra.Engine;

/// <summary>
/// Draws one mesh made of rigid parts, each placed by a transform of its own, so that a figure of many moving parts costs one call,
/// and figures of one mesh share that call however they move. Each part is culled, casts its shadow and chooses its coarse copy by
/// its own box, as it would as a renderer of its own.
/// </summary>
public sealed class PosedMeshRenderer : Renderer
{
    private Matrix4x4[] poses = [];

    public PosedMeshRenderer() => CastsShadows = true;

    /// <summary>
    /// A vertex's first texture coordinate is the number of its part, and the triangles come part by part in that order. A coarse
    /// copy may follow, from <see cref="CoarseStart"/> on, whose parts are numbered after the others in the same order.
    /// </summary>
    public Mesh? Mesh { get; set; }

    /// <summary>Where the coarse copy's triangles begin among the indices; 0 when there is none.</summary>
    public int CoarseStart { get; set; }

    /// <summary>Metres from which a part shows its coarse copy, scaled like every renderer's distances by the quality's detail.</summary>
    public float CoarseDistance { get; set; } = float.PositiveInfinity;

    /// <summary>What places each part, in the order of their numbers.</summary>
    public Transform[] Parts { get; set; } = [];

    /// <summary>The box round each part in its own space.</summary>
    public Bounds[] PartBounds { get; set; } = [];

    /// <summary>Which parts cast shadows; all, when left empty.</summary>
    public bool[] PartCastsShadows { get; set; } = [];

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

        var coarse = CoarseStart > 0;
        if (poses.Length != (coarse ? count * 2 : count))
        {
            poses = new Matrix4x4[coarse ? count * 2 : count];
        }

        // A part that is not drawn, or not in the copy that it shows, is folded into a point, which draws nothing.
        var (shown, far) = (0, 0);
        for (var i = 0; i < count; i++)
        {
            var pose = Parts[i].LocalToWorld;
            var box = PartBounds[i].Transformed(pose);
            var casts = !view.IsShadowMap || PartCastsShadows.Length == 0 || PartCastsShadows[i];
            var seen = casts && view.Shows(box, MinDistance, MaxDistance, Material.Fogged);
            var isFar = seen && coarse && view.IsFartherThan(box, CoarseDistance);
            (shown, far) = (shown + (seen ? 1 : 0), far + (isFar ? 1 : 0));
            poses[i] = seen && !isFar ? pose : default;
            if (coarse)
            {
                poses[count + i] = isFar ? pose : default;
            }
        }

        if (shown == 0)
        {
            return;
        }

        var end = Mesh.SubMeshes[0].Length;
        var (first, last) = far == 0 ? (0, coarse ? CoarseStart : end) : far == shown ? (CoarseStart, end) : (0, end);
        view.DrawPosed(Mesh, first, last - first, Material, Transform.LocalToWorld, poses, FindOverrides(0));
    }
}
