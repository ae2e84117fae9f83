/*
 * Checks signing in as a guest, by email and by a linked account, against two kinds of server.
 * TestServer keeps real accounts, so its tests follow a player across restarts on one data folder;
 * ScriptedServer gives a fixed answer, which serves for failures and rubbish. Sign-in state lives
 * in the static Profile, and its callbacks report the end of a request, so tests wait for them or
 * let game time pass before they check.
 */
namespace Lumarra.Tests;

public sealed class SignInTests
{
    private const string Email = "mira@post.example";
    private const string Password = "Lantern42";

    [Fact]
    public void AGuestKeepsTheSessionAcrossARestartAndEachDataFolderIsItsOwnGuest()
    {
        using var server = new TestServer();
        using var folder = new TempFolder();
        string id = "";
        Sandbox.Game(game =>
        {
            game.SignInAsGuest();
            id = Profile.Id;
        }, options: server.Options(folder));

        // No sign-in is made here: the session kept in the folder must be enough to be logged in
        // under the same id and to upload the new name.
        Sandbox.Game(game =>
        {
            Profile.SetName("Mira");
            game.Upload();
            Assert.Equal((true, id), (Profile.IsLoggedIn, Profile.Id));
            Assert.DoesNotContain(game.Logged(LogLevel.Error), line => line.Contains("Upload"));
        }, options: server.Options(folder));
        Assert.Equal("Mira", server.Database.InTransaction(db => Lumarra.Server.Users.Find(db, id)!.Name));

        // The same server with another data folder, so the guest made here must be a new one.
        Sandbox.Game(game =>
        {
            game.SignInAsGuest();
            Assert.NotEqual(id, Profile.Id);
        }, options: server.Options());
    }

    [Fact]
    public void ARefusedSessionSignsOutForTheNextStartAndLosesNothing()
    {
        using var server = new TestServer();
        using var folder = new TempFolder();
        string id = "";
        int paid = 0;
        Sandbox.Game(game =>
        {
            game.SignInAsGuest();
            id = Profile.Id;
            // The quest is completed after the session is gone, so its reward has to survive on
            // this side until the next sign-in.
            Web.ForgetSession();
            paid = RealQuests.Complete(500);
            game.Upload();
        }, options: server.Options(folder));

        Sandbox.Game(game =>
        {
            Assert.False(Profile.IsLoggedIn);
            game.SignInAsGuest();
            Assert.Equal((id, true), (Profile.Id, Profile.IsQuestDone(RealQuests.Any().Name)));
            // A range, because the total may hold a little more than the quest's pay.
            Assert.InRange(Profile.Electrons, paid, paid + 100);
        }, options: server.Options(folder));
    }

    [Fact]
    public void AnEmailSignInKeepsGoodCredentialsOutOfFilesAndLogsAndForgetsBadOnes()
    {
        using var server = new TestServer();
        using var folder = new TempFolder();
        string id = server.Client().AsMember(server, Email, Password).UserId;
        Sandbox.Game(game =>
        {
            // The wrong password comes first, to show that neither it nor the address is kept
            // after a refusal.
            game.SignIn(Email, "Wrong1234");
            Assert.Equal((false, "", ""), (Profile.IsLoggedIn, Profile.EmailId, Profile.Password));
            Assert.True(Controls.Shows("Incorrect username or password"));

            game.SignIn(Email, Password);
            Assert.Equal((true, id, Email), (Profile.IsLoggedIn, Profile.Id, Profile.EmailId));
            // Gathers the lines of every log level, as a password could slip into any of them.
            Assert.DoesNotContain(Enum.GetValues<LogLevel>().SelectMany(game.Logged), line => line.Contains(Password));
        }, options: server.Options(folder));
        Assert.All(Directory.GetFiles(folder.Path), file => Assert.DoesNotContain(Password, File.ReadAllText(file)));
    }

