using static Lumarra.LanguageCode;

namespace Lumarra;

/// <summary>The language page: the first thing a new player sees, and later a screen opened from the settings.</summary>
public sealed class SelectLanguageGui : Component
{
    public const string SceneName = "SelectLanguage";
    public const string TemplateName = "SelectLanguage";
    public const string ScreenName = "select_language_gui";

    private static readonly LanguageCode[] systemLanguages = [AR, ZH, DA, EN, FR, DE, ID, IT, JA, KO, PL, RU, ES, TR, VI];

    public List<LanguageButton> buttons = [];
    public Entity continueButton = null!;
    public string nextScene = "LoginScene";

    // Outlives its page: all that matters later is whether anything was ever chosen.
    private static bool hasSelected;

    public static SelectLanguageGui? Instance { get; private set; }

    /// <summary>The player's language without its region; English if there is none.</summary>
    public static LanguageCode BaseCode =>
        LanguageCodeUtil.ToLanguageCode(Profile.CurrentLanguageCode.ToLanguageString()) is not N and var code ? code : EN;

    private static bool IsFirstScene => Scenes.Current == SceneName;

    /// <summary>The name of a language's flag among the sprites.</summary>
    public static string FlagName(LanguageCode code) => "languages/" + code;

    public void SetLanguage(LanguageCode code)
    {
        if (IsFirstScene)
        {
            SelectLanguage(code);
        }
        else
        {
            SelectLanguageFromProfile(code);
        }
    }

    public void SelectLanguage(LanguageCode code)
    {
        if (ButtonFor(code) is not { } button)
        {
            Log.Error("Can not find language gui for " + code);
        }
        else if (button.language == code)
        {
            SelectLanguage(button);
        }
        else
        {
            Log.Info("Group language found");
            SelectLanguageSubLanguage(button, button.languages.IndexOf(code));
        }
    }

    public void SelectLanguage(LanguageButton button) => Select(button, button.language);

    public void SelectLanguageSubLanguage(LanguageButton button, int index) => Select(button, button.languages[index]);

    public void SelectLanguageFromProfile(LanguageCode code)
    {
        Store(code);
        if (ButtonFor(code) is { } button)
        {
            Remember(button);
        }
        else
        {
            Log.Error("not able to find button of code " + code);
        }
    }

    public void selectSystemLanguage()
    {
        if (systemLanguages.Contains(SystemLanguage.Code))
        {
            SelectLanguage(SystemLanguage.Code);
        }
    }

    public void HighlightSelectedLanguage() => ButtonFor(BaseCode)?.Highlight(true);

    public void OnContinueClicked()
    {
        if (!hasSelected)
        {
            Log.Error("No Language selected");

            // What the page shows as chosen stands, as it may when an earlier start got no further than this.
            SelectLanguage(ButtonFor(BaseCode)?.language ?? EN);
        }

        Preferences.SetInt(CheckLanguage.ChosenKey, 1);
        Scenes.Load(nextScene);
    }

    /// <summary>The page opened from elsewhere has chosen as soon as a language was clicked, so leaving it has nothing to finish.</summary>
    public void OnContinueClickedFromProfile()
    {
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        HighlightSelectedLanguage();
        continueButton.SetActive(IsFirstScene);
    }

    private LanguageButton? ButtonFor(LanguageCode code) =>
        buttons.Find(button => button.language == code) ?? buttons.Find(button => button.languages.Contains(code));

    private void Select(LanguageButton chosen, LanguageCode code)
    {
        Log.Info($"language {code} selected ");
        Store(code);
        buttons.ForEach(button => button.Highlight(button == chosen));
        Remember(chosen);
    }

    private static void Store(LanguageCode code)
    {
        if (code != N)
        {
            Profile.CurrentLanguageCode = code;
        }
    }

    private static void Remember(LanguageButton button)
    {
        hasSelected = true;
        if (button.flag.Exists)
        {
            Find.First<ChangeLanguageButton>()?.ChangeTexture(button.flag);
        }
    }
}
