/*
 * Fills the settings controls from Profile and writes the player's changes back to it. OnEnable
 * subscribes to the account and language events, sets the simple toggles at once and starts
 * FillChoices, which fills the rest after a short wait and then sets ready. Until then the
 * graphics and language handlers ignore their toggles. OnDisable ends the subscriptions and saves.
 */
namespace Lumarra;

/// <summary>The settings page. Its controls edit the profile at once; hiding it saves and logs the settings.</summary>
public sealed partial class UISettingPage : Component
{
    private const float FillDelay = 0.2f;

    public Toggle bgMusic = null!;
    public Toggle sfxMusic = null!;
    public Toggle? pushNotifications;
    public Mixer audioMixer = Mixer.Main;
    public Toggle low = null!;
    public Toggle medium = null!;
    public Toggle high = null!;
    public Toggle ultra = null!;
    public Toggle? hdr;
    public DropDown? Resolution;
    public ToggleGroup? languageGroup;

    /// <summary>False while the page fills its own controls, which must not write the profile back.</summary>
    public bool ready { get; private set; }

    public static void OnHDRChanged(bool on) => Profile.HDR = on;

    public static void OnPushSettingChanged(bool on) => Profile.PushNotification = on;

    public static void OnHelp() => ServerConfig.GVariable.OpenUrl("HelpUrl", ConfigFile.HelpPageURL);

    public void OnBGMusicChanged(bool on)
    {
        Profile.BackgroundMusic = on;
        SoundSwitches.Apply(audioMixer);
    }

    public void OnSFXChanged(bool on)
    {
        Profile.SFXMusic = on;
        SoundSwitches.Apply(audioMixer);
    }

    public void OnGraphicsSettingsChanged(Toggle toggle)
    {
        // The toggle that goes off when another is chosen is ignored, so one choice writes the
        // quality once.
        if (!ready || !toggle.IsOn)
        {
            return;
        }

        // Whatever toggle is not low, medium or high counts as ultra.
        Profile.Quality = toggle == low ? QualityTier.Low : toggle == medium ? QualityTier.Medium : toggle == high ? QualityTier.High : QualityTier.Ultra;
        Profile.ApplyEngineQualitySettings(Profile.Quality);
        Log.Info($" =========== select quality =============== {Profile.Quality}");
        // Comes last, when the profile already holds the new tier.
        Find.All<SetQuality>().ForEach(applier => applier.setQuality());
    }

    public void OnLanguageChanged(Toggle toggle)
    {
        if (ready && toggle.IsOn)
        {
            Profile.CurrentLanguageCode = toggle.Require<UISettingsLanguageButton>().code;
            Log.Info($" ============= Select language ============== {Profile.CurrentLanguageCode}");
        }
    }

    protected override void OnEnable()
    {
        Profile.LinkAccountCallBack += LinkAccountCallBack;
        ShowAccount();
        // The music and push handlers do not check ready, so these toggles are set quietly instead
        // of through IsOn.
        bgMusic.SetQuietly(Profile.BackgroundMusic);
        sfxMusic.SetQuietly(Profile.SFXMusic);
        pushNotifications.Live?.SetQuietly(Profile.PushNotification);
        GenericCallBack.OnLanguageChanged += ShowLanguage;
        Run(FillChoices());
    }

    protected override void OnDisable()
    {
        // Undoes the subscriptions of OnEnable; otherwise a hidden page would still be called, and
        // twice after the next opening.
        Profile.LinkAccountCallBack -= LinkAccountCallBack;
        GenericCallBack.OnLanguageChanged -= ShowLanguage;
        Profile.Save();
        // The next opening fills the controls again and needs the handlers quiet until it is done.
        ready = false;
        Profile.SaveSettings();
    }

    /// <summary>
    /// The quality toggle is the first whose tier is not below the stored one, and a tier above
    /// High gives ultra. It and the language toggle are set through IsOn, which is why ready must
    /// stay false until both are done.
    /// </summary>
    private Steps FillChoices()
    {
        yield return Wait.RealSeconds(FillDelay);
        (Profile.Quality switch { <= QualityTier.Low => low, <= QualityTier.Medium => medium, <= QualityTier.High => high, _ => ultra }).IsOn = true;
        hdr.Live?.SetQuietly(Profile.HDR);
        // The options keep the order of Profile.Resolutions, and must be in place before the index
        // below selects one. A size of 1280 by 720 reads "1280 X 720".
        Resolution.Live?.Options = [.. Profile.Resolutions.Select(size => $"{size.Width} X {size.Height}")];
        Resolution.Live?.SetQuietly(ScreenResolutionQuality.ValidIndex(Profile.ScreenResolution));
        // If no button has this code, the language toggles stay as they are.
        languageGroup.Live?.GetAllInChildren<UISettingsLanguageButton>()
            .Find(button => button.code == SelectLanguageGui.BaseCode)?.Require<Toggle>().IsOn = true;
        ready = true;
    }

    // The language page opened from here changes the language too; the page's own choice must then follow it.
    private void ShowLanguage(LanguageCode code)
    {
        // Before the first fill there is nothing to correct, as FillChoices will read the current
        // BaseCode itself.
        if (!ready)
        {
            return;
        }

        // Not ready while it does so, so that the toggle does not write back a code without its region.
        ready = false;
        languageGroup.Live?.GetAllInChildren<UISettingsLanguageButton>()
            .Find(button => button.code == SelectLanguageGui.BaseCode)?.Require<Toggle>().IsOn = true;
        ready = true;
    }
}
