/*
 * Runs random play once for each pairing of seed and place, and turns the outcome into an exit
 * code. Run parses the options first, so a bad one prints the usage and returns 2 before any game
 * starts. A JourneyException counts as one failed run and the rest go on, while any other
 * exception ends the whole batch.
 */
namespace Lumarra.Tools;

internal sealed class MonkeyVerb : IVerb
{
    public string Name => "monkey";

    public string Help =>
        "[--seeds FIRST[..LAST]] [--frames N] [--places menus,fair,puzzles,fair-race,ships]: presses and clicks at random in each place, "
        + "and fails on a logged exception or a state that the player cannot leave";

    public int Run(string[] arguments)
    {
        // An option that is absent, or stands last with no value after it, gives null and so takes
        // its default.
        if (!TryRange(ValueOf("--seeds") ?? "1", out int first, out int last) || !int.TryParse(ValueOf("--frames") ?? "1200", out int frames)
            || frames <= 0 || !TryPlaces(ValueOf("--places"), out var places))
        {
            Console.Error.WriteLine($"Usage: {Name} {Help}");
            return 2;
        }

        int failures = 0;
        for (int seed = first; seed <= last; seed++)
        {
            foreach (var place in places)
            {
                try
                {
                    Console.WriteLine(MonkeyRun.Run(place, seed, frames));
                }
                catch (JourneyException failure)
                {
                    failures++;
                    Console.WriteLine($"FAILED {place} seed {seed}:\n{failure.Message}");
                }
            }
        }

        // Seeds 3..5 in two places make (5 - 3 + 1) * 2 = 6 runs.
        Console.WriteLine($"{failures} of {(last - first + 1) * places.Count} runs failed");
        return failures == 0 ? 0 : 1;

        string? ValueOf(string option) => arguments.SkipWhile(argument => argument != option).ElementAtOrDefault(1);
    }

    private static bool TryRange(string text, out int first, out int last)
    {
        string[] ends = text.Split("..");
        last = 0;
        // "7" gives 7 to 7 and "3..5" gives 3 to 5, while "5..3" is refused.
        return int.TryParse(ends[0], out first) && (ends.Length == 1 ? (last = first) == first : int.TryParse(ends[1], out last)) && last >= first;
    }

    private static bool TryPlaces(string? text, out List<MonkeyPlace> places)
    {
        places = [];
        foreach (string name in (text ?? "menus,fair,puzzles,fair-race,ships").Split(','))
        {
            // "fair-race" becomes "fairrace", which matches whatever the case. TryParse also takes
            // numbers, so IsDefined is needed to refuse one that names no place.
            if (!Enum.TryParse(name.Replace("-", ""), ignoreCase: true, out MonkeyPlace place) || !Enum.IsDefined(place))
            {
                return false;
            }

            places.Add(place);
        }

        return places.Count > 0;
    }
}
