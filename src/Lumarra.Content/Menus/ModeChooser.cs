/*
 * Builds the hidden page on which the player picks guided or express play, and returns its
 * UIChooseGameMode for the menu to hold. Each card's Start button calls the menu directly,
 * OnNopeMode for guided and OnProMode for express, while closing goes through the chooser.
 */
namespace Lumarra.Content;

internal static class ModeChooser
{
    public static UIChooseGameMode Build(UIMainMenu menu)
    {
        var root = new Entity("Mode chooser").Hidden();
        var chooser = root.Add<UIChooseGameMode>();
        var modes = root.Page("How would you like to play?", width: 820).ClosedBy(chooser.Close).Body.Panes(16);
        Mode(modes, "Guided", "mode.guided", Icons.Chat, Theme.Accent, menu.OnNopeMode);
        Mode(modes, "Express", "mode.express", Icons.Bolt, Theme.Gold, menu.OnProMode);
        return chooser;
    }

    private static void Mode(Entity modes, string name, string meaning, Sprite icon, Color tint, Action choose)
    {
        // Two cards of 378 and the 16 given to Panes make 772, which has to fit in the page's
        // width of 820.
        var card = modes.Card().Named(name).AsColumn(10).Pad(24).Centered().Width(378);
        card.Icon(icon, 64, tint);
        card.Label(name, TextStyle.Title).Centered();
        card.Label(meaning).Centered().Tint(Theme.Muted).Height(96);
        card.PrimaryButton("Start", choose, Icons.Play);
    }
}
