/*
 * Drives the ship races end to end: from the story or the main menu, through the booth and hangar,
 * into a race and back. Tests that need only a race open a course directly and wait for the go
 * signal; those about lasting progress restart the game on one data folder. Several subscribe to
 * scene loads or frame ends before clicking, so that nothing between two screens is missed. The
 * rest read live race objects, such as positions, cameras, gauges and lamps, while the ship is
 * flown.
 */
using System.Globalization;
using Lumarra.Content;
using ZV.Race;
using static Lumarra.VexaScenario;

namespace Lumarra.Tests;

public sealed class ShipRaceJourneys
{
    [Theory]
    [InlineData(Stage.ReturnToMars, "Race2", "WinMarsRace")]
    [InlineData(Stage.ReturnToMars4, "Race3", "WinSpaceRace")]
    public void TheStoryLeavesForARaceAndResumesAfterAWin(Stage departure, string race, string achievement) => Isolated.Run(() =>
    {
        using var game = Journey.InFair(departure).PlayStage();

        Assert.True(StoryRoutes.Story.stage > departure);
        Assert.True(Profile.IsAchievementDone(achievement));
        Assert.True(Profile.IsQuestDone($"Race {race} pos : 1"));
        // The races run with a physics step of their own, so the story must get back its normal
        // time scale and step.
        Assert.Equal((1, ConfigFile.fixedDeltaTime), (Time.Scale, Time.PhysicsStep));
    });

    [Fact]
    public void TheMenuLeadsThroughTheBoothIntoTheHangarWithItsMusicGoingOnAndLeavingPutsTheRestOfTheGameBack() => Isolated.Run(() =>
    {
        using var game = Journey.Start().ToMainMenu().Seconds(1);
        Assert.Equal((false, ConfigFile.fixedDeltaTime), (Screen.StaysAwake, Time.PhysicsStep));
        List<string> loaded = [];
        List<(int Sources, float Time)> heard = [];
        // Runs at the end of each frame and notes how many sources play the menu's piece and how
        // far the first has got. With none playing it notes -1, and the count check fails first.
        void Listen()
        {
            var playing = Find.All<SoundSource>().FindAll(source => source.Clip == Music.Menu && source.IsPlaying);
            heard.Add((playing.Count, playing.Count > 0 ? playing[0].Time : -1));
        }

        // Subscribed before the click, so the list holds the booth as well as the hangar.
        Scenes.Loaded += loaded.Add;
        game.Host.FrameEnded += Listen;
        game.Click("Ship race").Until(() => Find.First<Hangar>() is not null).Seconds(1);
        // Listening ends here because going back to the menu is not part of the unbroken stretch
        // checked below.
        game.Host.FrameEnded -= Listen;

        Assert.Equal([RaceBooth.Name, HangarScene.Name], loaded);
        Assert.Equal((true, 1f / 60), (Screen.StaysAwake, Time.PhysicsStep));
        Assert.Equal((true, Music.Menu), (AudioManager.Instance!.musicPlayer.IsPlaying, AudioManager.Instance.musicPlayer.Clip));

        // One source at a time plays the piece that the menu began, and it only ever goes on: the booth and the hangar took it up.
        Assert.All(heard, frame => Assert.Equal(1, frame.Sources));
        Assert.True(heard[0].Time > 1, $"The menu's music had played {heard[0].Time} s");
        // Each frame must move the piece on a little. A restart from 1.2 s to 0 would give -1.2,
        // and a stalled source 0, both outside the range.
        for (int i = 1; i < heard.Count; i++)
        {
            Assert.InRange(heard[i].Time - heard[i - 1].Time, 0.001f, 0.05f);
        }

        // Reaching the menu's scene is not enough: the wait also lasts until the loading is over,
        // before the settings are compared.
        game.Click("Back").Until(() => game.IsIn(MainMenuScene.Name) && !ProgressLoading.IsLoading, seconds: 15);
        Assert.Equal((false, ConfigFile.fixedDeltaTime), (Screen.StaysAwake, Time.PhysicsStep));
    });

