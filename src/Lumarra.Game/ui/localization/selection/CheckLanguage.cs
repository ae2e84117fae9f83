namespace Lumarra;

/// <summary>Decides where the first scene leads: to the menu, to signing in, or, the first time, to the language page.</summary>
public sealed class CheckLanguage : Component
{
    public string NextScene = "LoginScene";

    /// <summary>The preference that is 1 once a language was chosen. A new version of the game asks again.</summary>
    public static string ChosenKey => "LanguageSelected" + Profile.BundleVersion;

    protected override void OnStart()
    {
        if (ConfigFile.OFFLINE)
        {
            Scenes.Load("MainMenu");
        }
        else if (Preferences.GetInt(ChosenKey) == 1)
        {
            Scenes.Load(NextScene);
        }
        else
        {
            Utils.Create(SelectLanguageGui.TemplateName);
        }
    }
}
