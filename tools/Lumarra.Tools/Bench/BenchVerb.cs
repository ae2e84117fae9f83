namespace Lumarra.Tools;

public sealed class BenchVerb : IVerb
{
    public string Name => "bench";

    public string Help => "[NAME…]  prints the frame costs of the named scenarios, or of all";

    public int Run(string[] arguments)
    {
        string[] known = [.. Discovery.All<IBenchScenario>().Select(scenario => scenario.Name)];
        if (arguments.Except(known).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"There is no scenario \"{unknown}\". Choose from: {string.Join(", ", known)}");
            return 2;
        }

        Console.WriteLine(FrameMeter.Heading);
        int failures = 0;
        foreach (string name in arguments.Length > 0 ? arguments : known)
        {
            try
            {
                Isolated.Run(() => Measure(name), showOutput: true);
            }
            catch (JourneyException exception)
            {
                Console.Error.WriteLine($"{name} failed: {exception.Message}");
                failures++;
            }
        }

        return failures == 0 ? 0 : 1;
    }

    private static void Measure(string name)
    {
        var scenario = Discovery.All<IBenchScenario>().Single(each => each.Name == name);
        using var game = scenario.Prepare();
        var meter = new FrameMeter(game);
        scenario.Play(game);
        Console.WriteLine(meter.Report(name));
    }
}
