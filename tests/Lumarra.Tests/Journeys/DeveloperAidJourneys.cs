/*
 * Works the developer aids through their own buttons, as a player would, and checks the effect in
 * the game's state. The switch is static and is read as scenes and pages are built, so the tests
 * set it before they open the place they look at; Isolated.Run or Sandbox.Game surrounds each of
 * them. Most of the rest is waiting: a click only begins a scene change, a talk or a load, and the
 * journey has to run until it is through. The last test leaves the switch alone and looks for the
 * absence of the same aids.
 */
using Lumarra.Content;
using static Lumarra.Tools.SideQuestRoutes;

namespace Lumarra.Tests;

/// <summary>What the developer switch adds to the game, and that without it none of it shows.</summary>
public sealed class DeveloperAidJourneys
{
    /// <summary>
    /// Read anew at each use, so it gives the robot's place before a jump and after it.
    /// </summary>
    private static Vector3 Robot => Lookup.Found(PlayerController.Instance).PlayerTransform!.Position;

    [Fact]
    public void TheSwitchOffersJumpsAPresetWriterAndTheMentorsLines() => Isolated.Run(() =>
    {
        DeveloperAids.Enabled = true;
        using var game = Tours.OpenFair();
        var jumps = Lookup.Found(Find.First<DebugPlayerTeleport>());
        // The label names the jump that comes next, so after a click it has to show the second
        // pavilion while the robot stands at the first.
        Assert.Equal(Pavilions.Story[0].NameKey, jumps.label!.Text);
        game.Click(jumps.label);
        Assert.InRange(Vector3.FlatDistance(Pavilions.Story[0].Arrival.Position, Robot), 0, 0.5f);
        Assert.Equal(Pavilions.Story[1].NameKey, jumps.label.Text);

        var porter = Character<GenericNPC>("porter").Require<NpcProgram>();
        game.OpenProgram(porter.Npc).Click("Palette/Shout", "Save as preset");
        Assert.Equal(porter.GetProgramData(), porter.programData!.data);
        game.Press(Key.Escape).ReadDialogue().Settle();

        // The race says its own opening line; the preview goes on to those that it would not say unasked.
        game.LineUp();
        var mentor = Lookup.Found(ZV.Race.Mentor.Instance);
        Assert.Contains(VexaBlockItem.roadBlockHitText, mentor.dialogs);
        Assert.Contains("WallHit", mentor.dialogs);
        // The preview runs through other lines before it comes to WallHit, hence the long limit.
        game.Click("Mentor lines").Until(() => mentor is { isTalking: true, key: "WallHit" }, seconds: 60);
    });

    [Fact]
    public void TheWorkshopDrawsALineFigureClickByClick() => Isolated.Run(() =>
    {
        DeveloperAids.Enabled = true;
        using var game = Journey.Start(new JourneyOptions { Offline = true }).ToMainMenu().Click("Workshop");
        game.Until(() => game.IsIn(WorkshopScene.Name) && Camera.Main is not null).Frames(5);
        Vector3[] corners = [new(-3, 0, -2), new(3, 0, -2), new(0, 0, 3)];
        foreach (var corner in corners)
        {
            game.ClickAt(Camera.Main!.WorldToScreen(corner).XY).Frames(2);
        }

        // Back to the first node closes the triangle; a second click on it adds nothing.
        var first = Find.All<SphereNode>().MinBy(node => Vector3.Distance(node.Transform.Position, corners[0]))!;
        // Aimed 0.3 above the node's origin, to hit the node and not the ground beside it.
        game.ClickAt(Camera.Main!.WorldToScreen(first.Transform.Position + (Vector3.Up * 0.3f)).XY).Frames(2);
        game.ClickAt(Camera.Main!.WorldToScreen(first.Transform.Position + (Vector3.Up * 0.3f)).XY).Frames(2);
        var figure = Lookup.Found(Find.First<NavGraphManager>());
        // Counted after both clicks on the first node, so an edge or node added by the second
        // would show here.
        Assert.Equal((3, 4), (figure.navGraph.Edges.Count, figure.navGraph.Nodes.Count));
        Assert.Equal(3, figure.lineContainer.Transform.ChildCount);
        // Only faults that name the workshop's HUD fail the test; the audit may report others.
        Assert.DoesNotContain(LayoutAudit.Run(), fault => fault.Contains("Workshop HUD"));

        game.Press(Key.Escape).Until(() => game.IsIn(MainMenuScene.Name));
    });

