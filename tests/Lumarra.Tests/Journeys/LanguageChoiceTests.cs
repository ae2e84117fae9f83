/*
 * Checks the language page in each place where it appears: at the first start, from the flag
 * button, and from the settings in the main menu and in the paused fair. Most tests run in a
 * Sandbox.Game that begins in the scene they need, click a card by its language code, and compare
 * the profile's language with the card that is lit. A choice takes effect in the profile at once,
 * while Continue is what lets a first start go on.
 */
namespace Lumarra.Tests;

public class LanguageChoiceTests
{
    /// <summary>
    /// Three runs of the game share one data folder, so each later run sees only what the earlier
    /// ones saved. The second run clicks no card, so the Russian found in the third must have been
    /// saved by the click in the first.
    /// </summary>
    [Fact]
    public void TheGameAsksForALanguageUntilOneIsConfirmed()
    {
        using var folder = new TempFolder();
        var options = new JourneyOptions { DataFolder = folder.Path };
        Sandbox.Game(game =>
        {
            game.Seconds(0.5f);
            Assert.Equal([LanguageCode.EN], Highlighted());
            game.Click("RU");
            Assert.Equal([LanguageCode.RU], Highlighted());
            Assert.Contains(Find.All<Label>(), label => label.Text == "Выберите язык");
        }, SelectLanguageGui.SceneName, options);

        // The player quit before going on, and now only confirms.
        Sandbox.Game(game =>
        {
            game.Seconds(0.5f);
            // Sends Continue to an empty scene, so that the test need not load what would really
            // follow.
            SelectLanguageGui.Instance!.nextScene = "EmptyScene";
            game.Click("Continue").Until(() => Scenes.Current == "EmptyScene");
        }, SelectLanguageGui.SceneName, options);

        Sandbox.Game(game =>
        {
            // With a confirmed language on file this goes straight to its next scene. The scene is
            // registered before any frame runs, so it is known when the routing asks for it.
            new Entity("Routing").Add(new CheckLanguage { NextScene = "Next" });
            Scenes.Register("Next", () => { });
            game.Until(() => Scenes.Current == "Next", 1);
            Assert.Equal(LanguageCode.RU, Profile.CurrentLanguageCode);
        }, options: options);
    }

    [Fact]
    public void APressedCardTakesItsLanguageAtOnceAndTheComputersOwnCanBeChosen() => Sandbox.Game(game =>
    {
        game.Seconds(0.5f);
        var russian = SelectLanguageGui.Instance!.buttons.Single(button => button.language == LanguageCode.RU);
        // Presses without letting go, to tell the two steps apart: the language changes on the
        // press, but the highlight moves only on the release.
        game.PointAt(russian.Entity.UiRect.ScreenPoint(new Vector2(0.5f))).Frames(2).SetButton(true).Frames(2);
        Assert.Equal(LanguageCode.RU, Profile.CurrentLanguageCode);
        Assert.Equal([LanguageCode.EN], Highlighted());
        game.SetButton(false).Frames(2);
        Assert.Equal([LanguageCode.RU], Highlighted());

        // The page takes the computer's language from this variable, so setting it stands for a
        // French computer.
        Environment.SetEnvironmentVariable("LC_ALL", "fr_FR.UTF-8");
        game.Click("Use this computer's language").Frames(2);
        Assert.Equal(LanguageCode.FR, Profile.CurrentLanguageCode);
        Assert.Equal([LanguageCode.FR], Highlighted());
        Assert.Contains(Find.All<Label>(), label => label.Text == "Choisis ta langue");

        // A language that the page does not offer chooses nothing.
        Environment.SetEnvironmentVariable("LC_ALL", "de_DE.UTF-8");
        game.Click("Use this computer's language").Frames(2);
        // German has no card, so the French chosen before stays and the failure is only logged.
        Assert.Equal(LanguageCode.FR, Profile.CurrentLanguageCode);
        Assert.Contains("Can not find language gui for DE", game.Logged(LogLevel.Error));
    }, SelectLanguageGui.SceneName);

