using System.Runtime.InteropServices;

namespace Lumarra.Tools;

/// <summary>The surroundings of a headless game.</summary>
public sealed partial record JourneyOptions
{
    /// <summary>A folder that outlives the run, for restarting the game on it; a temporary one if not given.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The calendar time at the first frame; the present if not given.</summary>
    public DateTime? StartTime { get; init; }

    public (int Width, int Height) ScreenSize { get; init; } = (1280, 720);

    /// <summary>The system that the game is told it runs on; this machine's if not given.</summary>
    public OSPlatform? Platform { get; init; }

    /// <summary>
    /// Keeps only the last lines of the game's log, for a long run that weighs the game's memory; <see cref="Journey.Logged"/> then
    /// sees those alone.
    /// </summary>
    public bool KeepsRecentLogOnly { get; init; }

    /// <summary>Lets the run pass although the game asked for texts that the localization table lacks.</summary>
    public bool AllowsMissingTexts { get; init; }
}
