namespace Lumarra.Tests;

/// <summary>The on-screen joysticks: hidden on the desktop, and put away by each page that covers the fair.</summary>
public sealed class JoystickJourneys
{
    [Fact]
    public void TheDesktopHidesThemAndEachPageThatCoversTheFairPutsThemAway() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        var mode = Lookup.Found(InputMode.Instance);
        mode.ShowJoysticks();
        Assert.False(mode.joysticks.Active);

        // Forced into the mobile mode, as a scene may be.
        mode.isMobile = true;
        mode.ShowJoysticks();
        (string Page, Action Open, Action Close)[] pages =
        [
            ("pause menu", () => game.Press(Key.Escape).Frames(2), () => game.Click("Resume").Frames(2)),
            ("skill tree", () => game.OpenSkillTree(), () => game.Press(Key.Escape).Frames(2)),
            ("map", () => game.Press(Key.M).Frames(2), () => game.Press(Key.M).Frames(2)),
            ("tablet's chapter", () => Lookup.Found(VexaScenario.Instance).ch1TabletOpen.RaiseEvent(), () => game.Press(Key.Escape).Frames(2)),
        ];
        foreach (var (page, open, close) in pages)
        {
            Assert.True(mode.joysticks.Active, $"before the {page}");
            open();
            Assert.False(mode.joysticks.Active, $"in the {page}");
            close();
        }

        Assert.True(mode.joysticks.Active, "after the last page");
    });
}
