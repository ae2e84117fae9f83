/*
 * Plays single kinds of puzzle with drags, clicks and keys, including moves that must fail, and
 * reads the pieces' own state to see what came of them. Playing opens the fair, begins the named
 * puzzle and hands back both the game and the puzzle as its own type. PixelOf turns a point in a
 * piece's space into the window position that a drag or press needs, so it must be asked while the
 * camera stands where it will be during the input. Later steps often start from where earlier ones
 * left the pieces.
 */
using static Lumarra.GenericPuzzle;

namespace Lumarra.Tests;

/// <summary>Wrong play, and the ways of playing that the autopilot does not use.</summary>
public sealed class PuzzleKindJourneys
{
    [Fact]
    public void The_spark_is_dragged_and_undone_and_a_later_level_is_loaded_with_its_trail() => Isolated.Run(() =>
    {
        using var game = Playing("PowerPuzzleIntro", out PowerPuzzleGrid grid);
        // The walls are taken in fours in the order they were made, and a last group of fewer than
        // four is dropped. Names are cleaned of "(Clone)" first. Each full round must hold one
        // Capacitors, two Chip and one Coil, in any order.
        string[][] rounds = [.. grid.walls.Select(wall => wall.Name.Replace("(Clone)", "").Trim()).Chunk(4).Where(round => round.Length == 4)];
        Assert.NotEmpty(rounds);
        Assert.All(rounds, round => Assert.Equal(["Capacitors", "Chip", "Chip", "Coil"], round.Order()));
        int firstLevel = game.SaveNow();
        game.DragThrough([At(0, 0), At(5, 0)], framesEach: 20);
        // The drag aims at x 5, but the spark gets no further than x 2.
        Assert.Equal((new Cell(2, 0), Convert.ToBase64String([1, 0, 0, 0])), (grid.pos, grid.state));
        game.Press(Key.Down, Key.Left);
        // Down has no effect here and Left takes back one step, so the spark goes from x 2 to x 1.
        Assert.Equal((new Cell(1, 0), "01:00"), (grid.pos, grid.timerText!.Text));

        // The clock has just read one minute, so 65 seconds are enough for it to run out and bring
        // the next level.
        game.Until(() => grid.currentLevel == 1, seconds: 65);
        Assert.Equal((grid.start, ""), (grid.pos, grid.state));
        Assert.Contains("================ load next level ============", game.Logged(LogLevel.Info));
        Assert.Contains("================ clear walls ================", game.Logged(LogLevel.Info));
        game.Play(grid, moves: 9).Leave();
        var saved = (1, grid.pos, grid.state);
        int secondLevel = game.SaveNow();

        // The first level is loaded in between, so that the second level's position and trail have
        // to come from its save and not from what was still in memory.
        game.LoadNow(firstLevel);
        Assert.Equal((0, GameState.Idle), (grid.currentLevel, grid.gameState));
        game.LoadNow(secondLevel);
        Assert.Equal(saved, (grid.currentLevel, grid.pos, grid.state));
        Assert.Contains($"=================== load saved data with last pos count {grid.TrailCells.Count}", game.Logged(LogLevel.Info));

        Vector2 At(int x, int y) => PixelOf(grid.pivot!, new Vector3(x, 0.25f, y));
    });

    [Theory]
    [InlineData("PowerPuzzleIntro", 1)]
    [InlineData("PowerPuzzleIntro", 2)]
    [InlineData("PowerPuzzle2", 1)]
    public void The_levels_that_the_countdown_brings_can_be_won(string key, int level) => Isolated.Run(() =>
    {
        using var game = Playing(key, out PowerPuzzleGrid grid);
        // Level 2 comes after two countdowns. At a minute each that is 120 seconds, and 130 leaves
        // ten to spare.
        game.Until(() => grid.currentLevel == level, seconds: 130).Solve(grid);
    });

