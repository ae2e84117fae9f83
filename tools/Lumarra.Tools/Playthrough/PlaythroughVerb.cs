/*
 * Checks the options of a playthrough, hands them to Playthrough.Run, and returns 0 on success, 1
 * on a failure and 2 on bad usage.
 */
namespace Lumarra.Tools;

internal sealed class PlaythroughVerb : IVerb
{
    public string Name => "playthrough";

    public string Help => "--mode nobe|pro [--reload] [--to STAGE]: plays a new game by keys and pointer, and prints each stage";

    public int Run(string[] arguments)
    {
        // The mode has no default, so leaving it out ends in the usage text. IsDefined refuses a
        // number that is no stage, which TryParse alone would let through.
        if (!Enum.TryParse(ValueOf("--mode"), ignoreCase: true, out Profile.Mode mode)
            || mode is not (Profile.Mode.Nobe or Profile.Mode.Pro)
            || !Enum.TryParse(ValueOf("--to") ?? "End", ignoreCase: true, out VexaScenario.Stage last) || !Enum.IsDefined(last))
        {
            Console.Error.WriteLine($"Usage: {Name} {Help}");
            return 2;
        }

        try
        {
            Playthrough.Run(mode, last, arguments.Contains("--reload"), showOutput: true);
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }

        string? ValueOf(string option) => arguments.SkipWhile(argument => argument != option).ElementAtOrDefault(1);
    }
}
