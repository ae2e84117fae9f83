namespace Lumarra.Content;

/// <summary>What stands round all scenes: the loading screen, the page stack with its alerts, and the language page.</summary>
public sealed class FrameContent : IContentModule
{
    public void Register()
    {
        Scenes.Register(SelectLanguageGui.SceneName, () => new Entity("Routing").Add<CheckLanguage>());
        Scenes.Register(ProgressLoading.EmptyScene, () => { });
        Assets.RegisterTemplate(GuiManager.TemplateName, root => root.Add<GuiManager>());
        LoadingScreen.Register();
        Alerts.Register();
        LanguagePage.Register();
    }
}
