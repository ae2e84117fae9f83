/*
 * Turns the program's arguments into an immutable record of settings, or refuses them with a
 * StartException. Parse takes options from a queue, and each one replaces the record with a
 * changed copy; options that need a value take it from the same queue. Combinations are judged
 * only after the last argument, so the order of options does not matter.
 */
namespace Lumarra.Desktop;

/// <summary>What the player asked for when starting the game.</summary>
public sealed record CommandLine
{
    public const string Usage = """
        Usage: play.sh [--data-dir DIR] [--server HOST[:PORT] [--fingerprint SHA256]] [--offline] [--developer]

          --data-dir DIR         keep the profile, the saves and the log in DIR
          --server HOST[:PORT]   use that game server instead of running one inside the game
          --fingerprint SHA256   trust that server's own certificate; the server prints it when it starts
          --offline              play without any server
          --developer            offer the aids of those who build the game: jumps about the fair, presets, previews
          --help                 show this text
        """;

    /// <summary>The exit code of a command line that the game does not understand, which only its terminal needs to hear of.</summary>
    public const int MistakeExitCode = 2;

    /// <summary>
    /// Without DoNotVerify, a folder that does not exist yet would come back as an empty path, and
    /// the data would land under the current directory.
    /// </summary>
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Lumarra");

    public string? Server { get; init; }

    public string? Fingerprint { get; init; }

    public bool Offline { get; init; }

    public bool Developer { get; init; }

    public bool WantsHelp { get; init; }

    /// <exception cref="StartException">An argument is unknown, lacks its value, or contradicts another.</exception>
    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var rest = new Queue<string>(arguments);
        var line = new CommandLine();
        while (rest.TryDequeue(out var option))
        {
            // A repeated option overrides its earlier value. Help is only noted here, so a mistake
            // elsewhere on the line is still refused.
            line = option switch
            {
                "--data-dir" => line with { DataFolder = Path.GetFullPath(ValueOf(option)) },
                "--server" => line with { Server = ValueOf(option) },
                "--fingerprint" => line with { Fingerprint = ValueOf(option) },
                "--offline" => line with { Offline = true },
                "--developer" => line with { Developer = true },
                "--help" or "-h" => line with { WantsHelp = true },
                _ => throw Refusal($"Unknown argument: {option}"),
            };
        }

        return line switch
        {
            { Offline: true, Server: not null } => throw Refusal("--offline and --server exclude each other"),
            { Fingerprint: not null, Server: null } => throw Refusal("--fingerprint needs --server"),
            _ => line,
        };

        // A following option is not swallowed as a value: "--server --offline" is refused because
        // --server has none. A value with a single dash passes.
        string ValueOf(string option) =>
            rest.TryDequeue(out var value) && value is not ("" or ['-', '-', ..]) ? value : throw Refusal($"{option} needs a value");
    }

    private static StartException Refusal(string reason) => new($"{reason} (see --help)", exitCode: MistakeExitCode);
}
