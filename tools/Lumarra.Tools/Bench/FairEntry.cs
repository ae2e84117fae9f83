/*
 * Follows each start of a game through states that Ended advances as frames end. A click on a
 * watched button stores the time and sets the wait; the first frame to end in the fair with
 * loading over records an entry, and the 60 frames after it yield one worst time. Print then sums
 * up both lists.
 */
using System.Diagnostics;
using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>
/// Times the way from the click that starts a game to the first frame of play in the fair, with the loading screen gone, and the
/// worst frame of the second of play that follows.
/// </summary>
public sealed class FairEntry
{
    private const int FirstSecond = 60;

    private readonly List<double> entries = [];
    private readonly List<double> worstFrames = [];
    private long clickedAt;
    private long frameStart;
    private bool waits;
    /// <summary>
    /// Frames of the measured second that have ended, or -1 while no second is being measured.
    /// </summary>
    private int played = -1;
    private double worst;

    public FairEntry(Journey game)
    {
        game.Host.FrameBegan += () => frameStart = Stopwatch.GetTimestamp();
        game.Host.FrameEnded += Ended;
    }

    public void Watch(Button button) => button.Clicked.Add(() => (clickedAt, waits) = (Stopwatch.GetTimestamp(), true));

    public void Print()
    {
        if (entries.Count == 0)
        {
            return;
        }

        Console.WriteLine($"from the click that starts a game to the first frame of play in the fair: {Spread(entries)}");
        Console.WriteLine($"the worst frame of the first second of play in the fair: {Spread(worstFrames, "F1")}");
    }

    /// <summary>
    /// Later times are judged without the first: 900, 300, 500 and 400 give first 900, median 400
    /// and worst 500.
    /// </summary>
    private static string Spread(List<double> times, string format = "F0")
    {
        var later = times.Count > 1 ? times[1..] : times;
        // The slice is a copy, so sorting it leaves times[0] the earliest entry.
        later.Sort();
        string Shown(double time) => time.ToString(format, System.Globalization.CultureInfo.InvariantCulture);
        return $"first {Shown(times[0])} ms, median {Shown(later[later.Count / 2])} ms, worst {Shown(later[^1])} ms";
    }

    private void Ended()
    {
        if (waits && Scenes.Current == FairScene.Name && !ProgressLoading.IsLoading)
        {
            entries.Add(Stopwatch.GetElapsedTime(clickedAt).TotalMilliseconds);
            (waits, played, worst) = (false, 0, 0);
        }
        else if (played >= 0)
        {
            // The frame that ended the wait took the branch above, so it is not one of the 60.
            worst = Math.Max(worst, Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds);
            if (++played == FirstSecond)
            {
                worstFrames.Add(worst);
                played = -1;
            }
        }
    }
}
