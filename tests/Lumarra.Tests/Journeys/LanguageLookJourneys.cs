/*
 * Checks that fonts, pictures and text direction follow the player's language, in the menus, on
 * the sign-in page and in the fair. The tests change the language either by clicking a card or by
 * setting Profile.CurrentLanguageCode, and then compare what is drawn with the asset that belongs
 * to that language. Several change it more than once on the same open page, so that anything left
 * over from the language before is caught.
 */
using Lumarra.Content;

namespace Lumarra.Tests;

/// <summary>What changes with the language besides the words: faces, pictures and layouts.</summary>
public sealed class LanguageLookJourneys
{
    [Fact]
    public void TitlesTheSloganAndTheGatesBannerFollowTheLanguage() => Sandbox.Game(game =>
    {
        game.ToMainMenu();
        // The slogan is the text of the bubble that starts by itself when enabled.
        var slogan = Find.All<TextBubble>().Find(bubble => bubble.runOnEnable)!.chatText;
        var faces = Find.Named("Welcome banner")!.GetAllInChildren<Image>();
        // Measured before any change, as the height to which the slogan must return after Arabic.
        float englishHeight = slogan.Entity.UiRect.Size.Y;
        Assert.Equal(2, faces.Count);
        Greets(Localization.Languages.English);

        game.Click("Settings").Seconds(0.5f).Click("AR").Frames(2);
        var title = Find.First<UISettingPage>()!.Entity.FindDescendant("Title")!.Require<Label>();
        Assert.Equal((Fonts.NaskhTitles, Fonts.NaskhTitles), (title.Font, slogan.Font));
        Assert.True(slogan.Entity.UiRect.Size.Y > englishHeight);
        Greets(Localization.Languages.Arabic);

        game.Click("RU").Frames(2);
        // Russian comes right after Arabic, so a font or a height left over from Arabic fails
        // here. The height must equal the English one exactly.
        Assert.Equal((Fonts.Titles, Font.Default, englishHeight), (title.Font, slogan.Font, slogan.Entity.UiRect.Size.Y));
        Greets(Localization.Languages.Russian);
        game.Click("ES").Frames(2);
        Greets(Localization.Languages.Spanish);
        game.Click("FR").Frames(2);
        Greets(Localization.Languages.French);
        game.CheckLayout();

        // Both faces of the banner, so that it greets in the player's language from outside and from inside the gate.
        void Greets(Localization.Languages language) =>
            Assert.All(faces, face => Assert.Same(Assets.Load<Sprite>(WelcomeSign.SpriteName(language)), face.Sprite));
    }, GameLauncher.FirstScene);

    [Fact]
    public void TheSloganTypesWithACursorAfterWhatIsTyped() => Sandbox.Game(game =>
    {
        game.ToMainMenu();
        var bubble = Find.All<TextBubble>().Find(bubble => bubble.runOnEnable)!;
        var cursor = bubble.chatTyping.cursorObj!;
        bubble.Show(bubble.chatText.Text);
        // Waits until the text is partly typed, since the cursor shows only while typing goes on.
        game.Until(() => cursor.IsLive && bubble.chatTyping.typingProgress > 0.4f, 1);

        var shown = bubble.chatText.Mesh.Quads;
        var drawn = cursor.Require<Image>().Mesh.Quads[0].Corners;
        // The last quad belongs to the last letter typed so far. The cursor must begin at that
        // letter's corner, and the next check has it reach to the right from there, so it never
        // covers the letter.
        Assert.Equal(shown[^1].Corners[2].Position.X, drawn[2].Position.X);
        Assert.True(drawn[0].Position.X > drawn[2].Position.X, "a cursor to the right of the last letter");
        game.Until(() => bubble.chatTyping.typingProgress >= 1, 3).Frames(2);
        Assert.False(cursor.IsLive);
    }, GameLauncher.FirstScene);

