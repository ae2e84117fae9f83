/*
 * Checks the limits on wrong passwords, mailed codes, new accounts and idle sessions. The server's
 * clock stands still and moves only through Advance, so the waits can be checked to the second.
 * Clients from server.Client() share one address, while ClientAt gives another, which is how the
 * tests separate limits per account from limits per address. Limits are mostly read from the
 * server's settings, so the loops follow them when they change.
 */
using Lumarra.Server;

namespace Lumarra.Tests;

/// <summary>An attacker who guesses passwords and makes accounts without end, against the real server over TLS.</summary>
public sealed class GuessingTests : IDisposable
{
    /// <summary>
    /// Each test has its own server, so the same account can be created anew in several of them.
    /// </summary>
    private const string Email = "mira@post.example";
    private const string Password = "Lantern42";

    private readonly TestServer server = new(clockStandsStill: true);

    public void Dispose() => server.Dispose();

    [Fact]
    public void WrongPasswordsForOneAccountCostAGrowingWaitThatEvenTheRightOneMustSitOut()
    {
        server.Client().AsMember(server, Email, Password).Dispose();
        using TestClient attacker = server.Client(), owner = server.Client();
        int free = server.Settings.Limits.FreeLoginFailures;

        // The free failures and one more are answered plainly. The last of them starts the first
        // wait.
        Assert.All(
            Enumerable.Range(0, free + 1), _ => Assert.Equal("Incorrect username or password", attacker.SignIn(Email, "Guess1234").Error));
        var waits = new List<int>();
        // In each round the right password is refused and tells the wait, the clock moves by
        // exactly that much, and one more wrong guess starts the next wait, twice as long.
        for (int i = 0; i < 4; i++)
        {
            TestClient.Answer told = owner.SignIn(Email, Password);
            Assert.Equal(Refusal.TooManyTries, told.Error);
            waits.Add((int)told.Json["Wait"]!);
            server.Advance(TimeSpan.FromSeconds(waits[^1]));
            Assert.Equal("Incorrect username or password", attacker.SignIn(Email, "Guess1234").Error);
        }

        Assert.Equal([1, 2, 4, 8], waits);
        // The fourth guess in the loop followed a wait of 8 seconds, so 16 must pass before the
        // owner gets in.
        server.Advance(TimeSpan.FromSeconds(16));
        Assert.Equal("", owner.SignIn(Email, Password).Error);
        // The sign-in left no wait behind, so this guess is judged as a password and not turned
        // away.
        Assert.Equal("Incorrect username or password", attacker.SignIn(Email, "Guess1234").Error);
    }

    [Fact]
    public void GuessesSentAllAtOnceGainNothingAndTheWaitStopsAtItsLongest()
    {
        server.Client().AsMember(server, Email, Password).Dispose();
        int free = server.Settings.Limits.FreeLoginFailures;
        // Forty guesses run up to sixteen at a time, each from its own client, so that many can be
        // under way before any failure is counted.
        string?[] errors = [.. Enumerable.Range(0, 40).AsParallel().WithDegreeOfParallelism(16).Select(_ =>
        {
            using TestClient guesser = server.Client();
            return guesser.SignIn(Email, "Guess1234").Error;
        })];

        // The count is exact although the guesses overlap. As the clock stands still, no wait runs
        // out in between to let a further one through.
        Assert.Equal(free + 1, errors.Count(error => error == "Incorrect username or password"));
        using TestClient attacker = server.Client();
        for (int i = 0; i < 30; i++)
        {
            server.Advance(TimeSpan.FromHours(0.5));
            attacker.SignIn(Email, "Guess1234");
        }
        // The clock has not moved since the last guess, so the whole of the longest wait is still
        // ahead, and the right password is told so.
        Assert.Equal(server.Settings.Limits.LongestLoginWaitSeconds, (int)attacker.SignIn(Email, Password).Json["Wait"]!);
    }

    [Fact]
    public void AnothersGuessesHoldBackNeitherTheOwnersOwnAddressNorOthersBehindTheGuessersAddress()
    {
        server.Client().AsMember(server, Email, Password).Dispose();
        using TestClient guesser = server.ClientAt("127.0.0.2"), owner = server.Client(), stranger = server.ClientAt("127.0.0.3");
        // Wrong guesses at accounts that do not exist are answered plainly, even at three times
        // the limit per address.
        for (int i = 0; i < 3 * server.Settings.Limits.FreeLoginFailuresPerAddress; i++)
        {
            Assert.Equal("Incorrect username or password", guesser.SignIn($"someone{i}@post.example", "Guess1234").Error);
        }

        // The loop runs to the limit inclusive, one failure more than is free, which is what
        // starts the wait.
        for (int i = 0; i <= server.Settings.Limits.FreeLoginFailures; i++)
        {
            guesser.SignIn(Email, "Guess1234");
        }

        Assert.Equal(Refusal.TooManyTries, guesser.SignIn(Email, "Guess1234").Error);
        // The wait holds for the account at an address that never guessed, even with the right
        // password. Only the address where the account was made gets past it.
        Assert.Equal(Refusal.TooManyTries, stranger.SignIn(Email, Password).Error);
        Assert.Equal("", owner.SignIn(Email, Password).Error);
        using TestClient neighbour = server.ClientAt("127.0.0.2");
        // Another player behind the guesser's address can still make an account and play.
        Assert.Equal("", neighbour.AsGuest().Post("GetEventRank.jsp", ("guid", neighbour.UserId)).Error);
    }

