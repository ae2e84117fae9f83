namespace Lumarra.Engine;

/// <summary>The quality settings, and the way from the scene to the host's graphics device.</summary>
public static class Graphics
{
    private static readonly DrawList Frame = new();
    private static readonly DrawList OnDemand = new();

    /// <summary>Null when the game runs headless.</summary>
    public static IGraphicsDevice? Device { get; set; }

    public static GraphicsQuality Quality { get; set; } = GraphicsQuality.High;

    /// <summary>Scales the distances at which renderers appear and disappear.</summary>
    public static float DetailBias { get; set; } = 1;

    /// <summary>The most pixels across that the 3D picture may have; a wider window shows it enlarged. The overlay stays sharp.</summary>
    public static int PictureWidth { get; set; } = int.MaxValue;

    /// <summary>Culls and batches the frame without drawing it. The list is good until the next frame is gathered.</summary>
    public static DrawList Gather(RenderTarget? output = null)
    {
        Frame.Begin(isFrame: true, output);
        Camera.SortForDrawing();
        for (var i = 0; i < Camera.All.Count; i++)
        {
            Frame.Add(Camera.All[i]);
        }

        Frame.Overlay.Paint();
        return Frame;
    }

    /// <summary>The screen as it would be drawn now, with its overlay. Without a graphics device it is plain grey.</summary>
    public static Texture CaptureScreen()
    {
        var target = new RenderTarget(Screen.Width, Screen.Height);
        Device?.Draw(Gather(target));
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
        }
    }
}
