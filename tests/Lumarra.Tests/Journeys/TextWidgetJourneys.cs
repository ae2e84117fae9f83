/*
 * Checks two text widgets in a running game: the opening caption that appears bit by bit, and the
 * event countdown, whose font size must not follow later texts.
 */
using Lumarra.Content;

namespace Lumarra.Tests;

public sealed class TextWidgetJourneys
{
    [Fact]
    public void TheOpeningSpellsOutItsCaptions() => Isolated.Run(() =>
    {
        using var game = Journey.Start().ToMainMenu().Click("New game", "Guided/Start");
        game.Until(() => Find.First<TextRevealer>() is { IsLive: true }, 30);
        var revealer = Find.First<TextRevealer>()!;
        string whole = Localization.GetString("intro.lost", "")!;
        // Catches the caption half written: 4 to 19 characters must show within a second, and they
        // must be the beginning of the whole text.
        game.Until(() => revealer.text.Text.Length is > 3 and < 20, 1);
        Assert.StartsWith(revealer.text.Text, whole);
        game.Until(() => revealer.text.Text == whole, 3);
    });

    [Fact]
    public void TheEventCountdownKeepsTheSizeItFirstFound() => Sandbox.Game(game =>
    {
        game.ToMainMenu();
        var menu = Find.First<UIMainMenu>()!;
        menu.eventButton!.Entity.SetActive(true);
        menu.eventTimeLeft!.SetTimeLeft(3 * 86400 + 3600);
        var label = menu.eventTimeLeft.text;
        game.Seconds(1.2f);

        float found = label.FontSize;
        Assert.False(label.ShrinkToFit);
        // A text of wide characters, longer than the countdown's own, would change the size of a
        // label that still fitted itself.
        label.Text = "88d 88:88:88 WWW";
        game.Frames(2);
        Assert.Equal(found, label.FontSize);
    }, GameLauncher.FirstScene);
}
