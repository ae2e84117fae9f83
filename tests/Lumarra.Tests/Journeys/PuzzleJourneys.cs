using Lumarra.Content;
using Lumarra.Tools;
using static Lumarra.GenericPuzzle;

namespace Lumarra.Tests;

public sealed class PuzzleJourneys
{
    public static TheoryData<string> Placed => [.. FairPuzzles.All.Select(placement => placement.Key)];

    [Theory]
    [MemberData(nameof(Placed))]
    public void A_puzzle_is_left_half_way_reloaded_won_and_played_again_in_free_mode(string key) => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair(new JourneyOptions { Offline = true });
        var puzzle = game.StandBefore(key);
        int solves = 0;
        int freeSolves = 0;
        puzzle.PuzzleSolveEvent.Add(() => solves++);
        puzzle.PuzzleFreeModeSolveEvent.Add(() => freeSolves++);

        game.Begin(puzzle).Seconds(1).CheckLayout().Play(puzzle, moves: 1).Leave().Seconds(3);
        Assert.Equal((GameState.Idle, 0), (puzzle.gameState, solves));
        byte[] halfWay = puzzle.OnCollectSaveData(key);
        int halfWaySave = game.SaveNow();

        game.Solve(game.StandBefore(key));
        Assert.Equal((GameState.Won, 1), (puzzle.gameState, solves));
        Assert.False(puzzle.playButton.Active);
        int wonSave = game.SaveNow();

        game.LoadNow(halfWaySave);
        Assert.Equal(halfWay, puzzle.OnCollectSaveData(key));
        game.Solve(game.StandBefore(key));

        game.LoadNow(halfWaySave).LoadNow(wonSave);
        Assert.Equal((GameState.Won, 2), (puzzle.gameState, solves));

        puzzle.SetFreeMode();
        game.Begin(game.StandBefore(key)).Seconds(1);
        Assert.Equal(GameState.Playing, puzzle.gameState);
        game.Solve(puzzle);
        Assert.Equal((2, 1), (solves, freeSolves));
    });
}
