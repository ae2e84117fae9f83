/*
 * Checks the fair's world as a player meets it: signs, opening, maps, pavilion discovery, cut
 * scenes, distant scenery, ambience, flight limits and scene loading. Most tests open the fair
 * directly or at a given story stage, find live objects by type or name, act through simulated
 * input, and compare positions or flags after some game time. The waits between steps matter,
 * since the objects react over the following frames and not within the call. Settings such as the
 * developer aids or the screen size are given before the game opens.
 */
using ZV.SceneImposter;
using static Lumarra.Profile.GameAchievements;

namespace Lumarra.Tests;

public sealed class WorldJourneys
{
    [Fact]
    public void APavilionsSignReadsTheRightWayRoundFromBothSidesOfTheStreet() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        var robot = PlayerController.Instance!;
        var faces = Find.All<Canvas>().Where(canvas => canvas.InWorld && canvas.Entity.Parent?.Name == "Sign").ToList();
        // The sign nearest to the robot's starting place serves for both sides, so it is picked
        // once, before the robot is moved.
        var sign = faces.MinBy(face => Vector3.Distance(face.Transform.Position, robot.Transform.Position))!.Transform;
        foreach (float side in new[] { -1f, 1f })
        {
            var place = sign.Position + (sign.Forward * side * 9) with { Y = 0 };
            robot.Teleport(place with { Y = robot.Transform.Position.Y }, Quaternion.Look(sign.Position.Flat - place.Flat));
            game.Seconds(1).TurnCameraTo(sign.Position, pitch: 5).Seconds(0.5f);
            var camera = Camera.Main!;
            // The face nearest to the camera is the one being read. It is looked up again on each
            // side because a sign may carry more than one face; the next check makes sure that it
            // still belongs to the chosen sign.
            var facing = faces.MinBy(face => Vector3.Distance(face.Transform.Position, camera.Transform.Position))!.Transform;
            Assert.True(Vector3.Distance(facing.Position, sign.Position) < 1, "Another sign is nearer");
            // Projects the face's centre and a point one unit to its right. If they land at X 640
            // and 700 the result is 60 and the text runs left to right; a mirrored face gives a
            // negative number.
            float rightward = camera.WorldToScreen(facing.Position + facing.Right).X - camera.WorldToScreen(facing.Position).X;
            Assert.True(rightward > 0, $"The sign reads mirrored from {(side < 0 ? "its front" : "behind")}");
        }
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheOpeningEndsInAMorningAtTheGateWatchedOrSkipped(bool skip) => Sandbox.Game(game =>
    {
        game.Seconds(1);
        // A skipped opening has one second to hand over control, a watched one twelve. Both must
        // end at about nine o'clock and unpaused.
        Assert.Null(Find.Named("Vexagame"));
        (skip ? game.Press(Key.Escape) : game).Until(() => Driver.IsInControl, seconds: skip ? 1 : 12);
        Assert.InRange(Find.First<DayCycle>()!.Hour, 8.9f, 9.1f);
        Assert.False(GenericCallBack.GamePaused);
    }, FairScene.Name);

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheFullMapOpensOnTheWholeFair(int width, int height) => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair(new JourneyOptions { ScreenSize = (width, height) }).Press(Key.M).Seconds(0.5f);
        var camera = MiniMapController.Instance!.miniMapCamera;
        float r = FairPlan.WallRadius;
        foreach (var edge in new[] { new Vector3(0, 0, r), new Vector3(0, 0, -r), new Vector3(r, 0, 0), new Vector3(-r, 0, 0) })
        {
            var seen = camera.WorldToViewport(edge);
            // X and Y between 0 and 1 lie inside the picture, and a positive Z lies in front of
            // the camera. The four outermost points of the wall are tested at a wide and a
            // narrower screen shape.
            Assert.True(seen is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 }, $"The wall at {edge} is off the map at {seen}");
        }
    });

    [Fact]
    public void TheMapKeyWaitsWhileTheRewardDialogIsUp() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(VexaScenario.Stage.PowerPuzzle1).Settle();
        var (power, map) = (StoryRoutes.Story.powerPuzzle1.Require<GenericPuzzle>(), MiniMapController.Instance!);
        game.WalkTo(power.pointOfInteraction!.Position, until: () => Controls.Has("Play")).Press(Key.E).Until(() => power.IsPlaying, 10);
        // First the new level's pop-up, then the electrons: neither lets the map open.
        game.Solve(power).Until(() => Find.First<UIUpgradeSkillEffect>() is not null, 20);
        game.Press(Key.M).Seconds(0.5f);
        Assert.False(map.IsExpanded);
        game.Seconds(3).Click("OK").Until(() => Controls.Has("Claim"), 20);
        game.Press(Key.M).Seconds(0.5f);
        Assert.False(map.IsExpanded);
        Assert.True(Controls.Has("Claim"));

        // The wait for Claim to go is needed: M pressed while the dialog is still up would have no
        // effect, as the checks above show.
        game.Press(Key.E).Until(() => !Controls.Has("Claim"), 2).Press(Key.M).Seconds(0.5f);
        Assert.True(map.IsExpanded);
    });

    [Fact]
    public void DrivingRoundDiscoversPavilionsOnceAndASaveKeepsThemRevealed() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        var wings = MarkerOf(Pavilions.Wings);
        Assert.False(wings.IsRevealed);
        game.Visit([Pavilions.Wings]);
        int explored = Profile.PavilionExplored;
        // Two more seconds beside the pavilion must not raise the count again. The save is made
        // now, with Wings visited and the long round still to come, so that loading it later has
        // something to undo.
        game.Seconds(2).Press(Key.Escape).Click("Save game", "New save").Seconds(1).Press(Key.Escape, Key.Escape);
        Assert.Equal((true, explored), (wings.IsRevealed, Profile.PavilionExplored));

        // Sorting by frontage and then by bearing takes pavilions of equal frontage in order round
        // the fair.
        game.Visit(Pavilions.All.Where(pavilion => pavilion != Pavilions.Dome).OrderBy(pavilion => (pavilion.Frontage, FairPlan.Bearing(pavilion.Position))));
        Assert.All([ExplorePavilion10, ExplorePavilion25, ExplorePavilion50], won => Assert.True(Profile.IsAchievementDone(won.ToString())));
        float balance = Profile.Electrons;
        game.Press(Key.Escape).Click("Achievements", $"{ExplorePavilion50}/Claim").Frames(1);
        // Claiming must pay exactly 150 electrons and, by the next check, take its own button away
        // so that it cannot be claimed twice.
        Assert.Equal(balance + 150, Profile.Electrons, tolerance: 0.01f);
        Assert.False(Controls.Has($"{ExplorePavilion50}/Claim"));
        game.Press(Key.Escape, Key.Escape);
        // The round came after the save, so Atom's marker going back to unrevealed shows that the
        // load has taken effect. Until then, a revealed Wings would prove nothing.
        game.Press(Key.Escape).Click("Load game", "Load").Until(() => !MarkerOf(Pavilions.Atom).IsRevealed);
        Assert.True(wings.IsRevealed);
    });

    [Fact]
    public void ACutScenePullsThePlayersCameraAndTheFarSceneryAlongAndGivesThemBack() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        var (robot, orbit) = (PlayerController.Instance!.Transform, PlayerController.Instance.playerCamera.Transform);
        var cutScene = VexaScenario.Instance!.kuwaitCutScene!;
        cutScene.Active = true;
        // The cut scene's camera is searched for among inactive objects too, because it may not be
        // switched on yet when the scene is activated.
        game.Until(() => cutScene.GetInChildren<Camera>(includeInactive: true)!.Entity.Active).Seconds(1);
        var view = cutScene.GetInChildren<Camera>(includeInactive: true)!.Transform;
        // While the scene plays, the player's own camera and the imposter must both sit within 0.1
        // of the scene's camera.
        Assert.InRange(Vector3.Distance(view.Position, orbit.Position), 0, 0.1f);
        Assert.InRange(Vector3.Distance(view.Position, SceneImposter.instance!.Transform.Position), 0, 0.1f);

        game.Until(() => !GenericCutScene.IsPlaying, seconds: 40).Frames(1);
        // One to twelve units from the robot means that the camera is back behind it and not left
        // where the cut scene ended.
        Assert.InRange(Vector3.Distance(orbit.Position, robot.Position), 1, 12);
        Assert.InRange(Vector3.Distance(orbit.Position, SceneImposter.instance.Transform.Position), 0, 0.1f);
    });

    [Fact]
    public void SkippingTheOpeningFadesItsWindOutInsteadOfCuttingIt() => Isolated.Run(() =>
    {
        using var game = Journey.Start().ToMainMenu().Click("New game", "Guided/Start");
        game.Until(() => Find.First<VexaEntryCutScene>() is { IsLive: true }, 30).Seconds(1);
        var wind = Find.First<VexaEntryCutScene>()!.introMusic!;
        var source = wind.Require<SoundSource>();
        Assert.True(source.IsPlaying, "the wind does not blow");
        Assert.InRange(source.Volume, 0.2f, 0.9f);

        game.Press(Key.Escape).Seconds(0.5f);
        float fading = source.Volume;
        // Without a parent, the wind no longer goes away together with the opening and can fade on
        // its own.
        Assert.True(source.IsPlaying && wind.Transform.Parent is null, "the wind stopped with the opening");
        game.Seconds(0.3f);
        // The volume must have dropped by at least 0.1 without reaching silence. If it was 0.5 a
        // moment ago, it must now be between 0.01 and 0.4.
        Assert.InRange(source.Volume, 0.01f, fading - 0.1f);
        game.Until(() => !wind.Exists, seconds: wind.Period + 1);
    });

    [Fact]
    public void TheDevelopersKeyBoxesWhatTheImposterPicturesAndWatchesForDestroyedScenery() => Isolated.Run(() =>
    {
        DeveloperAids.Enabled = true;
        using var game = Tours.OpenFair();
        var imposter = SceneImposter.instance!;
        // The boxes need pictured scenery to mark, so the test waits until the imposter is on and
        // its list is filled.
        game.Until(() => imposter.imposterIsEnabled && imposter.renderers.Count > 0).Seconds(2);
        game.Press(Key.F9).Seconds(2.5f);
        var marked = Find.All<DebugRenderer>();
        Assert.NotEmpty(marked);
        Assert.All(marked, debug => Assert.True(debug.IncludedInInposter));
        var boxed = Find.All<LineRenderer>().Where(line => line.Entity.Name == "Imposter box" && line.Enabled).ToList();
        Assert.NotEmpty(boxed);
        // The upper bound asks for at least one marked renderer without a visible box of its own.
        Assert.InRange(boxed.Count, 1, marked.Count - 1);

        // A watched object that goes leaves the imposter's list at once, not at its next walk.
        var doomed = imposter.renderers[0].gameObject;
        doomed.DestroyNow();
        // No frame passes between the destruction and this check, so the list has to be updated by
        // the destruction itself.
        Assert.DoesNotContain(imposter.renderers, record => record.gameObject == doomed);

        game.Press(Key.F9).Frames(2);
        Assert.Empty(Find.All<DebugRenderer>());
        Assert.DoesNotContain(Find.All<LineRenderer>(), line => line.Entity.Name == "Imposter box");
    });

    [Fact]
    public void AtDuskTheFarBuildingsLightWhereTheyStandWhileTheTreesKeepTheirPictureTillTheCameraMoves() => Isolated.Run(() =>
    {
        DeveloperAids.Enabled = true;
        using var game = Tours.OpenFair();
        Graphics.Quality = GraphicsQuality.Low;
        var imposter = SceneImposter.instance!;
        // The distance must fall below 200 so that buildings of the fair lie beyond it; the far
        // checks below need some.
        game.Until(() => imposter.imposterIsEnabled && imposter.CullDistance < 200 && imposter.renderers.Count > 0).Seconds(3);
        var eye = Camera.Main!;
        // The margin of 10 leaves out buildings near the limit, which could count as near or far.
        bool Far(Lumarra.Engine.Renderer shown) => Vector3.Distance(shown.Bounds.Center, eye.Transform.Position) > imposter.CullDistance + 10;
        // A renderer moved to the imposter's far layer fails the mask test, since the player's
        // camera does not draw that layer.
        bool SeenByThePlayer(Lumarra.Engine.Renderer shown) =>
            shown.Enabled && eye.Mask.Contains(shown.Entity.Layer) && eye.Sees(shown.Bounds);

        var buildings = Find.All<ExecludeFromImposter>().SelectMany(exclusion => exclusion.renderers).ToList();
        Assert.Contains(buildings, building => building.Entity.Name == "Building");
        var farBuildings = buildings.Where(Far).ToList();
        Assert.Contains(farBuildings, SeenByThePlayer);
        Assert.DoesNotContain(imposter.renderers, record => buildings.Contains(record.renderer));
        var pictured = imposter.renderers.Where(record => record.layer == imposter.FarLayer).ToList();
        Assert.NotEmpty(pictured);
        Assert.All(pictured, record => Assert.False(eye.Mask.Contains(record.gameObject.Layer)));
        // A quad that is not dirty has a finished picture. If one turns dirty later, the change of
        // light has asked for a new picture.
        var baked = imposter.quads.Where(quad => !quad.dirty).ToList();
        Assert.NotEmpty(baked);

        // The light changes, the camera stays: the buildings are lit by the night in the player's own view, and no picture is taken again.
        Find.First<DayCycle>()!.Hour = 21;
        game.Seconds(3);
        Assert.InRange(Find.First<DayCycle>()!.Daylight, 0, 0.1f);
        Assert.All(farBuildings, building => Assert.NotEqual(imposter.FarLayer, building.Entity.Layer));
        Assert.Contains(farBuildings, SeenByThePlayer);
        Assert.All(baked, quad => Assert.False(quad.dirty));
        Assert.All(pictured, record => Assert.Equal(imposter.FarLayer, record.gameObject.Layer));

        // Only what is pictured gets the developer's boxes.
        game.Press(Key.F9).Seconds(2.5f);
        Assert.All(buildings, building => Assert.Null(building.Entity.Get<DebugRenderer>()));
        Assert.NotEmpty(Find.All<DebugRenderer>());
    });

    [Fact]
    public void SeedsDriftRoundTheCameraByDayAndFirefliesRoundTheRobotByNight() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        // The fireflies are looked up by day, when they may be inactive, hence the wider search.
        var (seeds, fireflies) = (Find.Named("Seeds")!.Transform, Find.Named("Fireflies", includeInactive: true)!.Transform);
        // Driving for a second moves the camera away from where it began, so seeds that stayed put
        // would be left behind.
        game.Hold(1, Key.W).Frames(1);
        Assert.InRange(Vector3.Distance(seeds.Position, Camera.Main!.Transform.Position), 0, 0.5f);

        Find.First<DayCycle>()!.Hour = 22;
        game.Seconds(2).Hold(1, Key.W).Frames(1);
        var robot = PlayerController.Instance!.PlayerTransform!;
        Assert.True(fireflies.Entity.ActiveInTree);
        Assert.InRange(Vector3.Distance(fireflies.Position, robot.Position + Vector3.Up * 1.5f), 0, 0.5f);
        Assert.NotEqual(0, fireflies.Entity.Require<ParticleEmitter>().Count);

        Find.First<DayCycle>()!.Hour = 10;
        game.Seconds(2).Hold(1, Key.W).Frames(1);
        Assert.InRange(Vector3.Distance(seeds.Position, Camera.Main.Transform.Position), 0, 0.5f);
    });

    [Fact]
    public void TheCrowdsMurmurStaysAtTheGateForTheSquareAndWalksAlongElsewhere() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        var (crowd, player) = (Find.Named("Crowd")!.Transform, PlayerController.Instance!);
        game.Seconds(1);
        var (home, before) = (crowd.Position, player.PlayerTransform!.Position);

        player.Teleport(Spots.CentralDome.Point(0, 0, 0), Spots.CentralDome.Rotation);
        game.Frames(3).Hold(1, Key.W).Frames(1);
        // Compares the crowd's horizontal offset from the player with the offset at the start. If
        // it began 10 units east of the robot, it must be 10 units east of it at the dome too.
        Assert.InRange(Vector3.Distance((crowd.Position - player.PlayerTransform!.Position).Flat, (home - before).Flat), 0, 0.05f);
        Assert.True(Vector3.Distance(crowd.Position, home) > 100);

        player.Teleport(before, Spots.PlayerStart.Rotation);
        game.Frames(3);
        // Exact equality, because back at the start the crowd must stand on its home spot and not
        // merely near the player.
        Assert.Equal(home, crowd.Position);
    });

    [Fact]
    public void TheFullMapLeavesARobotThatTheStoryHoldsHeld() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(VexaScenario.Stage.StoryHowYouGetHere).Seconds(1);
        var (map, player) = (MiniMapController.Instance!, PlayerController.Instance!);
        Assert.False(player.Walkable);

        game.Press(Key.M).Frames(1);
        Assert.True(map.IsExpanded);
        game.Press(Key.M).Frames(1);
        // The story, not the map, took the robot's freedom to walk, so closing the map must not
        // give it back.
        Assert.False(map.IsExpanded || player.Walkable);
    });

    [Fact]
    public void TheFullMapHoldsTheRobotPansAndTeleports() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(VexaScenario.Stage.AfterMarsRace4).Seconds(1).Press(Key.M);
        var (map, player) = (MiniMapController.Instance!, PlayerController.Instance!);
        var start = player.Transform.Position;
        // Driving, dragging and scrolling all go to the map while it is open. The robot must stay
        // where it is, and the drag must not count as a click that offers a teleport.
        game.Hold(1, Key.W).DragThrough([Screen.Size / 2, Screen.Size / 2 - new Vector2(0, 200)]).Scroll(-3).Frames(1);
        Assert.InRange(Vector3.Distance(start, player.Transform.Position), 0, 0.1f);
        Assert.False(Controls.Has("Teleport"));

        var road = Spot.Polar(90, FairPlan.RingAvenue.Middle).Position;
        // The map's camera is asked where the road now lies on the screen, so the click hits it
        // despite the panning and zooming before.
        game.ClickAt(map.miniMapCamera.WorldToScreen(road).XY).Click("Teleport").Seconds(1);
        Assert.InRange(Vector3.Distance(road, player.Transform.Position), 0, 2);
        Assert.True(Driver.IsInControl && !map.IsExpanded);
        game.Press(Key.M).Press(Key.Escape).Frames(1);
        // Escape is used up by closing the map and must not open the pause menu as well.
        Assert.False(map.IsExpanded || GenericCallBack.GamePaused);
    });

    [Fact]
    public void AClickOnTheWorldTargetTeleportsButADragDoesNot() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        var (target, player) = (WorldTarget.Instance!, PlayerController.Instance!);
        target.Target = Spots.Zumi.Mark("Goal").Transform;
        target.EnableShortTeleport(true);
        game.Frames(5);
        // The drag begins on the pin itself and moves 20 pixels, so only the movement tells it
        // from a click.
        game.DragThrough([Pin(), Pin() + new Vector2(20, 0)]).Seconds(1);
        Assert.InRange(Vector3.Distance(Spots.PlayerStart.Position, player.Transform.Position), 0, 1);
        game.ClickAt(Pin()).Seconds(1);
        // On the road nearest to her: she stands by her gearbox, some way in from the street.
        Assert.InRange(Vector3.Distance(Spots.Zumi.Position, player.Transform.Position), 0, 20);

        // Worked out anew at each call, because the drag may have turned the camera and moved the
        // pin on the screen.
        Vector2 Pin() => player.Camera!.WorldToScreen(target.Require<WorldTargetTeleport>().teleportPoint.Position).XY;
    });

    [Theory]
    [InlineData(0)]
    [InlineData(97)]
    [InlineData(165)]
    [InlineData(180)]
    public void AFlyerIsPushedBackAtTheLimits(float bearing) => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        var (player, start) = (PlayerController.Instance!, Spot.Polar(bearing, 200));
        player.SwitchRobot("Fly 2");
        game.Seconds(1.5f);
        player.Teleport(start.Position + Vector3.Up * 45, start.Rotation);
        float farthest = 0;
        // The condition also samples: each time it is asked it keeps the greatest distance so far,
        // and it ends the flight once the scene is 12 seconds old. A flyer pushed back early is
        // thus still judged by its farthest point.
        game.SetKey(Key.W, true).SetKey(Key.Shift, true).Until(() =>
        {
            farthest = MathF.Max(farthest, FairPlan.Distance(player.Transform.Position));
            return Time.SinceSceneLoad > 12;
        });
        // More than 205 proves that the flyer moved outwards from its start at 200. At bearing 180
        // the limit comes from the plan's lower Y edge, not the wall: with Min.Y at -300, up to
        // 308 would pass.
        Assert.InRange(farthest, 205, bearing == 180 ? -FairPlan.Min.Y + 8 : FairPlan.WallRadius + 8);
    });

    [Fact]
    public void TheTunnelLoadsTheSceneThatItWasGivenAndLeavesNothing() => Sandbox.Game(game =>
    {
        // The target is a static field, set before any game time passes here, so the tunnel finds
        // it when it starts to load.
        TeleportingLoader.scene = MainMenuScene.Name;
        game.Until(() => game.IsIn(MainMenuScene.Name)).Frames(2);
        Assert.Null(Find.First<TeleportingLoader>(includeInactive: true));
    }, TunnelScene.Name);

    /// <summary>
    /// Single throws if no marker or more than one carries the pavilion's name key, so a missing or
    /// doubled marker fails the test here.
    /// </summary>
    private static MiniMapMarker MarkerOf(Pavilion pavilion) => MiniMapController.markers.Single(marker => marker.mapName == pavilion.NameKey);
}