    [Fact]
    public void Another_player_sees_the_trail_grow_on_a_ghost_that_takes_no_input()
    {
        // Both runs use this one server: the first uploads a solved puzzle, and the second, a
        // separate start, gets it back as a ghost.
        using var server = new TestServer();
        var options = server.Options();
        Isolated.Run(() =>
        {
            using var game = Tours.OpenFair(options);
            game.Solve(game.StandBefore("PowerPuzzleIntro")).Seconds(3).LeaveAndUpload();
        });

        Isolated.Run(() =>
        {
            using var game = Tours.OpenFair(options);
            // The keys are pressed while the ghost is still playing. They must neither disturb its
            // way to the win nor start the player's own puzzle.
            game.Until(() => Ghost() is { TrailCells.Count: > 10 }, seconds: 120).Press(Key.Up, Key.Right);
            var ghost = Ghost()!;
            game.Until(() => ghost.gameState == GameState.Won).Seconds(1);
            Assert.True(ghost.GetAllInChildren<Renderer>().Count(part => part.Enabled) > 30);
            Assert.Equal(GameState.Idle, PuzzleRoutes.Named("PowerPuzzleIntro").gameState);
            Assert.DoesNotContain(game.Logged(LogLevel.Info), line => line.Contains("OnPuzzleEnd"));

            // Replayed puzzles stand in the same list as the player's own, so IsReplayed tells
            // them apart. A ghost without a trail yet counts as not there, and the result is null
            // until one has moved.
            static PowerPuzzleGrid? Ghost() =>
                ALL.OfType<PowerPuzzleGrid>().FirstOrDefault(grid => grid is { IsReplayed: true, state.Length: > 0 });
        });
    }

    [Fact]
    public void A_short_way_cools_too_little_and_undoing_it_heats_the_cores_again() => Isolated.Run(() =>
    {
        using var game = Playing("PowerPuzzle2", out PowerPuzzleGrid grid);
        var cooling = grid.Require<PowerPuzzlePlayAnimationOnWallTouch>();
        // Any letter but R and D becomes Up, so the string may hold only R, D and U.
        Key[] way = [.. "RRRRDRRURRRR".Select(step => step switch { 'R' => Key.Right, 'D' => Key.Down, _ => Key.Up })];
        game.Press(way).Seconds(1);
        Assert.Equal((grid.end, GameState.Playing), (grid.pos, grid.gameState));
        // The spark has reached the end, yet the cores are only partly cooled, so the game goes
        // on.
        Assert.InRange(cooling.coldPercentage, 20, 80);

        // To undo the way, its steps are taken from last to first, each turned about: Right then
        // Down is undone by Up then Left.
        game.Press([.. way.Reverse().Select(key => key switch { Key.Right => Key.Left, Key.Down => Key.Up, _ => Key.Down })]);
        Assert.Equal((grid.start, 0), (grid.pos, cooling.coldPercentage));
    });

