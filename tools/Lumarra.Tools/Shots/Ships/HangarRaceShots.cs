using Lumarra.Content;
using ZV.Race;

namespace Lumarra.Tools;

/// <summary>A race taken from the main menu's ship race, skipped, and the hangar that it goes back to.</summary>
public sealed class HangarRaceShots : IShotGroup
{
    public string Name => "hangar-race";

    public void Take(Photographer photographer)
    {
        using var game = Journey.Start(photographer.Options).ToMainMenu();
        game.Click("Ship race").Until(() => game.IsIn(HangarScene.Name)).Click("Play").Frames(30).Click("Race1").ToGoSignal().Seconds(2);
        photographer.Take("race-with-skip");
        game.Press(Key.Escape).Seconds(0.5f);
        photographer.Take("pause-panel");
        game.Click("Exit Game").Until(() => game.IsIn(HangarScene.Name) && Find.First<Hangar>() is not null).Seconds(2);
        photographer.Take("back-in-hangar");
        game.Click("Back").Until(() => game.IsIn(MainMenuScene.Name), seconds: 15).Seconds(2);
        photographer.Take("main-menu-after");
    }
}
