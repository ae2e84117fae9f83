/*
 * Walks through the menus as a player would, by clicks and keys, and checks the layout before each
 * picture. The settings and main menu come first in each language, then the achievements, the
 * modes, a new game with its HUD and pause menu, and the main menu again once a save exists. Each
 * picture starts from the screen that the clicks before it have left open.
 */
namespace Lumarra.Tools;

/// <summary>The main menu and its own pages, the menu and settings in every language, the HUD and the pause menu.</summary>
internal sealed class MenuShots : IShotGroup
{
    public string Name => "menu";

    public void Take(Photographer photographer)
    {
        using var game = Journey.Start(photographer.Options).ToMainMenu();
        // EN comes last, so the screens after the loop are shot in English.
        foreach (string language in (string[])["AR", "UR", "HI", "RU", "ES", "ZH", "FR", "EN"])
        {
            game.Click("Settings").Seconds(0.5f).Click(language);
            Shoot($"settings-{language.ToLowerInvariant()}");
            game.Press(Key.Escape);
            Shoot($"main-{language.ToLowerInvariant()}");
        }

        Profile.ReportAchievmentProgress(nameof(Profile.GameAchievements.ExplorePavilion10), 100);
        game.Click("Achievements");
        Shoot("achievements");
        game.Click("Claim").Seconds(3).Press(Key.Escape).Click("New game");
        Shoot("modes");
        game.Press(Key.Escape).StartNewGame(Profile.Mode.Nobe).TakeControl();
        Shoot("hud");
        game.Press(Key.Escape);
        Shoot("pause");
        // Waits for the save to be listed before leaving, so that the main menu is reached with a
        // save to return to.
        game.Click("Save game", "New save").Until(() => Profile.SaveIds.Count > 0).Seconds(1).Press(Key.Escape);
        game.Click("Main menu", "Yes").Until(() => game.IsIn(Content.MainMenuScene.Name));
        Shoot("main-returning");
        // A run of wide letters at the length limit puts the name's place under the most strain
        // when the layout is checked.
        Profile.SetName(new string('W', ServerLimits.LongestName));
        Shoot("main-longest-name");

        void Shoot(string name)
        {
            // Moves the pointer to the screen's edge, so that the control clicked last is not
            // pictured as hovered.
            game.PointAt(Screen.Size with { X = 1 }).Seconds(1).CheckLayout();
            photographer.Take(name);
        }
    }
}
