namespace Lumarra;

public static class CanvasExtensions
{
    /// <summary>A world point in a canvas rectangle's own units; z is its depth, negative behind the camera.</summary>
    public static Vector3 WorldToCanvas(this UiRect canvas, Vector3 point, Camera? camera = null)
    {
        var viewport = (camera.Live ?? Camera.Main)?.WorldToViewport(point) ?? Vector3.Back;
        return new Vector3((viewport.XY - canvas.Pivot) * canvas.Area.Size, viewport.Z);
    }
}
