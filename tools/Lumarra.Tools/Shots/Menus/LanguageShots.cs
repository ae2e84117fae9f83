using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>
/// What follows the language beyond its words: the slogan's own layout and face, the titles' faces, the welcome sign over the
/// sign-in page and on the gate, and the language page opened from the settings. The slogan is caught while it types.
/// </summary>
internal sealed class LanguageShots : IShotGroup
{
    public string Name => "languages";

    public void Take(Photographer photographer)
    {
        using var game = Journey.Start(photographer.Options).Seconds(1).Click("AR", "Continue");
        game.Until(() => Controls.Has("Play as guest"));
        Shoot("login-ar");
        game.Click("Play as guest").Until(() => game.IsIn(MainMenuScene.Name)).Seconds(1);
        Shoot("main-ar");
        Retype();
        Shoot("typing-ar", checkLayout: false);

        game.Click("Settings").Seconds(0.5f).Click("Language page");
        Shoot("page-from-settings");
        game.Click("EN").Seconds(0.5f);
        Shoot("settings-en");
        game.Press(Key.Escape).Seconds(1);
        Retype();
        Shoot("typing-en", checkLayout: false);

        foreach (var code in (LanguageCode[])[LanguageCode.UR, LanguageCode.HI])
        {
            game.Click("Settings").Seconds(0.5f).Click(code.ToString()).Press(Key.Escape).Seconds(1);
            Shoot($"main-{code.ToString().ToLowerInvariant()}");
        }

        void Retype()
        {
            var slogan = Find.All<TextBubble>().Find(bubble => bubble.runOnEnable)!;
            slogan.Show(slogan.chatText.Text);
            game.Seconds(0.6f);

            // The cursor blinks: catch it lit.
            var cursor = slogan.chatTyping.cursorObj!.Require<Visual>();
            game.Until(() => cursor.IsLive && cursor.Alpha > 0.8f, 1);
        }

        void Shoot(string name, bool checkLayout = true)
        {
            game.PointAt(Screen.Size with { X = 1 });
            if (checkLayout)
            {
                game.Seconds(0.8f).CheckLayout();
            }

            photographer.Take(name);
        }
    }
}