    [Fact]
    public void TheHangarMakesTheRedGroundAheadAsTheRaceWouldAndItIsLetGoOnceTheRaceTakesItAndOnLeavingTheRaces() => Isolated.Run(() =>
    {
        using var game = Journey.Start().ToMainMenu();
        Assert.False(GroundAhead.IsHolding);
        game.Click("Ship race").Until(() => game.IsIn(HangarScene.Name)).Frames(2);
        Assert.True(GroundAhead.IsHolding);

        game.Click("Play").Frames(30).Click("Race1").ToGoSignal();
        // Ground gives one string per mesh, holding a hash for each vertex and then the triangle
        // indices, so their order counts too. The hashes are seeded per process, so these strings
        // can be compared within one run but not stored as expected values.
        var ahead = Ground();
        Assert.False(GroundAhead.IsHolding);

        // Started again, the race makes its ground in its own frame.
        ZV.Race.LoadScene.Instance!.ReloadScene();
        // The two frames let the reload get under way, so the wait for the go signal is not
        // answered by the race being left.
        game.Frames(2).ToGoSignal();
        Assert.Equal(ahead, Ground());

        game.Press(Key.Escape).Click("Exit Game").Until(() => game.IsIn(HangarScene.Name)).Frames(2);
        Assert.True(GroundAhead.IsHolding);
        game.Click("Back").Until(() => game.IsIn(MainMenuScene.Name) && !ProgressLoading.IsLoading, seconds: 15);
        Assert.False(GroundAhead.IsHolding);

        // Every vertex of every chunk, as drawing is given it, and every triangle.
        static List<string> Ground() => [.. Find.All<MeshRenderer>().Where(look => look.Entity.Name is "Ground" or "Far ground").Select(look =>
            string.Join(' ', Enumerable.Range(0, look.Mesh!.VertexCount).Select(look.Mesh.VertexAt)
                .Select(vertex => (vertex.Position, vertex.Normal, vertex.Color.ToColor(), vertex.Finish).GetHashCode())
                .Concat(look.Mesh.Triangles)))];
    });

    /// <summary>
    /// Both ways out of a race, the skip button and the pause panel, must lead to the same place.
    /// </summary>
    [Theory]
    [InlineData("Skip")]
    [InlineData("Pause")]
    public void ARaceChosenFromTheMainMenuGoesBackToTheHangarAndLeavesTheStoryAsItWas(string way) => Isolated.Run(() =>
    {
        using var game = Journey.InFair(Stage.VisitUaePavilion1);
        int save = game.SaveNow();
        game.Press(Key.Escape).Click("Main menu", "Yes").Until(() => game.IsIn(MainMenuScene.Name));
        game.Click("Ship race").Until(() => game.IsIn(HangarScene.Name)).Click("Play").Frames(30).Click("Race1").ToGoSignal().Seconds(1);
        // Subscribed once the race is running, so the list holds only the scenes of the way back.
        List<string> loaded = [];
        Scenes.Loaded += loaded.Add;
        if (way == "Pause")
        {
            game.Press(Key.Escape).Click("Exit Game");
        }
        else
        {
            game.Click("Skip");
        }

        game.Until(() => game.IsIn(HangarScene.Name) && Find.First<Hangar>() is not null).Seconds(1);
        Assert.Equal([RaceBooth.Name, HangarScene.Name], loaded);
        // The last save is still the one made in the fair, which is what "Load" returns to below.
        Assert.Equal(save, Profile.LastSaveId);

        game.Click("Back").Until(() => game.IsIn(MainMenuScene.Name), seconds: 15).Click("Load game", "Load").Until(() => game.IsIn(FairScene.Name));
        game.Until(() => StoryRoutes.Story.stage == Stage.VisitUaePavilion1, seconds: 2);
    });

    [Fact]
    public void TheShipRoarsOffFromTheHangarAndTheSoundGoesOnIntoTheRace() => Isolated.Run(() =>
    {
        using var game = Journey.Start().ToMainMenu().Click("Ship race");
        game.Until(() => game.IsIn(HangarScene.Name)).Click("Play").Frames(30);
        // Waits just for the scene to change, not for the go signal, since a sound this short
        // could be over by then.
        game.Click("Race1").Until(() => Scenes.Current == Courses.Mesas.Scene);
        var shared = Find.Named("playSoundObject")!.Require<SoundSource>();
        Assert.True(shared.IsPlaying, "the launch was cut off by the race's scene");
        Assert.Same(Mixer.Main.Effects, shared.Group);
    });

