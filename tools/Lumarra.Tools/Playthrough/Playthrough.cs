using Lumarra.Content;
using static Lumarra.VexaScenario;

namespace Lumarra.Tools;

/// <summary>Plays a new game from the first screen on, on a data folder of its own.</summary>
public static class Playthrough
{
    /// <summary>The stage that ends the first chapter, over which the camera is watched.</summary>
    public const Stage FirstChapterEnd = Stage.ReturnToVexa;

    /// <summary>
    /// Throws on a stall, a logged exception, or a camera that goes inside a solid or loses the robot in the first chapter. With
    /// <paramref name="reload"/>, every new save ends a sitting.
    /// </summary>
    public static void Run(Profile.Mode mode, Stage last, bool reload, bool showOutput = false)
    {
        using var folder = new TempFolder();
        var clock = DateTime.UtcNow;
        for (var reached = Stage.Start; reached < last;)
        {
            // The game's clock outruns the real one, and the newest save is the one with the latest time.
            var options = new JourneyOptions { DataFolder = folder.Path, StartTime = clock };
            Isolated.Run(() => reached = Sitting(options, mode, reached, last, reload), showOutput, TimeSpan.FromMinutes(40));
            clock = clock.AddHours(1);
        }
    }

    private static Stage Sitting(JourneyOptions options, Profile.Mode mode, Stage from, Stage last, bool reload)
    {
        using var game = Journey.Start(options).ToMainMenu();
        if (from == Stage.Start)
        {
            game.StartNewGame(mode);
        }
        else
        {
            game.Click("Load game", "Load").Until(() => game.IsIn(FairScene.Name));
            game.Until(() => StoryRoutes.Story.stage >= from, seconds: 1, $"the story to resume at {from}");
        }

        var (stage, loadedSave) = (StoryRoutes.Story.stage, Profile.LastSaveId);
        while (stage < last && !(reload && Profile.LastSaveId != loadedSave))
        {
            if (stage < FirstChapterEnd)
            {
                game.WatchCamera();
            }
            else if (game.CameraWatch is { } watched)
            {
                Console.WriteLine($"The camera was watched over {watched.FramesWatched} frames of free play in the first chapter");
                game.StopWatchingCamera();
            }

            game.PlayStage();
            stage = VexaScenario.Instance?.stage ?? Stage.End;
            Console.WriteLine($"{(int)stage,2} {stage} ({Time.Real:F0} s)");
        }

        if (game.CameraWatch is { } watch)
        {
            Console.WriteLine($"The camera was watched over {watch.FramesWatched} frames of free play");
        }

        Console.WriteLine($"Achievements: {string.Join(", ", Profile.Achievements.Where(each => each.Done).Select(each => each.id))}");
        return stage;
    }
}
