namespace Lumarra.Tools;

/// <summary>A HUD and a crowded page: at rest for the most part, and then with a long list scrolling.</summary>
public sealed class WidgetScenario : IBenchScenario
{
    public string Name => "widgets";

    public Journey Prepare()
    {
        var game = Journey.Empty();
        WidgetGallery.Hud();
        WidgetGallery.Page();
        return game.Hover("Chat").Seconds(5);
    }

    public void Play(Journey game)
    {
        game.Seconds(30);
        for (int turn = 0; turn < 60; turn++)
        {
            game.Scroll(-1).Frames(4);
        }
    }
}