    /// <summary>
    /// Three starts share one data folder: the first wins Race1, the second spends the winnings and
    /// the third checks what was kept. The last two open straight in the hangar.
    /// </summary>
    [Fact]
    public void WinningsBuyAnUpgradeThatOutlastsARestart()
    {
        using var folder = new TempFolder();
        var options = new JourneyOptions { DataFolder = folder.Path };
        Isolated.Run(() =>
        {
            using var game = Journey.Start(options).ToMainMenu().Click("Ship race", "Upgrades/Thrust");
            game.Until(() => Controls.Shows("Not enough credit. Race to earn more!")).Press(Key.Escape).Click("Play").Frames(30);
            // Race2 is not on offer until Race1 has been won; the third start clicks it.
            Assert.False(Controls.Has("Race2"));

            game.Click("Race1").RaceShips(backTo: HangarScene.Name);
            Assert.Equal(3, Garage.Levels[0].StarsCollected);
        });
        Sandbox.Game(
            game =>
            {
                Assert.Equal(600 + 100, GameManager.Instance!.Money);
                // Each click buys one step of thrust, the first for 50 and the second for 60, so
                // 700 falls to 590.
                game.Click("Upgrades/Thrust", "Upgrades/Thrust").Press(Key.Right).Frames(2);
                Assert.False(Find.First<Hangar>()!.buy.Interactive);
                game.Click("Back").Until(() => Scenes.Current == MainMenuScene.Name && !ProgressLoading.IsLoading, seconds: 15);
            },
            HangarScene.Name,
            options);
        Sandbox.Game(
            game =>
            {
                game.Until(() => Controls.Shows("FULL TUNING"));
                Assert.Equal(700 - 50 - 60, GameManager.Instance!.Money);
                game.Click("Play", "Race2").Until(() => PlayerShip.Instance.Exists);
                Assert.Equal(("Race2", 2000 * HoverShip.TurboFactor), (Racing.raceName, PlayerShip.Instance!.turboThrust));
            },
            HangarScene.Name,
            options);
    }

    [Fact]
    public void InTheHangarTheLensTurnsRoundTheShipByDragsCoastsAndComesCloserWithTheWheel() => Sandbox.Game(
        game =>
        {
            // A sideways drag over the hall brings on the next ship, and one back the way it came brings the first again.
            var hangar = Lookup.Found(Find.First<Hangar>());
            // The selection wraps round, so from the last ship a drag to the left leads to the
            // first.
            int first = hangar.selectedPlayer, ships = Lookup.Found(GameManager.Instance).players.Count;
            // The tuple is evaluated from left to right, so the drag has ended before the selected
            // ship is read.
            Assert.Equal((1, (first + 1) % ships), (Changes(700, 300), hangar.selectedPlayer));
            Assert.Equal((1, first), (Changes(300, 700), hangar.selectedPlayer));

            game.Click("Look around").Frames(2);
            var lens = Find.First<ArcBall>()!;
            Assert.Same(lens.Require<Camera>(), Camera.Main);
            Assert.False(Controls.Has("Play"));
            Assert.True(Vector3.Distance(Find.First<Hangar>()!.Transform.Position, Vector3.Zero) < 0.5f, "The ship floats at the origin");

            var start = lens.Transform.Position;
            // The position is read straight after the release, so the turn made by the drag is
            // measured apart from the coasting that follows.
            game.DragThrough([new(560, 360), new(620, 360)]);
            var released = lens.Transform.Position;
            game.Frames(3);
            var coasted = lens.Transform.Position;
            game.Frames(60);
            // After 60 frames the coasting must have died down: one more frame may turn the lens
            // by less than 0.05°.
            var rest = lens.Transform.Position;
            game.Frames(1);
            Assert.True(Angle(start, released) > 20, $"The drag turned the lens by {Angle(start, released)}°");
            Assert.True(Angle(released, coasted) > 2, "The lens coasts on after the drag");
            Assert.True(Angle(rest, lens.Transform.Position) < 0.05f, "and comes to rest");
            // The ship is at the origin, so the direction to it is the lens's negated position. A
            // dot product above 0.999 allows about 2.6° of error.
            Assert.True(Vector3.Dot(lens.Transform.Forward, -lens.Transform.Position.Normalized) > 0.999f, "It looks at the ship");

            game.Scroll(1).Frames(90);
            // One notch of the wheel divides the distance of 16 by 1.1, giving about 14.55.
            Assert.Equal(16 / 1.1f, lens.Transform.Position.Length(), 0.05f);

            // Escape leaves the look-around: its camera goes inactive and the hangar's own becomes
            // the main one again.
            game.Press(Key.Escape).Frames(2);
            Assert.False(lens.Entity.ActiveInTree);
            Assert.Equal("Lens", Camera.Main!.Entity.Name);
            Assert.True(Controls.Has("Play"));

            // Rounding can push the dot product just past 1, where Acos gives NaN, hence the
            // clamp.
            static float Angle(Vector3 a, Vector3 b) => MathF.Acos(Maths.Clamp(Vector3.Dot(a.Normalized, b.Normalized), -1, 1)) * 180 / MathF.PI;

            // How many times one drag, moved a frame at a time as a hand moves, changes the ship.
            int Changes(float from, float to)
            {
                int changes = 0, shown = hangar.selectedPlayer;
                game.PointAt(new(from, 420)).SetButton(down: true);
                // Eight even steps: from 700 to 300 the pointer stops at 650, 600 and so on.
                // Checking after each one catches a drag that changes the ship more than once.
                for (int step = 1; step <= 8; step++)
                {
                    game.PointAt(new(from + (to - from) * step / 8, 420));
                    (changes, shown) = hangar.selectedPlayer == shown ? (changes, shown) : (changes + 1, hangar.selectedPlayer);
                }

                // The second after the release lets the hangar settle before the next drag.
                game.SetButton(down: false).Seconds(1);
                return changes;
            }
        },
        HangarScene.Name);

