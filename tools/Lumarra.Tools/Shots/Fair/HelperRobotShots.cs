/*
 * Photographs the work yard after a stretch of game time, then the porter's talk and program
 * editor in English and Russian.
 */
using Lumarra.Content;

namespace Lumarra.Tools;

public sealed class HelperRobotShots : IShotGroup
{
    public string Name => "programs";

    public void Take(Photographer photographer)
    {
        using var game = Tours.OpenFair(photographer.Options);
        PlayerController.Instance!.Teleport(Spots.WorkYard.Point(0, 0, 12), Spots.WorkYard.At(0, 0, 180).Rotation);
        game.Seconds(70);
        photographer.TakeFrom("yard", Spots.WorkYard.Point(3, 8, 20), Spots.WorkYard.Position);

        game.OpenTalk(SideQuestRoutes.Character<GenericNPC>("porter")).Seconds(2);
        photographer.Take("talk");
        game.Click("Program").Seconds(0.5f);
        photographer.Take("editor");
        // The editor is closed here so that it opens anew after the language changes.
        game.CheckLayout().Click("Close");

        Profile.CurrentLanguageCode = LanguageCode.RU;
        game.Click("Program").Seconds(0.5f);
        // The picture comes before the layout check, so it is kept even if the check fails.
        photographer.Take("editor-russian");
        game.CheckLayout();
    }
}
