using Lumarra.Content;

namespace Lumarra.Tools;

public sealed class SideQuestShots : IShotGroup
{
    public string Name => "quests";

    public void Take(Photographer photographer)
    {
        using var game = Journey.InFair(VexaScenario.Stage.VisitCorvelDome, options: photographer.Options).Settle();
        var story = StoryRoutes.Story;
        game.TalkTo(story.codeNpc!).Repair(story.codeNpc!.current!.objects[0].Require<SideObjective>()).Seconds(0.5f);
        photographer.Take("strobe");

        Find.All<FetchMission>().ForEach(mission => mission.StartMission());
        FlagPole.GetPole(Spots.FlagPavilions[0].NameKey)!.RaiseFlag();
        game.Seconds(3);
        Close("valve", Spots.FountainValves[0]);
        Close("server", Spots.ServerBoxes[0]);
        Close("fuel-cell", Spots.FuelCells[0]);
        Close("poster", Spots.Posters[0]);
        photographer.TakeFrom("flag", Spots.FlagPoles[0].Point(4, 5, 7), Spots.FlagPoles[0].Point(0, 4, 0));

        var survey = Find.First<FlyingNPC>()!.quests[0];
        survey.questEvents[0].UpdateQuestEvent(QuestSystem.QuestEvent.EventStatus.DONE);
        survey.questEvents[1].UpdateQuestEvent(QuestSystem.QuestEvent.EventStatus.CURRENT);
        var ring = survey.questEvents[1].behavior!.Transform;
        photographer.TakeFrom("survey-ring", ring.Position + ring.Forward * -7 + Vector3.Up * 4, ring.Position);

        // The courier beside the bell that ends the treat hunt, and a treat box opened for an errand.
        var courier = Find.Named(CourierErrands.Courier)!.Transform;
        photographer.TakeFrom("courier", courier.Position + (courier.Forward * 6) + (courier.Right * 2) + (Vector3.Up * 2.5f), courier.Position + Vector3.Up);
        var parcel = SideQuestRoutes.Character<RobotNPC>(CourierErrands.Courier).quests[0];
        parcel.questEvents[0].UpdateQuestEvent(QuestSystem.QuestEvent.EventStatus.CURRENT);
        Close("treat-box", Spots.TreatBoxes[0]);

        // The errand in hand, its steps listed in the HUD.
        parcel.isActive = true;
        game.Frames(2);
        photographer.Take("errand-steps");
        parcel.isActive = false;

        // The lighthouse keeper leading the way along the lane, her talk at the tower, and the tree that it opens.
        var keeper = SideQuestRoutes.Character<RobotNPC>(KeeperErrand.Keeper);
        var walk = keeper.Require<QuestSystem.GuideWalk>();

        // A talk that has begun meanwhile is read first.
        game.Settle();

        // The plate on a pole that still waits for its flag, as the player sees it once the pole has brought the robot.
        FlagPole.GetPole(Spots.FlagPavilions[1].NameKey)!.MoveToPole();
        game.Seconds(1);
        EnableDisableByCameraDistanceManager.Process();
        photographer.Take("flag-plate");

        // From the far side, in French: the plate turns to the player's camera and reads the right way, in the language of the moment.
        var pole = FlagPole.GetPole(Spots.FlagPavilions[1].NameKey)!.Transform;
        PlayerController.Instance!.Teleport(pole.Position - (pole.Forward * 3), pole.Rotation);
        Profile.CurrentLanguageCode = LanguageCode.FR;
        game.Seconds(1);
        EnableDisableByCameraDistanceManager.Process();
        photographer.Take("flag-plate-behind-fr");
        PlayerController.Instance!.Teleport(pole.Position + (pole.Right * 3), Quaternion.Look(-pole.Right));
        game.Seconds(1);
        EnableDisableByCameraDistanceManager.Process();
        photographer.Take("flag-plate-side-fr");
        Profile.CurrentLanguageCode = LanguageCode.EN;
        game.Frames(2);

        game.RunErrand(keeper, stopWhen: () => true).Seconds(2).WalkTo(keeper, 3).Seconds(0.5f);
        photographer.Take("keeper-walk");
        while (!walk.Arrived)
        {
            game.WalkTo(keeper, 3, () => walk.Arrived).Frames(10);
        }

        game.OpenTalk(keeper).Seconds(2);
        photographer.Take("keeper-tower");
        game.ReadDialogue().Until(() => SkillTreeUI2.instance is { Entity.Active: true }).Seconds(1);
        photographer.Take("keeper-tree");

        void Close(string name, Spot spot) => photographer.TakeFrom(name, spot.Point(1.5f, 2.2f, 5), spot.Point(0, 1, 0));
    }
}
