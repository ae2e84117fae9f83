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

    /// <summary>Earns and buys the second body in the skill tree, wears it, and goes to the main menu by the pause menu.</summary>
    public static Journey WearTwoWheelsAndLeave(this Journey game)
    {
        Profile.QuestComplete("Shopping money", 1, 900);
        SkillTree.Instance.GetNode("Single Wheel")!.MaxAvailableLevel = 2;
        SkillTree.Instance.UnlockNode("2 Wheels");
        game.OpenSkillTree().Acquire("Single Wheel", 2).Acquire("2 Wheels").Wear("2 Wheels").Press(Key.Escape).Seconds(0.5f);
        return game.Press(Key.Escape).Click("Main menu", "Yes").Until(() => game.IsIn(MainMenuScene.Name));
    }

    /// <summary>Whether that scene is showing, with the loading screen gone.</summary>
    public static bool IsIn(this Journey game, string scene) => Scenes.Current == scene && !ProgressLoading.IsLoading;
}