    [Fact]
    public void Gears_never_overlap_and_a_screw_that_turns_the_wrong_way_wins_nothing() => Isolated.Run(() =>
    {
        using var game = Playing("MechanicalPuzzle1", out MechanicalPuzzle puzzle);
        var (motor, screw, small) = (puzzle.gears[0], puzzle.gears[1], puzzle.gears[4]);
        Drag(small, puzzle.blockers[0].Transform.LocalPosition + new Vector3(0.05f, 0.1f, 0));
        // The gear is let go about 0.11 from the blocker's centre and has to come to rest between
        // 0.35 and 0.4 away.
        Assert.InRange(Vector3.Distance(small.Position, puzzle.blockers[0].Transform.LocalPosition), 0.35f, 0.4f);
        Drag(small, motor.Position + new Vector3(0.2f, 0, 0));
        Assert.Equal(small.Wheel.tipLength, small.Intersects(motor), 0.01f);

        // These three gears carry the turn from the small gear on to the screw. Each target is
        // worked out from where an earlier gear came to rest, so the drags have to keep this
        // order.
        Drag(puzzle.gears[3], small.Position + new Vector3(0.55f, 0.1f, 0));
        Drag(puzzle.gears[2], puzzle.gears[3].Position + new Vector3(0.6f, 0, 0));
        Drag(puzzle.gears[6], (puzzle.gears[2].Position + screw.Position) / 2 + new Vector3(0, 0.05f, 0));
        // Six seconds give a false win time to happen while the screw turns counter-clockwise.
        game.Seconds(6);
        Assert.Equal((true, true, GameState.Playing), (screw.IsDriven, screw.Wheel.IsCounterClockwise, puzzle.gameState));
        var glow = screw.Require<GearHighLight>();
        Assert.Equal(glow.drivenColor, screw.Require<Renderer>().Emission);

        // Taking the small gear away breaks the train next to the motor, so the turn no longer
        // reaches the screw.
        Drag(small, new Vector3(0, -0.8f, 0));
        Assert.False(screw.IsDriven);
        Assert.Equal(glow.normalColor, screw.Require<Renderer>().Emission);

        // The target is given in the space of the gear's parent, as LocalPosition is, so positions
        // read from other gears can be passed straight in.
        void Drag(Gear gear, Vector3 to) => game.DragThrough([PixelOf(gear.Transform), PixelOf(gear.Transform.Parent!, to)], 20).Frames(3);
    });

    [Fact]
    public void Loose_gears_on_the_kit_table_are_pushed_about_by_the_pointer_and_turn_where_their_teeth_meet() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        var kit = game.StandBefore("TwinGears").Entity.FindDescendant("Gear kit")!;
        var top = kit.FindDescendant("Top")!.Transform;
        var wheels = top.Entity.GetAllInChildren<GearWheel>();
        var (motor, output, small, large) = (wheels[0], wheels[1], wheels[2], wheels[4]);
        // The robot stands 2.6 in front of the kit, and the half turn makes it face the kit.
        var facing = kit.Transform.Rotation * Quaternion.Euler(0, 180, 0);
        PlayerController.Instance!.Teleport(kit.Transform.PointToWorld(new Vector3(0, 0, 2.6f)), facing);
        game.Frames(10).TurnCameraTo(kit.Transform.Position, pitch: -40).Seconds(1);
        // The first wheel is the motor, so it is left out; the others must stand still until
        // something meets them.
        Assert.All(wheels.Skip(1), wheel => Assert.Equal(0, wheel.Speed));

        // A pointer held off the table turns the camera, and takes no gear on its way.
        var view = Camera.Main!.Transform;
        var start = small.Transform.LocalPosition;
        game.DragThrough([PixelOf(top, new Vector3(0, 1.6f, 0)), PixelOf(small.Transform), PixelOf(top, Vector3.Zero)], 12);
        Assert.Equal(start, small.Transform.LocalPosition);
        // The last drag turned the camera, so it is brought back to the table before the next
        // pixels are worked out.
        game.Seconds(1).TurnCameraTo(kit.Transform.Position, pitch: -40).Seconds(1);

        var heading = view.Rotation;
        // The offset gives only a direction, up and to the left; Meeting works out the distance.
        Vector3 meeting = Meeting(motor, small, motor.Transform.LocalPosition + new Vector3(-0.5f, 0.87f, 0));
        Drag(small, meeting);
        Assert.InRange(Vector3.Distance(small.Transform.LocalPosition, meeting), 0, 0.03f);
        Assert.Equal(start.Z, small.Transform.LocalPosition.Z, 0.001f);
        // The dot product of two unit rotations is 1 when they are the same, so a value this close
        // means the view has held still.
        Assert.True(Quaternion.Dot(heading, view.Rotation) > 0.9999f, "the camera turned while a gear was dragged");
        Assert.Same(motor, small.DrivenBy);
        Assert.True(small.Speed > 0 && output.Speed == 0);

