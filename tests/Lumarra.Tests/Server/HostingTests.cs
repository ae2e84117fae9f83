/*
 * Checks what surrounds the game calls: starting and restarting on a data folder, file
 * permissions, the settings file, refusal of bad or foreign requests, and the share of calls one
 * address may hold. The tests share no state. Those about files start GameServer directly on a
 * temporary folder, so that they can prepare or reopen it, and the others use a TestServer of
 * their own.
 */
using System.Net.Http.Headers;
using Lumarra.Server;

namespace Lumarra.Tests;

public sealed class HostingTests
{
    [Fact]
    public void ARestartKeepsTheCertificateAndThePlayersAndATakenPortIsAvoided()
    {
        using var folder = new TempFolder();
        string fingerprint, player;
        // The first server must be gone before the second opens the same folder, so the using
        // block ends here and not with the method.
        using (GameServer first = GameServer.StartOnLoopback(new ServerOptions(folder.Path)))
        {
            fingerprint = first.Fingerprint;
            player = new TestClient(new ServerAddress(first.Authority, fingerprint)).AsGuest("desk").UserId;
        }

        using var other = new TestServer();
        // The other server keeps running and so holds this port, which the second server is then
        // asked to take.
        int taken = new Uri($"https://{other.Address.Authority}").Port;
        using GameServer second = GameServer.StartOnLoopback(new ServerOptions(folder.Path), taken);
        // The client is given the fingerprint from the first run and the address of the second, so
        // it gets through only if the certificate was kept. The same device name must lead to the
        // same player.
        Assert.Equal(player, new TestClient(new ServerAddress(second.Authority, fingerprint)).AsGuest("desk").UserId);
    }

