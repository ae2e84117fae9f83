using System.Diagnostics;

namespace Lumarra.Tools;

/// <summary>Times each frame in which a scene is built: clearing the old one, building, and the new one's hooks.</summary>
public sealed class BuildTimes
{
    private readonly Dictionary<string, List<double>> times = [];
    private readonly List<string> builtNow = [];
    private long frameStart;

    public BuildTimes(Journey game)
    {
        game.Host.FrameBegan += () => frameStart = Stopwatch.GetTimestamp();
        game.Host.FrameEnded += Ended;
        Scenes.Loaded += builtNow.Add;
    }

    public void Print()
    {
        Console.WriteLine($"{"scene build",-20}{"builds",7}{"first ms",10}{"median ms",11}{"worst ms",10}");
        foreach (var (scene, each) in times.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            var later = each.Count > 1 ? each[1..] : each;
            Console.WriteLine($"{scene,-20}{each.Count,7}{each[0],10:F0}{later.Order().ElementAt(later.Count / 2),11:F0}{later.Max(),10:F0}");
        }
    }

    private void Ended()
    {
        if (builtNow.Count == 0)
        {
            return;
        }

        // Several scenes built in one frame share its time; it is given to the last.
        double cost = Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds;
        string scene = builtNow[^1];
        builtNow.Clear();
        if (!times.TryGetValue(scene, out var list))
        {
            times[scene] = list = [];
        }

        list.Add(cost);
    }
}
