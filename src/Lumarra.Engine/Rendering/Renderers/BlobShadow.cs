namespace Lumarra.Engine;

/// <summary>A soft dark spot on level ground at the object's place, drawn only where there are no real shadows.</summary>
public sealed class BlobShadow : Renderer
{
    private static readonly Material Shade = new()
    {
        Name = "Blob shadow",
        Shading = Shading.Unlit,
        Blending = Blending.Alpha,
        Texture = Texture.SoftDot,
        IsDecal = true,
        Order = -100,
    };

    public BlobShadow() => MaxDistance = 90;

    public float Radius { get; set; } = 0.9f;

    public float Opacity { get; set; } = 0.5f;

    /// <summary>From the object to the ground.</summary>
    public Vector3 Offset { get; set; } = new(0, 0.03f, 0);

    public override Bounds Bounds => new(Transform.Position + Offset, new Vector3(Radius * 2, 0, Radius * 2));

    protected override Material DefaultMaterial => Shade;

    protected internal override void Submit(ViewBuilder view)
    {
        if (!view.HasShadows)
        {
            var color = new Color(0.04f, 0.07f, 0.16f, Opacity);
            Quads.Write(view.AddQuads(1, Material), Transform.Position + Offset, Vector3.UnitX * Radius, Vector3.UnitZ * Radius, color);
        }
    }
}
