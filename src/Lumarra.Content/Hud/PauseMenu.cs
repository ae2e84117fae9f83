/*
 * Builds the pause menu as a hidden root with four panels, of which only the pause panel is left
 * active. UIVexaPauseMenu on the root holds the panels and switches between them, and the
 * settings, save and load pages get its ShowPausePanel as their way back.
 */
namespace Lumarra.Content;

internal static class PauseMenu
{
    /// <summary>Gives the menu inactive; activating it pauses the game.</summary>
    public static Entity Build(Entity parent)
    {
        // Hidden before UIVexaPauseMenu is added, since an active menu pauses the game and
        // building it must not.
        var root = parent.Child("Pause menu").Hidden();
        var menu = root.Add<UIVexaPauseMenu>();
        root.Add<HideJoystick>();
        (menu.pausePanel, menu.settingsPanel) = (root.Child("Pause"), root.Child("Settings").Hidden());
        (menu.savePanel, menu.loadPanel) = (root.Child("Save").Hidden(), root.Child("Load").Hidden());
        // The pages are built inside the menu's panels, so those must be assigned first.
        SettingsPage.Build(menu.settingsPanel, menu.ShowPausePanel);
        SavesPage.Build(menu.savePanel, canSave: true, menu.ShowPausePanel);
        SavesPage.Build(menu.loadPanel, canSave: false, menu.ShowPausePanel);

        var panes = menu.pausePanel.Page("Pause", width: 800).ClosedBy(menu.OnResumeClicked).Body.Panes();
        var choices = panes.Column(10).Width(300);
        choices.PrimaryButton("Resume", menu.OnResumeClicked, Icons.Play);
        choices.Button("Save game", menu.ShowSavePanel, Icons.Save);
        choices.Button("Load game", menu.ShowLoadPanel, Icons.Folder);
        choices.Button("Achievements", () => Assets.Spawn(AchievementsPage.Template), Icons.Trophy);
        choices.Button("Settings", menu.ShowSettingsPanel, Icons.Settings);
        choices.Button("Main menu", AskToLeave, Icons.Home);
        Objective(choices, menu.pausePanel);
        ControlsCard.Build(panes).Grow();
        return root;
    }

    // The HUD's objective hides after a while; here it can be read again.
    private static void Objective(Entity choices, Entity pausePanel)
    {
        var card = choices.Card().AsColumn(2).Pad(12).Named("Objective");
        card.Label("Objective", TextStyle.Tag).Tint(Theme.Gold);
        var text = card.Text("", TextStyle.Strong);
        // The handler sits on the panel and not on the card, because the card may switch itself
        // off and could not then bring itself back. It reads the objective afresh each time the
        // panel is enabled.
        pausePanel.Add<GameObjectEventHandler>().enableEvents.Add(() =>
        {
            // Without a scenario the text is empty, and the card is hidden.
            text.Text = VexaScenario.Instance?.objectivesUI.text.Text ?? "";
            card.Active = text.Text != "";
        });
    }

    private static void AskToLeave() =>
        GuiManager.ShowAlert("Are you sure you want to exit?", "Yes", () => ProgressLoading.Load(MainMenuScene.Name), "No", null);
}
