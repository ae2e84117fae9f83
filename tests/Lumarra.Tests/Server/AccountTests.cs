/*
 * Exercises the server's account pages: device guests, sign-up, PIN confirmation, sign-in and
 * password reset. xUnit creates a new instance of the class for each test case, so each has a
 * server of its own, disposed afterwards. An account comes about in a fixed order: SignUp.jsp
 * issues a PIN, ConfirmPinCode.jsp accepts it, and then the password works. A reset follows the
 * same pattern, from ForgetPassword.jsp through the PIN to ResetPassword.jsp. Tests read the PIN
 * through server.PinFor and judge most steps by the Error of the answer.
 */
using System.Text;

namespace Lumarra.Tests;

public sealed class AccountTests : IDisposable
{
    private const string Email = "mira@post.example";
    private const string Password = "Lantern42";

    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void ADeviceAlwaysGetsItsOwnGuest()
    {
        string first = server.Client().AsGuest("one").UserId;
        Assert.Equal(first, server.Client().AsGuest("one").UserId);
        Assert.NotEqual(first, server.Client().AsGuest("two").UserId);
    }

    [Fact]
    public void AnUnseenIdGoesToTheFirstWhoNamesItAndStaysWithTheirGuest()
    {
        string id = Guid.NewGuid().ToString();
        TestClient first = server.Client();
        // Merely naming an unknown id in a request claims it for this client, so the same id from
        // a second client gets 401.
        Assert.Equal(200, first.Post("GetEventRank.jsp", ("guid", id)).Status);
        Assert.Equal(401, server.Client().Post("GetEventRank.jsp", ("guid", id)).Status);
        Assert.Equal(id, first.AsGuest().UserId);
    }

    [Fact]
    public void SigningUpTurnsTheGuestIntoAnAccountThatOnlyThePasswordOpens()
    {
        TestClient player = server.Client().AsGuest("tablet");
        string guest = player.UserId;
        player.Post("SignUp.jsp", ("guid", guest), ("email", Email), ("password", Password));
        // Until the PIN is confirmed the password opens nothing, and the status stays pending.
        Assert.NotEqual("", server.Client().SignIn(Email, Password).Error);
        Assert.Equal("pending", (string?)player.Post("CheckUserVerify.jsp", ("email", Email)).Json["status"]);

        Assert.Equal("", Confirm(player, server.PinFor(Email)));
        Assert.Equal("success", (string?)player.Post("CheckUserVerify.jsp", ("email", Email)).Json["status"]);
        // The address matches whatever its case, and the account keeps the guest's player id, so
        // progress made as a guest stays reachable.
        Assert.Equal(guest, (string?)server.Client().SignIn(Email.ToUpperInvariant(), Password).Json["Profile"]!["PlayerId"]);
        Assert.NotEqual("", server.Client().SignIn(Email, "Lantern43").Error);
        // The old guest now belongs to an account, so the same device is given a new one.
        Assert.NotEqual(guest, server.Client().AsGuest("tablet").UserId);
        Assert.NotEqual("", player.Post("SignUp.jsp", ("guid", guest), ("email", Email), ("password", Password)).Error);
        // A second sign-up from this client must create another player, not rebind the first.
        Assert.NotEqual(guest, player.AsMember(server, "second@post.example", Password).UserId);
    }

    [Fact]
    public void SigningUpUnderAnothersIdDoesNotTakeTheirPlayer()
    {
        string victim = server.Client().AsGuest().UserId;
        TestClient thief = server.Client();
        thief.Post("SignUp.jsp", ("guid", victim), ("email", Email), ("password", Password));
        Confirm(thief, server.PinFor(Email));
        Assert.Equal("", thief.SignIn(Email, Password).Error);
        // The sign-up itself succeeds; what must not happen is that the new account is tied to the
        // id it named.
        Assert.NotEqual(victim, thief.UserId);
    }