    [Theory]
    [InlineData(0, 2, HoverType.PID_CONTROLLED_ADDFORCE)]
    [InlineData(1, 3, HoverType.PID_CONTROLLED_ADDFORCE)]
    [InlineData(2, 4, HoverType.PID_CONTROLLED_ADDFORCE)]
    [InlineData(2, 5, HoverType.PID_CONTROLLED_ADDFORCE)]
    [InlineData(0, 6, HoverType.RIGIDBODY_MOVEPOSITION)]
    public void RivalsFinishAndSoDoesAPlayerWhoNeverSteers(int index, int seed, HoverType mode) => Isolated.Run(() =>
    {
        var course = Courses.All[index];
        // Hooked to scene loads before the race opens, so the hover mode is in place as the race's
        // scene arrives. A scene without a game manager is passed over.
        void SetMode(string scene) => GameManager.Instance?.hover = new HoverSettings { HoverMode = mode };
        Scenes.Loaded += SetMode;
        using var game = ShipRaceRoutes.Open(course, new JourneyOptions { Seed = seed }).ToGoSignal();
        // Counts only ships whose AI is enabled: five rivals, which with the player make the field
        // of six.
        var rivals = Find.All<AiShip>().Where(ship => ship.Enabled).Select(ship => ship.Require<RacePosition>()).ToList();

        Assert.Equal(5, rivals.Count);

        // Progress is counted in laps, so a rival is done once it exceeds the course's number. S
        // is held until all five are, then released for the player to finish, which makes sixth
        // place and no stars the expected result.
        game.SetKey(Key.S, true).Until(() => rivals.TrueForAll(rival => rival.Progress > course.Laps), seconds: 140);
        game.SetKey(Key.S, false).Until(() => !GameManager.IsPlaying, seconds: 200);

        Assert.Equal((6, 0), (RaceManager.Instance!.racePosition, Garage.LevelOf(course).StarsCollected));
        Assert.DoesNotContain(game.Logged(LogLevel.Error), error => error.StartsWith("not able to find"));
    });

