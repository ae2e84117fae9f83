using System.Diagnostics;
using System.Runtime.InteropServices;
using Lumarra.Desktop;

namespace Lumarra.Tests;

/// <summary>The window's own input. These need a display and xdotool; test.sh gives them both.</summary>
[Collection(VisibleWindows)]
public class RealInputTests
{
    /// <summary>Tests whose windows are shown take turns, so that none lies over another's while the pointer clicks it.</summary>
    public const string VisibleWindows = "Visible windows";

    [Theory]
    [InlineData(PointerButton.Primary, "1")]
    [InlineData(PointerButton.Secondary, "3")]
    public void AClickThatGoesDownAndUpBetweenTwoFramesStillCounts(PointerButton button, string number) => Isolated.Run(() =>
    {
        using var window = new Window(160, 90);
        using var game = Journey.Empty(new JourneyOptions { ScreenSize = (160, 90) });
        string id = Xdotool("search", "--sync", "--onlyvisible", "--pid", $"{Environment.ProcessId}", "--name", "Lumarra");
        RealInput.Poll();
        game.Frames(1);

        // xdotool lets go at once, long before the next frame; the round trip puts both events in the window's queue first.
        Xdotool("mousemove", "--window", id, "80", "45", "click", number);
        Sync(CurrentDisplay(), 0);
        RealInput.Poll();
        game.Frames(1);
        Assert.True(Input.Pressed(button));
    });

    [Fact]
    public void EnterAndALetterTypedWithinOneFrameKeepTheirOrder() => Isolated.Run(() =>
    {
        using var window = new Window(320, 180);
        using var game = Journey.Empty(new JourneyOptions { ScreenSize = (320, 180) });
        var field = new Entity("Page").Page("Send").Body.TextField("Send", TextFieldKind.Lines);
        game.Click(field);
        string id = Xdotool("search", "--sync", "--onlyvisible", "--pid", $"{Environment.ProcessId}", "--name", "Lumarra");
        Xdotool("windowfocus", "--sync", id);
        RealInput.Poll();
        game.Frames(1);

        Xdotool("type", "--delay", "0", "Hello");
        Xdotool("key", "--delay", "0", "Return", "s");
        Sync(CurrentDisplay(), 0);
        RealInput.Poll();
        game.Frames(3);
        Assert.Equal("Hello\ns", field.Text);
    });

    private static string Xdotool(params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        Assert.True(process.WaitForExit(TimeSpan.FromMinutes(1)) && process.ExitCode == 0, $"xdotool {arguments[0]} failed");
        return process.StandardOutput.ReadToEnd().Trim().Split('\n')[0];
    }

    [DllImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static extern nint CurrentDisplay();

    [DllImport("libX11.so.6", EntryPoint = "XSync")]
    private static extern int Sync(nint display, int discard);
}
