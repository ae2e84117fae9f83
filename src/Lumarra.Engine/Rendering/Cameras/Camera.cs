namespace Lumarra.Engine;

/// <summary>Draws what lies along its forward axis, every frame while it is live, to the screen or into a target.</summary>
public sealed partial class Camera : Component
{
    /// <summary>The tag that makes a camera <see cref="Main"/>.</summary>
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> LiveCameras = [];

    /// <summary>The live cameras.</summary>
    public static IReadOnlyList<Camera> All => LiveCameras;

    /// <summary>The first live camera that is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => LiveCameras.Find(static camera => camera.Entity.Tag == MainTag);

    /// <summary>From bottom to top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1500;

    /// <summary>The layers that it draws.</summary>
    public LayerMask Mask { get; set; } = LayerMask.All;

    /// <summary>Its share of the screen or target, from (0, 0) at the lower left to (1, 1).</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>Cameras of a higher order are drawn later, on top.</summary>
    public float Order { get; set; }

    public Backdrop Backdrop { get; set; }

    public Color Background { get; set; } = Color.Black;

    /// <summary>What a <see cref="Backdrop.Picture"/> shows: a picture as large as the view, drawn earlier.</summary>
    public RenderTarget? Picture { get; set; }

    public RenderTarget? Target { get; set; }

    /// <summary>Its own light and sky, in place of the scene's: for previews and maps.</summary>
    public Atmosphere? Atmosphere { get; set; }

    public bool Shadows { get; set; } = true;

    /// <summary>How far shadows reach; shorter is sharper. When unset, it follows the quality and the camera's height.</summary>
    public float? ShadowDistance { get; set; }

    public bool Fog { get; set; } = true;

    /// <summary>Keeps light brighter than white, which makes a richer bloom.</summary>
    public bool Hdr { get; set; }

    /// <summary>Covers this camera's picture, and no other's, by its alpha.</summary>
    public Color Fade { get; set; }

    /// <summary>What scripts have asked for. The built-in effects need none of it.</summary>
    public DepthPictures DepthPictures { get; set; }

    /// <summary>
    /// Whether a picture that it draws into its <see cref="Target"/> may be a frame or so old: such a camera draws only every
    /// <see cref="GraphicsQuality.LaggingInterval"/> frames, and its target shows the last picture in between.
    /// </summary>
    public bool MayLag { get; set; }

    /// <summary>The gathered frame of its last picture, which tells a lagging camera when to draw again.</summary>
    internal long DrawnFrame { get; set; } = -1;

    internal bool IsDueToDraw =>
        !MayLag || Target is null || DrawnFrame < 0 || DrawList.Pictures - DrawnFrame >= Graphics.Quality.LaggingInterval;

    /// <summary>Draws once, now, even when disabled. Does nothing without a graphics device.</summary>
    public void Render() => Graphics.Draw(this);

    // Targets come first, so that the screen shows this frame's picture of them.
    internal static void SortForDrawing() =>
        Ordering.SortStably(LiveCameras, static camera => camera.Target is null ? camera.Order : camera.Order - 10_000);

    protected override void OnEnable() => LiveCameras.Add(this);

    protected override void OnDisable() => LiveCameras.Remove(this);
}
