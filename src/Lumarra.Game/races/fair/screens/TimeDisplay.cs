/*
 * Writes a racer's times into a label, with the lines chosen by a list of options. OnUpdate takes
 * the bound racer and options, or the initial ones if none were bound, and does nothing without a
 * racer and a track manager. Append picks the value for each option, Laps repeats a line per lap,
 * and Line adds the translated words and the time to one reused StringBuilder. KeyOf derives the
 * translation key from a line's constant and caches it.
 */
using System.Globalization;
using System.Text;

namespace Lumarra;

/// <summary>A panel of a racer's times and the track's best, one to a line.</summary>
public sealed class TimeDisplay : Component
{
    // Each line as it reads in English. The words before its colon are the key of its translations, and a time shows as ".##".
    private const string TotalLine = "Total: {0:.##}";
    private const string LapLine = "Lap ";
    private const string CurrentLine = "Current: ";
    private const string SessionBestLapLine = "Session Best Lap: ";
    private const string SessionBestRaceLine = "Session Best Race: ";
    private const string HistoricalBestLapLine = "Best Lap Ever: ";
    private const string HistoricalBestRaceLine = "Best Race Ever: ";

    private static readonly Dictionary<string, string> Keys = [];

    public List<DisplayOptions> initialDisplayOptions = [];
    public TrackManager? trackManager;
    public Label textComponent = null!;
    public Racer? initialRacer;

    private readonly StringBuilder m_StringBuilder = new(300);
    private List<DisplayOptions>? options;
    private IRacer? m_Racer;

    public enum DisplayOptions
    {
        Race,
        AllLaps,
        FinishedLaps,
        FinishedAndCurrentLaps,
        CurrentLap,
        SessionBestLap,
        SessionBestRace,
        HistoricalBestLap,
        HistoricalBestRace,
    }

    /// <summary>
    /// Takes a copy, so later changes to the caller's list have no effect. An empty list is a
    /// choice too and blanks the panel, as only null falls back to the initial options.
    /// </summary>
    public void RebindDisplayOptions(List<DisplayOptions> displayOptions) => options = [.. displayOptions];

    public void RebindRacer(IRacer racer) => m_Racer = racer;

    protected override void OnUpdate()
    {
        if ((m_Racer ?? initialRacer.Live) is not { } racer || !trackManager.Exists)
        {
            return;
        }

        m_StringBuilder.Clear();
        foreach (var option in options ?? initialDisplayOptions)
        {
            Append(option, racer, trackManager);
        }

        // Compares the characters before a string is built, so a frame with the same text leaves
        // the label alone.
        if (!m_StringBuilder.Equals(textComponent.Text.AsSpan()))
        {
            textComponent.Text = m_StringBuilder.ToString();
        }
    }

    private void Append(DisplayOptions option, IRacer racer, TrackManager track)
    {
        float running = racer.GetLapTime();
        // A clock at practically 0 counts as not running, which keeps the current lap's line away
        // until a lap is being timed.
        bool isTiming = running > 1e-5f;
        switch (option)
        {
            case DisplayOptions.Race:
                Line(TotalLine, racer.GetRaceTime());
                break;
            case DisplayOptions.AllLaps:
                Laps(racer, track.raceLapTotal);
                break;
            case DisplayOptions.FinishedLaps or DisplayOptions.FinishedAndCurrentLaps:
                Laps(racer, racer.GetLapTimes().Count);
                if (isTiming && option == DisplayOptions.FinishedAndCurrentLaps)
                {
                    // The running lap is numbered after the finished ones: with 2 finished it is
                    // lap 3.
                    Line(LapLine, running, racer.GetLapTimes().Count + 1);
                }

                break;
            case DisplayOptions.CurrentLap when isTiming:
                Line(CurrentLine, running);
                break;
            // A best below 0 matches no case, so its line is left out altogether. The other three
            // bests keep the same rule.
            case DisplayOptions.SessionBestLap when track.SessionBestLap >= 0:
                Line(SessionBestLapLine, track.SessionBestLap);
                break;
            case DisplayOptions.SessionBestRace when track.SessionBestRace >= 0:
                Line(SessionBestRaceLine, track.SessionBestRace);
                break;
            case DisplayOptions.HistoricalBestLap when track.HistoricalBestLap >= 0:
                Line(HistoricalBestLapLine, track.HistoricalBestLap);
                break;
            case DisplayOptions.HistoricalBestRace when track.HistoricalBestRace >= 0:
                Line(HistoricalBestRaceLine, track.HistoricalBestRace);
                break;
        }
    }

    private void Laps(IRacer racer, int count)
    {
        var times = racer.GetLapTimes();
        for (int i = 0; i < count; i++)
        {
            // With 3 laps in the race and one finished in 31.5 seconds, the first line shows 31.5
            // and the other two a blank clock.
            Line(LapLine, i < times.Count ? times[i] : null, i + 1);
        }
    }

    private static string KeyOf(string line)
    {
        if (!Keys.TryGetValue(line, out string? key))
        {
            // "Total: {0:.##}" gives the key "Total", and "Lap ", which has no colon, is trimmed
            // to "Lap". What follows the colon is not used as a format; Line writes its own.
            int colon = line.IndexOf(':');
            Keys[line] = key = (colon < 0 ? line : line[..colon]).Trim();
        }

        return key;
    }

    private void Line(string line, float? seconds, int number = 0)
    {
        m_StringBuilder.Append(Localization.GetString(KeyOf(line), nameof(TimeDisplay)));
        // The default of 0 means a line without a number, since laps count from 1.
        if (number > 0)
        {
            m_StringBuilder.Append(' ').Append(number);
        }

        // A lap not yet driven reads as a blank clock; a time of 0, such as a race given up before its first timed lap, as nothing.
        if (seconds is { } time)
        {
            // Shows plain seconds with a decimal point in each language: 61.237 reads 61.24, and
            // 0.5 reads .5 without a leading zero.
            m_StringBuilder.Append(CultureInfo.InvariantCulture, $": {time:.##}\n");
        }
        else
        {
            m_StringBuilder.Append(": --:--\n");
        }
    }
}
