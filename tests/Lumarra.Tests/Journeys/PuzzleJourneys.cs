/*
 * Takes a puzzle through one long course: left after a move, saved, won, loaded back and played
 * again in free mode. Play holds the course, and the three nested classes feed it the keys of
 * their share. The win counters run on through all the steps, so the expected numbers depend on
 * the order.
 */
using Lumarra.Content;
using Lumarra.Tools;
using static Lumarra.GenericPuzzle;

namespace Lumarra.Tests;

/// <summary>Every placed puzzle, dealt out among classes because the runner takes the cases of one class in turn.</summary>
public static class PuzzleJourneys
{
    private const int Shares = 3;

    /// <summary>
    /// The remainder deals the puzzles out like cards: share 0 gets numbers 0, 3 and 6, share 1
    /// gets 1, 4 and 7. Another share needs both a higher Shares and a class.
    /// </summary>
    private static TheoryData<string> Share(int share) => [.. FairPuzzles.All.Where((_, i) => i % Shares == share).Select(placement => placement.Key)];

    private static void Play(string key) => Isolated.Run(() =>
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
        // The state collected after the load must match, byte for byte, the one collected before
        // the save.
        Assert.Equal(halfWay, puzzle.OnCollectSaveData(key));
        game.Solve(game.StandBefore(key));

        game.LoadNow(halfWaySave).LoadNow(wonSave);
        // The second win came from solving after the first load; loading a won save adds none.
        Assert.Equal((GameState.Won, 2), (puzzle.gameState, solves));

        puzzle.SetFreeMode();
        game.Begin(game.StandBefore(key)).Seconds(1);
        Assert.Equal(GameState.Playing, puzzle.gameState);
        game.Solve(puzzle);
        // A win in free mode raises its own event and leaves the ordinary count at 2.
        Assert.Equal((2, 1), (solves, freeSolves));
    });

    public sealed class FirstShare
    {
        public static TheoryData<string> Placed => Share(0);

        [Theory]
        [MemberData(nameof(Placed))]
        public void APuzzleIsLeftHalfWayReloadedWonAndPlayedAgainInFreeMode(string key) => Play(key);
    }

    public sealed class SecondShare
    {
        public static TheoryData<string> Placed => Share(1);

        [Theory]
        [MemberData(nameof(Placed))]
        public void APuzzleIsLeftHalfWayReloadedWonAndPlayedAgainInFreeMode(string key) => Play(key);
    }

    public sealed class ThirdShare
    {
        public static TheoryData<string> Placed => Share(2);

        [Theory]
        [MemberData(nameof(Placed))]
        public void APuzzleIsLeftHalfWayReloadedWonAndPlayedAgainInFreeMode(string key) => Play(key);
    }
}
