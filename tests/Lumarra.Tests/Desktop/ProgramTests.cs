/*
 * Starts the program as a child process and judges it from outside: by its exit code, its error
 * output, its log and what xdotool sees of its window. Start launches it on a temporary data
 * folder, WindowOf waits for its window, Answer clicks a refusal away, and AssertRefused then
 * expects the process to end with a single line of explanation.
 */
using System.Diagnostics;
using Lumarra.Desktop;

namespace Lumarra.Tests;

/// <summary>The real program in a process of its own. The window needs a display and xdotool; test.sh gives it both.</summary>
[Collection(RealInputTests.VisibleWindows)]
public class ProgramTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>
    /// Code 2 goes with arguments that are wrong in themselves, code 1 with a start that fails on
    /// the machine. "--server --offline" shows that another option is not taken as the missing
    /// value.
    /// </summary>
    [Theory]
    [InlineData("--fly", 2, "Unknown argument: --fly")]
    [InlineData("--server", 2, "--server needs a value")]
    [InlineData("--server --offline", 2, "--server needs a value")]
    [InlineData("--server host --offline", 2, "exclude each other")]
    [InlineData("--server ftp://host", 2, "Not an https server address")]
    [InlineData("--data-dir /dev/null/game", 1, "cannot be written")]
    [InlineData("--offline", 1, "needs a display")]
    [InlineData("--developer --offline", 1, "needs a display")]
    public void ARefusalIsOneLineAndAnExitCode(string arguments, int exitCode, string reason)
    {
        using var folder = new TempFolder();
        using var game = Start(folder, arguments, display: false);
        AssertRefused(game, exitCode, reason);
    }

    [Fact]
    public void TheGameOpensAWindowHoldsItsFolderAndQuitsInOrder()
    {
        using var folder = new TempFolder();
        using var game = Start(folder, "");
        try
        {
            string window = WindowOf(game);
            string[] screen = Output("xdotool", "getdisplaygeometry").Split(' ');
            // The folder is new, so no size is remembered and the window must have the default
            // size for this screen.
            var (width, height) = WindowPlacement.Fit((int.Parse(screen[0]), int.Parse(screen[1])), remembered: null);
            Assert.Contains($"{width}x{height}", Output("xdotool", "getwindowgeometry", window));
            Output("xdotool", "windowsize", "--sync", window, "1024", "768");
            string kept = folder.File(WindowPlacement.FileName);
            // The game writes the file in its own time, so this polls for the content as well as
            // for the file.
            Assert.True(SpinWait.SpinUntil(() => File.Exists(kept) && File.ReadAllText(kept) == "1024 768", Patience), "The new size was not kept");

            // Started while the first game still runs and holds the same folder.
            using var second = Start(folder, "");
            Answer(second);
            AssertRefused(second, 1, "in use by another running game");

            // A plain kill sends SIGTERM, which the game can handle and quit in order;
            // Process.Kill would end it by force, with no exit code of 0.
            Output("sh", "-c", $"kill {game.Id}");
            Assert.True(game.WaitForExit(Patience));
            Assert.Equal((0, ""), (game.ExitCode, ExceptionsIn(folder)));
        }
        finally
        {
            // Leaves no game running when an assertion above fails.
            game.Kill();
        }

        // The next start opens at the size that the player left.
        using var again = Start(folder, "");
        try
        {
            Assert.Contains("1024x768", Output("xdotool", "getwindowgeometry", WindowOf(again)));
        }
        finally
        {
            again.Kill();
            again.WaitForExit(Patience);
        }
    }

    [Fact]
    public void AFolderThatCannotBeHeldIsToldOfInAWindowToo()
    {
        using var folder = new TempFolder();
        // A folder under the lock file's name keeps the game from opening that file.
        Directory.CreateDirectory(folder.File("game.lock"));
        using var game = Start(folder, "");
        try
        {
            Assert.Contains("640x280", Output("xdotool", "getwindowgeometry", WindowOf(game)));
            Answer(game);
            AssertRefused(game, 1, "game.lock is a folder");
        }
        finally
        {
            game.Kill();
        }
    }

    // The window that tells why the game cannot start stays until the player clicks its button, as a hand does, over a few frames.
    private static void Answer(Process game)
    {
        string window = WindowOf(game);
        Assert.False(game.HasExited);
        Output("xdotool", "mousemove", "--window", window, "552", "229", "mousedown", "1", "sleep", "0.2", "mouseup", "1");
    }

    /// <summary>
    /// --sync waits until a window matches, and --all demands that the process id and the name both
    /// fit.
    /// </summary>
    private static string WindowOf(Process game) =>
        Output("xdotool", "search", "--sync", "--all", "--onlyvisible", "--pid", $"{game.Id}", "--name", "Lumarra").Trim();

    private static string ExceptionsIn(TempFolder folder) =>
        string.Join('\n', File.ReadLines(folder.File("lumarra.log")).Where(line => line.Contains(" Exception: ")));

    private static void AssertRefused(Process game, int exitCode, string reason)
    {
        Assert.True(game.WaitForExit(Patience));
        // Assert.Single returns the only line and fails if there are more, so a stack trace would
        // not pass.
        Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().TrimEnd().Split('\n')));
        Assert.Equal(exitCode, game.ExitCode);
    }

    private static Process Start(TempFolder folder, string arguments, bool display = true)
    {
        string[] given = arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // The given arguments come last, so a case with its own --data-dir follows the one set
        // here, and the refusal expected there concerns that later folder.
        string[] all = [typeof(Window).Assembly.Location, "--data-dir", folder.Path, .. given];
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", all)
        {
            RedirectStandardError = true,
        };
        if (!display)
        {
            // Environment starts as a copy of this process's variables, so only the child loses
            // its display.
            start.Environment.Remove("DISPLAY");
        }

        return Process.Start(start)!;
    }

    private static string Output(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        bool ended = process.WaitForExit(Patience);
        // Ends a tool that ran out of patience; the assertion below then fails without asking for
        // its exit code.
        process.Kill();
        Assert.True(ended && process.ExitCode == 0, $"{program} {arguments[0]} failed");
        return process.StandardOutput.ReadToEnd().Trim();
    }
}
