namespace Lumarra.Tools;

/// <summary>The login scene with each of its pages, and the update prompt.</summary>
internal sealed class LoginShots : IShotGroup
{
    private const string Email = "mira@post.example";

    public string Name => "login";

    public void Take(Photographer photographer)
    {
        using var game = Journey.Start(photographer.Options, "LoginScene");
        Shoot("choices");
        game.Click("Sign in with email").Type(Email);
        Shoot("sign-in");
        game.Click("Create an account").Type("Email", Email).Type("Password", "lantern42").Click("I accept the terms");
        Shoot("sign-up");
        game.Type("Password", "Lantern42").Type("Repeat password", "Lantern4").Click("Sign up");
        Shoot("mismatch");
        game.Type("Repeat password", "Lantern42").Click("Sign up").Seconds(2);
        Shoot("pin");
        game.Press(Key.Escape).Press(Key.Escape).Click("Forgot password?");
        Shoot("forgot");
        Find.First<UICustomSignIn>()!.resetPasswordPanel.SetActive(true);
        Shoot("reset");
        game.Press(Key.Escape, Key.Escape, Key.Escape);

        // The wait is put into the text when the alert opens, so each language asks anew.
        foreach ((LanguageCode language, string name) in new[] { (LanguageCode.AR, "wait-ar"), (LanguageCode.EN, "wait") })
        {
            Profile.CurrentLanguageCode = language;
            TooManyTries(game);
            game.Seconds(0.8f).CheckLayout();
            photographer.Take(name);
            game.Click("Accept");
        }

        GuiManager.Show("UpdateGame");
        Shoot("update");

        void Shoot(string name) => photographer.TakePage(game, name);
    }

    /// <summary>Wrong passwords until the server asks for a wait, which the game then shows.</summary>
    private static void TooManyTries(Journey game)
    {
        game.HostedServer?.Settings.Limits.FreeLoginFailuresPerAddress = 1;
        for (int i = 0; i < 3; i++)
        {
            bool ended = false;
            Profile.SignInCallBack += () => ended = true;
            Profile.LoginWithEmail(Email, "Wrong1234");
            game.Until(() => ended);
            if (i < 2)
            {
                game.Click("Accept");
            }
        }
    }
}