    [Fact]
    public void AShipRaceOffersALookOverTheWholeTrack() => Isolated.Run(() =>
    {
        DeveloperAids.Enabled = true;
        var course = Courses.Mesas;
        using var game = ShipRaceRoutes.Open(course).ToGoSignal();
        var overview = Lookup.Found(Find.First<ZV.Race.PathAdjustment>()).camera;
        // The camera exists from the start but must not draw before the button is pressed.
        Assert.DoesNotContain(overview, Camera.All);

        game.Click("Track overview").Frames(2);
        Assert.Contains(overview, Camera.All);
        Assert.All(course.Nodes, node =>
        {
            var seen = overview.WorldToViewport(node.Position);
            // Within the picture means X and Y between 0 and 1; Z above 0 is needed too, because a
            // point behind the camera can give X and Y in that range.
            Assert.True(seen is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 }, $"{node.Position} is out of the picture at {seen}");
        });

        // The same button switches the view off again.
        game.Click("Track overview").Frames(2);
        Assert.DoesNotContain(overview, Camera.All);
    });

    [Fact]
    public void AShipRaceOffersATryOfTheChaseCamerasJumpWithTheShip() => Isolated.Run(() =>
    {
        DeveloperAids.Enabled = true;

        // At the go signal, while the ship has hardly begun to move.
        using var game = ShipRaceRoutes.Open(Courses.Mesas).ToGoSignal();
        var chase = ZV.Race.RacerCamera.Instance!;
        var ship = chase.player;
        // Taken before the click, which both moves and turns the ship.
        var (place, heading) = (ship.Position, ship.Forward);
        // The camera's place as seen from the ship, which stays comparable after the ship has
        // turned.
        var behind = ship.PointToLocal(chase.Transform.Position);

        // Five units on, turned by its inverse, and the camera still where it was behind it.
        game.Click("Teleport test");
        // Measures only the way along the old heading: the jump of five, with room for what the
        // ship flies by itself in the meantime.
        Assert.InRange(Vector3.Dot(ship.Position - place, heading), 4.5f, 6.5f);
        Assert.InRange(Vector3.Distance(ship.PointToLocal(chase.Transform.Position), behind), 0, 1);
    });

    [Fact]
    public void TheRobotYardSetsItsCrewToWorkAloneAndGivesThePlayerBackAfterATalk() => Isolated.Run(() =>
    {
        DeveloperAids.Enabled = true;
        using var game = Journey.Start(new JourneyOptions { Offline = true }).ToMainMenu().Click("Workshop");
        game.Until(() => game.IsIn(WorkshopScene.Name)).Click("Robot yard");
        // The scene's name changes before the robot is there, so both are waited for.
        game.Until(() => game.IsIn(RobotTasksScene.Name) && PlayerController.Instance?.currentRobot is not null, seconds: 20).Seconds(1);
        var player = Lookup.Found(PlayerController.Instance);
        Assert.Equal(SkillTree.DefaultBody, player.currentSkill);
        Assert.Null(player.currentRobot!.Get<ObjectMoveRecorder>());
        Assert.Null(player.currentRobot!.Get<ObjectID>());

        var porter = Character<GenericNPC>("porter");
        var program = porter.Require<NpcProgram>();
        var start = porter.Transform.Position;
        // Nobody has given the porter an order, so more than 2 units of way show that its program
        // started by itself.
        game.Until(() => Vector3.Distance(start, porter.Transform.Position) > 2, seconds: 20);
        Assert.Equal(NpcProgram.State.Running, program.state);

        game.OpenProgram(porter).Click("Palette/Shout", "Save as preset");
        Assert.True(program.commands is [.., NpcShout], "the shout was not put at the end of the program");
        Assert.Equal(program.GetProgramData(), program.programData!.data);
        Assert.True(porter.movePaused, "the porter walks on while the program is open");

        // Escape closes the program and leads into a talk; the player is free only when that is
        // read to its end and the interaction is over.
        game.Press(Key.Escape).ReadDialogue().Until(() => Driver.IsInControl && !player.IsInteracting);
        Assert.False(porter.movePaused);
        game.Press(Key.Escape).Click("Main menu", "Yes").Until(() => game.IsIn(MainMenuScene.Name), seconds: 20);
    });

    [Fact]
    public void TheSceneSetsAreBuiltBesideTheirSceneAloneOrAllTogetherAndTimed() => Isolated.Run(() =>
    {
        DeveloperAids.Enabled = true;
        using var game = Journey.Start(new JourneyOptions { Offline = true }).ToMainMenu().Click(SceneSets.Name);
        game.Until(() => game.IsIn(SceneSets.Name) && Camera.Main is not null).Frames(5);
        var loader = Lookup.Found(Find.First<ScenesLoader>());
        string[] sets = [.. SceneSets.Sets.Select(set => set.Scene)];
        // Six is the set page and its sets after it, in the same order; a set added to SceneSets
        // needs this number raised.
        Assert.Equal([SceneSets.Name, .. sets], Scenes.Names.Take(6));
        Assert.False(loader.LoadingSpinner.ActiveInTree);

        // A second choice while the first is getting under way is refused, so nothing is left that the next change would not unload.
        game.Click(Courses.Mesas.Title).Click("Hangar hall");
        Assert.True(loader.LoadingSpinner.ActiveInTree);
        game.Until(() => !loader.LoadingSpinner.ActiveInTree, seconds: 10);
        Assert.Equal([sets[1]], Loaded());
        // Takes a point or a comma, so the test does not hang on the culture's number format.
        Assert.Matches(@"^\d+[.,]\d\d Sec$", loader.LoadingDuration.Text);
        Assert.Equal(sets[1], Atmosphere.Current.Entity.Transform.Root.Entity.Scene);

        // While the sets load, the dial turns, not only shows.
        var dial = loader.LoadingSpinner.GetInChildren<LoadingSpinner>(includeInactive: true)!.Transform;
        float still = dial.LocalEuler.Z;
        // Ends on either event, a turn of the dial or the end of loading. The next line tells them
        // apart, since the spinner is still active only if the dial turned first.
        game.Click("All sets").Until(() => !loader.LoadingSpinner.ActiveInTree || dial.LocalEuler.Z != still, seconds: 20);
        Assert.True(loader.LoadingSpinner.ActiveInTree, "the dial stood still while the sets loaded");
        game.Until(() => !loader.LoadingSpinner.ActiveInTree, seconds: 20);
        Assert.Equal(sets, Loaded());
        // With all sets loaded at once there are several candidates, and the hall's atmosphere has
        // to be the one in force.
        Assert.Same(Lookup.Found(Find.Named("Hall")).Require<Atmosphere>(), Atmosphere.Current);
        Assert.Equal(1, Find.All<ZV.Race.Graph>().Count(graph => graph.Entity.Transform.Root.Entity.Scene == sets[1]));

        game.Click("No set").Until(() => !loader.LoadingSpinner.ActiveInTree, seconds: 10);
        Assert.Empty(Loaded());
        game.Press(Key.Escape).Until(() => game.IsIn(MainMenuScene.Name));

        // A set counts as loaded when a root entity belongs to its scene. The result keeps the
        // order of sets, whatever order they loaded in.
        string[] Loaded() => [.. sets.Where(set => Scenes.Roots.Any(root => root.Scene == set))];
    });

    [Fact]
    public void ADayTileShowsTheStripAsItStandsOnThatDay() => Sandbox.Game(game =>
    {
        DeveloperAids.Enabled = true;
        GuiManager.Instance.Push(DailyRewardPage.Template);
        game.Frames(2);
        DailyRewards page = Find.First<DailyRewards>()!;
        game.Click("Day 3");
        // Pairs of dark and tick: days 1 and 2 are dark and ticked, day 3 is neither, and day 4 is
        // dark without a tick.
        Assert.Equal([(true, true), (true, true), (false, false), (true, false)], page.Dayes.Take(4).Select(day => (day!.dark.Active, day.tick.Active)));
        page.setDay9();
        Assert.False(page.Dayes[^1]!.dark.Active);
    });

    [Fact]
    public void TheCharacterProbesActOnTheCharacterNearestTheRobot() => Isolated.Run(() =>
    {
        DeveloperAids.Enabled = true;
        using var game = Tours.OpenFair().Seconds(2);
        // The probes below pause it, talk to it and send its agent about, so it must be walking,
        // ready to talk and have both an agent and a dialogue.
        var walker = GenericNPC.all.Find(npc => npc is { movePaused: false, enableTalk: true, Agent: not null, dialogueDataConfig: not null } and not HistoryNPC)!;
        // Stands the robot 3 units before the walker, so that it is the nearest character; the
        // probe then has to bring the robot to 2 units.
        PlayerController.Instance!.Teleport(walker.Transform.Position + (walker.Transform.Forward * 3), Quaternion.Identity);
        game.Frames(2).Click("Character probes", "Put the robot before it").Frames(2);
        Assert.InRange(Vector3.FlatDistance(walker.Transform.Position + (walker.Transform.Forward * 2), Robot), 0, 0.5f);

        game.Click("Character probes");
        Assert.Equal(string.Format(Localization.GetString("Nearest: {0}", ""), Localization.GetString(walker.npcName, "")),
            Find.Named("Footer")!.GetInChildren<Label>()!.Text);
        game.Click("Pause it for 10 s").Frames(2);
        // A little under 10, because the frames run since the click have already used some of the
        // pause.
        Assert.True(walker.pauseAgentFor > 9 && walker.Agent!.IsPaused);
        game.Click("Character probes", "Check its agent").Frames(1);
        Assert.Contains("agent.isStopped : True", game.Logged(LogLevel.Info));
        Assert.Contains(game.Logged(LogLevel.Info), line => line.StartsWith("state ", StringComparison.Ordinal));
        Assert.NotNull(Find.Named("Character probe"));
        // The marker is there right after the check and must have removed itself by 5.5 s.
        game.Seconds(5.5f);
        Assert.Null(Find.Named("Character probe"));

        // Two talk cameras in quick succession end in one talk, which gives the robot back. No other character may start a talk
        // of its own meanwhile.
        GenericNPC.CanTalk = false;
        game.Click("Character probes", "Talk camera twice");
        // Waits for the talk to begin before reading it; afterwards control must be back and the
        // walker free, which a second talk left open would prevent.
        game.Until(() => walker.interacting, seconds: 5).ReadDialogue().Until(() => Driver.IsInControl, seconds: 10);
        Assert.False(walker.interacting);

        // The same from a routine a frame old.
        game.Click("Character probes", "Talk camera twice, a frame later");
        game.Until(() => walker.interacting, seconds: 5).ReadDialogue().Until(() => Driver.IsInControl, seconds: 10);
        Assert.False(walker.interacting);

        // An agent sent elsewhere is called back to the character's own goal.
        walker.Agent!.GoTo(walker.Transform.Position + (walker.Transform.Right * 4));
        game.Click("Character probes", "Send its agent to its goal").Frames(1);
        // agentDist is the character's own goal and Destination the agent's; the order to go
        // elsewhere changed only the agent's, and the probe brings them together again.
        Assert.InRange(Vector3.FlatDistance(walker.agentDist, walker.Agent.Destination), 0, 0.5f);

        // Kept in a local, as the walker may take a new goal once it has arrived.
        var goal = walker.agentDist;
        game.Click("Character probes", "Teleport to its goal").Frames(2);
        Assert.InRange(Vector3.FlatDistance(goal, walker.Transform.Position), 0, 0.5f);
        game.Click("Character probes", "Draw its way to its goal").Frames(1);
        Assert.NotNull(Find.Named("Character probe"));

        var guide = Find.First<HistoryNPC>(includeInactive: true)!;
        game.Click("Character probes", "Show the first history").Frames(2);
        Assert.Equal((true, HistoryData.PathOf(1)), (guide.hologram.Entity.Active, guide.hologram.history?.Name));
        // Moved on to 3 by reflection, so that the reset to 1 makes a difference that can be seen.
        typeof(HistoryNPC).GetProperty(nameof(HistoryNPC.currentHistory))!.SetValue(guide, 3);
        game.Click("Character probes", "Reset the history").Frames(1);
        Assert.Equal(1, guide.currentHistory);
    });

    [Fact]
    public void TheMenuStepsThroughTheBodiesOfTheCycleAndLeavesOthersAlone() => Isolated.Run(() =>
    {
        DeveloperAids.Enabled = true;
        using var game = Journey.Start(new JourneyOptions { Offline = true }).ToMainMenu();
        // A click loads the menu again, so the second has to wait until the button is back.
        game.Click("Next robot").Until(() => game.IsIn(MainMenuScene.Name) && Controls.Has("Next robot")).Click("Next robot");
        game.Until(() => Profile.LastEquippedSkill == "Spheres" && game.IsIn(MainMenuScene.Name) && Controls.Has("Next robot"));

        Profile.LastEquippedSkill = "Ship";
        Robots.UseNext();
        // Ship belongs to the cycle and is followed by Single Wheel; 2 Legs, below, is outside it
        // and has to stay as it is.
        Assert.Equal("Single Wheel", Profile.LastEquippedSkill);
        Profile.LastEquippedSkill = "2 Legs";
        Robots.UseNext();
        Assert.Equal("2 Legs", Profile.LastEquippedSkill);
    });

    [Fact]
    public void TheTestTeleportLandsTheRobotOnTheRoadsNearTheMiddleOfTheFair() => Isolated.Run(() =>
    {
        DeveloperAids.Enabled = true;
        using var game = Tours.OpenFair();
        var roads = new ClosestPointToMesh(Find.First<WorldTargetTeleport>(includeInactive: true)!.teleportMesh);
        var start = Robot;
        game.Click("Teleport test").Seconds(3);
        Assert.True(Vector3.FlatDistance(start, Robot) > 1);
        // Compares the robot with the nearest point of the road mesh, height left out, so 0.5 is
        // the distance to the side of the road.
        Assert.InRange(Vector3.FlatDistance(roads.GetClosestPointTo(Robot), Robot), 0, 0.5f);
        Assert.InRange(Vector3.FlatDistance(Vector3.Zero, Robot), 0, 40);
    });

    [Fact]
    public void WithoutTheSwitchTheFairHasNone() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        // Inactive ones are searched as well, so an aid that is built but hidden fails the test
        // too.
        Assert.Null(Find.First<DebugPlayerTeleport>(includeInactive: true));
        Assert.False(Controls.Has("Save as preset") || Controls.Has("Mentor lines") || Controls.Has("Workshop") || Controls.Has("Character probes")
            || Controls.Has("Teleport test"));
        GuiManager.Instance.Push(DailyRewardPage.Template);
        game.Frames(2);
        // The tile is there either way; without the switch it must only lack the button that makes
        // it clickable.
        Assert.Null(Find.First<DailyRewards>()!.Dayes[0]!.price.Entity.Parent!.Get<Button>());
    });
}
