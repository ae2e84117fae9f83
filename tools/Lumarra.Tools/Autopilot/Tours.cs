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