    [Fact]
    public void TheGapsToTheRivalsAheadAndBehindAreTheirDistanceInMetresClearOfTheSpeed() => Isolated.Run(() =>
    {
        var course = Courses.All[0];
        using var game = ShipRaceRoutes.Open(course).ToGoSignal().Seconds(20);
        var own = PlayerShip.Instance!.Require<RacePosition>();
        var gauges = Find.All<PlayerDistanceUI>();
        var speed = OnScreen(RaceManager.Instance!.speedText.Transform.Parent!.Entity.UiRect);
        // At least one gauge has to show, or the loop below would check nothing.
        Assert.Contains(gauges, gauge => gauge.visible);
        foreach (var gauge in gauges.Where(gauge => gauge.visible))
        {
            // Racers are sorted with the leader first. With the own ship at index 3, the front
            // gauge measures to index 2 and the other to index 4.
            var other = gauge.sortedPlayers![gauge.sortedPlayers.IndexOf(own) + (gauge.direction == PlayerDistanceUI.Direction.Front ? -1 : 1)];
            float metres = Vector3.Distance(other.Transform.Position, own.Transform.Position);
            // The bounds are loose, as the gauge need not measure in a straight line: at 100 m it
            // may read from 50 to 220.
            Assert.InRange(gauge.distance, metres * 0.5f, metres * 2 + 20);
            Assert.False(OnScreen(gauge.Entity.UiRect).Overlaps(speed), $"The {gauge.direction} gap covers the speed");
        }

        static Rect OnScreen(UiRect rect) => Rect.FromMinMax(rect.ScreenPoint(Vector2.Zero), rect.ScreenPoint(Vector2.One));
    });

    [Fact]
    public void TheWelcomePlaysThroughAndTheFarewellReturnsByItself() => Isolated.Run(() =>
    {
        using var game = ShipRaceRoutes.Open(Courses.Canyons).Seconds(3);
        Assert.False(RacerCamera.Instance!.GetCamera(0).IsLive);
        // An inactive panel is found only by asking for inactive ones, so the later lookup without
        // that flag proves it is showing.
        Assert.False(Find.Named(RaceObjects.Hud, includeInactive: true)!.ActiveInTree, "the race's panel shows during the welcome");

        game.Until(() => PlayerShip.Instance!.inRace, seconds: 40);
        // Exactly one camera may draw to the screen rather than to a texture, and it must be the
        // race's own.
        Assert.Same(RacerCamera.Instance.GetCamera(0), Assert.Single(Camera.All, camera => camera.Target is null));
        Assert.NotNull(Find.Named(RaceObjects.Hud));

        game.Fly();
        Assert.DoesNotContain(game.Logged(LogLevel.Error), error => error.StartsWith("not able to find"));
        // Nothing is clicked after the finish, so the farewell has to lead back to the fair
        // unaided.
        game.Until(() => game.IsIn(FairScene.Name));
        Assert.True(Profile.IsQuestDone("First race"));
    });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void WellPastTheStartWhatTheOpeningLeftGoesAPieceAtATime(int index) => Isolated.Run(() =>
    {
        var course = Courses.All[index];
        using var game = ShipRaceRoutes.Open(course).Until(() => PlayerShip.Instance.Exists && !ProgressLoading.IsLoading).Seconds(1);
        Assert.False(Lookup.Found(Find.Named(RaceObjects.Hud, includeInactive: true)).ActiveInTree, "the race's panel shows during the opening");
        game.ToGoSignal();
        // A staged course leaves its cutscene and the mentor behind, any other just its
        // introduction camera. The order matters: the first entry is expected to go first.
        Entity[] leftovers = course.IsStaged
            ? [Find.First<Race2CutScene>(includeInactive: true)!.Entity, Find.First<MentorHologram>(includeInactive: true)!.Entity]
            : [Find.First<IntroductionCamera>(includeInactive: true)!.Entity];
        var line = Find.First<FinishLine>()!.Transform.Position;
        Assert.True(!course.IsStaged || leftovers[1].Active, "the mentor sees the racers off");

        game.Fly(until: () => !leftovers[0].Exists, seconds: 30);
        // The first leftover goes while the ship is 300 to 500 from the finish line.
        Assert.InRange(Vector3.Distance(PlayerShip.Instance!.Transform.Position, line), 300, 500);
        // With a single leftover this loop has nothing to do.
        foreach (var later in leftovers[1..])
        {
            Assert.True(later.Exists, $"{later.Name} went in the same frame as the first");
            game.Fly(until: () => !later.Exists, seconds: 2);
        }

        Assert.True(GameManager.IsPlaying);

        // Without the developer switch, the lens that looks the track over stays off.
        Assert.False(Find.First<PathAdjustment>()!.camera.Entity.Active);
        Assert.False(Controls.Has("Track overview"));
        Assert.False(Controls.Has("Teleport test"));
    });

