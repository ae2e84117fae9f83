using static Lumarra.Tools.SideQuestRoutes;
using static Lumarra.VexaScenario;
using static QuestSystem.QuestEvent.EventStatus;

namespace Lumarra.Tests;

public sealed class SideQuestJourneys
{
    [Theory]
    [InlineData("fountainNpc")]
    [InlineData("serversNpc")]
    [InlineData("beaconsNpc")]
    public void ARepairQuestIsFinishedAcrossALoad(string script) => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.VisitChinesePav).Settle();
        var giver = Character<QuestNPC>(script);
        game.TalkTo(giver).Settle().Repair(giver.current!.objects[0].Require<SideObjective>());
        game.LoadNow(game.SaveNow());
        Assert.Single(giver.current.completed);

        game.DoRepairs(giver);
        Assert.True(Profile.IsQuestDone(giver.current.title));
        Assert.Equal(script == "fountainNpc", Find.Named(FountainCourt.Jets).Exists);
        Assert.Equal(script == "fountainNpc", Profile.IsAchievementDone(nameof(Profile.GameAchievements.ActivateFountains)));
    });

    [Fact]
    public void TheStrobeLightsGiveTheChambersCode() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.VisitCorvelDome).PlayTo(Stage.EnterSecretCode);
        Assert.True(Profile.IsQuestDone("Activate StrobeLights"));
    });

    [Theory]
    [InlineData("cellsGiver", FuelCellMission.Quest)]
    [InlineData("postersNpc", MissingPosterMission.Quest)]
    public void AMissionIsFinishedAcrossALoad(string script, string quest) => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.VisitChinesePav).Settle();
        game.TalkTo(Character<GenericNPC>(script)).Settle();
        var mission = Find.All<FetchMission>().Single(mission => mission.MissionStarted);
        game.Gather(mission.items[..1]);
        game.LoadNow(game.SaveNow()).Gather(mission.items);
        Assert.True(Profile.IsQuestDone(quest));
    });

    [Fact]
    public void TheGoldenCogsPay() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.VisitChinesePav).Settle();
        var quest = Find.First<CollectItemsQuest>()!;
        var notice = Find.First<CollectPopup>(includeInactive: true)!;
        game.Gather(quest.items[..1]);
        Assert.Equal((true, Localization.GetString("cogs.found", "")), (notice.Entity.Active, notice.detailText.Text));
        game.Gather(quest.items);
        Assert.True(Profile.IsQuestDone(quest.saveKey));
        Assert.Equal((true, Localization.GetString("cogs.all", "")), (notice.Entity.Active, notice.detailText.Text));
        game.Seconds(3.5f);
        Assert.False(notice.Entity.Active);
    });

    [Fact]
    public void AllTwelveFlagsAreFoundAndHoisted() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.ExploreVexa).Settle();
        game.TalkTo(StoryRoutes.Story.flagsNpc!).Settle();
        foreach (var flag in StoryRoutes.Story.flags)
        {
            var pole = FlagPole.GetPole(flag.Require<Flag>().flagId)!;
            game.Gather([flag]);
            Assert.True(pole.coll.Enabled);
            game.WalkTo(pole, 0.5f, () => !pole.coll.Enabled);
        }

        Assert.True(Profile.IsQuestDone("Collect 12 Flags"));
    });
    [Fact]
    public void AFoundFlagsPoleIsReachedFromTheFullMap() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.ExploreVexa).Settle();
        game.TalkTo(StoryRoutes.Story.flagsNpc!).Settle();
        var (flag, map, player) = (StoryRoutes.Story.flags[0], MiniMapController.Instance!, PlayerController.Instance!);
        var pole = FlagPole.GetPole(flag.Require<Flag>().flagId)!;

        var landing = pole.Transform.Position + (pole.Transform.Forward * 2);

        // Before its flag is found, the pole is not on the map, and a tap on its place lands elsewhere.
        game.Press(Key.M).Frames(1).ClickAt(map.miniMapCamera.WorldToScreen(pole.Transform.Position).XY).Click("Teleport").Seconds(1);
        Assert.True(Vector3.FlatDistance(landing, player.Transform.Position) > 0.5f);

        game.Gather([flag]);
        game.Press(Key.M).Frames(1).ClickAt(map.miniMapCamera.WorldToScreen(pole.Transform.Position).XY).Click("Teleport").Seconds(1);
        Assert.InRange(Vector3.FlatDistance(landing, player.Transform.Position), 0, 0.5f);
        Assert.False(map.IsExpanded);
        game.WalkTo(pole, 0.5f, () => !pole.coll.Enabled);
        Assert.False(pole.coll.Enabled);
    });

    [Fact]
    public void APoleNamesItsFlagAndAMissionGiverGreetsByItselfAfterALoad() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.ExploreVexa).Settle();
        var pole = FlagPole.GetPole(Content.Spots.FlagPavilions[0].NameKey)!;
        Assert.Equal(Localization.GetString(pole.flagId, nameof(FlagPole)), pole.detailText!.Text);

        var giver = StoryRoutes.Story.flagsNpc!;
        game.TalkTo(giver).Settle();
        Assert.True(giver.clickToTalk);
        PlayerController.Instance!.Teleport(giver.Transform.Position + new Vector3(20, 0, 0), Quaternion.Identity);
        game.LoadNow(game.SaveNow()).Frames(2);
        Assert.False(giver.clickToTalk);
        game.WalkTo(giver, 2.5f, () => TalkRoutes.IsTalking).Until(() => TalkRoutes.IsTalking, seconds: 5);
        game.ReadDialogue().Settle();

        // A pole can bring the robot to stand two metres before it.
        pole.MoveToPole();
        game.Frames(2);
        var robot = PlayerController.Instance!.Transform.Position;
        Assert.InRange(Vector3.FlatDistance(pole.Transform.Position + (pole.Transform.Forward * 2), robot), 0, 0.3f);
    });

    [Fact]
    public void TheDomePatrolFliesOverToOfferItsRingsWhichCountOnlyInTurnAndPayOnce() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.VisitChinesePav).Settle();
        var patrol = Find.First<FlyingNPC>()!;
        var quest = patrol.quests[0];
        var rings = quest.questEvents.Select(step => step.behavior!.Entity.Transform.Position).ToList();

        // The patrol comes to the player near the dome, and begins the talk itself.
        game.WalkTo(rings[2], 0.5f).Until(() => TalkRoutes.IsTalking || quest.isActive, 60, "the patrol to come and talk");
        game.ReadDialogue().Settle();
        Assert.Equal([CURRENT, WAITING, WAITING], quest.questEvents.Select(step => step.status));

        // A ring out of turn is passed by.
        game.WalkTo(rings[2], 0.5f).Seconds(0.5f);
        Assert.Equal(WAITING, quest.questEvents[2].status);

        float electrons = Profile.Electrons;
        foreach (var (ring, step) in rings.Zip(quest.questEvents))
        {
            game.WalkTo(ring, 0.5f, () => step.status == DONE);
            Assert.Equal(DONE, step.status);
            if (step == quest.questEvents[0])
            {
                game.LoadNow(game.SaveNow());
                Assert.Equal([DONE, CURRENT, WAITING], quest.questEvents.Select(each => each.status));
            }
        }

        Assert.True(quest.isComplete && Profile.IsQuestDone(quest.title));
        Assert.True(Profile.Electrons >= electrons + Profile.QuestRewards.ElectronsOf(quest.title));

        // Finished, it stays finished in a saved game, and the patrol has nothing more to offer.
        game.LoadNow(game.SaveNow()).Seconds(1);
        Assert.True(quest is { isComplete: true, isActive: false });
        Assert.Null(patrol.NextQuest());
    });

    [Fact]
    public void TheCourierSendsAParcelAndThenAHuntThroughTheTreatBoxesWhichOutlivesALoad() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.VisitChinesePav).Settle();
        var courier = Character<RobotNPC>(CourierErrands.Courier);
        var (parcel, hunt) = (courier.quests[0], courier.quests[1]);
        var boxes = Enumerable.Range(1, 4).Select(i => PuzzleRoutes.Named($"TreatBox{i}")).ToList();
        Assert.All(boxes, box => Assert.False(box.spotMarker!.Active));

        float electrons = Profile.Electrons;
        game.RunErrand(courier);
        Assert.True(parcel.isComplete && Profile.IsQuestDone(CourierErrands.ParcelTitle));
        var (gladRecipient, gladCourier) = (Character<RobotNPC>(CourierErrands.Recipient).Require<Emotion>(), courier.Require<Emotion>());
        Assert.Equal((true, false), (gladRecipient.particles!.Entity.Active, gladCourier.particles!.Entity.Active));

        // Two boxes of the hunt, then a load: the finds are kept, and the boxes opened stay shut.
        int opened = 0;
        boxes.ForEach(box => box.PuzzleSolveEvent.Add(() => opened++));
        game.RunErrand(courier, stopWhen: () => opened == 2);
        game.LoadNow(game.SaveNow());
        var treats = hunt.questEvents.Select(step => step.behavior).OfType<QuestSystem.CollectTreasure>().Single();
        Assert.Equal((true, 2), (hunt.isActive, treats.current));
        Assert.Equal(1, boxes.Count(box => box.spotMarker!.Active));
        Assert.Equal(WAITING, hunt.FindQuestEvent("hunt bell")!.status);

        // The rest is played on from where the load left it.
        var bell = Find.Named(CourierErrands.Bell)!;
        while (!hunt.isComplete)
        {
            var box = boxes.Find(box => box.spotMarker!.Active);
            _ = box is not null ? game.Solve(box).Settle() : game.ClickProp(bell).Settle();
        }

        game.Click("Collect");
        Assert.True(Profile.IsQuestDone(CourierErrands.HuntTitle) && gladCourier.particles.Entity.Active);
        Assert.True(Profile.Electrons >= electrons + Profile.QuestRewards.ElectronsOf(parcel.title) + Profile.QuestRewards.ElectronsOf(hunt.title));
    });

    [Fact]
    public void TheErrandUnderWayListsItsStepsAndMarksEachOneOffEvenAcrossALoad() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.VisitChinesePav).Settle();
        var courier = Character<RobotNPC>(CourierErrands.Courier);
        var (parcel, hunt) = (courier.quests[0], courier.quests[1]);
        Assert.Null(Find.Named($"{parcel.title} list"));

        game.RunErrand(courier, stopWhen: () => true).Frames(1);
        Assert.Equal([Icons.Next, Icons.Dot], Rows(parcel).Select(row => row.icon.Sprite));
        Assert.Equal([true, false], Rows(parcel).Select(row => row.buttonComponent.Interactive));
        Assert.Contains(Localization.GetString("parcel.hand", ""), Rows(parcel)[1].eventName.Text, StringComparison.Ordinal);

        game.Solve(PuzzleRoutes.Named("TreatBox1")).Settle().Frames(2);
        Assert.Equal([DONE, CURRENT], parcel.questEvents.Select(step => step.status));
        Assert.Equal([Icons.Check, Icons.Next], Rows(parcel).Select(row => row.icon.Sprite));
        game.TalkTo(Character<RobotNPC>(CourierErrands.Recipient)).Settle().Click("Collect").Frames(1);
        Assert.True(parcel.isComplete);
        Assert.Null(Find.Named($"{parcel.title} list"));

        // After a load, the hunt's list still marks what was done before it.
        game.RunErrand(courier, stopWhen: () => hunt.questEvents[0].status == DONE);
        game.LoadNow(game.SaveNow()).Frames(2);
        var marks = Rows(hunt).Select(row => row.icon.Sprite).ToList();
        Assert.Equal(hunt.questEvents.Select(step => step.status switch { DONE => Icons.Check, CURRENT => Icons.Next, _ => Icons.Dot }), marks);
        Assert.Contains(Icons.Check, marks);

        static List<QuestSystem.QuestButton> Rows(QuestSystem.Quest errand) =>
            Find.Named($"{errand.title} list")!.GetAllInChildren<QuestSystem.QuestButton>();
    });
}
