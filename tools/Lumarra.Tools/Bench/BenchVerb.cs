/*
 * Runs the benchmarks named on the command line, or all of them when none is named, and sums up
 * the outcome in an exit code. Run resolves the names first, then measures the frame scenarios
 * under one heading, and after them start-up, trips and the server. A frame scenario reaches
 * Measure through Isolated.Run, while Attempt turns a failed journey into a count so that the rest
 * still run. The code is 0 if nothing failed, 1 if something did and 2 for an unknown name.
 */
namespace Lumarra.Tools;

public sealed class BenchVerb : IVerb
{
    private const string StartUpName = "start-up";
    private const string TripsName = "trips";
    private const string ServerName = "server";

    public string Name => "bench";

    public string Help =>
        $"[NAME…]  prints the frame costs of the named scenarios, {StartUpName}, {TripsName} and the {ServerName}'s speed, or of all";

    public int Run(string[] arguments)
    {
        string[] scenarios = [.. Discovery.All<IBenchScenario>().Select(scenario => scenario.Name)];
        string[] known = [.. scenarios, StartUpName, TripsName, ServerName];

        // A family's name, such as "ghosts", stands for all its members, "ghosts-0", "ghosts-10" and so on.
        string[] Members(string name) => [.. known.Where(each => each == name || each.StartsWith($"{name}-", StringComparison.Ordinal))];
        // Every argument is checked before anything is measured, so a wrong name costs no
        // benchmark time.
        if (arguments.FirstOrDefault(argument => Members(argument).Length == 0) is { } unknown)
        {
            Console.Error.WriteLine($"There is no scenario \"{unknown}\". Choose from: {string.Join(", ", known)}");
            return 2;
        }

        // Distinct keeps a scenario that is named twice, as "ghosts-10" is in "ghosts ghosts-10",
        // from being measured twice.
        var chosen = arguments.Length > 0 ? [.. arguments.SelectMany(Members).Distinct()] : known;
        int failures = 0;
        if (chosen.Intersect(scenarios).ToList() is { Count: > 0 } measured)
        {
            Console.WriteLine(FrameMeter.Heading);
            foreach (string name in measured)
            {
                failures += Attempt(name, () => Isolated.Run(() => Measure(name), showOutput: true));
            }
        }

        if (chosen.Contains(StartUpName))
        {
            failures += Attempt(StartUpName, StartUp.Run);
        }

        if (chosen.Contains(TripsName))
        {
            failures += Attempt(TripsName, () => Isolated.Run(Trips.Run, showOutput: true, patience: TimeSpan.FromMinutes(20)));
        }

        if (chosen.Contains(ServerName))
        {
            failures += Attempt(ServerName, () =>
                Isolated.Run(ServerBench.Run, showOutput: true, patience: TimeSpan.FromMinutes(10), environment: ServerBench.Heap));
        }

        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// Gives 1 for a JourneyException and 0 for success, for Run to add up; other exceptions pass
    /// through to the caller.
    /// </summary>
    private static int Attempt(string name, Action measure)
    {
        try
        {
            measure();
            return 0;
        }
        catch (JourneyException exception)
        {
            Console.Error.WriteLine($"{name} failed: {exception.Message}");
            return 1;
        }
    }

    private static void Measure(string name)
    {
        var scenario = Discovery.All<IBenchScenario>().Single(each => each.Name == name);
        Journey.PaintsEveryFrame = true;
        using var game = scenario.Prepare();
        // Created only after Prepare, because the meter samples frames from its construction on
        // and the way to the start must not count.
        var meter = new FrameMeter(game);
        scenario.Play(game);
        Console.WriteLine(meter.Report(name));
    }
}