    [Fact]
    public void TheDatabaseIsReadableByTheServersOwnUserAloneAlsoInAFolderThatTheOperatorMade()
    {
        using var folder = new TempFolder();
        string database = folder.File("server.db");
        File.WriteAllBytes(database, []);
        // The bits are octal 644: the owner may read and write, everyone else may read. The server
        // has to narrow this on a file that it did not create. Setting a Unix mode throws on
        // Windows.
        File.SetUnixFileMode(database, (UnixFileMode)0b110_100_100);
        using (GameServer server = GameServer.StartOnLoopback(new ServerOptions(folder.Path)))
        {
            // Making an account writes to the database, so files that SQLite keeps beside it can
            // exist when the folder is listed. The pattern covers them too, as they hold the same
            // data.
            new TestClient(new ServerAddress(server.Authority, server.Fingerprint)).AsGuest().Dispose();
            Assert.All(Directory.GetFiles(folder.Path, "server.db*"), file =>
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file)));
        }

        // The second case has no file beforehand, so the server creates the database with the
        // narrow mode itself.
        using var fresh = new TempFolder();
        using GameServer other = GameServer.StartOnLoopback(new ServerOptions(fresh.Path));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(fresh.File("server.db")));
    }

    [Fact]
    public void SettingsKeepTheDefaultsTheyLeaveOutAndNameAMistake()
    {
        using var folder = new TempFolder();
        string file = folder.File(ServerSettings.FileName);
        File.WriteAllText(file, """{ "Variables": { "HelpUrl": "https://help.example" } }""");
        ServerSettings settings = ServerSettings.LoadOrCreate(file);
        // HelpUrl comes from the file, while ShowLeaderboard, which the file does not mention,
        // keeps its default.
        Assert.Equal(("https://help.example", "true"), (settings.Variables["HelpUrl"], settings.Variables["ShowLeaderboard"]));

        // The misspelt key stands on the second line. Loading must fail and say where, instead of
        // ignoring the key.
        File.WriteAllText(file, "{\n\"Evnets\": [] }");
        Assert.Contains("line 2", Assert.Throws<InvalidDataException>(() => ServerSettings.LoadOrCreate(file)).Message);
    }

    [Theory]
    [InlineData("UploadGameData.jsp")]
    [InlineData("Leaderboard.jsp")]
    [InlineData("GetEventRank.jsp")]
    [InlineData("CheckEventWinner.jsp")]
    [InlineData("SubmitRewardEmail.jsp")]
    [InlineData("SendInquiry.jsp")]
    [InlineData("HappinessVote.jsp")]
    [InlineData("LinkSocialUser.jsp")]
    public void NobodyActsUnderAnotherPlayersId(string endpoint)
    {
        using var server = new TestServer();
        string victim = server.Client().AsGuest().UserId;
        // The id goes out both as guid and as user, so the same call suits endpoints that read
        // either field. It is refused without a session, and then with the session of another
        // player.
        Assert.Equal(401, server.Client().Post(endpoint, ("guid", victim), ("user", victim)).Status);
        Assert.Equal(401, server.Client().AsGuest().Post(endpoint, ("guid", victim), ("user", victim)).Status);
    }

    [Fact]
    public void MalformedRequestsGetA4xxAndWriteNothing()
    {
        using var server = new TestServer();
        TestClient client = server.Client();
        string fresh = Guid.NewGuid().ToString();
        // Sends a body and content type as they are, past the form encoding of Post.
        // ExpectContinue makes the client wait for the server's word before sending the body, so a
        // refusal of a large one can arrive as an answer and not as a broken connection.
        int Raw(string body, string type) => client.Send(new HttpRequestMessage(HttpMethod.Post, "SendInquiry.jsp")
        {
            Content = new StringContent(body, MediaTypeHeaderValue.Parse(type)),
            Headers = { ExpectContinue = true },
        }).Status;

        Assert.Equal(400, client.Post("SendInquiry.jsp", ("guid", "../x"), ("text", "hello")).Status);
        Assert.Equal(400, client.Post("SendInquiry.jsp", ("guid", fresh)).Status);
        Assert.Equal(400, client.Post("HappinessVote.jsp", ("guid", fresh), ("overallAppVote", "9")).Status);
        Assert.Equal(400, Raw("{}", "application/json"));
        Assert.Equal(400, Raw("--x\r\ncut off", "multipart/form-data; boundary=x"));
        Assert.Equal(413, Raw($"guid={fresh}&text={new string('a', 100_000)}", "application/x-www-form-urlencoded"));
        // Several refused calls carried a well-formed new id, and none of them may have created
        // its player.
        Assert.Equal(0, server.Database.InTransaction(db => db.Value<int>($"SELECT count(*) FROM users")));

        const string hostile = "'); DROP TABLE users; --";
        Assert.Equal(200, client.Post("SendInquiry.jsp", ("guid", fresh), ("text", hostile)).Status);
        // The text comes back character for character, so it was stored as a value and never run
        // as SQL.
        Assert.Equal(hostile, server.Database.InTransaction(db => db.Value<string>($"SELECT text FROM inquiries")));
        Assert.Empty(server.Log);
    }

    [Fact]
    public async Task OneAddressHasOnlyAFewCallsInHandAndOtherAddressesAreNotHeldUpByIt()
    {
        // The calls that the players behind one address may have in hand at once.
        const int InHand = 4;

        // A relay that takes each connection and says nothing, so that every call that mails stays in hand.
        using var relay = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        relay.Start();
        var settings = new ServerSettings
        {
            Mail = { SmtpHost = "127.0.0.1", SmtpPort = ((System.Net.IPEndPoint)relay.LocalEndpoint).Port, SmtpTls = false },
        };
        using var server = new TestServer(settings);
        // The players are distinct but share an address, so what fills up is the address's share
        // and not one player's.
        List<TestClient> players = [.. Enumerable.Range(0, InHand).Select(_ => server.ClientAt("127.0.1.1").AsGuest())];
        Task<string?>[] signUps = [.. players.Select((player, i) => Task.Run(() =>
            player.Post("SignUp.jsp", ("guid", player.UserId), ("email", $"new{i}@post.example"), ("password", "Lantern42")).Error))];
        List<System.Net.Sockets.TcpClient> mailing = [];
        for (int i = 0; i < InHand; i++)
        {
            Task<System.Net.Sockets.TcpClient> accepted = relay.AcceptTcpClientAsync();
            Task answered = Task.WhenAny(signUps);
            // A connection at the relay shows that a sign-up has reached its mailing step and is
            // in hand. If a sign-up is answered first, it did not stay in hand, and the test fails
            // here instead of waiting for a connection that may not come.
            Assert.Same(accepted, await Task.WhenAny(accepted, answered));
            mailing.Add(await accepted);
        }

        using TestClient neighbour = server.ClientAt("127.0.1.1"), elsewhere = server.ClientAt("127.0.1.2");
        // This is the fifth call from the same address. It needs no mail, so only the four in hand
        // can keep it waiting.
        Task<int> waiting = Task.Run(() => neighbour.Post("GetConfig.jsp").Status);
        for (int i = 0; i < 5; i++)
        {
            Assert.Equal(200, elsewhere.Post("GetConfig.jsp").Status);
        }

        Assert.False(waiting.IsCompleted, $"a call beyond the {InHand} in hand of its address was answered before any of them ended");
        // Closing the relay's connections fails the mailing, which ends the four sign-ups and
        // makes room for the waiting call.
        mailing.ForEach(connection => connection.Dispose());
        Assert.Equal(200, await waiting);
        // Every sign-up reports an error, since its mail was never taken.
        Assert.All(await Task.WhenAll(signUps), error => Assert.NotEqual("", error));
        players.ForEach(player => player.Dispose());
    }
}
