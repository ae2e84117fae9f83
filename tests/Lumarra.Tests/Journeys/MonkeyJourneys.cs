namespace Lumarra.Tests;

/// <summary>A short, fixed set of the monkey's runs; the tools' verb "monkey" runs long ones. A class each, so that they run side by side.</summary>
public static class MonkeyJourneys
{
    public sealed class Places
    {
        [Theory]
        [InlineData(MonkeyPlace.Menus, 1)]
        [InlineData(MonkeyPlace.Fair, 1)]
        [InlineData(MonkeyPlace.Fair, 2)]
        [InlineData(MonkeyPlace.FairRace, 1)]
        [InlineData(MonkeyPlace.Ships, 1)]
        public void NothingFailsAndThePlayerCanLeave(MonkeyPlace place, int seed) => MonkeyRun.Run(place, seed, frames: 600);
    }

    public sealed class Puzzles
    {
        [Fact]
        public void NothingFailsAndTheBackKeyLeavesEachPuzzle() => MonkeyRun.Run(MonkeyPlace.Puzzles, seed: 1, frames: 40);
    }
}