    [Fact]
    public void AResetNeedsAConfirmedPinOfTheSameClientWorksOnceAndEndsOtherSessions()
    {
        TestClient elsewhere = server.Client().AsMember(server, Email, Password);
        // This client did confirm a PIN, but for sign-up, and that must not open a reset.
        Assert.NotEqual("", Reset(elsewhere, "FromSignUp1"));

        TestClient owner = server.Client();
        owner.Post("ForgetPassword.jsp", ("email", Email));
        Assert.NotEqual("", Reset(owner, "TooEarly1"));
        // The PIN is right but comes from a client that did not ask for it. The attempt does not
        // spoil it for the owner, who confirms next.
        Assert.NotEqual("", Confirm(server.Client(), server.PinFor(Email)));
        Assert.Equal("", Confirm(owner, server.PinFor(Email)));
        Assert.NotEqual("", Reset(server.Client(), "Stranger1"));
        // A password refused as weak does not use up the confirmation, since the next reset still
        // succeeds. That success does use it up.
        Assert.NotEqual("", Reset(owner, "weak"));
        Assert.Equal("", Reset(owner, "Compass77"));
        Assert.NotEqual("", Reset(owner, "Second123"));

        Assert.NotEqual("", owner.SignIn(Email, Password).Error);
        Assert.Equal("", owner.SignIn(Email, "Compass77").Error);
        Assert.Equal(401, elsewhere.Post("GetEventRank.jsp", ("guid", elsewhere.UserId)).Status);
    }

    [Fact]
    public void PinsExpireAllowFewTriesAndCannotBeAskedForWithoutEnd()
    {
        TestClient player = server.Client().AsGuest();
        string? SignUp() => player.Post("SignUp.jsp", ("guid", player.UserId), ("email", Email), ("password", Password)).Error;

        SignUp();
        // Eleven minutes is past the life of a PIN.
        server.Advance(TimeSpan.FromMinutes(11));
        Assert.NotEqual("", Confirm(player, server.PinFor(Email)));

        SignUp();
        // Five wrong guesses use the PIN up, so even the right one is refused afterwards.
        Assert.All(Enumerable.Range(0, 5), _ => Assert.NotEqual("", Confirm(player, "wrong")));
        Assert.NotEqual("", Confirm(player, server.PinFor(Email)));

        // The two sign-ups above count as well: with three more that makes five, and the sixth is
        // refused. Two hours later the count no longer stands in the way.
        Assert.Equal(["", "", "", "Too many attempts. Please try later"], Enumerable.Range(0, 4).Select(_ => SignUp()));
        server.Advance(TimeSpan.FromHours(2));
        Assert.Equal("", SignUp());
        Assert.Equal("", Confirm(player, server.PinFor(Email)));
    }

    [Fact]
    public void NoSecretIsStoredInTheClear()
    {
        server.Client().AsGuest("secret-device").AsMember(server, Email, Password);
        // The pattern also takes in files SQLite keeps beside the database, where recent writes
        // may still sit.
        string stored = string.Concat(Directory.GetFiles(server.DataFolder, "server.db*").Select(ReadShared));
        // Finding the address proves that the search can see stored text, without which the two
        // checks below would mean little.
        Assert.Contains(Email, stored);
        Assert.DoesNotContain(Password, stored);
        Assert.DoesNotContain("secret-device", stored);
        Assert.Empty(server.Log);
    }

    [Theory]
    [InlineData("google")]
    [InlineData("facebook")]
    [InlineData("")]
    public void OtherSignInsAreRefusedInAWayThatStopsTheGameRetrying(string provider)
    {
        TestClient.Answer answer = server.Client().Post("Login.jsp", ("using", provider), ("id", "12345"));
        Assert.Equal(200, answer.Status);
        Assert.NotEqual("", answer.Error);
    }

    private static string? Confirm(TestClient client, string pin) =>
        client.Post("ConfirmPinCode.jsp", ("email", Email), ("pinCode", pin)).Error;

    private static string? Reset(TestClient client, string password) =>
        client.Post("ResetPassword.jsp", ("email", Email), ("password", password)).Error;

    private static string ReadShared(string path)
    {
        // The server still has the database open, so the file must be shared for writing too.
        // Latin1 maps each byte to one character, which keeps ASCII text searchable within binary
        // data.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite), Encoding.Latin1);
        return reader.ReadToEnd();
    }
}