    [Fact]
    public void OneAddressGuessingPasswordsOfManyAccountsWaitsToo()
    {
        using var strict = new TestServer(new ServerSettings { Limits = { FreeLoginFailuresPerAddress = 2 } }, clockStandsStill: true);
        for (int i = 0; i < 4; i++)
        {
            // The accounts are made from the default address, so the guesser's address starts with
            // no history.
            strict.Client().AsMember(strict, $"player{i}@post.example", Password).Dispose();
        }

        using TestClient guesser = strict.ClientAt("127.0.0.2");
        string[] errors = [.. Enumerable.Range(0, 4).Select(i => guesser.SignIn($"player{i}@post.example", "Guess1234").Error ?? "")];
        // Each account is guessed at only once, so only the address can be what is counted. Two
        // failures are free, the third starts the wait, and the fourth guess is refused.
        Assert.Equal(["Incorrect username or password", "Incorrect username or password", "Incorrect username or password",
            Refusal.TooManyTries], errors);
    }

    [Fact]
    public void ResetCodesAndSignUpCodesAreLimitedByWhoAsksForThemToo()
    {
        server.Client().AsMember(server, Email, Password).Dispose();
        using TestClient vandal = server.ClientAt("127.0.0.2"), owner = server.Client();
        // Five requests pass and the sixth is refused. The same email asked for from the owner's
        // address still works, so the vandal's use does not lock the owner out.
        string[] asked = [.. Enumerable.Range(0, 6).Select(_ => vandal.Post("ForgetPassword.jsp", ("email", Email)).Error ?? "")];
        Assert.Equal(["", "", "", "", "", "Too many attempts. Please try later"], asked);
        Assert.Equal("", owner.Post("ForgetPassword.jsp", ("email", Email)).Error);

        using TestClient mailer = server.ClientAt("127.0.0.3").AsGuest();
        int allowed = server.Settings.Limits.PinMailsPerAddressPerHour;
        // Every sign-up uses a new email, which leaves the asking address as what they have in
        // common.
        string[] signUps = [.. Enumerable.Range(0, allowed + 1).Select(i =>
            mailer.Post("SignUp.jsp", ("guid", mailer.UserId), ("email", $"new{i}@post.example"), ("password", Password)).Error ?? "")];
        Assert.Equal([.. Enumerable.Repeat("", allowed), "Too many attempts. Please try later"], signUps);
        server.Advance(TimeSpan.FromHours(1));
        Assert.Equal("", mailer.Post("SignUp.jsp", ("guid", mailer.UserId), ("email", "late@post.example"), ("password", Password)).Error);
    }

    [Fact]
    public void OneAddressMakesOnlySoManyAccountsAnHour()
    {
        int allowed = server.Settings.Limits.NewAccountsPerAddressPerHour;
        for (int i = 0; i < allowed; i++)
        {
            server.Client().AsGuest().Dispose();
        }

        TestClient.Answer refused = server.Client().Post("Login.jsp", ("using", "device"), ("id", "one more"));
        Assert.Equal(Refusal.TooManyTries, refused.Error);
        // The wait is nearly the full hour, as the clock has not moved since the accounts were
        // made.
        Assert.InRange((int)refused.Json["Wait"]!, 3500, 3600);
        // A call with an unknown id would need a new account too. It is refused by status 429,
        // where a login reports the refusal in its answer.
        Assert.Equal(429, server.Client().Post("GetEventRank.jsp", ("guid", Guid.NewGuid().ToString())).Status);

        server.Advance(TimeSpan.FromHours(1));
        Assert.Equal("", server.Client().Post("Login.jsp", ("using", "device"), ("id", "one more")).Error);
    }

    [Fact]
    public void ASessionLastsWhileItIsUsedAndEndsAfterTheSettingsDaysUnused()
    {
        using TestClient player = server.Client().AsGuest(), idle = server.Client().AsGuest("idle device");
        int Rank(TestClient client) => client.Post("GetEventRank.jsp", ("guid", client.UserId)).Status;
        int days = server.Settings.Limits.SessionDays;

        for (int i = 0; i < 3; i++)
        {
            // Each step is 0.6 of the session's life, so the player's use always comes in time.
            // The idle session goes unused for 1.8 lives: with 10 days, 18.
            server.Advance(TimeSpan.FromDays(days * 0.6));
            Assert.Equal(200, Rank(player));
        }
        Assert.Equal(401, Rank(idle));
        // Only the session ended. Signing in again from the same device gives a working one.
        Assert.Equal(200, Rank(idle.AsGuest("idle device")));
    }
}
