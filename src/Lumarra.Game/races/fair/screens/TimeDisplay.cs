using System.Globalization;
using System.Text;

namespace Lumarra;

/// <summary>A panel of a racer's times and the track's best, one to a line.</summary>
public sealed class TimeDisplay : Component
{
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

        if (!m_StringBuilder.Equals(textComponent.Text.AsSpan()))
        {
            textComponent.Text = m_StringBuilder.ToString();
        }
    }

    private void Append(DisplayOptions option, IRacer racer, TrackManager track)
    {
        float running = racer.GetLapTime();
        bool isTiming = running > 1e-5f;
        switch (option)
        {
            case DisplayOptions.Race:
                Line("Total", racer.GetRaceTime());
                break;
            case DisplayOptions.AllLaps:
                Laps(racer, track.raceLapTotal);
                break;
            case DisplayOptions.FinishedLaps or DisplayOptions.FinishedAndCurrentLaps:
                Laps(racer, racer.GetLapTimes().Count);
                if (isTiming && option == DisplayOptions.FinishedAndCurrentLaps)
                {
                    Line("Lap", running, racer.GetLapTimes().Count + 1);
                }

                break;
            case DisplayOptions.CurrentLap when isTiming:
                Line("Current", running);
                break;
            case DisplayOptions.SessionBestLap when track.SessionBestLap >= 0:
                Line("Session Best Lap", track.SessionBestLap);
                break;
            case DisplayOptions.SessionBestRace when track.SessionBestRace >= 0:
                Line("Session Best Race", track.SessionBestRace);
                break;
            case DisplayOptions.HistoricalBestLap when track.HistoricalBestLap >= 0:
                Line("Best Lap Ever", track.HistoricalBestLap);
                break;
            case DisplayOptions.HistoricalBestRace when track.HistoricalBestRace >= 0:
                Line("Best Race Ever", track.HistoricalBestRace);
                break;
        }
    }

    private void Laps(IRacer racer, int count)
    {
        var times = racer.GetLapTimes();
        for (int i = 0; i < count; i++)
        {
            Line("Lap", i < times.Count ? times[i] : null, i + 1);
        }
    }

    private void Line(string key, float? seconds, int number = 0)
    {
        m_StringBuilder.Append(Localization.GetString(key, nameof(TimeDisplay)));
        if (number > 0)
        {
            m_StringBuilder.Append(' ').Append(number);
        }

        // A lap not yet driven reads as a blank clock; a time of 0, such as a race given up before its first timed lap, as nothing.
        if (seconds is { } time)
        {
            m_StringBuilder.Append(CultureInfo.InvariantCulture, $": {time:.##}\n");
        }
        else
        {
            m_StringBuilder.Append(": --:--\n");
        }
    }
}
