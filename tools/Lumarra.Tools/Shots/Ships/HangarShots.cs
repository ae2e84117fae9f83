using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>The way in from the menu through the booth, the hangar, and its lens turned round the ship turned, closer and from below.</summary>
public sealed class HangarShots : IShotGroup
{
    public string Name => "hangar";

    public void Take(Photographer photographer)
    {
        using var game = Journey.Start(photographer.Options).ToMainMenu().Seconds(1);
        Entry(game, photographer);
        game.CheckLayout();
        photographer.Take("front");
        game.Click("Look around").Seconds(0.5f).CheckLayout();
        photographer.Take("around");
        game.DragThrough([new(640, 400), new(680, 370)]).Seconds(1);
        photographer.Take("around-turned");
        game.Scroll(1).Frames(2).Scroll(1).Frames(2).Scroll(1).Seconds(1);
        photographer.Take("around-closer");
        game.DragThrough([new(640, 300), new(640, 380)]).Seconds(1);
        photographer.Take("around-below");
        game.Press(Key.Escape).Seconds(0.5f).CheckLayout();
        photographer.Take("back");
    }

    // The booth's one frame stays on the screen while the hangar is built, and the hangar then opens out of the dark.
    private static void Entry(Journey game, Photographer photographer)
    {
        photographer.Take("entry-menu");
        game.Click("Ship race").Until(() => Scenes.Current == RaceBooth.Name, seconds: 1);
        photographer.Take("entry-booth");
        game.Until(() => Scenes.Current == HangarScene.Name, seconds: 1);
        photographer.Take("entry-first");
        game.Seconds(0.25f);
        photographer.Take("entry-opening");
        game.Seconds(0.75f);
    }
}
