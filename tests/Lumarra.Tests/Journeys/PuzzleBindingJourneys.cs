/*
 * Calls methods of a puzzle straight from the test, where other journeys use keys and clicks. Each
 * test opens the fair, finds one puzzle by name and compares the positions, colours or levels that
 * result. Work that spreads over frames is waited for through the puzzle's own state, such as
 * isMoving or currentLevel.
 */
using Lumarra.Tools;

namespace Lumarra.Tests;

/// <summary>What a puzzle offers for a control or a moment of its scene, which none of the fair's puzzles takes up yet.</summary>
public sealed class PuzzleBindingJourneys
{
    [Fact]
    public void A_puzzle_fetches_the_robot_to_its_place_and_starts() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        var rack = PuzzleRoutes.Named("SortingTower");
        rack.Entity.Active = true;
        rack.MoveAndStartPuzzle();
        game.Until(() => rack.IsPlaying && rack.trCam.Exists);
        // A puzzle without a live spot is approached at its own position.
        var place = rack.pointOfInteraction.Live ?? rack.Transform;
        Assert.InRange(Vector3.Distance(PlayerController.Instance!.Transform.Position, place.Position), 0, 0.5f);
    });

    [Fact]
    public void An_item_carried_over_an_arc_lands_in_its_container_soon_whatever_the_time_asked() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        var rack = (BubbleManager)game.StandBefore("SortingTower");
        game.Begin(rack);
        var container = rack.GetAllInChildren<BubbleContainer>().First(container => container.Top is not null);
        var item = container.Top!.Transform;
        var (start, end) = (item.LocalPosition, item.LocalPosition + new Vector3(0.5f, 0, 0));
        container.Tint(Color.Red);

        rack.Run(rack.FollowArc(item, start, end, height: 1, duration: 5));
        Assert.True(rack.isMoving);
        var (began, peak) = (Time.Now, start.Y);
        game.Until(() =>
        {
            peak = MathF.Max(peak, item.LocalPosition.Y);
            return !rack.isMoving;
        }, seconds: 2);
        // The five seconds asked for come down to less than half a second. A height of 1 lifts the
        // item by about 0.5, and the lower bound allows for frames that step over the top.
        Assert.InRange(Time.Now - began, 0.3f, 0.5f);
        Assert.InRange(peak - start.Y, 0.45f, 0.5f);
        Assert.Equal(end, item.LocalPosition);
        // The alpha is taken from the colour under test, so only red, green and blue are checked:
        // the red tint has to be gone.
        Assert.Equal(Color.White.WithAlpha(container.mr.Color.A), container.mr.Color);
    });

    [Fact]
    public void A_gear_put_down_on_another_is_pushed_until_their_teeth_just_meet() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        var puzzle = (MechanicalPuzzle)game.StandBefore("MechanicalPuzzle1");
        game.Begin(puzzle);
        var (motor, small) = (puzzle.gears[0], puzzle.gears[4]);
        small.Transform.LocalPosition = motor.Position + new Vector3(0.2f, 0, 0);
        small.TestMoveTo();
        // Gears in mesh overlap by the length of a tooth's tip, so that is the overlap left after
        // the push.
        Assert.Equal(small.Wheel.tipLength, small.Intersects(motor), 0.01f);
    });

    [Fact]
    public void The_constellation_on_show_can_be_solved_at_once_and_stepped_back_from_but_none_before_the_first() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        var sky = (ConstellationGameManager)game.StandBefore("ConstellationPuzzle");
        // No level is on show before the game begins, so the index is -1 and the call logs an
        // error.
        sky.SolveCurrent();
        Assert.Contains($"Index -1 out of range {sky.levels.Length}", game.Logged(LogLevel.Error));

        game.Begin(sky).Until(() => sky.currentLevel == 0);
        sky.SolveCurrent();
        game.Until(() => sky.currentLevel == 1, seconds: 10);

        sky.PrevLevel();
        Assert.Equal((0, true, false), (sky.currentLevel, sky.levels[0].Entity.Active, sky.levels[1].Entity.Active));
    });
}
