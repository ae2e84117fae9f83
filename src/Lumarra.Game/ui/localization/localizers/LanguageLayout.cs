/*
 * Picks the recorded entry for a language and applies it to the object's rectangle and label. On
 * start it notes the label's font, waits for the profile, applies the current language and only
 * then subscribes to language changes. The subscription ends with destruction, not with disabling.
 */
namespace Lumarra;

/// <summary>Gives an object a place and text settings of its own for each language. It follows changes while inactive too.</summary>
public sealed class LanguageLayout : Component
{
    public List<LanguageInfo>? languagesInfo;

    private Font orginalFont = Font.Default;

    public void SwitchLanguage(LanguageCode languageCode)
    {
        if (languagesInfo == null)
        {
            return;
        }

        // Codes must match exactly: AR_QA does not find an entry for AR and falls back to EN.
        var info = InfoFor(languageCode);
        if (info == null)
        {
            Log.Warning($"Language {languageCode} Not found on {Name}");
            info = InfoFor(LanguageCode.EN);
        }

        if (info == null)
        {
            Log.Error($"Language {LanguageCode.EN} Not found on {Name}");
        }
        else
        {
            info.Apply(Entity.UiRect, Get<Label>(), orginalFont);
        }
    }

    /// <summary>Records the present layout as that of the player's language.</summary>
    public void Save()
    {
        var info = InfoFor(Profile.CurrentLanguageCode);
        if (info == null)
        {
            (languagesInfo ??= []).Add(info = new LanguageInfo { languageCode = Profile.CurrentLanguageCode });
        }

        info.Record(Entity.UiRect, Get<Label>());
    }

    protected override void OnStart()
    {
        // Must come before the first Apply, which may replace the label's font; entries without a
        // font use this one.
        orginalFont = Get<Label>()?.Font ?? orginalFont;
        Run(FollowProfile());
    }

    protected override void OnDestroy() => GenericCallBack.OnLanguageChanged -= SwitchLanguage;

    private Steps FollowProfile()
    {
        while (!Profile.loaded)
        {
            yield return Wait.Frame;
        }

        SwitchLanguage(Profile.CurrentLanguageCode);
        GenericCallBack.OnLanguageChanged += SwitchLanguage;
    }

    private LanguageInfo? InfoFor(LanguageCode code) => languagesInfo?.Find(info => info.languageCode == code);
}
