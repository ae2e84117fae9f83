using Lumarra.Content;
using ZV.Race;

namespace Lumarra.Tools;

/// <summary>Lets a seeded monkey loose in one place, in a process of its own, and then checks that the player can still leave.</summary>
public static class MonkeyRun
{
    /// <summary>Throws with the monkey's last acts on a logged exception or a state that the player cannot leave.</summary>
    /// <returns>One line on what was done.</returns>
    public static string Run(MonkeyPlace place, int seed, int frames, bool showOutput = false)
    {
        string summary = "";
        Isolated.Run(() => summary = Play(place, seed, frames), showOutput, TimeSpan.FromMinutes(30));
        return summary;
    }

    private static string Play(MonkeyPlace place, int seed, int frames)
    {
        var options = new JourneyOptions { Seed = seed, StartTime = new DateTime(2026, 5, 1, 10, 0, 0, DateTimeKind.Utc).AddDays(seed % 300) };
        var random = new Random(seed);
        Monkey? monkey = null;
        Journey? journey = null;
        try
        {
            using var game = journey = Enter(place, options, random);
            monkey = new Monkey(game, random.Next());
            int start = monkey.Frame;
            var clock = System.Diagnostics.Stopwatch.StartNew();
            if (place == MonkeyPlace.Puzzles)
            {
                PlayPuzzles(game, monkey, frames);
            }
            else
            {
                monkey.Play(frames, () => place == MonkeyPlace.Menus || BackFromTheMenu(game, monkey));
            }

            int played = monkey.Frame;
            game.GetOut();
            return $"{place} seed {seed}: {played - start} frames, {monkey.Acts.Count} acts, out in {monkey.Frame - played} frames, {clock.Elapsed.TotalSeconds:F0} s";
        }
        catch (Exception failure) when (monkey is not null)
        {
            string errors = string.Join('\n', journey?.Logged(LogLevel.Error).TakeLast(5) ?? []);
            throw new JourneyException($"{place} seed {seed}: {failure.Message}\nThe monkey's last acts:\n{monkey.Recent()}\nThe last errors:\n{errors}");
        }
    }

    private static Journey Enter(MonkeyPlace place, JourneyOptions options, Random random)
    {
        switch (place)
        {
            case MonkeyPlace.Menus:
                return Journey.Start(options).ToMainMenu();
            case MonkeyPlace.Fair when random.Next(2) == 0:
                return Journey.Start(options).ToMainMenu().StartNewGame(random.Next(2) == 0 ? Profile.Mode.Nobe : Profile.Mode.Pro);
            case MonkeyPlace.Fair:
                var stages = Enum.GetValues<VexaScenario.Stage>();
                var stage = stages[random.Next(1, stages.Length - 1)];
                Console.WriteLine($"The fair at {stage}");
                return Journey.InFair(stage, random.Next(2) == 0 ? Profile.Mode.Nobe : Profile.Mode.Pro, options).Settle();
            case MonkeyPlace.Puzzles:
                return Tours.OpenFair(options);
            case MonkeyPlace.FairRace:
                return Tours.OpenFair(options).LineUp(flying: random.Next(2) == 0);
            default:
                return ShipRaceRoutes.Open(Courses.All[random.Next(Courses.All.Length)], options);
        }
    }

    /// <summary>A monkey that has found its way to the main menu goes back to the fair, by the newest save or a new game.</summary>
    private static bool BackFromTheMenu(Journey game, Monkey monkey)
    {
        // A page of the menu's, open over it, is the monkey's to close.
        if (!game.IsIn(MainMenuScene.Name) || !Controls.Has("New game"))
        {
            return true;
        }

        monkey.Acts.Add($"{monkey.Frame,6} back to the fair");
        _ = Profile.SaveIds.Count > 0 && Controls.Has("Load game") ? game.Click("Load game", "Load") : game.Click("New game", "Express/Start");
        try
        {
            game.Until(() => !ProgressLoading.IsLoading && !game.IsIn(MainMenuScene.Name), 60, "a scene after the main menu");
        }
        catch (JourneyException stalled)
        {
            throw new JourneyException($"{stalled.Message}, showing {WayOut.Showing()}");
        }

        return true;
    }

    /// <summary>Each puzzle in turn: the monkey plays it, and the back key must then give the robot back.</summary>
    private static void PlayPuzzles(Journey game, Monkey monkey, int frames)
    {
        var keys = GenericPuzzle.ALL.Where(puzzle => !puzzle.IsReplayed && puzzle is not MemoryChamber)
            .Select(puzzle => puzzle.saveKey).Distinct().Order(StringComparer.Ordinal).ToList();
        foreach (string key in keys)
        {
            // A fresh fair has fresh puzzles.
            var puzzle = PuzzleRoutes.Named(key);
            monkey.Acts.Add($"{monkey.Frame,6} puzzle {key}");
            Begin(game, puzzle);
            monkey.Play(frames, () =>
            {
                if (!puzzle.IsPlaying && Driver.IsInControl)
                {
                    Begin(game, puzzle);
                }

                return Scenes.Current == FairScene.Name;
            });

            // A monkey that has wandered off to another scene must find its way out from there, and starts again.
            _ = Scenes.Current == FairScene.Name
                ? game.BackToTheFair()
                : game.GetOut().StartNewGame(Profile.Mode.Pro).Settle().OpenGates();
        }
    }

    /// <summary>Stands the robot before the puzzle and presses its button, if the puzzle offers one.</summary>
    private static void Begin(Journey game, GenericPuzzle puzzle)
    {
        if (puzzle.gameState == GenericPuzzle.GameState.Won || !puzzle.Exists)
        {
            return;
        }

        game.StandBefore(puzzle.saveKey);
        if (puzzle.playButton.Active && Driver.IsInControl)
        {
            game.Seconds(0.4f).Click(puzzle.playButton.Require<Button>()).Frames(30);
        }
    }
}