    [Fact]
    public void TheSignInPageIsGreetedByTheSignOfTheLanguage() => Sandbox.Game(game =>
    {
        game.Frames(5);
        var sign = Find.First<UIImageLocalizer>()!.Require<Image>();
        Assert.Same(Assets.Load<Sprite>(WelcomeSign.SpriteName(Localization.Languages.English)), sign.Sprite);
        // The sign is compared right after each change with no frame in between, so it must swap
        // its picture as the language is set.
        foreach (var (code, language) in new[] { (LanguageCode.UR, Localization.Languages.Urdu), (LanguageCode.FR, Localization.Languages.French) })
        {
            Profile.CurrentLanguageCode = code;
            Assert.Same(Assets.Load<Sprite>(WelcomeSign.SpriteName(language)), sign.Sprite);
        }
    }, "LoginScene");

    [Fact]
    public void InTheFairTheGatesBannerAndTheRivalsNameTagsSpeakThePlayersLanguage() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        Profile.CurrentLanguageCode = LanguageCode.FR;
        game.Frames(2);
        var faces = Find.Named("Welcome banner")!.GetAllInChildren<Image>();
        Assert.Equal(2, faces.Count);
        Assert.All(faces, face => Assert.Same(Assets.Load<Sprite>(WelcomeSign.SpriteName(Localization.Languages.French)), face.Sprite));

        // The mat has pictures for a few languages, and the English one for the rest.
        var mat = Find.Named("Welcome mat")!.Require<MeshRenderer>().Material;
        // The player's language is French here, which has no mat of its own, so the English
        // picture is expected. Urdu has one.
        Assert.Same(Assets.Load<Texture>("textures/English/" + WelcomeSign.MatTexture), mat.Texture);
        Profile.CurrentLanguageCode = LanguageCode.UR;
        Assert.Same(Assets.Load<Texture>("textures/Urdu/" + WelcomeSign.MatTexture), mat.Texture);
        // Back to French before lining up, so that the names below are checked in a language other
        // than English.
        Profile.CurrentLanguageCode = LanguageCode.FR;

        // Each tag reads as the rival's row in the standings does.
        game.LineUp().Seconds(1.5f);
        var standings = Find.First<UIRace>()!.items.Select(item => item.text.Text).ToHashSet();
        var tags = Find.All<UIFollowWorldPos>();
        Assert.NotEmpty(tags);
        Assert.All(tags, tag =>
        {
            string shown = tag.Entity.GetInChildren<UniversalText>()!.Text;
            // The tag's entity keeps the untranslated name, which serves as the key, and only the
            // text shown is translated.
            Assert.Equal(Localization.GetString(tag.Name, ""), shown);
            Assert.Contains(shown, standings);
        });
        game.CheckLayout();
    });

    [Fact]
    public void InArabicTheTalksSkipPointsAsNextDoesAndThePauseMenusKeysKeepTheKeyboardsOrder() => Isolated.Run(() =>
    {
        using var game = Tours.OpenFair();
        Profile.CurrentLanguageCode = LanguageCode.AR;
        game.OpenTalk(StoryRoutes.Story.pelko).Seconds(1);
        Assert.True(Canvas.RightToLeft);
        var panel = Find.First<DialogueUI>()!.Entity;
        foreach (string icon in new[] { "Skip", "Next" })
        {
            var image = panel.GetAllInChildren<Image>().Find(image => image.Sprite?.Name == icon);
            // An icon that is not found gives null, which fails this check just as an unmirrored
            // one does.
            Assert.True(image?.Sprite!.MirrorsRightToLeft, $"{icon} is not mirrored");
        }

        game.ReadDialogue().Seconds(1).Press(Key.Escape).Until(() => Controls.Has("Resume"), 3);
        var drive = Find.Named("Controls")!.FindDescendant("Keys")!;
        var caps = drive.Transform.Children.ToArray().Select(cap => (X: cap.Entity.UiRect.ScreenPoint(new Vector2(0.5f)).X, cap.Entity.GetInChildren<UniversalText>()!.Text));
        // Sorted by where the caps stand on the screen. Arabic would turn the row into D, S, A, W,
        // but these stand for real keys and must keep the keyboard's order.
        Assert.Equal(["W", "A", "S", "D"], caps.OrderBy(cap => cap.X).Select(cap => cap.Text));
        game.CheckLayout();
    });
}
