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
}