    [Fact]
    public void TheGapArrowsHoldStillUnderThePausePanel() => Isolated.Run(() =>
    {
        using var game = ShipRaceRoutes.Open(Courses.Canyons).ToGoSignal();
        var arrows = Find.All<PlayerDistanceUI>();
        // An alpha strictly between 0.1 and 0.9 means a fade is under way, so an arrow that
        // ignored the pause would visibly change within the second waited below.
        PlayerDistanceUI? Fading() => arrows.Find(arrow => arrow.text.Color.A is > 0.1f and < 0.9f);
        game.Until(() => Fading() is not null, seconds: 10);
        var front = Fading()!;

        // The pause gets two frames to take hold before the alpha is read for comparison.
        game.Press(Key.Escape).Frames(2);
        Assert.True(GameManager.IsPaused);
        float alpha = front.text.Color.A;
        game.Seconds(1);
        Assert.Equal(alpha, front.text.Color.A);
    });

    [Fact]
    public void TheLampBrightensInsideATunnelAndGoesOutWhereTheRoadLeavesIt() => Isolated.Run(() =>
    {
        using var game = ShipRaceRoutes.Open(Courses.Mesas).ToGoSignal();
        var lamp = PlayerShip.Instance!.Require<ShipLightEffect>();
        var zone = Find.First<PlayerShipLightTrigger>()!;
        Assert.True(Find.All<PlayerShipLightTrigger>().Count >= 1);

        // Waits for the lamp's full tunnel setting, not merely for it to be lit, as the brightness
        // is approached in steps.
        game.Fly(until: () => lamp is { stepSize: 30, light: { Enabled: true, Intensity: 5 } }, seconds: 120);
        Assert.True(lamp.stepSize == zone.stepSize && lamp.light.Intensity == zone.lightIntensity);
        // The ship's progress, looked up in the lighting path, must agree that this stretch is a
        // tunnel.
        float progress = PlayerShip.Instance.Require<RacePosition>().Progress;
        Assert.Equal(LightingPath.SoundEffect.Tunnel, LightingPath.Instance!.GetLightInfo(progress).soundEffect);
        Assert.Contains(Find.All<PlayerShipLightTrigger>(), each => each.Require<SoundSource>().IsPlaying);

        // Over the finish, how far it is from the camera, facing it, and as tall on screen however far it is.
        var finish = Find.First<PlayerDistanceText>()!;
        var eye = Camera.Main!.Transform;
        // The sign starts with a whole number of metres, compared with a tolerance of 30.
        int metres = (int)Vector3.Distance(eye.Position, finish.Transform.Position);
        Assert.InRange(int.Parse(finish.distanceText.Text.Split(' ')[0], CultureInfo.InvariantCulture), metres - 30, metres + 30);
        // Above 0.99 means the sign faces the camera to within about 8°.
        Assert.True(Vector3.Dot(finish.Transform.Forward, Vector3.Normalize(eye.Position - finish.Transform.Position)) > 0.99f);
        float near = TallOnScreen(finish);
        // Leaving the tunnel counts as soon as the lamp is off or its intensity differs from the
        // zone's.
        game.Fly(until: () => !lamp.light.Enabled || lamp.light.Intensity != zone.lightIntensity, seconds: 60);
        Assert.True(GameManager.IsPlaying, "the lamp stayed bright to the end of the race");
        // At least 300 further away than before, the sign must still span the same angle to within
        // 5%.
        game.Fly(until: () => Vector3.Distance(Camera.Main!.Transform.Position, finish.Transform.Position) > metres + 300, seconds: 60);
        Assert.InRange(TallOnScreen(finish), near * 0.95f, near * 1.05f);
    });

    // The angle that the text's height spans at the camera: what it measures on screen, in view or not.
    private static float TallOnScreen(PlayerDistanceText sign)
    {
        var text = sign.distanceText.Transform;
        // The same angle at a greater distance needs a larger scale: a height of 10 at 100 and one
        // of 40 at 400 both give about 0.1 radians.
        return MathF.Atan2(text.Scale.Y, Vector3.Distance(Camera.Main!.Transform.Position, text.Position));
    }
}
