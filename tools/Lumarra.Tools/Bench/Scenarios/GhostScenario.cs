using System.Diagnostics;
using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>
/// A drive past the first pavilions of the story while so many ghosts replay an earlier drive along the same way. It also
/// says how busy the database's thread was meanwhile, for the live recording waits behind the ghosts' work there.
/// </summary>
public abstract class GhostScenario(int replays) : IBenchScenario
{
    private static readonly IEnumerable<Pavilion> Route = Pavilions.Story.Take(4);

    public string Name => $"ghosts-{replays}";

    public Journey Prepare()
    {
        // The recording runs longer than the drive that is measured, so the ghosts drive all along it.
        var game = Tours.OpenFair().WalkTo(Spots.InsideGate.Position).Visit(Route);
        var controller = SessionController.Instance!;
        controller.ToggleReplay();
        game.Frames(2).WalkTo(Spots.InsideGate.Position);
        for (int ghost = 0; ghost < replays; ghost++)
        {
            controller.LastReplay();
        }

        return game.Until(() => Ghosts >= replays);
    }

    public void Play(Journey game)
    {
        var (busy, clock, ghosts) = (DatabaseWorker.Busy, Stopwatch.StartNew(), Ghosts);
        game.Visit(Route);
        double share = (DatabaseWorker.Busy - busy) / clock.Elapsed;
        Console.WriteLine($"{Name}: {ghosts} ghosts at the start, {Ghosts} at the end; the database's thread was busy {share:P1} of the time");
    }

    private static int Ghosts => ObjectID.Objects.Count(identity => identity.IsReplayed && identity.Get<Body>().Exists);
}

public sealed class NoGhosts() : GhostScenario(0);

public sealed class TenGhosts() : GhostScenario(10);

public sealed class FiftyGhosts() : GhostScenario(50);
