/*
 * Fills the window with one colour as an overlay painter. The inherited fade drives Opacity, which
 * passes to Alpha; a value above 0 enables the component and 0 disables it, and those two events
 * add it to the overlay and remove it.
 */
namespace Lumarra;

/// <summary>Covers the whole window, interface included. Each scene makes its own on first use.</summary>
public sealed class ScreenFade : Fader, IOverlayPainter
{
    /// <summary>
    /// Its alpha is the opacity itself. Assigning a whole colour bypasses the Alpha setter, so
    /// Enabled stays as it was.
    /// </summary>
    public Color color;

    /// <summary>
    /// A destroyed fader counts as missing, so merely reading this can create an entity.
    /// </summary>
    public static ScreenFade Instance => field = field.Live ?? new Entity("Screen Fader").Add<ScreenFade>();

    public float Alpha
    {
        get => color.A;
        set
        {
            color.A = value;
            Enabled = value > 0;
        }
    }

    int IOverlayPainter.Order => int.MaxValue - 1;

    protected override float Opacity
    {
        get => Alpha;
        set => Alpha = value;
    }

    public static void In(float duration, bool restart = false, bool fixedDuration = false) => In(null, duration, restart, fixedDuration);

    public static void In(Action? Callback, float duration, bool restart = false, bool fixedDuration = false) =>
        Instance.FadeIn(Callback, duration, restart, fixedDuration);

    public static void Out(float duration, bool restart = false, bool fixedDuration = false) => Out(null, duration, restart, fixedDuration);

    public static void Out(Action? Callback, float duration, bool restart = false, bool fixedDuration = false) =>
        Instance.FadeOut(Callback, duration, restart, fixedDuration);

    void IOverlayPainter.Paint(Overlay overlay) => overlay.Fill(new Rect(Vector2.Zero, Screen.Size), color);

    protected override void OnEnable() => Overlay.Add(this);

    protected override void OnDisable() => Overlay.Remove(this);
}
