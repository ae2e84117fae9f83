using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>The hangar, and its lens turned round the ship turned, closer and from below.</summary>
public sealed class HangarShots : IShotGroup
{
    public string Name => "hangar";

    public void Take(Photographer photographer)
    {
        using var game = Journey.Start(photographer.Options, HangarScene.Name).Seconds(1);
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
}