    [Fact]
    public void TheCardsLieOnABoardOfFourByTwoAndKeepTheirPlacesInArabic() => Sandbox.Game(game =>
    {
        game.Seconds(0.5f);
        var before = Cards();
        // Cards 0 to 3 make the top row and 4 to 7 the bottom one, so 0 and 3 share a height and 0
        // and 4 a column. Y grows upwards, which is why card 4 has the smaller Y.
        Assert.Equal(before[0].Y, before[3].Y, 0.5f);
        Assert.Equal(before[0].X, before[4].X, 0.5f);
        Assert.True(before[1].X > before[0].X && before[4].Y < before[0].Y);

        // Each card knows its place and its neighbours on the board.
        var buttons = SelectLanguageGui.Instance!.buttons;
        Assert.Equal(Enumerable.Range(0, 8), buttons.Select(button => button.index));
        // Listed in the order read below: left, right, up and down of card 0, then left and right
        // of card 3, up of card 7 and down of card 3. Null stands for an edge of the board.
        LanguageButton?[] expected = [null, buttons[1], null, buttons[4], buttons[2], null, buttons[3], buttons[7]];
        Assert.Equal(expected, [buttons[0].left, buttons[0].right, buttons[0].up, buttons[0].down, buttons[3].left, buttons[3].right, buttons[7].up, buttons[3].down]);

        game.Click("AR").Frames(2);
        // Taking the selection off another card must not undo the language just chosen.
        buttons[1].OnUnSelectItem();
        Assert.Equal(LanguageCode.AR, Profile.CurrentLanguageCode);
        // Arabic turns layouts round, but the cards must stay at exactly the same points.
        Assert.Equal(before, Cards());
        game.CheckLayout();

        static Vector2[] Cards() =>
            [.. SelectLanguageGui.Instance!.buttons.Select(button => button.Entity.UiRect.ScreenPoint(new Vector2(0.5f)))];
    }, SelectLanguageGui.SceneName);

    [Fact]
    public void OpenedLaterThePageChangesTheLanguageAndTheFlagAndClosesOnEscape() => Sandbox.Game(game =>
    {
        var flag = new Entity("Flag").Add<Image>();
        var opener = flag.Entity.Add<ChangeLanguageButton>();
        opener.OnClick();
        game.Seconds(0.5f);
        // Opened over a running game the page leads nowhere further, so it has no Continue and
        // closes on a choice or on Escape.
        Assert.False(SelectLanguageGui.Instance!.continueButton.Active);

        game.Click("AR");
        Assert.Equal(LanguageCode.AR, Profile.CurrentLanguageCode);
        Assert.Same(Assets.Load<Sprite>(SelectLanguageGui.FlagName(LanguageCode.AR)), flag.Sprite);

        // Opened a second time, the page must light the language in use and not the one it began
        // with.
        opener.OnClick();
        game.Frames(2);
        Assert.Equal([LanguageCode.AR], Highlighted());
        game.Press(Key.Escape).Until(() => !SelectLanguageGui.Instance.Exists, 1);
    });

    [Fact]
    public void TheSettingsOpenTheLanguagePageWhoseChoiceTheyThenShow() => Sandbox.Game(game =>
    {
        game.ToMainMenu().Click("Settings").Seconds(0.5f);
        // The flag by a file's name is not to be had, and the drawn one stands in.
        Assert.Contains("Not implemented", game.Logged(LogLevel.Error));
        Assert.Same(Assets.Load<Sprite>(SelectLanguageGui.FlagName(LanguageCode.EN)), Find.First<ChangeLanguageButton>()!.Require<Image>().Sprite);
        var flags = Find.All<SpriteAtlasImage>();
        Assert.Equal(8, flags.Count);
        Assert.All(flags, flag => Assert.Same(Assets.Load<Sprite>(flag.sprite_name), flag.Require<Image>().Sprite));

        game.Click("Language page").Seconds(0.5f);
        Assert.False(SelectLanguageGui.Instance!.continueButton.Active);

        game.Click("HI").Until(() => !SelectLanguageGui.Instance.Exists, 1);
        var settings = Find.First<UISettingPage>()!;
        var flag = Find.First<ChangeLanguageButton>()!.Require<Image>();
        Assert.Equal(LanguageCode.HI, Profile.CurrentLanguageCode);
        Assert.Same(Assets.Load<Sprite>(SelectLanguageGui.FlagName(LanguageCode.HI)), flag.Sprite);
        // The settings have language buttons of their own, and their chosen one must follow a
        // choice made on the other page.
        Assert.Equal(LanguageCode.HI, settings.languageGroup!.Chosen!.Require<UISettingsLanguageButton>().code);
        Assert.Contains(Find.All<Label>(), label => label.Text == Localization.GetString("Settings", "", Localization.Languages.Hindi));
        game.CheckLayout().Press(Key.Escape).Frames(2);
        Assert.False(settings.IsLive);
    }, GameLauncher.FirstScene);

    [Fact]
    public void InThePausedFairTheSettingsOpenTheLanguagePageToo() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        // The page has to open, take a choice and close while the pause menu is still up.
        game.Press(Key.Escape).Click("Settings").Seconds(0.5f).Click("Language page").Seconds(0.5f).Click("ES");
        game.Until(() => !SelectLanguageGui.Instance.Exists, 1).CheckLayout();
        Assert.Equal(LanguageCode.ES, Profile.CurrentLanguageCode);
        Assert.Same(Assets.Load<Sprite>(SelectLanguageGui.FlagName(LanguageCode.ES)), Find.First<ChangeLanguageButton>()!.Require<Image>().Sprite);
    });

    /// <summary>
    /// Returns every lit card and not just the first, so that a comparison with a single language
    /// also fails when two are lit or none.
    /// </summary>
    private static IEnumerable<LanguageCode> Highlighted() =>
        Find.All<LanguageButton>().Where(button => button.selected!.IsLive).Select(button => button.language);
}
