using Lumarra.Content;
using ZV.Race;

namespace Lumarra.Tools;

/// <summary>Each ship race from its opening to its result, a tunnel's light zone, the look over each course, and the hangar.</summary>
public sealed class ShipRaceShots : IShotGroup
{
    public string Name => "ships";

    public void Take(Photographer photographer)
    {
        using var game = Journey.Start(photographer.Options, HangarScene.Name).Seconds(1);
        photographer.Take("hangar");
        game.CheckLayout().Click("Play").Seconds(1).CheckLayout();
        photographer.Take("levels");
        foreach (var course in Courses.All)
        {
            Racing.raceName = course.Race;
            Scenes.Load(course.Scene);
            Race(game, course, name => photographer.Take($"{course.Race}-{name}"));
        }

        // Just past a tunnel's light zone, where the lamp behind the ship has brightened.
        Racing.raceName = Courses.Mesas.Race;
        Scenes.Load(Courses.Mesas.Scene);
        game.Seconds(1).ToGoSignal();
        var lamp = PlayerShip.Instance!.Require<ShipLightEffect>();
        game.Fly(until: () => lamp is { stepSize: 30, light.Enabled: true }).Fly(until: () => lamp.light.Transform.Position != default, seconds: 1);
        photographer.Take("tunnel-light");

        // The developer's look over each whole course, with the race under way.
        DeveloperAids.Enabled = true;
        foreach (var course in Courses.All)
        {
            Racing.raceName = course.Race;
            Scenes.Load(course.Scene);
            game.Seconds(1).ToGoSignal().Click("Track overview").Seconds(2);
            photographer.Take($"{course.Race}-overview");
        }

        // The road probe over the player's ship, at the start of the last course.
        game.Click("Track overview").Frames(2);
        photographer.Take("road-probe");
        DeveloperAids.Enabled = false;
    }

    private static void Race(Journey game, Course course, Action<string> take)
    {
        game.Seconds(course.IsStaged ? 9 : 3);
        take("0-opening");
        game.ToGoSignal().CheckLayout();
        take("1-go");

        var race = RaceManager.Instance!;
        int wormhole = course.Edges.Length - course.StartNode;
        float[] edges = [3.2f, 7.4f, 11.5f, 16.6f, wormhole - 1.2f, wormhole + 7];
        for (int i = 0; i < edges.Length; i++)
        {
            game.Fly(until: () => race.playerTracker.progressDistance >= edges[i] / course.Edges.Length);
            take($"{i + 2}-track");
        }

        game.Fly().Seconds(2.5f).CheckLayout();
        take("8-result");
        Console.WriteLine($"{course.Race}: place {race.racePosition}, last lap {race.lapTime:0.0} s, score {race.score}");
    }
}
