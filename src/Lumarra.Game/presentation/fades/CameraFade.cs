/*
 * Puts a tint on the Camera of its own object by writing that camera's Fade. The inherited fade
 * routine drives Opacity, which stores the value and shows it at once; each late update shows it
 * again, so values written straight to the public fields arrive too. Static calls go through
 * Instance and, while that is empty, do nothing, callback included.
 */
namespace Lumarra;

/// <summary>Covers the picture of the camera on its object, and no other. The static members act on the fader enabled last.</summary>
public sealed class CameraFade : Fader
{
    public Color color;
    public float alpha;

    public static CameraFade? Instance { get; set; }

    public static Color Color
    {
        get => Instance.Exists ? Instance.Cover : default;
        // Takes only the hue: with Alpha at 0.5, an opaque red is stored as red at 0.5. The camera
        // gets it at the next late update.
        set => Instance.Live?.color = value.WithAlpha(Alpha);
    }

    public static float Alpha
    {
        get => Instance.Live?.alpha ?? 0;
        set => Instance.Live?.Opacity = value;
    }

    protected override float Opacity
    {
        get => alpha;
        set
        {
            alpha = color.A = value;
            Show();
        }
    }

    private Color Cover => color.WithAlpha(alpha);

    public static void In(float duration, bool restart = false, bool fixedDuration = false) => In(null, duration, restart, fixedDuration);

    public static void In(Action? Callback, float duration, bool restart = false, bool fixedDuration = false) =>
        Instance.Live?.FadeIn(Callback, duration, restart, fixedDuration);

    public static void Out(float duration, bool restart = false, bool fixedDuration = false) => Out(null, duration, restart, fixedDuration);

    public static void Out(Action? Callback, float duration, bool restart = false, bool fixedDuration = false) =>
        Instance.Live?.FadeOut(Callback, duration, restart, fixedDuration);

    protected override void OnEnable()
    {
        Instance = this;
        Show();
    }

    protected override void OnLateUpdate() => Show();

    protected override void OnDisable()
    {
        Instance = null;
        Show();
    }

    private void Show() => Get<Camera>()?.Fade = IsLive ? Cover : default;
}
