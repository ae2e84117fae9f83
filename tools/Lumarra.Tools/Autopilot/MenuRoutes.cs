using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>From the first screen to the fair, by pointer.</summary>
public static class MenuRoutes
{
    /// <summary>Answers the language page and signs in as a guest, where the game asks for either.</summary>
    public static Journey ToMainMenu(this Journey game)
    {
        if (game.Frames(10).IsIn(GameLauncher.FirstScene))
        {
            game.Click("EN", "Continue");
        }

        game.Until(() => game.IsIn(MainMenuScene.Name) || Controls.Has("Play as guest"));
        if (!game.IsIn(MainMenuScene.Name))
        {
            game.Click("Play as guest");
        }

        return game.Until(() => game.IsIn(MainMenuScene.Name) && !Profile.IsUploading);
    }

    public static Journey StartNewGame(this Journey game, Profile.Mode mode) =>
        game.Click("New game", mode == Profile.Mode.Pro ? "Express/Start" : "Guided/Start").Until(() => game.IsIn(FairScene.Name));

    /// <summary>Whether that scene is showing, with the loading screen gone.</summary>
    public static bool IsIn(this Journey game, string scene) => Scenes.Current == scene && !ProgressLoading.IsLoading;
}
