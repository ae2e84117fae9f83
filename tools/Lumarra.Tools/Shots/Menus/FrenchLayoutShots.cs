using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>
/// Where French, the longest of the languages, is tight on a small screen: the main menu's dock, the hint that asks the player to
/// turn to a character, and the talk panel beside the HUD's buttons. Meant for 1366×768 and 1632×918 too.
/// </summary>
internal sealed class FrenchLayoutShots : IShotGroup
{
    public string Name => "french";

    public void Take(Photographer photographer)
    {
        using var game = Journey.Start(photographer.Options).Seconds(1).Click("FR", "Continue");
        game.Until(() => Controls.Has("Play as guest")).Click("Play as guest").Until(() => game.IsIn(MainMenuScene.Name)).Seconds(1);
        game.PointAt(Screen.Size with { X = 1 }).Seconds(0.8f).CheckLayout();
        photographer.Take("menu");

        game.StartNewGame(Profile.Mode.Nobe).PlayTo(VexaScenario.Stage.PelkoDlg1).Settle();
        var pelko = StoryRoutes.Story.pelko;
        var away = pelko.Transform.Forward.Flat.Normalized;
        PlayerController.Instance!.Teleport(pelko.Transform.Position + (away * 9), Quaternion.Look(away));
        game.Seconds(2).CheckLayout();
        photographer.Take("turn-hint");
        game.OpenTalk(pelko).Seconds(1.5f).CheckLayout();
        photographer.Take("talk");
    }
}
