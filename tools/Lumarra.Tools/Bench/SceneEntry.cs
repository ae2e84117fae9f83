using System.Diagnostics;

namespace Lumarra.Tools;

/// <summary>
/// Counts the frames and the time from a click to the end of the first frame of the scene that it leads to, and finds the longest
/// frame of that scene's first second, so that work moved out of the frame that builds it shows too.
/// </summary>
public sealed class SceneEntry
{
    private readonly List<(int Frames, double Milliseconds, double Worst)> entries = [];
    private readonly string scene;
    private readonly string what;
    private long clickedAt;
    private long frameStart;
    private int frames = -1;
    private float secondLeft;
    private double worst;

    /// <param name="what">What is clicked and what it leads to, for the printout.</param>
    public SceneEntry(Journey game, string scene, string what)
    {
        (this.scene, this.what) = (scene, what);
        game.Host.FrameBegan += () => (frameStart, frames) = (Stopwatch.GetTimestamp(), frames + (frames >= 0 ? 1 : 0));
        game.Host.FrameEnded += Ended;
    }

    public void Watch(Button button) => button.Clicked.Add(() => (clickedAt, frames) = (Stopwatch.GetTimestamp(), 0));

    public void Print()
    {
        if (entries.Count == 0)
        {
            return;
        }

        Console.WriteLine(
            $"from the click on {what}: {entries.Min(entry => entry.Frames)} to {entries.Max(entry => entry.Frames)} frames, " +
            $"{Spread(entries.ConvertAll(entry => entry.Milliseconds))}; its first second's longest frame: {Spread(entries.ConvertAll(entry => entry.Worst))}");
    }

    private static string Spread(List<double> times)
    {
        double first = times[0];
        times.Sort();
        return $"first {first:F0} ms, median {times[times.Count / 2]:F0} ms, worst {times[^1]:F0} ms";
    }

    private void Ended()
    {
        if (frames > 0 && Scenes.Current == scene)
        {
            entries.Add((frames, Stopwatch.GetElapsedTime(clickedAt).TotalMilliseconds, 0));
            (frames, secondLeft, worst) = (-1, 1, 0);
        }
        else if (secondLeft > 0)
        {
            // A frame that leaves for another scene is that scene's.
            worst = Scenes.Current == scene ? Math.Max(worst, Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds) : worst;
            secondLeft -= Time.UnscaledDelta;
            if (secondLeft <= 0 || Scenes.Current != scene)
            {
                (entries[^1], secondLeft) = (entries[^1] with { Worst = worst }, 0);
            }
        }
    }
}
