using Lumarra.Content;

namespace Lumarra.Tests;

/// <summary>What changes with the language besides the words: faces, pictures and layouts.</summary>
public sealed class LanguageLookJourneys
{
    [Fact]
    public void TitlesTheSloganAndTheWelcomeFollowTheLanguage() => Sandbox.Game(game =>
    {
        game.ToMainMenu();
        var slogan = Find.All<TextBubble>().Find(bubble => bubble.runOnEnable)!.chatText;
        var banner = Find.Named("Welcome banner")!.Require<MeshRenderer>().Material!;
        float englishHeight = slogan.Entity.UiRect.Size.Y;
        Assert.Same(Assets.Load<Texture>("textures/English/welcome"), banner.Texture);

        game.Click("Settings").Seconds(0.5f).Click("AR").Frames(2);
        var title = Find.First<UISettingPage>()!.Entity.FindDescendant("Title")!.Require<Label>();
        Assert.Equal((Fonts.NaskhTitles, Fonts.NaskhTitles), (title.Font, slogan.Font));
        Assert.True(slogan.Entity.UiRect.Size.Y > englishHeight);
        Assert.Same(Assets.Load<Texture>("textures/Arabic/welcome"), banner.Texture);

        game.Click("RU").Frames(2);
        Assert.Equal((Fonts.Titles, Font.Default, englishHeight), (title.Font, slogan.Font, slogan.Entity.UiRect.Size.Y));
        Assert.Same(Assets.Load<Texture>("textures/English/welcome"), banner.Texture);
        game.CheckLayout();
    }, GameLauncher.FirstScene);

    [Fact]
    public void TheSloganTypesWithACursorAfterWhatIsTyped() => Sandbox.Game(game =>
    {
        game.ToMainMenu();
        var bubble = Find.All<TextBubble>().Find(bubble => bubble.runOnEnable)!;
        var cursor = bubble.chatTyping.cursorObj!;
        bubble.Show(bubble.chatText.Text);
        game.Until(() => cursor.IsLive && bubble.chatTyping.typingProgress > 0.4f, 1);

        var shown = bubble.chatText.Mesh.Quads;
        var drawn = cursor.Require<Image>().Mesh.Quads[0].Corners;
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
        foreach (var (code, language) in new[] { (LanguageCode.UR, Localization.Languages.Urdu), (LanguageCode.FR, Localization.Languages.French) })
        {
            Profile.CurrentLanguageCode = code;
            Assert.Same(Assets.Load<Sprite>(WelcomeSign.SpriteName(language)), sign.Sprite);
        }
    }, "LoginScene");
}
