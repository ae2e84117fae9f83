namespace Lumarra.Content;

/// <summary>
/// On the lowest quality the menu shows the fair as a picture, taken once, with only the robot drawn live in front of it. A
/// software renderer pays for every triangle of the whole fair in every frame, and behind a menu the fair only needs to look right.
/// </summary>
internal sealed class StillBackdrop : Component
{
    private LayerMask wholeMask;
    private Backdrop wholeBackdrop;
    private RenderTarget? picture;

    // The fair's signs follow the language, and the picture with them.
    private bool stale;

    /// <summary>The menu's camera.</summary>
    public required Camera View { get; init; }

    /// <summary>What moves the camera, which would leave the picture behind.</summary>
    public required ClipPlayer Drift { get; init; }

    /// <summary>The layer of what stays live.</summary>
    public required int LiveLayer { get; init; }

    protected override void OnStart() => (wholeMask, wholeBackdrop) = (View.Mask, View.Backdrop);

    protected override void OnEnable() => GenericCallBack.OnLanguageChanged += Outdate;

    protected override void OnDisable() => GenericCallBack.OnLanguageChanged -= Outdate;

    // Late, so that the picture is taken after the frame's movements and before the frame is drawn.
    protected override void OnLateUpdate()
    {
        var wanted = Graphics.Device is not null && !Graphics.Quality.PixelLighting && Screen.Width > 0 && Screen.Height > 0;
        if (wanted && (stale || View.Picture?.Size != Screen.Size))
        {
            Take();
        }
        else if (!wanted && View.Picture is not null)
        {
            Release();
        }
    }

    private void Outdate(LanguageCode code) => stale = true;

    private void Take()
    {
        stale = false;
        Drift.Enabled = false;
        View.Transform.LocalPosition = Vector3.Zero;
        picture = picture?.Size == Screen.Size ? picture : new RenderTarget(Screen.Width, Screen.Height) { Name = "Menu picture", SmoothEdges = false };
        (View.Mask, View.Backdrop, View.Picture, View.Target) = (wholeMask.Without(LiveLayer), wholeBackdrop, null, picture);
        View.Render();
        (View.Mask, View.Backdrop, View.Picture, View.Target) = (LayerMask.Of(LiveLayer), Backdrop.Picture, picture, null);
    }

    private void Release()
    {
        (View.Mask, View.Backdrop, View.Picture) = (wholeMask, wholeBackdrop, null);
        Drift.Enabled = true;
    }
}
