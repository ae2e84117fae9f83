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

    /// <summary>Lays the canvas out and makes what it draws now, so that the frame that shows it has little left to do.</summary>
    public void Prepare() => _ = Geometry;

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
