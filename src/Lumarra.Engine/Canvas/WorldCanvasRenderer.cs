namespace Lumarra.Engine;

/// <summary>Draws the world canvas beside it, which adds this component itself.</summary>
internal sealed class WorldCanvasRenderer : Renderer
{
    private static readonly Material Unlit = new() { Shading = Shading.Unlit, Blending = Blending.Alpha, TwoSided = true };

    private Canvas Canvas => field.Exists ? field : field = Get<Canvas>()!;

    // Twice the rectangle, as children may stick out of it.
    public override Bounds LocalBounds =>
        Canvas.Live?.UiRect.Area is { } area ? new Bounds(new Vector3(area.Center, 0), new Vector3(area.Size * 2, 1)) : default;

    protected internal override void Submit(ViewBuilder view)
    {
        if (!Canvas.Exists || !Canvas.IsLive)
        {
            return;
        }

        var drawn = Canvas.Geometry;
        foreach (var batch in drawn.Batches)
        {
            view.DrawQuads(drawn.VerticesOf(batch), Unlit, Transform.LocalToWorld, batch.Texture);
        }
    }
}
