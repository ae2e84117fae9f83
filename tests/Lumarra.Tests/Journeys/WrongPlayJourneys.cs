/*
 * Plays puzzles the way a careless or impatient player would: wrong answers, an exit in the middle
 * of a move, odd save data and half-drawn lines. Each test runs through Isolated.Run, and all but
 * the last open with Begin, which stands the player before a named puzzle, starts it and lets a
 * second pass. Input then goes through chained Journey calls, whose Until steps hold the script
 * back until the puzzle reaches a state, so the assertions after them read settled values. Draw
 * and Interrupt hold the two gestures that more than one test needs.
 */
using Lumarra.Tools;
using static Lumarra.GenericPuzzle;

namespace Lumarra.Tests;

/// <summary>Mistakes and interruptions, which the solvers never make.</summary>
public sealed class WrongPlayJourneys
{
    [Fact]
    public void Too_much_water_is_drained_and_controls_wait_for_it() => Isolated.Run(() =>
    {
        using var game = Begin("WaterPuzzle", out WaterTankPuzzle tanks);
        // The second wait matters: the liters are compared with zero, which holds only once
        // sending is over.
        game.Click("Right/Pour", "Centre/Fill").Until(() => tanks.high!.Active).Until(() => !tanks.sending);
        Assert.Equal((0, 0, true), (tanks.center.CurrentLiters, tanks.right.CurrentLiters, tanks.IsPlaying));
    });

    [Fact]
    public void Marbles_in_wrong_slots_lose_and_leaving_in_mid_fall_wins_nothing() => Isolated.Run(() =>
    {
        using var game = Begin("BallTreePuzzle", out BallPuzzle marbles);
        game.Click("Release").Until(() => marbles.PlayAgainButton.Active);
        Assert.True(marbles.IsPlaying);

        game.Click("Retry");
        Interrupt(game, marbles, when: marbles.getWinState);
    });

    [Fact]
    public void Leaving_during_the_winning_move_of_a_battery_wins_nothing() => Isolated.Run(() =>
    {
        using var game = Begin("VoltageLoadPuzzle", out BubbleManager rack);
        // Both conditions are needed: the winning position is reached while the move that made it
        // is still running.
        Interrupt(game, rack, when: () => rack.isMoving && rack.isGameOver());
    });

    [Fact]
    public void A_saved_container_of_an_unknown_colour_is_skipped_whole() => Isolated.Run(() =>
    {
        using var game = Begin("SortingTower", out BubbleManager rack).Leave();
        // After two leading values come two runs of five, 5, None, 1, 3, 9 and 5, Blue, 1, 3, 7.
        // If the first run were dropped before its last value, the second would be read out of
        // step and Blue would not end up with 7.
        int[] fields = [(int)GameState.Idle, 2, 5, (int)Bubble.BubbleColor.None, 1, 3, 9, 5, (int)Bubble.BubbleColor.Blue, 1, 3, 7];
        rack.OnLoadSaveData(rack.saveKey, SaveRecord.Write(1, writer => Array.ForEach(fields, writer.Write)));
        Assert.Equal(7, rack.GetContainer(Bubble.BubbleColor.Blue)!.currentLoad);
    });

    [Fact]
    public void Two_right_answers_fail_the_quiz() => Isolated.Run(() =>
    {
        using var game = Begin("VexaQuizPuzzle", out QuizPuzzle quiz).Play(quiz, moves: 3);
        for (int i = 0; i < 3; i++)
        {
            // Buttons count from 1 and RightAnswer from 0, so the right button would be
            // RightAnswer + 1. This picks the next one round: 0 gives button 2, and 3 wraps to
            // button 1.
            game.Until(() => quiz.Asking is not null).Click($"Answer {(quiz.Asking!.RightAnswer + 1) % 4 + 1}").Frames(5);
        }

        game.Click("Next").Until(() => Driver.IsInControl);
        Assert.Equal((GameState.Idle, false), (quiz.gameState, quiz.collectCodePanel!.Active));
    });

    [Fact]
    public void A_wrong_pattern_clears_itself_and_a_right_click_steps_back() => Isolated.Run(() =>
    {
        using var game = Begin("MobilityGatePuzzle", out SecurityPuzzleManager padlock);
        var board = padlock.securityPuzzle;
        // Three nodes make two edges, and the right click takes one of each away, leaving a and b.
        Draw(game, board, "abc").SetButton(true, PointerButton.Secondary).Frames(1).SetButton(false, PointerButton.Secondary).Frames(2);
        Assert.Equal((2, 1), (board.Path.Nodes.Count, board.Path.Edges.Count));

        // The stroke starts at b because that is now the end of the path.
        Draw(game, board, "bcdejihgfklm");
        Assert.Equal((0, true), (board.Path.Nodes.Count, padlock.IsPlaying));
        Assert.All(board.nodes, node => Assert.Equal(SphereNode.Resting, node.Shown));
    });

