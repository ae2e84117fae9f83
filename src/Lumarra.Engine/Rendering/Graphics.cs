namespace Lumarra.Engine;

/// <summary>The quality settings, and the way from the scene to the host's graphics device.</summary>
public static class Graphics
{
    private static readonly DrawList OnDemand = new();
    private static RenderTarget? captureTarget;

    /// <summary>Null when the game runs headless.</summary>
    public static IGraphicsDevice? Device { get; set; }

    public static GraphicsQuality Quality { get; set; } = GraphicsQuality.High;

    /// <summary>Scales the distances at which renderers appear and disappear.</summary>
    public static float DetailBias { get; set; } = 1;

    /// <summary>The most pixels across that the 3D picture may have; a wider window shows it enlarged. The overlay stays sharp.</summary>
    public static int PictureWidth { get; set; } = int.MaxValue;

    /// <summary>What was gathered last, for counting its draw calls.</summary>
    public static DrawList LastFrame { get; } = new();

    /// <summary>Culls and batches the frame without drawing it. The list is good until the next frame is gathered.</summary>
    public static DrawList Gather(RenderTarget? output = null)
    {
        LastFrame.Begin(isFrame: true, output);
        Camera.SortForDrawing();
        for (var i = 0; i < Camera.All.Count; i++)
        {
            LastFrame.Add(Camera.All[i]);
        }

        LastFrame.Overlay.Paint();
        return LastFrame;
    }

    /// <summary>The screen as it would be drawn now. Without a graphics device it is plain grey.</summary>
    /// <param name="only">A camera to draw alone, without the others and the overlay.</param>
    public static Texture CaptureScreen(Camera? only = null)
    {
        var target = captureTarget = captureTarget?.Size == Screen.Size ? captureTarget : new RenderTarget(Screen.Width, Screen.Height);
        Device?.Draw(only is null ? Gather(target) : GatherAlone(only, target));
        var picture = target.Read();
        foreach (ref var pixel in picture.Pixels)
        {
            pixel = pixel with { A = 255 };
        }

        return picture;
    }

    internal static void Draw(Camera camera)
    {
        if (Device is not null)
        {
            OnDemand.Begin(isFrame: false, null);
            OnDemand.Add(camera);
            Device.Draw(OnDemand);
            OnDemand.Clear();
        }
    }

    private static DrawList GatherAlone(Camera camera, RenderTarget output)
    {
        LastFrame.Begin(isFrame: true, output);
        LastFrame.Add(camera);
        return LastFrame;
    }
}
