/*
 * Plays the fair's race through the running game and checks what the player, the rivals and the
 * story are left with. Each test runs inside Isolated.Run, opens the fair, calls LineUp to enter
 * the race and, in most cases, DriveRace to run it, then reads the live controllers. LineUp has to
 * come before Race is read, since Race looks up the active controller. A race is two laps among
 * four racers, so a racer who has finished stands at lap 3, and 4 is the last place.
 */
namespace Lumarra.Tests;

public sealed class FairRaceJourneys
{
    /// <summary>
    /// Looked up anew at each use, so after a retry or a restart it gives the controller that is
    /// active then.
    /// </summary>
    private static VexaRaceController Race => Lookup.Found(VexaRaceController.ActiveInstance);

    /// <summary>
    /// This moves with the player, so a test that compares places has to copy it into a local
    /// first.
    /// </summary>
    private static Vector3 Position => Lookup.Found(PlayerController.Instance).Transform.Position;

    private static Vector2 Middle => new(0.5f);

    /// <summary>
    /// The winner ends the race while rivals may still be running, so they need only have reached
    /// lap 2 here. The tests with a slow player ask for lap 3.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASprinterWinsAndIsBackInTheFairWithABestTimeOnFile(bool flying) => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        var start = Position;
        game.LineUp(flying).DriveRace().Seconds(0.5f).CheckLayout();
        // The player has just stopped at the finish, so the nearest firework item is the one
        // there. It has to be found before Continue takes the player back to the start.
        var finale = Find.All<VexaRaceFireworkItem>().MinBy(arch => Vector3.Distance(arch.Transform.Position, Position))!;
        Assert.Contains(finale.GetAllInChildren<ParticleEmitter>(), rocket => rocket.IsAlive);
        Assert.Equal((1, 2), (Race.PlayerRacePos, Race.racers[0].GetLapTimes().Count));
        Assert.True(Race.raceScoreUI!.items[0].highlight!.Active, "the player's row of the scores is not lit");
        Assert.All(Race.racers, racer => Assert.True(racer.GetCurrentLap() >= 2, $"{racer.GetName()} got stuck"));
        // The record may not be slower than the best lap just driven, and the lower bound of 20
        // rejects a record left at zero.
        Assert.InRange(TrackRecord.Load(Race.trackManager.trackName, 1).time, 20, Race.racers[0].GetBestLapTime());