    [Fact]
    public void A_figure_refuses_a_missing_or_drawn_line() => Isolated.Run(() =>
    {
        using var game = Begin("LineCubePuzzle", out LineGameManager cube);
        var board = cube.levels[0];

        // Held half-way to the next node, a live line runs from the last node to the board under the pointer.
        var (a, b) = (board.FindSphereNode("a")!.Transform.Position, board.FindSphereNode("b")!.Transform.Position);
        // The midpoint is blended in screen space because the pointer is placed in pixels.
        var halfway = Vector2.Blend(Camera.Main!.WorldToScreen(a).XY, Camera.Main.WorldToScreen(b).XY, 0.5f);
        game.PointAt(Camera.Main.WorldToScreen(a).XY).SetButton(true).PointAt(halfway).Frames(1);
        var live = board.Require<LineRenderer>().Points;
        Assert.Equal(2, live.Count);
        Assert.Equal(a, live[0]);
        // The live point went from pixel to board and is projected back here, hence a tolerance of
        // two pixels.
        Assert.InRange(Vector2.Distance(Camera.Main.WorldToScreen(live[1]).XY, halfway), 0, 2);
        game.SetButton(false).Frames(1);
        Assert.Empty(board.Require<LineRenderer>().Points);

        // From b, e is refused and leaves no node; going back to a would retrace the drawn line.
        // The last step, b to c, is accepted, so abc remains.
        Draw(game, board, "abebabc");
        Assert.Equal("abc", string.Concat(board.Path.Nodes.Select(node => node.sphereNode.txt)));
    });

    [Fact]
    public void A_loaded_win_shows_every_constellation_traced() => Isolated.Run(() =>
    {
        using var game = Begin("ConstellationPuzzle", out ConstellationGameManager sky).Solve(sky);
        Assert.True(Profile.IsAchievementDone(nameof(Profile.GameAchievements.DiscoverAllConstellations)));
        game.LoadNow(game.SaveNow());
        // Read after the save and load, so the traced state has to survive the round trip.
        Assert.All(sky.levels, level => Assert.True(level.navGraph.IsComplete()));
    });

    [Fact]
    public void A_maze_offers_a_hint_from_the_ball_to_the_target() => Isolated.Run(() =>
    {
        using var game = Begin("AotomicPuzzle", out BallMazePuzzle maze).Play(maze, moves: 2).Until(() => maze.HintButton.Active);
        game.Click("Hint").Seconds(0.5f);
        var route = maze.currentLevel.answerMesh;
        // The mesh keeps its points in its own space, so the first is converted to world space to
        // compare with the ball. The last is tested as it stands: a length near zero puts the end
        // of the route at the mesh's own origin.
        Assert.True(Vector3.Distance(route.Transform.PointToWorld(route.Mesh!.Positions[0]), maze.currentLevel.Ball.Position) < 0.6f);
        Assert.True(route.Mesh.Positions[^1].Length() < 0.01f && maze.currentLevel.Hint.Count > 0);
    });

    [Fact]
    public void The_batteries_alone_do_not_end_their_stage_and_a_load_leads_on_to_the_hologram() => Isolated.Run(() =>
    {
        using var game = Journey.InFair(VexaScenario.Stage.SolveVoltageLoadPuzzle, Profile.Mode.Nobe);
        game.Solve(game.StandBefore("VoltageLoadPuzzle")).Seconds(1);
        game.LoadNow(game.SaveNow()).Seconds(1);
        // Both the win and the reload must leave the stage unchanged, as it is PlayStage that goes
        // on to win VoltageImagePuzzle.
        Assert.Equal(VexaScenario.Stage.SolveVoltageLoadPuzzle, VexaScenario.Instance!.CurrentStage);

        game.PlayStage();
        Assert.Equal(GameState.Won, PuzzleRoutes.Named("VoltageImagePuzzle").gameState);
    });

    /// <summary>
    /// The cast throws if the key names a puzzle of another type than T. The caller owns the
    /// returned journey and disposes it.
    /// </summary>
    private static Journey Begin<T>(string key, out T puzzle) where T : GenericPuzzle
    {
        var game = Tours.OpenFair(new JourneyOptions { Offline = true });
        puzzle = (T)game.StandBefore(key);
        return game.Begin(puzzle).Seconds(1);
    }

    /// <summary>
    /// Each character is one node name, so only nodes with one-letter names can be drawn. All
    /// screen points are worked out before the drag starts, which requires a camera that stays
    /// still during it.
    /// </summary>
    private static Journey Draw(Journey game, NavGraphManager board, string nodes) =>
        game.DragThrough([.. nodes.Select(name => Camera.Main!.WorldToScreen(board.FindSphereNode($"{name}")!.Transform.Position).XY)]);

    /// <summary>Lets the solver play, and leaves in the first frame in which the win is on its way.</summary>
    private static void Interrupt(Journey game, GenericPuzzle puzzle, Func<bool> when)
    {
        // The watcher has to be running before the solver plays, or the moment it waits for could
        // pass unseen.
        puzzle.Run(LeaveInTime());
        // The ten seconds after play give a win that was under way time to land, so that Idle
        // below means it was really dropped.
        game.Play(puzzle, moves: 100).Seconds(10);
        Assert.Equal(GameState.Idle, puzzle.gameState);

        Steps LeaveInTime()
        {
            yield return Wait.Until(when);
            puzzle.OnExit();
        }
    }
}