        // Between the motor and the far wheel, a large gear passes the turn on.
        Drag(large, Between(motor, output, large));
        Assert.Equal((motor, large), (large.DrivenBy, output.DrivenBy));
        // Meshing wheels turn opposite ways, so the signs of the large gear and the output have to
        // differ.
        Assert.True(large.Speed > 0 && output.Speed < 0);

        // A gear can be taken no further than the table's edge, and out there nothing drives it.
        Drag(small, new Vector3(-3, 0.3f, 0));
        Assert.Equal(-small.Get<DragGear>()!.reach.X, small.Transform.LocalPosition.X, 0.001f);
        Assert.True(small.Speed == 0 && output.Speed < 0);

        void Drag(GearWheel gear, Vector3 to) => game.DragThrough([PixelOf(gear.Transform), PixelOf(top, to)], 20).Frames(3);

        // Where a gear's teeth mesh with a wheel's, on the way from that wheel towards a point.
        static Vector3 Meeting(GearWheel wheel, GearWheel gear, Vector3 towards)
        {
            Vector3 at = wheel.Transform.LocalPosition;
            // The teeth reach into each other by one tip length. With radii of 0.5 and 0.3 and a
            // tip of 0.05, the centres lie 0.75 apart.
            return at + (towards - at).Normalized * (wheel.radius + gear.radius - gear.tipLength);
        }

