namespace Lumarra.Tools;

/// <summary>The main menu: the pointer goes over its choices, and the settings open and close.</summary>
public sealed class MenuScenario : IBenchScenario
{
    private static readonly string[] Choices = ["New game", "Ship race", "Settings", "Quit", "Daily reward", "Achievements", "Profile"];

    public string Name => "menu";

    public Journey Prepare() => Journey.Start().ToMainMenu().Seconds(2);

    public void Play(Journey game)
    {
        foreach (string choice in Choices)
        {
            game.Hover(choice).Seconds(1.5f);
        }

        game.Click("Settings").Seconds(3).Press(Key.Escape).Seconds(5);
    }
}
