using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>Every puzzle from outside, in play and won. The variable LUMARRA_PUZZLE keeps to the keys that match a pattern.</summary>
public sealed class PuzzleShots : IShotGroup
{
    public string Name => "puzzles";

    public void Take(Photographer photographer)
    {
        using var game = Tours.OpenFair(photographer.Options);
        var wanted = new System.Text.RegularExpressions.Regex(Environment.GetEnvironmentVariable("LUMARRA_PUZZLE") ?? "");
        string[] keys = [.. FairPuzzles.All.Select(placement => placement.Key), "Glyph1", "MissingPoster1", "TreatBox1"];
        foreach (string key in keys.Where(key => wanted.IsMatch(key)))
        {
            var puzzle = game.StandBefore(key);
            game.Begin(puzzle).Play(puzzle, moves: 2).Seconds(0.5f);
            if (puzzle is LaserPuzzle lasers && lasers.pillars.FindLast(pillar => pillar.rotateGuide.Exists) is { } mirror)
            {
                game.ClickAt(Camera.Main!.WorldToScreen(mirror.Transform.Position).XY).Click("Rotate").Seconds(0.3f);
                photographer.Take($"{key}-turning");
                game.ClickAt(new Vector2(8, Screen.Height / 2f)).Seconds(0.3f);
            }

            photographer.Take($"{key}-playing");
            TakeOutside(photographer, puzzle);
            game.Play(puzzle, moves: 2000).Seconds(0.6f);
            photographer.Take($"{key}-won");
            game.Until(() => !puzzle.trCam.Exists).Frames(5);
        }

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

    private static void TakeOutside(Photographer photographer, GenericPuzzle puzzle)
    {
        var stand = puzzle.Transform;
        photographer.TakeFrom(
            $"{puzzle.saveKey}-outside", stand.PointToWorld(new Vector3(-4.2f, 2.8f, 5.5f)), stand.Position + Vector3.Up * 1.6f);
    }
}
