using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>Drives through the fair that tests, screenshots and the benchmark share.</summary>
public static class Tours
{
    /// <summary>Starts the game in the fair with a robot to drive and every gate open, whatever the story would allow.</summary>
    public static Journey OpenFair(JourneyOptions? options = null) => Journey.Start(options, FairScene.Name).TakeControl().OpenGates();

    public static Journey OpenGates(this Journey game)
    {
        Find.All<MovingParts>().ForEach(gate => gate.Openness = 1);
        return game.Frames(1);
    }

    /// <summary>Goes from the fair's first frame to a robot that answers the keys.</summary>
    public static Journey TakeControl(this Journey game) => game.Settle();

    /// <summary>
    /// From the east lake's front shore straight out past the buoys, until the deep water takes the robot and the picture begins
    /// to dim. The keys are let go there; the robot is set on the shore a moment later.
    /// </summary>
    public static Journey DriveIntoDeepWater(this Journey game)
    {
        var middle = Lake.MiddleOf(FairPlan.EastLake);
        game.WalkTo(middle + FairPlan.EastLake.Forward * 24).TurnCameraTo(middle);
        return game.SetKey(Key.W, true).Until(() => CameraFade.Alpha > 0, 15, "the deep water").SetKey(Key.W, false);
    }

    /// <summary>To the front of each of the pavilions in turn.</summary>
    public static Journey Visit(this Journey game, IEnumerable<Pavilion> pavilions)
    {
        foreach (var pavilion in pavilions)
        {
            game.WalkTo(pavilion.Arrival.Position, within: 2);
        }

        return game;
    }
}
