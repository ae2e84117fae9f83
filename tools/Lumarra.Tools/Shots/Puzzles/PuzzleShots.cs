/*
 * Plays the fair's puzzles one after another in a single game and photographs each on the way. For
 * each key Take stands the player before the puzzle, makes two moves, takes the pictures that its
 * kind allows, and then plays on to the win. TakeOutside and TakeKit use other viewpoints. The
 * memory chamber comes last with steps of its own, because its lock is photographed before and
 * after it opens.
 */
using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>Every puzzle from outside, in play and won. The variable LUMARRA_PUZZLE keeps to the keys that match a pattern.</summary>
public sealed class PuzzleShots : IShotGroup
{
    public string Name => "puzzles";

    public void Take(Photographer photographer)
    {
        using var game = Tours.OpenFair(photographer.Options);
        // An unset variable gives an empty pattern, which matches every key. The pattern may match
        // anywhere in a key, so \"Poster\" keeps MissingPoster1 and drops Glyph1 and TreatBox1.
        var wanted = new System.Text.RegularExpressions.Regex(Environment.GetEnvironmentVariable("LUMARRA_PUZZLE") ?? "");
        string[] keys = [.. FairPuzzles.All.Select(placement => placement.Key), "Glyph1", "MissingPoster1", "TreatBox1"];
        foreach (string key in keys.Where(key => wanted.IsMatch(key)))
        {
            var puzzle = game.StandBefore(key);
            game.Begin(puzzle).Play(puzzle, moves: 2).Seconds(0.5f);
            // Holds for a laser puzzle that has at least one pillar with a rotate guide; the last
            // such pillar is turned.
            if (puzzle is LaserPuzzle lasers && lasers.pillars.FindLast(pillar => pillar.rotateGuide.Exists) is { } mirror)
            {
                game.ClickAt(Camera.Main!.WorldToScreen(mirror.Transform.Position).XY).Click("Rotate").Seconds(0.3f);
                photographer.Take($"{key}-turning");
                game.ClickAt(new Vector2(8, Screen.Height / 2f)).Seconds(0.3f);
            }

            photographer.Take($"{key}-playing");
            if (puzzle.cameraRotator.Exists)
            {
                // Dragged off the pieces, the view goes round the board, and back.
                Vector2 from = new(Screen.Width * 0.3f, Screen.Height * 0.85f), to = new(Screen.Width * 0.7f, Screen.Height * 0.85f);
                game.DragThrough([from, to], framesEach: 12).Seconds(0.3f);
                photographer.Take($"{key}-turned");
                game.DragThrough([to, from], framesEach: 12).Seconds(0.3f);
            }

            TakeOutside(photographer, puzzle);
            // TakeKit teleports the player, so the puzzle is left first and begun again
            // afterwards; the moves up to the win need it in play.
            if (puzzle.Entity.FindDescendant("Gear kit") is { } kit)
            {
                game.Leave();
                TakeKit(game, photographer, kit);
                game.StandBefore(key);
                game.Begin(puzzle);
            }

            game.Play(puzzle, moves: 2000).Seconds(0.6f);
            photographer.Take($"{key}-won");
            // Waits for the puzzle's camera to be gone, so that the next puzzle starts from the
            // player's own view.
            game.Until(() => !puzzle.trCam.Exists).Frames(5);
        }

        // The chamber obeys the same pattern as the keys, though it isn't among them.
        if (wanted.IsMatch(nameof(MemoryChamber)))
        {
            var chamber = (MemoryChamber)game.StandBefore(nameof(MemoryChamber));
            chamber.ClaimCodeDigit();
            chamber.ClaimCodeDigit();
            game.Solve(chamber).TurnCameraTo(chamber.Transform.Position, pitch: 8).Seconds(0.5f);
            photographer.Take("MemoryChamber-locked");
            chamber.UnLock();
            game.Solve(chamber).Seconds(3);
            photographer.Take("MemoryChamber-opening");
        }
    }

    /// <summary>The table of gears beside a gear board, with a loose gear pushed against the motor.</summary>
    private static void TakeKit(Journey game, Photographer photographer, Entity kit)
    {
        var top = kit.FindDescendant("Top")!.Transform;
        var wheels = top.Entity.GetAllInChildren<GearWheel>();
        // The player stands 2.6 along the kit's own z axis, so a half turn from the kit's rotation
        // makes them face it.
        var facing = kit.Transform.Rotation * Quaternion.Euler(0, 180, 0);
        PlayerController.Instance!.Teleport(kit.Transform.PointToWorld(new Vector3(0, 0, 2.6f)), facing);
        game.Frames(10).TurnCameraTo(kit.Transform.Position, pitch: -40).Seconds(1);
        Push(wheels[2], wheels[0].Transform.LocalPosition + new Vector3(-0.36f, 0.6f, 0));
        Push(wheels[4], new Vector3(0.2f, -0.13f, 0));
        game.Seconds(1);

        // Start and goal are both given in the table top's local space and turned into pixels at
        // the moment of the push, so the camera must have come to rest by then.
        void Push(GearWheel gear, Vector3 to) => game.DragThrough([PixelOf(gear.Transform.LocalPosition), PixelOf(to)], 20);

        Vector2 PixelOf(Vector3 local) => Camera.Main!.WorldToScreen(top.PointToWorld(local)).XY;
        photographer.Take("TwinGears-kit");
    }

    private static void TakeOutside(Photographer photographer, GenericPuzzle puzzle)
    {
        var stand = puzzle.Transform;
        photographer.TakeFrom(
            $"{puzzle.saveKey}-outside", stand.PointToWorld(new Vector3(-4.2f, 2.8f, 5.5f)), stand.Position + Vector3.Up * 1.6f);
    }
}
