/*
 * Keeps the graphics choices and turns a quality number into an engine level. Most choices live in
 * the profile store, while the screen resolution goes to Preferences. Setting Quality only stores
 * it and raises an event; ApplyEngineQualitySettings is what changes the engine.
 */
namespace Lumarra;

public sealed partial class Profile
{
    private const string QualityKey = "DeviceQuality";

    private static readonly int[] FallbackWidths = [1980, 1600, 1280, 900, 800, 700, 640];

    public static bool Bloom
    {
        get => GetSwitch("Bloom", false);
        set => SetSwitch("Bloom", value, GenericCallBack.OnBloomChanged);
    }

    public static bool DOF
    {
        get => GetSwitch("DOF", false);
        set => SetSwitch("DOF", value, GenericCallBack.OnDOFChanged);
    }

    public static bool MotionBlurr
    {
        get => GetSwitch("MotionBlurr", false);
        set => SetSwitch("MotionBlurr", value, GenericCallBack.OnMotionBlurrChanged);
    }

    public static bool HDR
    {
        get => GetBool("HDR");
        set => SetBool("HDR", value);
    }

    /// <summary>30, 50, 100 or 150, from the lowest quality to the highest.</summary>
    public static int Quality
    {
        get => GetInt(QualityKey, 50);
        set
        {
            // Worked out before the store changes, since Quality would then already return the new
            // value. The key test makes a first choice count even when it equals the default: with
            // nothing stored, setting 50 raises the event, and setting 50 again does not.
            bool changed = !HasKey(QualityKey) || value != Quality;
            SetInt(QualityKey, value);
            if (changed)
            {
                GenericCallBack.OnQualityChanged?.Invoke();
            }
        }
    }

    /// <summary>An index into <see cref="Resolutions"/>. It belongs to the device, not to the user.</summary>
    public static int ScreenResolution
    {
        get => Preferences.GetInt("ScreenResolution");
        set => Preferences.SetInt("ScreenResolution", value);
    }

    /// <summary>The resolutions on offer, widest first.</summary>
    public static IReadOnlyList<Resolution> Resolutions => field ??= ListResolutions();

    public static void ApplyEngineQualitySettings(int quality)
    {
        // Each bound is inclusive, so a number between two tiers takes the higher one. Above Ultra
        // there is no level, and the engine is left as it is.
        int? level = quality switch { <= QualityTier.Low => 0, <= QualityTier.Medium => 1, <= QualityTier.High => 2, <= QualityTier.Ultra => 3, _ => null };
        if (level is null || Graphics.Quality == GraphicsQuality.Level(level.Value))
        {
            return;
        }

        Log.Info("Apply Quality " + quality);
        GuiManager.ShowNativeProgress();
        Graphics.Quality = GraphicsQuality.Level(level.Value);
        GuiManager.HideNativeProgress();
    }

    // A window has no list of modes, so the built-in widths are fitted to its shape.
    private static List<Resolution> ListResolutions()
    {
        // Runs once, at the first use of Resolutions, and the list is then kept, so a later change
        // of the screen's shape does not refit it.
        float aspect = (float)Screen.Height / Screen.Width;
        Log.Info($"======== screen size  w: {Screen.Width} , h : {Screen.Height} aspect : {aspect}");
        // The cast drops the fraction: on a 1920 x 1080 screen the aspect is 0.5625, so width 900
        // gets height 506.
        List<Resolution> list = [.. FallbackWidths.Select(width => new Resolution(width, (int)(width * aspect)))];
        foreach ((int width, int height) in list)
        {
            Log.Info($"========= change resolution ============= {width} : {height}");
        }

        return list;
    }
}
