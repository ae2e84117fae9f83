/*
 * Builds the login scene: a stage with the sound and the UILoginScript, and a canvas with the
 * game's name, a welcome picture and the card of choices. Guest and Facebook clicks go straight to
 * the script, while the e-mail choice opens panels that are built beforehand and kept hidden.
 */
namespace Lumarra.Content;

internal static class LoginScene
{
    public static void Build()
    {
        var stage = new Entity("Stage");
        stage.Add<SoundListener>();
        var login = stage.Add<UILoginScript>();
        login.music = stage.Add(new SoundSource { Clip = Music.Menu, Group = Mixer.Main.Music, Loop = true, PlayOnEnable = true });

        var screen = new Entity("Login").ScreenCanvas();
        screen.Dusk();
        var heading = screen.Column(0).Width(900).At(Anchor.Center, 0, 236);
        heading.Text(ConfigFile.AppName, TextStyle.Display with { Size = 84 }).Centered().Shadowed();
        var sign = heading.Box("Welcome").Height(WelcomeSign.Height * 0.7f)
            .Picture(null, WelcomeSign.Width * 0.7f, WelcomeSign.Height * 0.7f, radius: 0).At(Anchor.Center);
        // The box gets no picture of its own above, only a size; the localizer is given the key of
        // the picture.
        sign.Entity.Add(new UIImageLocalizer { key = WelcomeSign.PictureKey });

        var email = EmailPanels.Build(new Entity("EmailSignIn").Hidden());
        var choices = screen.GlassPanel().AsColumn().Pad(Theme.Padding).Named("Buttons").Width(420).At(Anchor.Center, 0, 10);
        choices.PrimaryButton("Play as guest", login.LoginAsGuest, Icons.Play).Height(56);
        choices.Button("Sign in with email", () => EmailPanels.Open(email), Icons.Mail);
        choices.Button("Sign in with Facebook", login.LoginWithFacebook, Icons.Friends).Entity.SetActive(PhoneServices.Social.IsAvailable);
        // Has no click action here; the script is handed the button instead.
        login.appleSignInbutton = choices.Button("Sign in with Apple", icon: Icons.Key);
        login.appleSignInbutton.Entity.SetActive(PhoneServices.Apple.IsAvailable);
        choices.Label("login.why", TextStyle.Caption).Centered();
        login.buttons = [choices];
    }
}
