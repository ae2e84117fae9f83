namespace Lumarra.Content;

/// <summary>Starts the game on a host, which then runs <see cref="GameLoop.Frame"/> and finally <see cref="GameLoop.Stop"/>.</summary>
public static class GameLauncher
{
    public const string FirstScene = "SelectLanguage";

    /// <summary>Begins on other threads what the first screen needs and no window does; called before the window opens.</summary>
    public static void Prepare() => LanguagePage.BeginPainting();

    public static void Start(IHost host, string firstScene = FirstScene)
    {
        GameLoop.Start(host);
        GameContent.Register();
        Startup.BeforeFirstScene();
        Scenes.LoadNow(firstScene);
        Startup.AfterFirstScene();
    }
}
