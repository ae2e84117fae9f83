/*
 * Measures each entry to the hangar with one counter that is also the state. A click on a watched
 * button sets it to 0, each frame that begins adds one, and the first counted frame to end in the
 * hangar stores an entry and stops the count.
 */
using System.Diagnostics;
using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>Counts the frames and the time from a click on the menu's "Ship race" to the end of the hangar's first frame.</summary>
public sealed class HangarEntry
{
    private readonly List<(int Frames, double Milliseconds)> entries = [];
    private long clickedAt;
    /// <summary>
    /// Frames begun since the click; -1 means that no click is being followed.
    /// </summary>
    private int frames = -1;

    public HangarEntry(Journey game)
    {
        game.Host.FrameBegan += () => frames += frames >= 0 ? 1 : 0;
        game.Host.FrameEnded += Ended;
    }

    public void Watch(Button button) => button.Clicked.Add(() => (clickedAt, frames) = (Stopwatch.GetTimestamp(), 0));

    public void Print()
    {
        if (entries.Count == 0)
        {
            return;
        }

        // A copy is sorted, so that entries[0] is still the first entry made.
        var times = entries.ConvertAll(entry => entry.Milliseconds);
        times.Sort();
        Console.WriteLine(
            $"from the click on \"Ship race\" to the hangar's first frame: {entries.Min(entry => entry.Frames)} to {entries.Max(entry => entry.Frames)} frames, " +
            $"first {entries[0].Milliseconds:F0} ms, median {times[times.Count / 2]:F0} ms, worst {times[^1]:F0} ms");
    }

    private void Ended()
    {
        // Zero means that the frame in which the click fell is still running; it is not counted.
        if (frames > 0 && Scenes.Current == HangarScene.Name)
        {
            entries.Add((frames, Stopwatch.GetElapsedTime(clickedAt).TotalMilliseconds));
            frames = -1;
        }
    }
}
