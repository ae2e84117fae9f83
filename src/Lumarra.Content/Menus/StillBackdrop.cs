namespace Lumarra.Content;

/// <summary>
/// On the lowest quality the menu shows the fair as a picture, taken once, with only the robot drawn live in front of it. A
/// software renderer pays for every triangle of the whole fair in every frame, and behind a menu the fair only needs to look right.
/// </summary>
internal sealed class StillBackdrop : Component
{
    /// <summary>How far before the camera the picture hangs: farther than the robot, nearer than the far plane.</summary>
    private const float PictureDistance = 200;

    private static readonly Material PictureMaterial = new()
    {
        Name = "Menu picture",
        Shading = Shading.Unlit,
        Fogged = false,
        TwoSided = true,
    };

    private LayerMask wholeMask;
    private Backdrop wholeBackdrop;
    private MeshRenderer picture = null!;
    private (int Width, int Height) takenAt;

    /// <summary>The menu's camera.</summary>
    public required Camera View { get; init; }

    /// <summary>What moves the camera, which would leave the picture behind.</summary>
    public required ClipPlayer Drift { get; init; }

    /// <summary>The layer of what stays live.</summary>
    public required int LiveLayer { get; init; }

    public bool IsStill { get; private set; }

    protected override void OnStart()
    {
        (wholeMask, wholeBackdrop) = (View.Mask, View.Backdrop);
        var holder = View.Entity.Child("Picture", new Vector3(0, 0, PictureDistance));
        holder.Layer = LiveLayer;
        picture = holder.Add(new MeshRenderer { Mesh = Mesh.Quad, Material = PictureMaterial.Copy(), CastsShadows = false, Enabled = false });
    }

    // Late, so that the picture is taken after the frame's movements and before the frame is drawn.
    protected override void OnLateUpdate()
    {
        var wanted = Graphics.Device is not null && !Graphics.Quality.PixelLighting;
        if (wanted && (!IsStill || takenAt != (Screen.Width, Screen.Height)))
        {
            Take();
        }
        else if (!wanted && IsStill)
        {
            Release();
        }
    }

    private void Take()
    {
        Drift.Enabled = false;
        View.Transform.LocalPosition = Vector3.Zero;
        (View.Mask, View.Backdrop, picture.Enabled) = (wholeMask.Without(LiveLayer), wholeBackdrop, false);
        var taken = Graphics.CaptureScreen(View);

        var size = View.SizeAt(PictureDistance);
        picture.Transform.LocalScale = new Vector3(size.X, size.Y, 1);
        picture.OwnMaterial.Texture = taken;
        (View.Mask, View.Backdrop, picture.Enabled) = (LayerMask.Of(LiveLayer), Backdrop.Color, true);
        (IsStill, takenAt) = (true, (Screen.Width, Screen.Height));
    }

    private void Release()
    {
        (View.Mask, View.Backdrop, picture.Enabled) = (wholeMask, wholeBackdrop, false);
        picture.OwnMaterial.Texture = null;
        Drift.Enabled = true;
        IsStill = false;
    }
}
