/*
 * Plays machines in a running fair to check what they have in common: the Play prompt, the walk to
 * the spot, what is hidden from the view, saves and loads in mid-game, group wins and free mode. A
 * test opens the fair at a story stage or through Tours.OpenFair, finds its puzzle, steps the game
 * and then reads gameState. Driver.IsInControl tells when the player has the robot back, so tests
 * wait for it after a game is left or won. Objects that a load may rebuild are looked up afresh.
 */
using Lumarra.Content;
using static Lumarra.GenericPuzzle;

namespace Lumarra.Tests;

/// <summary>What all puzzles share, the code chamber and the pick-ups.</summary>
public sealed class PuzzleBaseJourneys
{
    [Fact]
    public void No_flyer_comes_between_the_camera_and_a_machine_in_play() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(VexaScenario.Stage.MechanicalPuzzle1).Settle();
        var machine = StoryRoutes.Story.mechanicalPuzzle1.Require<GenericPuzzle>();
        var flyers = Find.All<FlyingNPC>();
        // Assert.All passes on an empty list, so the checks below mean something only once there
        // are flyers.
        Assert.NotEmpty(flyers);
        game.WalkTo(machine.pointOfInteraction!.Position, until: () => Controls.Has("Play")).Press(Key.E).Until(() => machine.IsPlaying, 10);
        Assert.All(flyers, flyer => Assert.True(flyer.RenderersHidden));
        game.Press(Key.Escape).Until(() => Driver.IsInControl, 10);
        Assert.All(flyers, flyer => Assert.False(flyer.RenderersHidden));
    });

    [Fact]
    public void The_pet_keeps_out_of_the_view_until_the_won_gears_give_the_robot_back_which_then_hears_how_to_buy_its_new_body() =>
        Isolated.Run(() =>
        {
            using var game = Journey.InFair(VexaScenario.Stage.MechanicalPuzzle1).Settle();
            var gears = StoryRoutes.Story.mechanicalPuzzle1.Require<GenericPuzzle>();
            var pet = Find.First<PetNPC>()!;
            game.Begin(gears).Play(gears, 2000);
            Assert.Equal(GameState.Won, gears.gameState);
            game.Until(() =>
            {
                // The condition doubles as a check: it runs each time Until polls, so the pet
                // fails the test if it is seen at any poll before control returns, not just at the
                // end.
                Assert.True(Driver.IsInControl || pet.RenderersHidden, "The pet shows while the gears show themselves won");
                return Driver.IsInControl;
            }, 20);
            Assert.False(pet.RenderersHidden);

            // Two Wheels is the reward that Zumi gives, and it grows from Single Wheel, which is still at its first level.
            game.TalkTo(StoryRoutes.Story.zumi).Until(() => Find.Named("How to buy") is not null, 10).CheckLayout();
            Assert.Equal("Buy it in the skill tree once Single Wheel reaches level 2", Find.Named("How to buy")!.Require<UniversalText>().Text);
            var twoWheels = SkillTree.Instance.GetNode("2 Wheels");
            Profile.CurrentLanguageCode = LanguageCode.FR;
            Assert.Equal("Achète-le dans l'arbre de compétences quand Monoroue atteint le niveau 2", UIUnlockSkillEffect.HowToBuy(twoWheels));
            // Level 2 is the level the sentence asks for. Once Single Wheel has it, the condition
            // drops out and only the place to buy remains.
            SkillTree.Instance.GetNode("Single Wheel")!.level = 2;
            Assert.Equal("Achète-le dans l'arbre de compétences", UIUnlockSkillEffect.HowToBuy(twoWheels));
        });

    [Theory]
    [InlineData(0, -2.2f)]
    [InlineData(2.6f, 0)]
    [InlineData(-2.6f, 1)]
    [InlineData(0, 3.4f)]
    public void The_first_machine_offers_Play_from_behind_and_beside_it_and_points_to_its_spot(float right, float ahead) => Isolated.Run(() =>
    {
        using var game = Journey.InFair(VexaScenario.Stage.PowerPuzzle1).Settle();
        var machine = StoryRoutes.Story.powerPuzzle1.Require<GenericPuzzle>();
        var stand = machine.Transform;
        var robot = PlayerController.Instance!;
        // The offsets run along the machine's own axes, so (2.6, 0) stands beside it whichever way
        // it is turned. The robot keeps its height and is turned to face the machine.
        var place = stand.Position + stand.Right * right + stand.Forward * ahead;
        robot.Teleport(place with { Y = robot.Transform.Position.Y }, Quaternion.Look(stand.Position - place));
        game.Seconds(1).Until(() => Controls.Has("Play"), 3);

        // Off the spot, an arrow on the ground shows the way round to it, in the picture and in sight; on the spot there is none.
        var spot = machine.pointOfInteraction!;
        var pointer = spot.Entity.FindDescendant("Way")!;
        // Whether a case stands on the spot is worked out from where the machine and its spot lie,
        // so moving either can change which branch a case takes.
        bool onSpot = Vector3.Distance(spot.Position.Flat, place.Flat) < 0.5f;
        Assert.Equal(!onSpot, pointer.ActiveInTree);
        if (!onSpot)
        {
            var camera = robot.Camera!;
            var tip = pointer.Transform.Position + pointer.Transform.Forward * 0.5f + Vector3.Up * 0.1f;
            var seen = camera.WorldToViewport(tip);
            // X and Y between 0 and 1 lie within the picture, and a positive Z lies in front of
            // the camera. Without the test of Z, a point behind the camera could pass.
            Assert.True(seen is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 }, $"The pointer is out of the picture at {seen}");
            var eye = camera.Transform.Position;
            // Both casts fill this one array, and only the first count entries belong to the
            // latest cast, hence Take(count) before the names are read.
            var hits = new CastHit[8];
            int count = Physics.CastRayAll(new Ray(eye, tip - eye), hits, Vector3.Distance(eye, tip), robot.playerCamera.ObstacleLayers);
            Assert.Empty(hits.Take(count).Select(hit => hit.Entity.Name));

            // It leads round the cabinet, not into it.
            var waist = robot.PlayerTransform!.Position + Vector3.Up * 0.5f;
            count = Physics.CastRayAll(new Ray(waist, pointer.Transform.Forward), hits, 2, robot.playerCamera.ObstacleLayers);
            // The ray starts at the robot's waist, so its own colliders are left out; otherwise it
            // could report itself as the obstacle.
            Assert.Empty(hits.Take(count).Where(hit => !hit.Transform.IsWithin(robot.PlayerTransform)).Select(hit => hit.Entity.Name));
        }

        // Play takes the robot round the cabinet, not through it.
        var (found, robotBody) = (new Collider[8], robot.PlayerTransform!);
        string? through = null;
        game.Press(Key.E).Until(
            () =>
            {
                int count = Physics.CollidersInSphere(robotBody.Position + Vector3.Up * 0.6f, 0.2f, found, LayerMask.Castable);
                // The first solid that touches the robot's body on the way is kept by ??=, and
                // later ones do not replace it, so a failure names where the walk first went
                // wrong. Triggers are no obstacle and are skipped, as are the robot's own parts.
                through ??= found.Take(count).FirstOrDefault(solid => !solid.IsTrigger && !solid.Transform.IsWithin(robotBody))?.Entity.Name;
                return machine.IsPlaying;
            },
            10);
        Assert.Null(through);
        Assert.False(pointer.ActiveInTree);
    });

    [Fact]
    public void A_walk_to_the_merge_board_that_is_cut_short_gives_the_prompt_back_and_the_next_E_opens_it() => Isolated.Run(() =>
    {
        using var game = Journey.Start(firstScene: FairScene.Name).TakeControl();
        var board = game.StandBefore("Puzzle2048_1");
        var player = PlayerController.Instance!;
        var zone = board.Require<Collider>().Bounds;
        // The robot is set off to one side of the zone, far enough that ten frames after E the
        // walk is still under way and can be cut short.
        player.Teleport(zone.Center with { Y = 0 } + new Vector3(3.5f, 0, -2), Quaternion.Identity);
        game.Until(() => board.playButton.Active, 2).Press(Key.E).Frames(10);
        Assert.True(player.IsInteracting && !board.playButton.Active);

        // Something else takes the robot back on the way, as the end of a talk does.
        player.StopInteraction(skipAnim: true);
        game.Until(() => board.playButton.Active && Driver.IsInControl, 2, "the prompt to come back");
        game.Press(Key.E).Until(() => board.IsPlaying && board.trCam.Exists, 10, "the board to open");
    });

    [Fact]
    public void No_two_machines_offer_Play_in_the_same_place() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        var zones = Find.All<GenericPuzzle>()
            .SelectMany(puzzle => puzzle.Entity.GetAll<BoxCollider>().Where(box => box.IsTrigger))
            .Select(box => (box.Name, Corners: Floor(box)))
            .ToList();
        // Too few zones would let the overlap check pass with hardly anything compared.
        Assert.True(zones.Count > 10);
        // With j below i each pair is compared once and no box with itself: three zones give (1,
        // 0), (2, 0) and (2, 1).
        var overlapping = from i in Enumerable.Range(0, zones.Count)
                          from j in Enumerable.Range(0, i)
                          where Overlap(zones[i].Corners, zones[j].Corners)
                          select $"{zones[i].Name} and {zones[j].Name}";
        Assert.Empty(overlapping);

        // Gives the box's footprint on the ground as four corners in order round the rectangle, so
        // that neighbours in the array share an edge, which Overlap relies on. With centre zero
        // and a size of 2 by 4, the corner (1, -1) lies at x 1 and z -2 before the box's transform
        // is applied.
        static Vector2[] Floor(BoxCollider box) =>
        [
            .. new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) }.Select(corner =>
            {
                var (x, z) = corner;
                var point = box.Transform.PointToWorld(box.Center + new Vector3(x * box.Size.X, 0, z * box.Size.Z) / 2);
                return new Vector2(point.X, point.Z);
            }),
        ];

        // Two rectangles are apart when some edge's normal separates them.
        static bool Overlap(Vector2[] a, Vector2[] b) => !new[] { a, b }.Any(shape => Enumerable.Range(0, 2).Any(edge =>
        {
            // Opposite sides are parallel, so edges 0 and 1 of each rectangle give all the
            // directions to try. The axis needs no unit length, because only the order of the
            // projections counts.
            var axis = shape[edge + 1] - shape[edge];
            axis = new Vector2(-axis.Y, axis.X);
            var first = a.Select(point => Vector2.Dot(point, axis)).ToList();
            var second = b.Select(point => Vector2.Dot(point, axis)).ToList();
            // With <=, rectangles that just touch count as apart: projections 0 to 2 and 2 to 5 do
            // not overlap.
            return first.Max() <= second.Min() || second.Max() <= first.Min();
        }));
    });

    [Theory]
    [InlineData("PowerPuzzleIntro", 0.3f)]
    [InlineData("LaserPuzzle1", 4)]
    [InlineData("TreatBox1", 2.2f)]
    [InlineData("MissingPoster1", 1)]
    public void A_load_during_a_start_or_a_game_frees_the_player_and_wins_nothing(string key, float seconds) => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        // The save is made before the puzzle is touched, which is why the load has to bring back
        // Idle.
        int save = game.SaveNow();
        var puzzle = game.StandBefore(key);
        int solves = 0;
        puzzle.PuzzleSolveEvent.Add(() => solves++);

        game.WalkTo(puzzle.pointOfInteraction!.Position).Press(Key.E).Seconds(seconds);
        Assert.True(puzzle.IsUnderWay);
        // The 14 seconds after the load give anything still running from the interrupted start or
        // game time to show itself, be it a late win or a player held fast.
        game.LoadNow(save).Seconds(14);

        Assert.Equal((GameState.Idle, 0, true), (puzzle.gameState, solves, Driver.IsInControl));
        Assert.False(Controls.Has("Exit"));
    });

    [Theory]
    [InlineData(LanguageCode.AR)]
    [InlineData(LanguageCode.RU)]
    public void Instructions_and_controls_fit_in_other_languages(LanguageCode language) => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        Profile.CurrentLanguageCode = language;
        foreach (var placement in FairPuzzles.All)
        {
            var puzzle = game.StandBefore(placement.Key);
            game.Begin(puzzle).Seconds(1).CheckLayout();
            puzzle.OnExit();
            // The next puzzle is approached only once the robot is back in the player's hands.
            game.Until(() => Driver.IsInControl);
        }
    });

    [Fact]
    public void A_group_is_celebrated_by_its_last_win_and_once_after_a_load() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        GenericPuzzle[] group = [PuzzleRoutes.Named("LaserPuzzle1"), PuzzleRoutes.Named("PowerPuzzle2")];
        // The scene starts inactive, so adding the probe does not yet count, and showings rises
        // only when the cut scene is switched on.
        var scene = new Entity("Cut scene") { Active = false };
        var (celebrations, showings) = (0, 0);
        scene.Add(new Probe(() => showings++));
        foreach (var puzzle in group)
        {
            (puzzle.puzzleGroup, puzzle.cutscene, puzzle.cutsceneDuration) = ("Pair", scene, 1);
            puzzle.AnimationGroupEvent.Add(() => celebrations++);
        }

        game.Solve(game.StandBefore(group[0].saveKey));
        Assert.Equal((0, 0), (celebrations, showings));
        game.Solve(game.StandBefore(group[1].saveKey));
        Assert.Equal((1, 1, false), (celebrations, showings, scene.Active));
        game.LoadNow(game.SaveNow());
        // Loading the won pair raises the group's event once more, not once for each puzzle, and
        // does not show the cut scene again.
        Assert.Equal((2, 1), (celebrations, showings));
    });

    [Fact]
    public void The_chamber_opens_only_with_its_whole_code_which_a_load_restores() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        var chamber = (MemoryChamber)game.StandBefore(nameof(MemoryChamber));
        List<string> heard = [];
        Listen(chamber.OnLocked, "locked");
        Listen(chamber.OnReady, "ready");
        Listen(chamber.PuzzleSolveEvent, "solved");

        Claim(3);
        game.Solve(chamber).Seconds(1);
        Assert.True(Controls.Shows("chamber.locked") && Driver.IsInControl);
        int save = game.SaveNow();
        // One digit was lacking, so these two complete the code. The load must then take it back
        // to the three digits of the save.
        Claim(2);
        game.LoadNow(save);
        Assert.Equal(("471", true, false), (chamber.claimedDigits, chamber.digits[2].Active, chamber.digits[3].Active));

        Claim(1);
        game.Solve(game.StandBefore(chamber.saveKey)).Until(() => heard.Count == 4);
        // The code was completed twice, first after the save and again after the load, and "ready"
        // is heard twice. Only the second time is the chamber solved.
        Assert.Equal(["locked", "ready", "ready", "solved"], heard);
        // Unlike the other puzzles here, the solved chamber ends in Idle, with the fade at full.
        Assert.Equal((1f, GameState.Idle), (ScreenFade.Instance.Alpha, chamber.gameState));

        void Listen(Signal signal, string word) => signal.Add(() => heard.Add(word));

        void Claim(int digits) => Enumerable.Range(0, digits).ToList().ForEach(_ => chamber.ClaimCodeDigit());
    });

    [Fact]
    public void A_treat_box_that_was_left_stays_shut_and_one_that_was_opened_stays_open_in_free_mode() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        var box = game.StandBefore("TreatBox1");
        // The box is left as soon as it has begun, and four seconds pass so that an opening still
        // on its way would be noticed.
        game.Begin(box).Leave().Seconds(4);
        Assert.Equal(GameState.Idle, box.gameState);

        game.Solve(box);
        box.SetFreeMode();
        // Free mode does not offer an opened box again: it stays Won and its Play button stays
        // hidden.
        Assert.Equal((GameState.Won, false), (box.gameState, box.playButton.Active));
    });

    [Theory]
    [InlineData(PickUpHunts.GlyphScholar)]
    [InlineData(PickUpHunts.Archivist)]
    public void A_hunt_is_finished_across_a_load_into_a_rebuilt_fair_and_only_then_earns_its_achievement(string giver) => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        PlayerController.Instance!.Teleport(Giver().Transform.PointToWorld(Vector3.Forward * 7));
        game.TalkTo(Giver());
        Collect(0);
        int save = game.SaveNow();
        Collect(1);

        // Leaving for an empty scene first makes the load build the fair anew, so the hunt's
        // progress has to come from the save.
        Scenes.LoadNow("EmptyScene");
        game.LoadNow(save);
        // Item 0 was collected before the save. Item 1 was collected after it, so the load has put
        // it back and the loop starts there.
        for (int i = 1; i < Giver().current!.objects.Count; i++)
        {
            Assert.False(Profile.IsAchievementDone("FindAllGlyphs"));
            Collect(i);
        }

        Assert.True(Giver().current!.IsDone && Profile.IsAchievementDone("FindAllGlyphs"));

        // Looked up by name at each call, because the giver found before the load belongs to a
        // fair that is gone.
        QuestNPC Giver() => Find.Named(giver)!.Require<QuestNPC>();

        void Collect(int index)
        {
            var item = Giver().current!.objects[index];
            PlayerController.Instance!.Teleport(item.Transform.PointToWorld(Vector3.Forward * 6));
            game.Seconds(1.2f).Solve(item.Require<GenericPuzzle>()).Seconds(1);
            Assert.False(item.Active);
        }
    });

    /// <summary>
    /// Runs its action whenever its entity is switched on, which lets a test count the showings.
    /// </summary>
    private sealed class Probe(Action enabled) : Component
    {
        protected override void OnEnable() => enabled();
    }
}
