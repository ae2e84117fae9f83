/*
 * Compares the screen's safe area with the last one applied, on creation and on each update, and
 * refits the camera's viewport when it differs.
 */
namespace Lumarra;

/// <summary>Keeps its camera's picture within the part of the screen that nothing covers.</summary>
public sealed class CameraSafeArea : Component
{
    public bool DoClear = true;

    private Camera camera = null!;
    private Rect LastSafeArea;

    public Rect GetSafeArea() => Screen.SafeArea;

    public void Refresh()
    {
        if (GetSafeArea() != LastSafeArea)
        {
            ApplySafeArea(GetSafeArea());
        }
    }

    public void ApplySafeArea(Rect area)
    {
        LastSafeArea = area;
        if (DoClear)
        {
            // Has to run before the viewport changes: rendering nothing but black wipes the area
            // drawn so far, so no old picture lingers where the new viewport does not reach.
            var (backdrop, mask) = (camera.Backdrop, camera.Mask);
            (camera.Backdrop, camera.Background, camera.Mask) = (Backdrop.Color, Color.Black, default);
            camera.Render();
            (camera.Backdrop, camera.Mask) = (backdrop, mask);
        }

        // Turns pixels into fractions of the screen: on a height of 2000, a bottom edge at 100 and
        // a height of 1800 become 0.05 and 0.9.
        camera.Viewport = new Rect(area.Min / Screen.Size, area.Size / Screen.Size);
        Log.Info($"New camera safe area applied to {Name}: x={area.X}, y={area.Y}, w={area.Width}, h={area.Height}"
            + $" on full extents w={Screen.Width}, h={Screen.Height}");
    }

    protected override void OnCreate()
    {
        camera = Require<Camera>();
        Refresh();
    }

    protected override void OnUpdate() => Refresh();
}
