namespace Lumarra.Engine;

public sealed partial class Canvas : IOverlayPainter
{
    private CanvasGeometry? geometry;

    /// <summary>What the canvas draws. It is kept from frame to frame until something changes or moves.</summary>
    internal CanvasGeometry Geometry
    {
        get
        {
            LayOut();
            geometry ??= new CanvasGeometry();
            if (Pending != CanvasWork.None || !geometry.IsCurrent(rects))
            {
                Pending = CanvasWork.None;
                geometry.Build(rects, InWorld);
            }

            return geometry;
        }
    }

    void IOverlayPainter.Paint(Overlay overlay)
    {
        var drawn = Geometry;
        foreach (var batch in drawn.Batches)
        {
            overlay.DrawQuads(drawn.VerticesOf(batch), batch.Texture);
        }
    }

    private void StartPainting()
    {
        if (InWorld)
        {
            Entity.GetOrAdd<WorldCanvasRenderer>().MaxDistance = MaxDistance;
        }
        else
        {
            Overlay.Add(this);
        }
    }

    private void StopPainting()
    {
        if (!InWorld)
        {
            Overlay.Remove(this);
        }
    }
}
