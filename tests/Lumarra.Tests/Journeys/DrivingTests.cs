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

    /// <summary>Starts beside the right tower of the front gate, in its frame (x to the right, z into the fair), heading into its walls.</summary>
    [Theory]
    [InlineData(22, -7, -30)]
    [InlineData(21, -6, -20)]
    [InlineData(19, -6, 10)]
    [InlineData(12, 6, 160)]
    public void ARobotDrivenSlantwiseIntoTheFrontGateSlidesRoundItsTowers(float right, float ahead, float heading) => Isolated.Run(() =>
    {
        using var game = Journey.Start(firstScene: FairScene.Name).TakeControl();
        GenericNPC.CanTalk = false;
        var player = PlayerController.Instance!;
        var start = Spots.FrontGate.At(right, ahead, heading);
        player.Teleport(start.Position, start.Rotation);
        game.Frames(5);
        for (int step = 0; step < 8; step++)
        {
            var before = player.PlayerTransform!.Position;
            game.Hold(0.5f, Key.W);
            float moved = Vector3.Distance(before, player.PlayerTransform.Position);
            Assert.True(moved > 0.3f, $"The robot stood still at {player.PlayerTransform.Position:F1} after {step * 0.5f} s of driving");
        }
    });

    /// <summary>Steered back or to the right of the view, the robot turns that way; in the open avenue inside the gate.</summary>
    [Theory]
    [InlineData(Key.S, 0, -1)]
    [InlineData(Key.D, 1, 0)]
    public void TheRobotTurnsTheWayThatItIsSteered(Key key, float right, float ahead) => Isolated.Run(() =>
    {
        using var game = Journey.Start(firstScene: FairScene.Name).TakeControl();
        GenericNPC.CanTalk = false;
        var player = PlayerController.Instance!;
        var start = Spots.FrontGate.At(0, 30, 0);
        player.Teleport(start.Position, start.Rotation);
        game.Seconds(1);
        var view = Camera.Main!.Transform;
        var wanted = Vector3.Normalize((view.Right.Flat * right) + (view.Forward.Flat * ahead));
        game.Hold(0.6f, key);
        var facing = Vector3.Normalize(player.PlayerTransform!.Forward.Flat);
        Assert.True(Vector3.Dot(facing, wanted) > 0.8f, $"Steered {key}, the robot faces {facing:F2}, not {wanted:F2}");
    });
}