    [Fact]
    public void ABrokenServerIsAskedAgainEveryTwoSecondsUntilItSays404() => Sandbox.Game(game =>
    {
        using var server = new ScriptedServer(ScriptedServer.Always(500)).Use();
        int endings = 0;
        Profile.SignInCallBack += () => endings++;
        Profile.LoginAsGuest();
        // The second call joins the sign-in under way. Requests at 0, 2 and 4 seconds make 3; two
        // sign-ins side by side would make 6.
        Profile.LoginAsGuest();
        game.Seconds(5);
        Assert.Equal((3, 0), (server.TimesAsked("Login.jsp"), endings));
        Assert.Contains(game.Logged(LogLevel.Warning), line => line.Contains("500"));

        server.Answer = ScriptedServer.Always(404);
        // The next request, at 6 seconds, is the fourth. It meets the 404, which ends the sign-in
        // with one callback and no further request.
        game.Seconds(5);
        Assert.Equal((4, 1, false), (server.TimesAsked("Login.jsp"), endings, Profile.IsLoggedIn));
    });

    [Fact]
    public void RubbishEndsASignInWithAnAlertAndChangesNothing() => Sandbox.Game(game =>
    {
        string id = Profile.Id;
        using var server = new ScriptedServer(ScriptedServer.Never).Use();
        // Text that is not JSON, JSON without an object, an object without a profile, and a
        // profile whose id is a path. The id becomes part of file names in the data folder, so the
        // last must be refused like the others.
        foreach (string body in new[] { "<html>", "null", "{}", """{"Profile":{"PlayerId":"../../elsewhere","Electrons":"1"}}""" })
        {
            server.Answer = ScriptedServer.Always(200, body);
            game.SignInAsGuest();
            Assert.Equal((false, id), (Profile.IsLoggedIn, Profile.Id));
        }

        Assert.True(Controls.Shows(ServerAlerts.SomethingWentWrong));

        string? error = null;
        Profile.ForgotPasswordCallBack += text => error = text;
        // A request for a forgotten password must also end on rubbish, by calling back with a text
        // to show; otherwise the wait below would not finish.
        server.Answer = ScriptedServer.Always(200, "<html>");
        Profile.ForgotPassword(Email);
        game.Until(() => error is not null);
        Assert.NotEmpty(error!);
    });

    [Fact]
    public void ALinkThatBelongsToAnotherAccountIsDropped() => Sandbox.Game(game =>
    {
        using var server = new ScriptedServer(ScriptedServer.Always(200, "already linked")).Use();
        string? result = null;
        Profile.LinkAccountCallBack += text => result = text;
        Profile.LinkWithApple(new AppleSignInResult { UserId = "a-17", DisplayName = "Mira", IdentityToken = "token-secret" });
        // The link is set at once, before the server has answered, and taken back when the answer
        // says it belongs to someone else. The refusal comes with status 200, so the body decides.
        Assert.Equal(("a-17", "Mira"), (Profile.AppleId, Profile.PlayerName));

        game.Until(() => result is not null);
        Assert.Equal(("already linked", ""), (result, Profile.AppleId));
        Assert.DoesNotContain("token-secret", game.RecentLog);
    });

    [Fact]
    public void ToldToWaitAfterTooManyWrongPasswordsTheGameSaysForHowLongInThePlayersLanguage()
    {
        // The server's clock stands still so that the wait does not run down between tries, and
        // the message can be compared with an exact 0:01.
        using var server = new TestServer(clockStandsStill: true);
        server.Client().AsMember(server, Email, Password).Dispose();
        // Two more than the failures that are free of a wait, so that the last try is sure to be
        // told to wait.
        int tries = server.Settings.Limits.FreeLoginFailures + 2;
        Sandbox.Game(game =>
        {
            Profile.CurrentLanguageCode = LanguageCode.FR;
            for (int i = 0; i < tries; i++)
            {
                game.SignIn(Email, "Wrong1234");
            }

            Assert.True(Controls.Shows("Trop de tentatives. Attends 0:01 avant de réessayer"));
            Assert.False(Profile.IsLoggedIn);
            Assert.DoesNotContain(game.Logged(LogLevel.Error), line => line.StartsWith("Adding localization", StringComparison.Ordinal));
        }, options: server.Options());
    }
}
