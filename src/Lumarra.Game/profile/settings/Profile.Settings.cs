/*
 * Holds the language, sound and notification settings as entries in the profile store. The
 * language and the switches are stored without a digest and read without a check, while the
 * volumes use both. Setters do not record anything for the server; SaveSettings does that, passing
 * the language and the switches to Add as they stand when it is called.
 */
namespace Lumarra;

public sealed partial class Profile
{
    public const float DefaultMusicVolume = 1;
    public const float DefaultSFXVolume = 1;

    private const string LanguageKey = "CurrentLanguageCode";

    public static LanguageCode CurrentLanguageCode
    {
        // A missing entry and a stored 0 both read as EN.
        get => GetInt(LanguageKey, check: false) is var code and not 0 ? (LanguageCode)code : LanguageCode.EN;
        set
        {
            // The value read before is compared with the one read after, so choosing EN where
            // nothing was stored raises no event.
            LanguageCode before = CurrentLanguageCode;
            SetInt(LanguageKey, (int)value, digest: false);
            if (CurrentLanguageCode != before)
            {
                GenericCallBack.OnLanguageChanged?.Invoke(value);
            }
        }
    }

    /// <summary>The English name of the current language.</summary>
    public static string CurrentLanguage => LanguageCodeUtil.ToLanguageString(CurrentLanguageCode);

    public static bool BackgroundMusic
    {
        get => GetSwitch("BackgroundMusic", true);
        set => SetSwitch("BackgroundMusic", value, GenericCallBack.OnBGMusicSettingChanged);
    }

    public static bool SFXMusic
    {
        get => GetSwitch("SFXMusic", true);
        set => SetSwitch("SFXMusic", value, GenericCallBack.OnSFXMusicSettingChanged);
    }

    public static bool PushNotification
    {
        get => GetSwitch("PushNotification", true);
        set => SetSwitch("PushNotification", value, GenericCallBack.OnPushSettingChanged);
    }

    public static float MusicVolume
    {
        get => GetFloat("MusicVolum", DefaultMusicVolume);
        set => SetFloat("MusicVolum", value);
    }

    public static float SFXVolume
    {
        get => GetFloat("SFXVolume", DefaultSFXVolume);
        set => SetFloat("SFXVolume", value);
    }

    /// <summary>Records the settings that the server keeps.</summary>
    public static void SaveSettings() => Add(new SettingsAction
    {
        language = CurrentLanguage,
        backgroundMusic = BackgroundMusic,
        sfxMusic = SFXMusic,
        pushNotification = PushNotification,
    });

    /// <summary>
    /// Only 1 counts as on. The check must stay off as long as SetSwitch stores no digest, or each
    /// switch would read as its default.
    /// </summary>
    private static bool GetSwitch(string key, bool def) => GetInt(key, def ? 1 : 0, check: false) == 1;

    /// <summary>
    /// The event follows the store, so handlers read the new value, and it is raised even when the
    /// value is unchanged.
    /// </summary>
    private static void SetSwitch(string key, bool value, System.Action? changed)
    {
        SetInt(key, value ? 1 : 0, digest: false);
        changed?.Invoke();
    }
}
