/*
 * Drives the login scene through its own buttons and fields: playing as a guest, signing up with a
 * pin, replacing a forgotten password, and input that is refused. The journeys play inside
 * Sandbox.Game and read the outcome from the static Profile, from the alerts on the screen or from
 * the server's counts. Pins are read from the server's outbox folder, so a journey that enters one
 * needs the server it plays against. The closing theory starts no game: it puts the same passwords
 * to the client's rule and to the server's.
 */
namespace Lumarra.Tests;

public sealed class LoginJourneys
{
    private const string Scene = "LoginScene";
    private const string Email = "mira@post.example";
    private const string Password = "Lantern42";

    [Fact]
    public void AGuestPlaysOnTheHostedServerAndIsNotAskedAgainAtTheNextStart()
    {
        using var folder = new TempFolder();
        // Both runs get these options and so the same data folder, through which the second finds
        // the identity that the first left.
        var options = new JourneyOptions { DataFolder = folder.Path };
        string id = "";
        Sandbox.Game(game =>
        {
            // Waits for the upload as well as the login, so that the run does not end with the
            // upload still under way.
            game.Click("Play as guest").Until(() => Profile.IsLoggedIn && !Profile.IsUploading);
            id = Profile.Id;
        }, Scene, options);

        Sandbox.Game(game =>
        {
            Assert.False(Controls.Shows("Play as guest"));
            game.Upload();
            Assert.Equal((true, id), (Profile.IsLoggedIn, Profile.Id));
        }, Scene, options);
    }

    [Fact]
    public void AGuestSignsUpWithAPinAndKeepsWhatTheyEarned() => Sandbox.Game(game =>
    {
        game.SignInAsGuest();
        string guest = Profile.Id;
        int paid = RealQuests.Complete(500);
        Profile.SignOut();
        game.Until(() => !ProgressLoading.IsLoading).FillInSignUp(Email, Password);

        // A wrong code comes first: its alert has to be accepted before the real pin is entered,
        // and the refusal must not spoil the pin.
        game.Type("Code", "0").Click("Verify").Until(() => Controls.Shows("The OTP you've entered is incorrect. Please try again"));
        game.Click("Accept").EnterPin(game.HostedServer!.OutboxFolder, Email);
        game.Until(() => Controls.Shows("You have signed up successfully")).Click("Accept");
        game.Until(() => Profile.IsLoggedIn && !Profile.IsUploading);

        Assert.Equal((guest, Email, true), (Profile.Id, Profile.EmailId, Profile.IsQuestDone(RealQuests.Any().Name)));
        // Less than the quest paid would mean that the guest's earnings were lost; up to 100
        // electrons from elsewhere are let through.
        Assert.InRange(Profile.Electrons, paid, paid + 100);
        string pin = Outbox.LatestPin(game.HostedServer.OutboxFolder, Email);
        // The password is sought anywhere in a line, the pin only as a whole word between spaces
        // and equals signs. With a pin of 1234, "code=1234" fails the journey, while "id=51234"
        // does not.
        Assert.DoesNotContain(game.Logged(LogLevel.Info), line => line.Contains(Password) || line.Split(' ', '=').Contains(pin));
    });

    [Fact]
    public void AForgottenPasswordIsReplacedThroughThePages()
    {
        using var server = new TestServer();
        string id = server.Client().AsMember(server, Email, Password).UserId;
        Sandbox.Game(game =>
        {
            game.Click("Sign in with email", "Forgot password?").Type("Email", Email).Click("Send");
            // After 55 seconds the countdown must show one to nine seconds and the button still
            // refuse; seven more make about 62, when it must take the click.
            game.Until(() => Find.First<UIVerifyOTP>().Exists).Seconds(55);
            Assert.False(Find.First<UIVerifyOTP>()!.resendBtn.Interactive);
            Assert.Matches("^0[1-9] sec$", Find.First<UIVerifyOTP>()!.resendLabel.Text);
            game.Seconds(7).Click("Send again").Seconds(1).EnterPin(server.OutboxFolder, Email);

            game.Until(() => Controls.Shows("OTP verified successfully")).Click("Accept");
            game.Type("Password", "Compass77").Type("Repeat password", "Compass77").Click("Save");
            game.Until(() => Controls.Shows("Your password has been changed successfully")).Click("Accept");
            game.Type("Email", Email).Type("Password", "Compass77").Press(Key.Enter).Until(() => Profile.IsLoggedIn);
            Assert.Equal(id, Profile.Id);
        }, Scene, server.Options());
    }

    [Fact]
    public void RefusedInputSaysWhyAndSendsNothing() => Sandbox.Game(game =>
    {
        using var server = new ScriptedServer(ScriptedServer.Always(500)).Use();
        // Gives the alert one second to come and then accepts it, so that the next step does not
        // meet it still open.
        void Expect(string alert) => game.Until(() => Controls.Shows(alert), seconds: 1).Click("Accept");

        game.Click("Sign in with email", "Continue");
        Expect("Please fill all fields");
        game.Type("Email", "Mira<mira@post.example>").Type("Password", "x").Click("Continue");
        Expect("Invalid email format");

        game.Press(Key.Escape).FillInSignUp(Email, "lantern42");
        Assert.True(Controls.Shows("Invalid Password"));
        game.Type("Password", Password).Click("Sign up");
        Assert.True(Controls.Shows("Please makesure your passwords match"));
        // The passwords agree from the next step on, so the missing connection is all that is left
        // to refuse the sign-up.
        Web.ForcedReachability = false;
        game.Type("Repeat password", Password).Click("Sign up");
        Expect(ServerAlerts.NoConnection);
        Assert.Equal((0, 0), (server.TimesAsked("Login.jsp"), server.TimesAsked("SignUp.jsp")));
    }, Scene);

    /// <summary>
    /// The edges of the rule: 8 and 20 characters pass, 7 and 21 do not, and a password without a
    /// capital, without a digit or with a space is refused.
    /// </summary>
    [Theory]
    [InlineData("Lantern4", true)]
    [InlineData("Lanter4", false)]
    [InlineData("lantern4", false)]
    [InlineData("Lanterns", false)]
    [InlineData("Lantern 4", false)]
    [InlineData("Lantern4567890123456", true)]
    [InlineData("Lantern45678901234567", false)]
    public void GameAndServerAgreeOnPasswords(string password, bool valid) =>
        Assert.Equal((valid, valid), (AccountRules.IsValidPassword(password), Lumarra.Server.Passwords.IsAcceptable(password)));
}