        game.Click("Continue").Seconds(1);
        Assert.InRange(Vector3.Distance(start, Position), 0, 0.5f);
        Assert.False(Profile.InRace);
        Assert.Single(Find.All<Racer>());
        // A second of walking must carry the player at least 4 units, which shows that control
        // came back and not only the place.
        game.Hold(1, Key.W).Press(Key.M);
        Assert.InRange(Vector3.Distance(start, Position), 4, float.MaxValue);
        Assert.True(Lookup.Found(MiniMapController.Instance).IsExpanded, "the map is not open");
    });

    [Fact]
    public void TheMarshalPacesBesideTheStartLineAndStandsAsideWhileTheRaceIsOn() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        var marshal = Find.First<RaceNPC>()!;
        var beat = marshal.path!;
        var (from, to) = (beat.GetPoint(0), beat.GetPoint(1));
        var seen = new HashSet<int>();
        // The condition is run again on each poll, so the range check inside it holds the marshal
        // to the beat for the whole walk and not only at its ends.
        game.Until(() =>
        {
            var at = marshal.Transform.Position;
            Assert.InRange(Vector3.FlatDistance(LinePath.NearestPointOnSeg(at, from, to), at), 0, 2);
            // Records 0 near the first end, 1 near the second and -1 in between. The -1 is never
            // looked for, so the wait ends only when both ends have been visited.
            seen.Add(Vector3.FlatDistance(at, from) < 1.5f ? 0 : Vector3.FlatDistance(at, to) < 1.5f ? 1 : -1);
            return seen.Contains(0) && seen.Contains(1);
        }, seconds: 40, "the marshal to walk both ends of the beat");
        Assert.True(marshal.isMoving);

        game.LineUp().Seconds(1);
        Assert.False(marshal.Entity.ActiveInTree);
    });

    [Fact]
    public void TheRivalsInViewCarryTheirNamesOverTheirHeads() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair().LineUp().Seconds(1.5f);
        var tags = Find.All<UIFollowWorldPos>();
        // Sorted, so that the order in which the tags are found does not matter.
        Assert.Equal(["Bounce", "Rumble", "Zip"], tags.Select(tag => tag.Name).Order());

        var camera = Camera.Main!;
        foreach (var tag in tags)
        {
            // Measured against the rival's drawn body, not the tag's own target, so that a tag pinned anywhere else fails.
            var rival = Find.All<Racer>().Single(racer => racer.GetName() == tag.Name).Entity;
            var body = rival.GetAllInChildren<MeshRenderer>().Select(renderer => renderer.Bounds).Where(part => part.Size.X < 3)
                .Aggregate((a, b) => a.Including(b));
            // The middle of the body seen from above, at the height of its topmost point.
            var crown = new Vector3(body.Center.X, body.Max.Y, body.Center.Z);
            bool inView = Vector3.Angle(crown - camera.Transform.Position, camera.Transform.Forward) < 30;
            // States that a rival in view must have its tag shown. In view with a hidden tag
            // compares true with false and fails, while out of view either state passes. The name
            // is in both tuples only so that a failure tells whose tag it was.
            Assert.Equal((tag.Name, inView || tag.Show), (tag.Name, tag.Show));
            if (tag.Show)
            {
                // Dividing by the screen scale brings both points into the canvas units of the
                // tag's offset. The second point lies one world unit above the crown, so the tag
                // must stand between the head and one unit over it, however far off the rival is.
                var (head, above) = (camera.WorldToScreen(crown).XY / Canvas.ScreenScale, camera.WorldToScreen(crown + Vector3.UnitY).XY / Canvas.ScreenScale);
                var foot = tag.Entity.UiRect.Offset;
                Assert.True(Math.Abs(foot.X - head.X) < 4 && foot.Y > head.Y && foot.Y < above.Y, $"{tag.Name}: tag at {foot}, head at {head}");
            }
        }

        // Without one visible tag the placement check in the loop would have passed without
        // measuring anything.
        Assert.Contains(tags, tag => tag.Show);
        game.DriveRace().Seconds(0.5f).Click("Continue").Seconds(1);
        Assert.Empty(Find.All<UIFollowWorldPos>());
    });

    [Fact]
    public void TheMentorBlinksAndInArabicSpeaksFromTheRight() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        Profile.CurrentLanguageCode = LanguageCode.AR;
        game.LineUp().Seconds(1.5f);
        var mentor = Lookup.Found(Find.First<UILocalizeByFlip>()).Entity;
        var (portrait, words) = (mentor.FindDescendant("Portrait")!.UiRect, mentor.GetInChildren<UITextLocalizeLayout>(includeInactive: true)!.Require<Label>());
        // Stops driving as soon as the mentor's words are on screen, so the layout is checked
        // while they are showing.
        game.DriveRace(until: () => words.IsLive);
        Assert.Equal((1f, 1f), (portrait.AnchorMin.X, words.Alignment.Point.X));
        Assert.True(portrait.ScreenPoint(Middle).X > mentor.UiRect.ScreenPoint(Middle).X, "the portrait is not right of the mentor's words");

        // Changed while the mentor is on screen and checked with no frame in between, so the
        // layout has to follow the language at once.
        Profile.CurrentLanguageCode = LanguageCode.EN;
        Assert.Equal((0f, 0f), (portrait.AnchorMin.X, words.Alignment.Point.X));
        Assert.True(portrait.ScreenPoint(Middle).X < mentor.UiRect.ScreenPoint(Middle).X, "the portrait is not left of the mentor's words");
        game.CheckLayout();

        var (face, frames) = (portrait.Require<Image>(), portrait.Require<SpriteAnimation>().sprites);
        // Reaching the last sprite and then the first again within a second shows that the eyes
        // both close and open, whichever frame the animation was on.
        game.Until(() => face.Sprite == frames[^1], 5).Until(() => face.Sprite == frames[0], 1);
    });

    [Fact]
    public void ADawdlerLosesAndWinsTheRetry() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair().LineUp().DriveRace(sprint: false).Seconds(0.5f);
        Assert.Equal(4, Race.PlayerRacePos);
        // The rivals finish ahead of the slow player, so by the end all four have done both laps
        // and count lap 3.
        Assert.All(Race.racers, racer => Assert.Equal(3, racer.GetCurrentLap()));
        Assert.False(Controls.Has("Continue"));
        game.Click("Retry").DriveRace();
        // Four racers after the retry, so the first race's rivals are neither left over nor
        // missing.
        Assert.Equal((1, 4), (Race.PlayerRacePos, Find.All<Racer>().Count));
    });

    [Theory]
    [InlineData(false, 3)]
    [InlineData(false, 11)]
    [InlineData(true, 5)]
    [InlineData(true, 17)]
    public void RivalsFinishWhateverTheSeed(bool flying, int seed) => Isolated.Run(() =>
    {
        // The player does not sprint, which leaves the rivals time to finish. One that gets stuck
        // under some seed shows as a low lap or as a better place for the player.
        using var game = Tours.OpenFair(new JourneyOptions { Seed = seed }).LineUp(flying).DriveRace(sprint: false).Seconds(0.5f);
        Assert.All(Race.racers, racer => Assert.True(racer.GetCurrentLap() >= 3, $"{racer.GetName()} got stuck"));
        Assert.Equal(4, Race.PlayerRacePos);
    });

    [Fact]
    public void TheStoryOffersALostOrAbandonedRaceAgain() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(VexaScenario.Stage.VexaRace1);
        var story = Lookup.Found(VexaScenario.Instance);
        // Loses once, then gives up 8 seconds into the retry, so both ways of not winning are
        // behind the player when the stage is checked.
        game.DriveRace(sprint: false).Click("Retry").Seconds(8).Press(Key.Escape).Click("Give up", "Exit").Seconds(2);
        Assert.Equal(VexaScenario.Stage.VexaRace1, story.stage);
        // The stages are compared by their order in the enum: any stage after the race counts as
        // the story going on.
        game.TalkTo(story.quava).DriveRace().Click("Continue").Until(() => story.stage > VexaScenario.Stage.VexaRace1);
    });

    [Fact]
    public void BesideItsHostAfterALostRaceOrInItsSaveTheRaceIsOfferedNotBegun() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(VexaScenario.Stage.VisitCanadaPavilion2);
        var story = VexaScenario.Instance!;
        // The story starts one talk before the race, so this talk has to move it on to the race's
        // stage as well as begin the race.
        game.TalkTo(story.quava).Until(() => Profile.InRace).Seconds(5).Press(Key.Escape).Click("Give up", "Exit").Seconds(4);
        var beside = PlayerController.Instance!.PlayerTransform!.Position;
        Assert.Equal((VexaScenario.Stage.VexaRace1, false, false), (story.stage, Profile.InRace, TalkRoutes.IsTalking));
        // The host is still the last one clicked, and even so neither the talk nor the race may
        // begin by itself.
        Assert.Same(story.quava, PlayerController.lastClickToTalk);

        game.Press(Key.Escape).Click("Save game", "New save").Until(() => !SaveGameSystem.Saving).Seconds(1).Press(Key.Escape, Key.Escape);
        // The two frames come before the wait, so that it is not met by the state from before the
        // load.
        game.Press(Key.Escape).Click("Load game", "Load").Frames(2).Until(() => !SaveGameSystem.IsLoading && Driver.IsInControl).Seconds(4);
        Assert.Equal((VexaScenario.Stage.VexaRace1, false, false), (story.stage, Profile.InRace, TalkRoutes.IsTalking));
        Assert.InRange(Vector3.Distance(beside, PlayerController.Instance!.PlayerTransform!.Position), 0, 1);
        game.TalkTo(story.quava).Until(() => Profile.InRace);
    });

    /// <summary>
    /// One second falls within the countdown and eight after it, when the race is running.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    public void GivingUpIsAQuitInTheCountdownAndAfterIt(float seconds) => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair().LineUp().Seconds(seconds);
        int finishes = 0;
        Race.OnRaceFinished.Add(() => finishes++);
        game.Press(Key.Escape);
        Assert.Equal(0, Time.Scale);
        game.Click("Give up").Seconds(8);
        // Place 5 is one behind the four racers and marks a quitter. Giving up stops the race but
        // does not yet report it finished; that comes once, on Exit.
        Assert.Equal((5, false, 0), (Race.PlayerRacePos, Race.trackManager.IsRaceRunning, finishes));
        Assert.StartsWith("Total: \n", Race.timeDisplay.textComponent.Text);
        game.Click("Exit").Frames(2);
        Assert.Equal((true, 1, true), (Race.playerQuitRace, finishes, Driver.IsInControl));
        Assert.Same(Lookup.Found(PlayerController.Instance).Camera, Camera.Main);
    });

    [Fact]
    public void ItemsActOnceAStrayIsPutBackAndARestartResetsAll() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair().LineUp().Seconds(6);
        var player = Lookup.Found(PlayerController.Instance);
        var (nitro, block, pace) = (Lookup.Found(Find.First<VexaNitroItem>()), Lookup.Found(Find.First<VexaBlockItem>()), Pace());
        player.Teleport(block.Transform.Position, block.Transform.Rotation);
        game.Seconds(0.5f);
        // The product with the block's forward axis is the distance along it, so -1 or less means
        // that the player was thrown at least one unit back from the block.
        Assert.InRange(Vector3.Dot(Position - block.Transform.Position, block.Transform.Forward), float.MinValue, -1);
        player.Teleport(nitro.Transform.Position, nitro.Transform.Rotation);
        game.Seconds(0.2f);
        // The pace must be multiplied by the factor exactly once. A second pick-up would square
        // the factor, and the item is inactive by now to prevent that.
        Assert.Equal((pace * nitro.speedFactor, false), (Pace(), nitro.Entity.Active));

        // Over the robot, a happy face on a card that turns with the camera.
        var card = Lookup.Found(player.PlayerTransform!.Entity.GetInChildren<billboard>()).Transform;
        Assert.InRange(Quaternion.Angle(card.Rotation, Camera.Main!.Transform.Rotation), 0, 1);

        // This spot is off the track, so the race has to bring the player back to the reset
        // position of the last checkpoint in the list.
        player.Teleport(Spots.InsideGate.Position);
        game.Seconds(0.7f);
        Assert.InRange(Vector3.Distance(Race.trackManager.checkpoints[^1].ResetPosition, Position), 0, 1);
        Assert.True(Race.racers[0].IsControlled(), "the stray is not given back its control where it was put back");

        game.Press(Key.Escape).Click("Restart").Seconds(3);
        Assert.Equal((pace, true, true), (Pace(), nitro.Entity.Active, block.Entity.Active));

        float Pace() => player.Animator!.GetFloat(RobotAnimation.SpeedFactor);
    });

    [Fact]
    public void ARobotThatRunsIntoABumperIsTurnedBackOntoTheRoad() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair().LineUp();
        game.Until(() => Race.trackManager.IsRaceRunning, what: "the race to start");
        var bumper = Find.All<FlipPlayerOnCollision>()[0];
        var player = Lookup.Found(PlayerController.Instance);
        var walker = player.PlayerTransform!.Entity.Require<BasicBehaviour>();
        var wall = bumper.Transform.Position;
        // Four units from the bumper along its right axis, on the side where the player stands: a
        // negative product gives sign -1 and so a point to the bumper's left.
        var road = wall + (bumper.Transform.Right * 4 * MathF.Sign(Vector3.Dot(bumper.Transform.Right, player.Transform.Position - wall)));
        player.Teleport(road, Quaternion.Look((wall - road).Flat));

        bool turned = false;
        // W stays down until control is back, so the robot has to be driven away against the
        // player's own key. A DisableFor above zero tells that the bumper has taken over.
        game.SetKey(Key.W, true).Until(() => turned |= walker.DisableFor > 0, seconds: 5, "the bumper to take over");
        float atHit = Vector3.Distance(wall.Flat, player.PlayerTransform.Position.Flat);
        game.Seconds(bumper.disableControlFor);
        Assert.True(Vector3.Distance(wall.Flat, player.PlayerTransform.Position.Flat) > atHit + 0.5f, "the robot is not driven away");
        // A product of 0.9 allows a lean of about 26 degrees.
        Assert.True(Vector3.Dot(player.PlayerTransform.Up, Vector3.UnitY) > 0.9f, "the robot is not upright");

        // Control comes back, and the race goes on.
        game.Until(() => walker.DisableFor <= 0, seconds: 1).SetKey(Key.W, false);
        game.DriveRace(sprint: false);
        Assert.All(Race.racers, racer => Assert.True(racer.GetCurrentLap() >= 3, $"{racer.GetName()} got stuck"));
    });

    [Fact]
    public void ARobotTurnedRoundInTheRaceIsSteeredBackTheWayOfTheRoad() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair().LineUp();
        game.Until(() => Race.trackManager.IsRaceRunning, what: "the race to start");
        var robot = Lookup.Found(PlayerController.Instance).PlayerTransform!;
        var ahead = robot.Forward.Flat;
        PlayerController.Instance!.Teleport(robot.Position, Quaternion.Look(-ahead));
        game.Seconds(3);
        // Both directions are unit length, so 0.5 means within 60 degrees of the old heading.
        // Right after the turn the product was -1, and no key is pressed meanwhile.
        Assert.True(Vector3.Dot(Vector3.Normalize(robot.Forward.Flat), Vector3.Normalize(ahead)) > 0.5f, $"the robot still faces {robot.Forward:F2}");
    });
}
