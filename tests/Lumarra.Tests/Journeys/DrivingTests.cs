using Lumarra.Content;

namespace Lumarra.Tests;

public class DrivingTests
{
    [Theory]
    [InlineData("Single Wheel")]
    [InlineData("2 Legs")]
    [InlineData("Fly 2")]
    public void EverySpotOfTheStoryCanBeDrivenTo(string skill) => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        var player = PlayerController.Instance!;
        player.SwitchRobot(skill);

        // Characters would stop the tour to talk, and one would start a race.
        GenericNPC.CanTalk = false;
        var spots = typeof(Spots).GetProperties().Select(spot => spot.GetValue(null)).OfType<Spot>();

        // In order round the dome, which keeps the tour short.
        foreach (var spot in spots.OrderBy(spot => (int)FairPlan.Bearing(spot.Position) / 15))
        {
            var machine = GenericPuzzle.ALL.FirstOrDefault(puzzle => puzzle.Transform.Position == spot.Position);
            Vector3 goal = machine?.pointOfInteraction?.Position ?? spot.Position;
            game.WalkTo(goal);
            Assert.True(Vector3.FlatDistance(player.Transform.Position, goal) < 1.5f, $"Missed {spot}");
        }
    });
}
