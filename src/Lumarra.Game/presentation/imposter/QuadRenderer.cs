namespace ZV.SceneImposter;

/// <summary>Draws an imposter's picture, but not for cameras that see the far scenery itself, as those of maps and cut scenes do.</summary>
public sealed class QuadRenderer : Lumarra.Engine.Renderer
{
    public Mesh? Mesh { get; set; }

    public int FarLayer { get; set; }

    public override Bounds LocalBounds => Mesh?.Bounds ?? default;

    protected override void Submit(ViewBuilder view)
    {
        if (Mesh is not null && !view.Camera.Mask.Contains(FarLayer))
        {
            view.DrawMesh(Mesh, 0, Material, Transform.LocalToWorld);
        }
    }
}
