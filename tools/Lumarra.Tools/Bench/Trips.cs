using System.Diagnostics;
using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>
/// Goes from the menu to a ship race, from there into the fair and back to the menu, ten times over, by pointer and keys. It times the
/// frames in which scenes are built, and weighs the memory after each trip, once all that can be collected is, against the menu's
/// own at the first start.
/// </summary>
public static class Trips
{
    public const int Count = 10;

    public static void Run()
    {
        // The journey's own record of the log would otherwise grow with every trip and be weighed with the game.
        using var game = Journey.Start(new JourneyOptions { KeepsRecentLogOnly = true });

        // Each frame is culled and batched as the window would draw it, so that what drawing keeps is weighed too.
        game.Host.Painter = () => Graphics.Gather();
        var builds = new BuildTimes(game);
        var entry = new SceneEntry(game, HangarScene.Name, "\"Ship race\" to the hangar's first frame");
        var race = new SceneEntry(game, Courses.Mesas.Scene, "the first race's card in the hangar to the race's first frame");
        var fair = new FairEntry(game);
        game.ToMainMenu();
        Console.WriteLine($"{"trip",-6}{"heap MB",9}{"over menu",11}{"process MB",12}{"peak MB",9}{"seconds",9}");
        double menu = HeapMegabytes();
        Console.WriteLine(Weighed(0, menu, menu, 0));
        DumpAfter(0);
        double worst = 0;
        for (int trip = 1; trip <= Count; trip++)
        {
            long start = Stopwatch.GetTimestamp();
            Trip(game, entry, race, fair);
            double heap = HeapMegabytes();
            worst = Math.Max(worst, heap - menu);
            Console.WriteLine(Weighed(trip, heap, menu, Stopwatch.GetElapsedTime(start).TotalSeconds));
            DumpAfter(trip);
        }

        Console.WriteLine();
        builds.Print();
        entry.Print();
        race.Print();
        fair.Print();
        Console.WriteLine($"heap back at the menu: at most {worst:F1} MB over the menu's own at the first start");
        Console.WriteLine($"peak memory of the process: {PeakMegabytes()} MB");
    }

    // The first race, taken from the hangar, goes back there; the way to the menu leads on to a new game in the fair.
    private static void Trip(Journey game, SceneEntry entry, SceneEntry race, FairEntry fair)
    {
        entry.Watch(game.Await<Button>("Ship race"));
        game.Click("Ship race").Until(() => game.IsIn(HangarScene.Name)).Click("Play").Frames(30);
        race.Watch(game.Await<Button>("Race1"));
        game.Click("Race1");
        game.ToGoSignal().Seconds(3).Press(Key.Escape).Click("Exit Game").Until(() => game.IsIn(HangarScene.Name)).Seconds(2);
        game.Click("Back").Until(() => game.IsIn(MainMenuScene.Name), seconds: 15).Click("New game");
        fair.Watch(game.Await<Button>("Guided/Start"));
        game.Click("Guided/Start").Until(() => game.IsIn(FairScene.Name)).Seconds(5);
        for (int tries = 0; tries < 10 && !game.Controls("Main menu"); tries++)
        {
            game.Press(Key.Escape).Seconds(1);
        }

        game.Click("Main menu", "Yes").Until(() => game.IsIn(MainMenuScene.Name)).Seconds(2);
    }

    // LUMARRA_TRIPS_DUMP="1,8:command" runs the command after those trips, with {pid} and {trip} filled in, and waits for it, so that a
    // heap dump taken from outside sees the menu as the trip left it.
    private static void DumpAfter(int trip)
    {
        string? setting = Environment.GetEnvironmentVariable("LUMARRA_TRIPS_DUMP");
        int colon = setting?.IndexOf(':') ?? -1;
        if (setting is null || colon < 0 || !setting[..colon].Split(',').Contains(trip.ToString(System.Globalization.CultureInfo.InvariantCulture)))
        {
            return;
        }

        string command = setting[(colon + 1)..].Replace("{pid}", Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture))
            .Replace("{trip}", trip.ToString(System.Globalization.CultureInfo.InvariantCulture));
        using var dump = Process.Start("/bin/sh", ["-c", command]);
        dump.WaitForExit();
    }

    private static bool Controls(this Journey game, string name) => Tools.Controls.Has(name);

    private static string Weighed(int trip, double heap, double menu, double seconds) =>
        $"{trip,-6}{heap,9:F1}{heap - menu,11:+0.0;-0.0}{Environment.WorkingSet >> 20,12}{PeakMegabytes(),9}{seconds,9:F1}";

    /// <summary>The managed heap once everything collectable is collected.</summary>
    internal static double HeapMegabytes()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return GC.GetTotalMemory(false) / 1048576.0;
    }

    internal static long PeakMegabytes()
    {
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64 >> 20;
    }
}
