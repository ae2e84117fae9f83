/*
 * Plays side quests from start to finish in a simulated game and checks what they leave behind.
 * Each test starts a journey at a story stage, finds the characters it needs, then drives the
 * player through talks, walks, clicks and pickups. Results are read from the static Profile, from
 * the quest objects and from what is on screen. Many tests save and load halfway and go on using
 * the object references they took before, so a load has to restore state into those same objects.
 * The private helpers at the end serve the lighthouse keeper's tests.
 */
using static Lumarra.Tools.SideQuestRoutes;
using static Lumarra.VexaScenario;
using static QuestSystem.QuestEvent.EventStatus;

namespace Lumarra.Tests;

/// <summary>
/// Each test body runs inside Isolated.Run, since Profile and the Instance singletons are static
/// and would otherwise be shared from one test to the next. The journey is held by a using
/// declaration, so it is disposed even when an assertion throws.
/// </summary>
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
        // The argument of Repair is evaluated after TalkTo and Settle have returned, so
        // giver.current is read once the talk has had its effect. One objective is repaired here,
        // leaving the quest half done for the load.
        game.TalkTo(giver).Settle().Repair(giver.current!.objects[0].Require<SideObjective>());
        game.LoadNow(game.SaveNow());
        // Exactly one repair must survive: none would mean the load lost it, two that it was
        // counted again.
        Assert.Single(giver.current.completed);

        game.DoRepairs(giver);
        Assert.True(Profile.IsQuestDone(giver.current.title));
        // The comparison checks both directions: the jets and the achievement must be there for
        // fountainNpc, and must be missing for serversNpc and beaconsNpc.
        Assert.Equal(script == "fountainNpc", Find.Named(FountainCourt.Jets).Exists);
        Assert.Equal(script == "fountainNpc", Profile.IsAchievementDone(nameof(Profile.GameAchievements.ActivateFountains)));
    });

    [Fact]
    public void TheStrobeLightsGiveTheChambersCode() => Isolated.Run(() =>
    {
        // No step of the strobe quest is played by name here. Reaching EnterSecretCode along the
        // story must itself complete it.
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
        // Single throws unless exactly one mission has started, so this also proves that the talk
        // started one mission and left the others alone.
        var mission = Find.All<FetchMission>().Single(mission => mission.MissionStarted);
        game.Gather(mission.items[..1]);
        game.LoadNow(game.SaveNow());
        // The counter is attached after the load, so it sees the finish reached by the second
        // Gather and nothing earlier.
        int finished = 0;
        mission.FinishedEvent.Add(() => finished++);
        // The whole list is passed again, including the item picked up before the load. That item
        // must neither block the finish nor raise the event a second time.
        game.Gather(mission.items);
        Assert.Equal((true, 1), (Profile.IsQuestDone(quest), finished));
    });

    [Fact]
    public void AFuelCellIsReachedFromTheFullMapAndTheCounterCountsIt() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.VisitChinesePav).Settle();
        game.TalkTo(Character<GenericNPC>("cellsGiver")).Settle();
        var (mission, map, player) = (FuelCellMission.Instance!, MiniMapController.Instance!, PlayerController.Instance!);
        var cell = mission.fuelCells[3].Transform;
        // The expected landing is two units behind the cell. For a cell at (10, 0, 5) facing (0,
        // 0, 1) it is (10, 0, 3).
        var landing = cell.Position - (cell.Forward * 2);

        // The click position is worked out after the map key and one frame, because arguments in a
        // chain are evaluated when their call is reached. The map camera is therefore asked for
        // the screen point with the key press already handled.
        game.Press(Key.M).Frames(1).ClickAt(map.miniMapCamera.WorldToScreen(cell.Position).XY).Click("Teleport").Seconds(1);
        Assert.InRange(Vector3.FlatDistance(landing, player.Transform.Position), 0, 0.5f);
        // Landing beside the cell must not collect it; the count moves when the cell is gathered
        // below.
        Assert.Equal(0, mission.collectedFuelCells);

        game.Gather([cell.Entity]);
        // The number and its label are compared together, so a count that rises without the text
        // following it fails too. With five cells the label would read "1 / 5".
        Assert.Equal((1, $"1 / {mission.fuelCells.Count}"), (mission.collectedFuelCells, mission.collectFuelCellCountText.Text));
    });

    [Fact]
    public void TheGoldenCogsPay() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.VisitChinesePav).Settle();
        var quest = Find.First<CollectItemsQuest>()!;
        // The popup can be inactive until something is found, so the search has to include
        // inactive objects.
        var notice = Find.First<CollectPopup>(includeInactive: true)!;
        game.Gather(quest.items[..1]);
        Assert.Equal((true, Localization.GetString("cogs.found", "")), (notice.Entity.Active, notice.detailText.Text));
        // Gathering the full list covers the cog already found, and the notice must then change
        // from the "found" text to the "all" text.
        game.Gather(quest.items);
        Assert.True(Profile.IsQuestDone(quest.saveKey));
        Assert.Equal((true, Localization.GetString("cogs.all", "")), (notice.Entity.Active, notice.detailText.Text));
        // Nothing is clicked in this time, so the notice has to close by itself within 3.5
        // seconds.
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
            // Flag and pole are matched by flagId, not by their order in the list.
            var pole = FlagPole.GetPole(flag.Require<Flag>().flagId)!;
            game.Gather([flag]);
            // The pole's collider shows the state: enabled while the found flag waits to be
            // hoisted, disabled once it is up. The walk below uses that change as its stop
            // condition.
            Assert.True(pole.coll.Enabled);
            game.WalkTo(pole, 0.5f, () => !pole.coll.Enabled);
        }

        // The quest is checked after the loop, when each flag in the story's list has been
        // gathered and its pole visited.
        Assert.True(Profile.IsQuestDone("Collect 12 Flags"));
    });
    [Fact]
    public void AFoundFlagsPoleIsReachedFromTheFullMap() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.ExploreVexa).Settle();
        game.TalkTo(StoryRoutes.Story.flagsNpc!).Settle();
        var (flag, map, player) = (StoryRoutes.Story.flags[0], MiniMapController.Instance!, PlayerController.Instance!);
        var pole = FlagPole.GetPole(flag.Require<Flag>().flagId)!;

        // A pole is approached from its front, so the offset is added here, whereas the fuel cell
        // test subtracts it.
        var landing = pole.Transform.Position + (pole.Transform.Forward * 2);

        // Before its flag is found, the pole is not on the map, and a tap on its place lands elsewhere.
        game.Press(Key.M).Frames(1).ClickAt(map.miniMapCamera.WorldToScreen(pole.Transform.Position).XY).Click("Teleport").Seconds(1);
        // This first tap is the control: without it, the second one could pass even if the pole
        // had been reachable before its flag was found.
        Assert.True(Vector3.FlatDistance(landing, player.Transform.Position) > 0.5f);

        game.Gather([flag]);
        game.Press(Key.M).Frames(1).ClickAt(map.miniMapCamera.WorldToScreen(pole.Transform.Position).XY).Click("Teleport").Seconds(1);
        Assert.InRange(Vector3.FlatDistance(landing, player.Transform.Position), 0, 0.5f);
        // Teleporting must also close the full map, as no key is pressed to do so.
        Assert.False(map.IsExpanded);
        game.WalkTo(pole, 0.5f, () => !pole.coll.Enabled);
        Assert.False(pole.coll.Enabled);
    });

    [Fact]
    public void APoleNamesItsFlagAndAMissionGiverGreetsByItselfAfterALoad() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.ExploreVexa).Settle();
        // The pavilion's NameKey serves as the flagId, so the two must stay equal for this lookup
        // to find a pole.
        var pole = FlagPole.GetPole(Content.Spots.FlagPavilions[0].NameKey)!;
        string english = pole.detailText!.Text;
        Assert.Equal(Localization.GetString(pole.flagId, nameof(FlagPole)), english);

        // The plate follows the language, and faces the way the camera looks, as a page is read, on the mast's near side.
        Profile.CurrentLanguageCode = LanguageCode.FR;
        game.Frames(2);
        Assert.Equal(Localization.GetString(pole.flagId, nameof(FlagPole)), pole.detailText.Text);
        // Guards the check above, which would also pass if the French lookup returned the English
        // text.
        Assert.NotEqual(english, pole.detailText.Text);
        Profile.CurrentLanguageCode = LanguageCode.EN;
        pole.MoveToPole();
        game.Seconds(1);
        // Called directly after the jump to the pole, so that switching by camera distance has
        // been worked out for the new position before the plate is examined.
        EnableDisableByCameraDistanceManager.Process();
        game.Frames(2);
        var (plate, eye) = (pole.detailText.GetInParents<Canvas>()!.Transform, Camera.Main!.Transform);
        // For unit vectors, a dot product above 0.99 means the two directions differ by less than
        // about 8 degrees.
        Assert.True(Vector3.Dot(plate.Forward, eye.Forward) > 0.99f);
        // The plate's parent stands for the mast. The plate being closer to the camera than its
        // parent puts it on the near side.
        Assert.True(Vector3.Distance(plate.Position, eye.Position) < Vector3.Distance(plate.Parent!.Position, eye.Position));

        var giver = StoryRoutes.Story.flagsNpc!;
        game.TalkTo(giver).Settle();
        Assert.True(giver.clickToTalk);
        // Moves the player 20 units away before saving, so the greeting after the load has to come
        // from walking up again and not from already standing beside the giver.
        PlayerController.Instance!.Teleport(giver.Transform.Position + new Vector3(20, 0, 0), Quaternion.Identity);
        game.LoadNow(game.SaveNow()).Frames(2);
        // The earlier talk had set clickToTalk. The load must clear it, or the giver would wait
        // for a click instead of greeting.
        Assert.False(giver.clickToTalk);
        // The walk ends as soon as a talk begins; the wait then makes sure that the talk is with
        // this giver and not with someone passed on the way.
        game.WalkTo(giver, 2.5f, () => TalkRoutes.IsTalking)
            .Until(() => TalkRoutes.IsTalking && DialogueManager.Instance!.CurrentNpc == giver, seconds: 5);
        game.ReadDialogue().Settle();

        // A pole can bring the robot to stand two metres before it.
        pole.MoveToPole();
        game.Frames(2);
        var robot = PlayerController.Instance!.Transform.Position;
        // Allows 0.3 units around the point two units in front of the pole, measured after two
        // frames.
        Assert.InRange(Vector3.FlatDistance(pole.Transform.Position + (pole.Transform.Forward * 2), robot), 0, 0.3f);
    });

    [Fact]
    public void TheDomePatrolFliesOverToOfferItsRingsWhichCountOnlyInTurnAndPayOnce() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.VisitChinesePav).Settle();
        var patrol = Find.First<FlyingNPC>()!;
        var quest = patrol.quests[0];
        // ToList takes the positions now, so later walks aim at fixed points and do not run the
        // query again.
        var rings = quest.questEvents.Select(step => step.behavior!.Entity.Transform.Position).ToList();

        // The patrol comes to the player near the dome, and begins the talk itself.
        // On its way it has not reached its target yet.
        bool seenOnItsWay = false;
        // A sampler in the shape of a stop condition. It returns false each time, so it does not
        // end the walk or the wait, but it is polled throughout both and remembers whether the
        // patrol was seen moving short of its target.
        bool Watch()
        {
            seenOnItsWay |= patrol.IsMoving && !patrol.reachTarget();
            return false;
        }

        game.WalkTo(rings[2], 0.5f, Watch)
            .Until(() => Watch() || (TalkRoutes.IsTalking && DialogueManager.Instance!.CurrentNpc == patrol), 60, "the patrol to come and talk");
        // Both halves are needed: a patrol that reported its target reached from the start would
        // satisfy the second but not the first.
        Assert.True(seenOnItsWay && patrol.reachTarget());
        game.ReadDialogue().Settle();
        // The walk to the third ring happened before the quest was accepted, and must not have
        // counted for it.
        Assert.Equal([CURRENT, WAITING, WAITING], quest.questEvents.Select(step => step.status));

        // A ring out of turn is passed by.
        game.WalkTo(rings[2], 0.5f).Seconds(0.5f);
        Assert.Equal(WAITING, quest.questEvents[2].status);

        // Created before the first ring is flown through, so the payment for the whole quest falls
        // within what it records.
        var payments = new QuestPayments();
        foreach (var (ring, step) in rings.Zip(quest.questEvents))
        {
            game.WalkTo(ring, 0.5f, () => step.status == DONE);
            Assert.Equal(DONE, step.status);
            // One load after the first ring is enough to show that progress is kept: the statuses
            // go on as DONE, CURRENT, WAITING and the remaining rings are played from there.
            if (step == quest.questEvents[0])
            {
                game.LoadNow(game.SaveNow());
                Assert.Equal([DONE, CURRENT, WAITING], quest.questEvents.Select(each => each.status));
            }
        }

        Assert.True(quest.isComplete && Profile.IsQuestDone(quest.title));
        // Comparing the whole list checks the number of payments as well as the amount; a second
        // payment would give two entries.
        Assert.Equal([15f], payments.Of(SurveyQuest.Title));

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
        // Gives TreatBox1 to TreatBox4, in that order.
        var boxes = Enumerable.Range(1, 4).Select(i => PuzzleRoutes.Named($"TreatBox{i}")).ToList();
        Assert.All(boxes, box => Assert.False(box.spotMarker!.Active));

        var payments = new QuestPayments();
        game.RunErrand(courier);
        Assert.True(parcel.isComplete && Profile.IsQuestDone(CourierErrands.ParcelTitle));
        // Both Emotion references are kept. Here the recipient is glad and the courier is not;
        // after the hunt the courier's particles are expected to be active instead.
        var (gladRecipient, gladCourier) = (Character<RobotNPC>(CourierErrands.Recipient).Require<Emotion>(), courier.Require<Emotion>());
        Assert.Equal((true, false), (gladRecipient.particles!.Entity.Active, gladCourier.particles!.Entity.Active));

        // Two boxes of the hunt, then a load: the finds are kept, and the boxes opened stay shut.
        int opened = 0;
        // Subscribed after the parcel errand, so a box opened for the parcel is not counted among
        // the hunt's two.
        boxes.ForEach(box => box.PuzzleSolveEvent.Add(() => opened++));
        game.RunErrand(courier, stopWhen: () => opened == 2);
        game.LoadNow(game.SaveNow());
        // The hunt mixes kinds of steps. OfType skips the others, and Single requires exactly one
        // treasure step.
        var treats = hunt.questEvents.Select(step => step.behavior).OfType<QuestSystem.CollectTreasure>().Single();
        Assert.Equal((true, 2), (hunt.isActive, treats.current));
        // The hunt marks one box at a time. After two finds and a load, the next box must be
        // marked again, or the loop below would have nothing to open.
        Assert.Equal(1, boxes.Count(box => box.spotMarker!.Active));
        Assert.Equal(WAITING, hunt.FindQuestEvent("hunt bell")!.status);

        // The rest is played on from where the load left it.
        var bell = Find.Named(CourierErrands.Bell)!;
        // A marked box means the treasure step still runs, so it is solved first. When no box is
        // marked, the bell's turn has come, and ringing it must bring the hunt to completion.
        while (!hunt.isComplete)
        {
            var box = boxes.Find(box => box.spotMarker!.Active);
            if (box is not null)
            {
                game.Solve(box).Settle();
                continue;
            }

            game.ClickProp(bell);
            Assert.True(Audio.IsSounding(Sounds.Chime), "the bell rings");
            game.Settle();
        }

        // The loop plays the steps by hand, so the reward has to be collected here before the
        // profile is checked.
        game.Click("Collect");
        Assert.True(Profile.IsQuestDone(CourierErrands.HuntTitle) && gladCourier.particles.Entity.Active);
        Assert.Equal([25f], payments.Of(CourierErrands.ParcelTitle));
        Assert.Equal([40f], payments.Of(CourierErrands.HuntTitle));
    });

    [Fact]
    public void TheErrandUnderWayListsItsStepsAndMarksEachOneOffEvenAcrossALoad() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.VisitChinesePav).Settle();
        var courier = Character<RobotNPC>(CourierErrands.Courier);
        var (parcel, hunt) = (courier.quests[0], courier.quests[1]);
        Assert.Null(Find.Named($"{parcel.title} list"));

        // A stop condition that is true at once leaves the errand accepted with no step done, and
        // the extra frame lets its list appear.
        game.RunErrand(courier, stopWhen: () => true).Frames(1);
        Assert.Equal([Icons.Next, Icons.Dot], Rows(parcel).Select(row => row.icon.Sprite));
        // Just the current step's row can be clicked; the waiting one must not take the player
        // ahead.
        Assert.Equal([true, false], Rows(parcel).Select(row => row.buttonComponent.Interactive));
        Assert.Contains(Localization.GetString("parcel.hand", ""), Rows(parcel)[1].eventName.Text, StringComparison.Ordinal);
        // Rows must refer to the quest's own events in the same order, so row 0 belongs to step 0.
        Assert.Equal(parcel.questEvents, Rows(parcel).Select(row => row.thisEvent));
        Assert.Equal([CURRENT, WAITING], Rows(parcel).Select(row => row.status));

        // The current step's row takes the robot to the box, where it is opened.
        var box = PuzzleRoutes.Named("TreatBox1");
        game.Click(Rows(parcel)[0]).Frames(2);
        Assert.InRange(Vector3.FlatDistance(box.pointOfInteraction!.Position, PlayerController.Instance!.PlayerTransform!.Position), 0, 0.3f);

        game.Solve(PuzzleRoutes.Named("TreatBox1")).Settle().Frames(2);
        // Opening the box finishes the first step and hands the turn to the second, and the icons
        // follow: Dot becomes Next, and Next becomes Check.
        Assert.Equal([DONE, CURRENT], parcel.questEvents.Select(step => step.status));
        Assert.Equal([Icons.Check, Icons.Next], Rows(parcel).Select(row => row.icon.Sprite));
        game.TalkTo(Character<RobotNPC>(CourierErrands.Recipient)).Settle().Click("Collect").Frames(1);
        Assert.True(parcel.isComplete);
        Assert.Null(Find.Named($"{parcel.title} list"));

        // After a load, the hunt's list still marks what was done before it.
        game.RunErrand(courier, stopWhen: () => hunt.questEvents[0].status == DONE);
        game.LoadNow(game.SaveNow()).Frames(2);
        var marks = Rows(hunt).Select(row => row.icon.Sprite).ToList();
        // The expected icons are derived from the restored statuses, so the test does not fix how
        // many steps the hunt has. DONE, CURRENT, WAITING would give Check, Next, Dot.
        Assert.Equal(hunt.questEvents.Select(step => step.status switch { DONE => Icons.Check, CURRENT => Icons.Next, _ => Icons.Dot }), marks);
        // Without this, a load that lost the finished step would pass, as statuses and icons would
        // agree on nothing being done.
        Assert.Contains(Icons.Check, marks);

        // Looks the list up by the quest's title on each call, so the rows checked are those
        // present at that moment, also after a step or a load.
        static List<QuestSystem.QuestButton> Rows(QuestSystem.Quest errand) =>
            Find.Named($"{errand.title} list")!.GetAllInChildren<QuestSystem.QuestButton>();
    });

    [Fact]
    public void TheLighthouseKeeperWaitsForThePlayerLeadsTheWayAndOpensTheSkillTreeAtHerTower() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.VisitChinesePav).Settle();
        var (keeper, quest, walk) = Keeper();
        var (follow, lookIn) = (quest.questEvents[0], quest.questEvents[1]);
        // The tower is the last point of the route, hence the index pointsCount - 1.
        var tower = walk.route.GetPoint(walk.route.pointsCount - 1);

        // A player who stays behind is waited for, within sight.
        game.RunErrand(keeper, stopWhen: () => true).Seconds(8);
        Assert.Equal((CURRENT, false, true), (follow.status, walk.Arrived, walk.IsWaiting));
        // The keeper stops once the player is further away than waitBeyond. The extra 1.5 units
        // allow for the distance covered before she comes to rest.
        Assert.InRange(Vector3.Distance(keeper.Transform.Position, PlayerController.Instance!.Transform.Position), walk.waitBeyond, walk.waitBeyond + 1.5f);
        var waitedAt = keeper.Transform.Position;
        game.Seconds(2);
        // Compares two positions two seconds apart, to show that she really stands still and does
        // not merely report that she is waiting.
        Assert.True(Vector3.Distance(waitedAt, keeper.Transform.Position) < 0.1f);

        // Its card is the errand's under way; one handed out later takes the card's place until it ends, as two would not fit.
        var parcel = Character<RobotNPC>(CourierErrands.Courier).quests[0];
        Assert.Equal((true, false), (Card(quest), Card(parcel)));
        // The flag is set directly, so the parcel counts as under way without its talk or steps
        // being played. One frame is then needed for the cards to change.
        parcel.isActive = true;
        game.Frames(1);
        Assert.Equal((false, true), (Card(quest), Card(parcel)));
        parcel.isActive = false;
        game.Frames(1);
        Assert.Equal((true, false), (Card(quest), Card(parcel)));

        // Followed to her tower, her talk there ends the walk and opens the tree; closing it pays.
        var payments = new QuestPayments();
        game.PlayErrand(quest, stopWhen: () => follow.status == DONE);
        // Ending the first step must both open the tree and make the second step current; the
        // second is finished by the PlayErrand call below.
        Assert.Equal((true, CURRENT), (IsSkillTreeOpen, lookIn.status));
        Assert.InRange(Vector3.Distance(keeper.Transform.Position, tower), 0, 1.5f);
        game.PlayErrand(quest);
        Assert.True(quest.isComplete && Profile.IsQuestDone(KeeperErrand.Title) && keeper.Require<Emotion>().particles!.Entity.Active);
        Assert.Equal([20f], payments.Of(KeeperErrand.Title));

        // After a load she stays at her tower, and looking in the tree again pays nothing more.
        game.LoadNow(game.SaveNow());
        Assert.InRange(Vector3.Distance(keeper.Transform.Position, tower), 0, 1.5f);
        Assert.Null(keeper.NextQuest());
        // Taken before the tree is opened again. A repeated reward of 20 would exceed the allowed
        // rise of 10, while the slow income stays under it.
        float electrons = Profile.Electrons;
        game.LookInSkillTree().Seconds(1);
        // Electrons trickle in as the game runs, but far slower than a reward.
        Assert.InRange(Profile.Electrons - electrons, 0, 10);
        Assert.Equal([20f], payments.Of(KeeperErrand.Title));
        // Passes both when no reward panel exists and when one exists but is hidden.
        Assert.False(Find.Named("Quest reward")?.ActiveInTree ?? false);
    });

    [Fact]
    public void NeitherALoadNorTheSkillLessonClosingTheTreeTakesTheKeepersStep() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.VisitChinesePav).Settle();
        var (keeper, quest, _) = Keeper();
        var lookIn = quest.questEvents[1];
        game.RunErrand(keeper, stopWhen: () => quest.questEvents[0].status == DONE);
        Assert.True(IsSkillTreeOpen);

        // A load puts the open tree away.
        game.LoadNow(game.SaveNow());
        // Closing the tree is what completes this step, so the load has to put it away without
        // that counting as the player's own look.
        Assert.Equal((false, CURRENT, false), (IsSkillTreeOpen, lookIn.status, Profile.IsQuestDone(KeeperErrand.Title)));

        // The lesson opens and closes the tree itself.
        var lesson = Find.First<SkillTreeTutorialQuest>()!;
        Profile.QuestComplete("Shopping money", 1, 100);
        // The lesson's handlers are called directly, here and at OnNext below, in place of playing
        // its talk. The order matters, as each call moves the lesson on to the clicks that follow
        // it.
        lesson.OnDialogueEnd(lesson.pelkoV2);
        game.Click("Open/Spotlight", "Select/Spotlight").Seconds(0.5f).Click("Improve/Spotlight").Press(Key.Escape);
        lesson.OnNext();
        game.Click("Leave/Spotlight").Click("Claim");
        // The lesson has run to its end, so the tree was opened and closed on the way, yet the
        // keeper's step must still be current.
        Assert.Equal((SkillTreeTutorialQuest.Stage.End, CURRENT), (lesson.stage, lookIn.status));
        Assert.False(Profile.IsQuestDone(KeeperErrand.Title));

        // The player's own look in the tree, from the HUD, is the step.
        game.PlayErrand(quest);
        Assert.True(Profile.IsQuestDone(KeeperErrand.Title));
    });

    /// <summary>
    /// A missing list counts as no card, the same as one that is hidden.
    /// </summary>
    private static bool Card(QuestSystem.Quest errand) => Find.Named($"{errand.title} list")?.ActiveInTree ?? false;

    /// <summary>
    /// The pattern is also false while instance is null, so this can be asked before the tree has
    /// been opened.
    /// </summary>
    private static bool IsSkillTreeOpen => SkillTreeUI2.instance is { Entity.Active: true };

    /// <summary>
    /// Gathers what both keeper tests need: the character, her first quest, and the GuideWalk on
    /// her own entity that leads the player along the route.
    /// </summary>
    private static (RobotNPC Keeper, QuestSystem.Quest Quest, QuestSystem.GuideWalk Walk) Keeper()
    {
        var keeper = Character<RobotNPC>(KeeperErrand.Keeper);
        return (keeper, keeper.quests[0], keeper.Require<QuestSystem.GuideWalk>());
    }
}