        // Where a gear meshes with two wheels at once, on the player's side of the line between them.
        static Vector3 Between(GearWheel first, GearWheel second, GearWheel gear)
        {
            var (from, to) = (first.Transform.LocalPosition, second.Transform.LocalPosition);
            float reachFirst = first.radius + gear.radius - gear.tipLength;
            float reachSecond = second.radius + gear.radius - gear.tipLength;
            float apart = Vector3.Distance(from, to);
            // The gear's centre is where two circles cross, one about each wheel. With both
            // reaches 5 and the wheels 6 apart, along is 36 / 12 = 3 and the step to the side is
            // the root of 25 - 9, which is 4. The wheels must be near enough for the circles to
            // meet, or the root is taken of a negative number and gives NaN.
            float along = (reachFirst * reachFirst - reachSecond * reachSecond + apart * apart) / (2 * apart);
            Vector3 way = (to - from) / apart;
            // The circles cross at two points, one on either side of the line; (-Y, X) picks the
            // side.
            return from + way * along + new Vector3(-way.Y, way.X, 0) * MathF.Sqrt(reachFirst * reachFirst - along * along);
        }
    });

    [Fact]
    public void Tiles_take_swipes_and_twelve_charges_earn_the_achievement() => Isolated.Run(() =>
    {
        using var game = Playing("AtomicCharges", out GameManager2048 board);
        var (left, right) = (new Vector2(400, 360), new Vector2(600, 360));
        // At 80 frames a stretch these drags are too slow to count as swipes, so the board keeps
        // its single tile. The same drags at 12 frames do count.
        game.DragThrough([left, right], framesEach: 80).DragThrough([right, left], framesEach: 80);
        Assert.Equal(1, board.getItemsCount(2));
        game.DragThrough([left, right], framesEach: 12).DragThrough([right, left], framesEach: 12).Frames(2);
        // Swipes either leave more tiles or merge some, and a merge raises the score, so the sum
        // shows that the board moved whichever happened.
        Assert.True(board.getItemsCount(2) + board.score > 1);

        // Each tile, merged or new, wears the look of its value.
        game.Frames(10);
        Assert.All(Occupied(board), cell =>
        {
            var item = board.matrix[cell.Row, cell.Column]!;
            Assert.Equal($"Tile {item.Value}(Clone)", item.GO.Live?.Name);
        });

        Assert.False(Profile.IsAchievementDone("AtomicCharges12"));
        game.Solve(board);
        Assert.True(Profile.IsAchievementDone("AtomicCharges12"));
    });

    [Fact]
    public void Tiles_go_where_a_click_lands_and_the_board_is_won_by_clicks_alone() => Isolated.Run(() =>
    {
        using var game = Playing("Puzzle2048_1", out GameManager2048 board);
        var start = Assert.Single(Occupied(board));

        game.ClickAt(Side(InputDirection.Left)).Frames(8);
        var pushed = Occupied(board);
        Assert.Equal(2, pushed.Count);
        // The first tile slides to column 0 of its own row; the other one is new.
        Assert.Contains((start.Row, 0), pushed);

        // A press that slips like the start of a drag, and is let go too soon to be a swipe, pushes nothing.
        game.DragThrough([Side(InputDirection.Top), Side(InputDirection.Top) + new Vector2(0, Screen.Height * 0.05f)], 3).Frames(8);
        Assert.Equal(pushed, Occupied(board));

        game.ClickAt(Side(InputDirection.Top)).Frames(8);
        // Rows count from the bottom, so a push to the top ends in the last row.
        Assert.Contains(Occupied(board), cell => cell.Row == board.Rows - 1);

        for (int move = 0; move < 600 && board.gameState == GameState.Playing; move++)
        {
            // A board with no move left is started again with its Reset button, as a player would
            // do. The limit of 600 turns makes a board that is not won fail at the check below
            // instead of running on.
            _ = board.IsMovable() ? game.ClickAt(Side(TileSolver.Best(board))).Frames(8) : game.Click("Reset").Seconds(2.5f);
        }

        Assert.Equal(GameState.Won, board.gameState);

        // The board stands a little left of the middle of the window, and the goal to its right.
        static Vector2 Side(InputDirection direction) => direction switch
        {
            InputDirection.Left => new Vector2(Screen.Width * 0.1f, Screen.Height * 0.5f),
            InputDirection.Right => new Vector2(Screen.Width * 0.9f, Screen.Height * 0.5f),
            InputDirection.Top => new Vector2(Screen.Width * 0.45f, Screen.Height * 0.8f),
            _ => new Vector2(Screen.Width * 0.35f, Screen.Height * 0.15f),
        };
    });

    [Fact]
    public void A_board_reset_while_two_tiles_merge_shows_only_its_one_new_tile() => Isolated.Run(() =>
    {
        using var game = Playing("Puzzle2048_1", out GameManager2048 board);

        // A slow board, so that the reset lands while the merging tiles still slide together.
        board.AnimationDuration = 0.5f;
        // Keys alternate between left and right until the score rises, which is the sign that two
        // tiles have merged.
        for (int move = 0; move < 40 && board.score == 0; move++)
        {
            game.Press(move % 2 == 0 ? Key.Left : Key.Right);
        }

        Assert.True(board.score > 0, "no two tiles merged");
        game.Click("Reset").Frames(1);
        // The children of the container are what is drawn, and the matrix is what the rules see.
        // Both are counted, because a merging tile left behind would show only in the first.
        Assert.Equal(1, board.container.Transform.ChildCount);
        Assert.Single(Occupied(board));
    });

    [Fact]
    public void The_hologram_is_won_by_dragging_but_not_by_one_offset_alone() => Isolated.Run(() =>
    {
        using var game = Playing("ImagePuzzle1", out ImagePuzzle picture);
        Steer(() => new Vector2(picture.hZero, 0));
        Assert.Equal(GameState.Playing, picture.gameState);
        Steer(() => new Vector2(0, picture.vZero));
        Assert.Equal(GameState.Won, picture.gameState);

        // Drags the picture until the given offset is nearly zero. The offset is read again on
        // each frame, so the pointer follows what the drag has done so far and need not know how
        // far a pixel moves the picture.
        void Steer(Func<Vector2> offset)
        {
            // The pointer starts 250 pixels from the middle on the side the offset points to,
            // which leaves it room to travel back across the window.
            Vector2 pointer = Screen.Size / 2 + offset().Normalized * 250;
            game.PointAt(pointer).SetButton(true).Frames(1);
            // The drag ends once the offset is down to 0.02, or after 300 frames, at 3 pixels each
            // about 900 pixels, if it does not settle.
            for (int frame = 0; frame < 300 && offset().Length() > 0.02f; frame++)
            {
                game.PointAt(pointer -= offset().Normalized * 3).Frames(1);
            }

            game.SetButton(false).Frames(2);
        }
    });

    [Fact]
    public void The_cube_turns_back_to_the_side_before_and_its_view_follows() => Isolated.Run(() =>
    {
        using var game = Playing("LineCubePuzzle", out LineGameManager cube);
        game.Click("Previous").Frames(2);
        // There is no side before the first, so Previous leaves the cube at 0.
        Assert.Equal(0, cube.currentLevel);
        for (int moves = 0; moves < 40 && cube.currentLevel == 0; moves++)
        {
            // One move at a time, so that play stops as soon as the first side is done and the
            // second has not been touched.
            game.Play(cube, moves: 1);
        }

        Assert.Equal(1, cube.currentLevel);
        game.Click("Previous").Until(() => Vector3.Distance(Camera.Main!.Transform.Position, cube.levels[0].cameraPos.Position) < 0.01f);
        Assert.Equal((0, true, false), (cube.currentLevel, cube.levels[0].Entity.Active, cube.levels[1].Entity.Active));
        // The side returned to has lost its connections and must be solved afresh.
        Assert.Empty(cube.levels[0].navGraph.Edges.FindAll(edge => edge.Connected));
        game.Solve(cube);
    });

    [Theory]
    [InlineData("WavePuzzle2")]
    [InlineData("WavePuzzle3")]
    public void A_knob_stops_at_both_ends_and_goes_on_from_there_after_a_load(string key) => Isolated.Run(() =>
    {
        using var game = Playing(key, out GameManagerElectric waves);
        var knob = waves.ampKnob!;
        game.Until(() => knob.Enabled, seconds: 3);
        waves.lockingKnobs = false;
        Assert.Equal(0, Turn(-90));
        Assert.Equal(1, Turn(450));
        // A quarter turn is worth 0.25. From 0, a turn of 450 degrees would make 1.25 but stops at
        // 1, and the excess is forgotten: 90 degrees back gives 0.75 and not 1.
        Assert.Equal(0.75f, Turn(-90), 0.011f);

        int save = game.Leave().SaveNow();
        // The knob is reset before the load, so the 0.75 has to come from the save. A further 36
        // degrees is a tenth of a turn and makes 0.85.
        knob.OnReset();
        game.LoadNow(save).Begin(game.StandBefore(key)).Until(() => knob.Enabled, seconds: 3);
        Assert.Equal(0.85f, Turn(36), 0.011f);

        float Turn(int degrees)
        {
            Vector2 middle = PixelOf(knob.Transform);
            // The circle is cut into 30 steps. A turn of 450 degrees then moves 15 degrees at a
            // time, so its direction stays clear even past a full round.
            var circle = Enumerable.Range(0, 31).Select(step => middle + Lumarra.Content.Paths.Polar(degrees * step / 30f, 90).XZ);
            game.DragThrough([middle + Vector2.UnitY * 20, .. circle], framesEach: 2).Frames(2);

            // The wave follows the knob, the labels read both waves, and the knob's glow says how near the target it is.
            Assert.Equal(knob.knobValue * 2, waves.userWaves[0].Amplitude, 3);
            if (waves is { userAmpText: { } user, targetAmpText: { } target })
            {
                Assert.Equal(($"{Maths.RoundToInt(waves.userScore.Y)} m", $"{Maths.RoundToInt(waves.targetScore.Y)} m"), (user.Text, target.Text));
            }

            // A miss of 3 in a range of 10 gives 1 - 0.3 = 0.7, and the result is held between 0.1
            // and 0.9. The 1 in Max keeps a range of zero from dividing.
            float miss = MathF.Abs(waves.userScore.Y - waves.targetScore.Y) / MathF.Max(1, waves.ampRange);
            Assert.Equal(Maths.Clamp(1 - miss, 0.1f, 0.9f), knob.animTime, 3);
            return knob.knobValue;
        }
    });

    [Fact]
    public void The_gate_waves_count_down_in_any_order() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        (string Key, string Notice)[] wins =
            [("WavePuzzle3", "2 more remaining"), ("WavePuzzle1", "1 more remaining"), ("WavePuzzle2", "you have opened the gate")];
        foreach (var (key, notice) in wins)
        {
            var waves = game.StandBefore(key);
            game.Begin(waves).Play(waves, moves: 100).Frames(2);
            Assert.True(Controls.Shows($"Good Job, {notice}"));
            game.Until(() => Driver.IsInControl);
        }
    });

    [Fact]
    public void A_weak_beam_only_part_fills_the_gauge_and_a_long_press_chooses_no_pillar() => Isolated.Run(() =>
    {
        using var game = Playing("FranceLaserPuzzle", out LaserPuzzle puzzle);
        game.Seconds(1.5f).PointAt(PixelOf(puzzle.pillars[0].Transform)).SetButton(true).Seconds(0.6f).SetButton(false).Frames(3);
        Assert.False(LaserDragUI.IsVisible);

        // The short way to the receiver, past one amplifier.
        foreach (var (pillar, yaw) in (ValueTuple<int, int>[])[(0, 135), (2, 135), (3, 45)])
        {
            puzzle.pillars[pillar].Transform.LocalEuler = new Vector3(0, yaw, 0);
        }

        puzzle.pillars[1].Transform.LocalPosition += Vector3.Left;
        game.Seconds(8);
        // The beam does arrive, but with a power of 2 the game is not won and the gauge stands at
        // 0.6.
        Assert.Equal((2, GameState.Playing), (puzzle.messions[0].target.lastLaserHit?.power, puzzle.gameState));
        Assert.Equal(0.6f, Find.Named("Gauge")!.Transform.Children[0].LocalScale.X, 0.02f);

        // A pillar that has gone is named on the way out, and the others are still switched off.
        puzzle.pillars[3].Entity.DestroyNow();
        game.Leave();
        Assert.Contains($"pillar is null: {puzzle.Name}", game.Logged(LogLevel.Error));
        // The range leaves out pillar 3, which was destroyed above.
        Assert.All(puzzle.pillars[..3], pillar => Assert.False(pillar.Enabled));
    });

    [Theory]
    [InlineData("PowerPuzzleIntro")]
    [InlineData("MechanicalPuzzle1")]
    [InlineData("LaserPuzzle1")]
    [InlineData("BallTreePuzzle")]
    [InlineData("AotomicPuzzle")]
    public void A_drag_off_the_pieces_carries_the_camera_round_the_board_as_far_as_its_limits(string key) => Isolated.Run(() =>
    {
        using var game = Playing(key, out GenericPuzzle puzzle);
        var rotator = puzzle.cameraRotator!;
        var view = Camera.Main!.Transform;
        Assert.True(rotator.Exists && rotator.shouldRotate);
        Assert.Equal(CameraRotator.StartAngle, rotator.angleH);
        // Both points are taken before the first drag, as the measure for the later views.
        Vector3 middle = rotator.Transform.Position, front = view.Position;
        Assert.True(Vector3.Distance(front, puzzle.puzzleCameraEnter.Position) < 0.01f, "the camera is not at the puzzle's view");

        // High in the window, where no piece lies.
        Vector2 left = new(Screen.Width * 0.05f, Screen.Height * 0.8f), right = new(Screen.Width * 0.95f, Screen.Height * 0.8f);
        game.DragThrough([left, right], framesEach: 60).Frames(2);
        Assert.Equal(rotator.maxHorizontalAngle, rotator.angleH);
        AssertOrbited(CameraRotator.StartAngle - rotator.maxHorizontalAngle);

        // From the far right limit, a single drag may not reach the other one, so the drag is made
        // twice; anything beyond the limit is cut off.
        game.DragThrough([right, left], framesEach: 60).DragThrough([right, left], framesEach: 60).Frames(2);
        Assert.Equal(rotator.minHorizontalAngle, rotator.angleH);
        AssertOrbited(CameraRotator.StartAngle - rotator.minHorizontalAngle);

        void AssertOrbited(float degrees)
        {
            // Height is taken out of both arms, so they can be compared as an orbit about the
            // upright axis: the same length, turned by the expected angle.
            Vector3 was = (front - middle).OnPlane(Vector3.Up), now = (view.Position - middle).OnPlane(Vector3.Up);
            Assert.Equal(was.Length(), now.Length(), 0.01f);
            // Both angles are wrapped to one turn, because -170 and 190 degrees are the same
            // direction.
            Assert.Equal(Maths.Wrap(degrees, 360), Maths.Wrap(Vector3.SignedAngle(now, was, Vector3.Up), 360), 0.5f);
            // The puzzle's camera place goes round with the rotator, and the real camera has to
            // keep up with it.
            Assert.True(Vector3.Distance(view.Position, puzzle.puzzleCameraEnter.Position) < 0.01f, "the camera stayed behind");
        }
    });

    [Fact]
    public void Dragging_the_spark_or_a_gear_leaves_the_camera_where_it_is()
    {
        Isolated.Run(() =>
        {
            using var game = Playing("PowerPuzzleIntro", out PowerPuzzleGrid grid);
            game.DragThrough([At(0, 0), At(5, 0)], framesEach: 20);
            // The spark must have moved, or a drag that did nothing at all would also leave the
            // camera still and pass.
            Assert.Equal(new Cell(2, 0), grid.pos);
            Assert.Equal(CameraRotator.StartAngle, grid.cameraRotator!.angleH);

            Vector2 At(int x, int y) => PixelOf(grid.pivot!, new Vector3(x, 0.25f, y));
        });

        Isolated.Run(() =>
        {
            using var game = Playing("MechanicalPuzzle1", out MechanicalPuzzle puzzle);
            var gear = puzzle.gears[4];
            var from = gear.Transform.LocalPosition;
            game.DragThrough([PixelOf(gear.Transform), PixelOf(gear.Transform.Parent!, from + new Vector3(-0.7f, 0.5f, 0))], 20).Frames(3);
            Assert.True(Vector3.Distance(from, gear.Transform.LocalPosition) > 0.3f, "the gear was not dragged");
            Assert.Equal(CameraRotator.StartAngle, puzzle.cameraRotator!.angleH);
        });
    }

    private static List<(int Row, int Column)> Occupied(GameManager2048 board) =>
        [.. board.matrix.AllCells().Where(cell => board.matrix[cell.Y, cell.X] is not null).Select(cell => (cell.Y, cell.X))];

    /// <summary>
    /// Without a point this is the origin of the space itself, as a rule the middle of a piece. The
    /// result holds only while the main camera stays where it is.
    /// </summary>
    private static Vector2 PixelOf(Transform space, Vector3 point = default) => Camera.Main!.WorldToScreen(space.PointToWorld(point)).XY;

    private static Journey Playing<T>(string key, out T puzzle) where T : GenericPuzzle
    {
        var game = Tours.OpenFair();
        // The cast throws if the key belongs to another kind of puzzle, so a wrong key fails here
        // and not later in the test.
        puzzle = (T)game.StandBefore(key);
        return game.Begin(puzzle);
    }
}
