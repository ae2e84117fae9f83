/*
 * Runs the screenshot groups from the command line. Run takes the options out of the arguments,
 * reads what is left as a folder and group names, and checks the names before it writes anything.
 * TryGroup then runs one group in isolation with a window and photographer of its own. The exit
 * code is 2 for bad arguments, 1 if a group failed and 0 otherwise.
 */
using Lumarra.Desktop;

namespace Lumarra.Tools;

public sealed class ShotsVerb : IVerb
{
    public string Name => "shots";

    public string Help => "DIR [--size WxH] [--quality 0-3] [NAME…]  writes the screenshots of the named groups, or of all";

    public int Run(string[] arguments)
    {
        var rest = arguments.ToList();
        // A side that isn't a number becomes 0 and fails the test for positive sides: \"800x600\"
        // gives 800 and 600, while \"800xA\" gives 800 and 0 and prints the usage.
        var size = TakeOption(rest, "--size", "1280x720").Split('x').Select(side => int.TryParse(side, out int pixels) ? pixels : 0);
        if (size.ToArray() is not [> 0 and var width, > 0 and var height]
            || !int.TryParse(TakeOption(rest, "--quality", "2"), out int level)
            || rest is not [var folder, .. var names])
        {
            Console.Error.WriteLine($"Usage: {Name} {Help}");
            return 2;
        }

        string[] known = [.. Discovery.All<IShotGroup>().Select(group => group.Name)];
        if (names.Except(known).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"There is no group \"{unknown}\". Choose from: {string.Join(", ", known)}");
            return 2;
        }

        Directory.CreateDirectory(folder);
        // Counting the failures is what runs the groups, and a failed one doesn't keep the rest
        // from running.
        int failures = (names.Count > 0 ? names : [.. known]).Count(name => !TryGroup(name, folder, width, height, level));
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// Removes the option and its value from the list, so that folder and names can be read by
    /// position. An option that comes last has no value: it yields the fallback and stays in the
    /// list.
    /// </summary>
    private static string TakeOption(List<string> arguments, string option, string fallback)
    {
        int at = arguments.IndexOf(option);
        if (at < 0 || at == arguments.Count - 1)
        {
            return fallback;
        }

        string value = arguments[at + 1];
        arguments.RemoveRange(at, 2);
        return value;
    }

    private static bool TryGroup(string name, string folder, int width, int height, int level)
    {
        try
        {
            Isolated.Run(
                () =>
                {
                    using var window = new Window(64, 64, hidden: true);
                    var photographer = new Photographer(folder, name, (width, height), GraphicsQuality.Level(level));
                    Discovery.All<IShotGroup>().Single(group => group.Name == name).Take(photographer);
                },
                showOutput: true);
            return true;
        }
        catch (JourneyException exception)
        {
            Console.Error.WriteLine($"{name} failed: {exception.Message}");
            return false;
        }
    }
}
