/*
 * Runs the game's web requests and sockets against scripted servers in the same process, whose
 * handlers decide each answer. Most handlers echo the cookies they received, so a reply's text
 * shows what the game sent, while the cookie set by that reply shows only in the next request.
 * Fetch drives the game until a request is done, and failures are read from the request's Error.
 * Web holds the server address and the patience as static state, so the order in which a test sets
 * them matters.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using Microsoft.AspNetCore.Http;

namespace Lumarra.Tests;

public sealed class WebTests
{
    [Fact]
    public void FormsAreUrlEncodedInOrderUntilTheyHoldAFile()
    {
        // The empty value is left out altogether, a space becomes + and é becomes its two UTF-8
        // bytes, C3 and A9.
        WebForm form = new WebForm().Add("b", "x y&é").AddIfAny("gone", "").Add("a", -7);
        Assert.Equal("b=x+y%26%C3%A9&a=-7", Read(form.Encode()));

        // Only a bare name and the bytes are given: the two bytes go out as log.dat, the eight as
        // shot.png with an image type. In the pattern, (?s) lets the dots run across the line
        // breaks between the parts.
        string parts = Read(form.AddFile("log", [1, 2]).AddFile("shot", [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]).Encode());
        Assert.Matches(@"(?s)application/octet-stream.*filename=log\.dat.*image/png.*filename=shot\.png", parts);
    }

    [Fact]
    public void OnlyThePinnedCertificateIsAcceptedAndOnlyTheGamesServerGetsItsCookies() => Sandbox.Engine(game =>
    {
        // Use is called on this server alone, so the other one presents a certificate that the
        // game does not expect.
        using var own = new ScriptedServer(EchoCookies).Use();
        using var other = new ScriptedServer(EchoCookies);
        Assert.Equal("", Fetch(game, own.Url("first")).Text);
        Assert.Equal("session=first", Fetch(game, own.Url("second")).Text);
        Assert.Contains("certificate", Fetch(game, other.Url("x")).Error);

        // The right address with the wrong fingerprint must still be refused.
        Web.Server = other.Address with { Fingerprint = own.Address.Fingerprint };
        Assert.Contains("certificate", Fetch(game, other.Url("x")).Error);
        Web.Server = other.Address;
        // Now the other server is accepted, and its empty echo shows that the first server's
        // session was not sent to it.
        Assert.Equal("", Fetch(game, other.Url("x")).Text);
        Web.Server = own.Address;
        // The session from the second request is still there: the other server's cookie,
        // session=x, has not replaced it.
        Assert.Equal("session=second", Fetch(game, own.Url("third")).Text);
    });

    [Fact]
    public void OnlyTheSessionCookieIsKeptHoweverManyAServerSetsAndAcrossRestarts() => Sandbox.Engine(game =>
    {
        using var server = new ScriptedServer(http =>
        {
            // The path is part of each name, so every request would add 200 new cookies to a jar
            // that kept them.
            for (int i = 0; i < 200; i++)
            {
                http.Response.Cookies.Append($"junk{i}-{http.Request.Path.Value![1..]}", new string('j', 100));
            }

            // A cookie over 4 KB comes first, where it would win over the short one if it were kept at all.
            http.Response.Cookies.Append("session", new string('s', 4096 + 1 - "session=".Length));
            http.Response.Cookies.Append("session", http.Request.Path.Value![1..]);
            return http.Response.WriteAsync(http.Request.Headers.Cookie.ToString());
        }).Use();

        // As a jar stored by a game that kept every name would hold them.
        string jar = $"cookies {server.Address.Fingerprint!.Replace(":", "").ToUpperInvariant()}";
        // Stored before the first request, so that the game starts from this jar as it would after
        // a restart.
        KeyStore.Set(jar, string.Join("; ", Enumerable.Range(0, 200).Select(i => $"old{i}=x")) + "; session=old", WithoutKeyStore.OwnerOnlyFile);
        Assert.Equal("session=old", Fetch(game, server.Url("first")).Text);
        Assert.Equal("session=first", Fetch(game, server.Url("second")).Text);
        // The stored jar is now exactly one cookie: the 200 old names are gone from it too.
        Assert.Equal("session=second", KeyStore.Get(jar));
    });

    [Fact]
    public void AServerStillStartingIsWaitedForByWhateverFirstAsksAndOneThatFailsLeavesTheGameWithout() => Sandbox.Engine(game =>
    {
        using var server = new ScriptedServer(EchoCookies);
        // The delay makes sure that the checks and the first request below come while the server
        // is still starting.
        Web.AwaitServer(Task.Run(() =>
        {
            Thread.Sleep(300);
            Web.Server = server.Address;
        }));
        Assert.True(Web.IsServerStarting);
        Assert.Equal("", Fetch(game, server.Url("first")).Text);
        Assert.False(Web.IsServerStarting);
        Assert.Equal("session=first", Fetch(game, server.Url("second")).Text);
        Assert.Equal(server.Address, Web.Server);

        Web.AwaitServer(Task.Run(() => throw new IOException("the port is taken")));
        // Reading the property is what waits here; the failed start gives null instead of
        // throwing, and its message goes to the log.
        Assert.Null(Web.Server);
        Assert.Contains(game.Logged(LogLevel.Error), line => line.Contains("the port is taken"));
    });

    [Fact]
    public void EveryFailureEndsTheRequestWithAnError() => Sandbox.Engine(game =>
    {
        using var server = new ScriptedServer(ScriptedServer.Always(500, "{}")).Use();
        WebRequest broken = Fetch(game, server.Url("x"));
        // An error status still leaves the status and the body readable.
        Assert.Equal((true, 500, "{}"), (broken.Failed, broken.Status, broken.Text));
        Assert.Equal("Malformed address", Fetch(game, "file:///etc/hostname").Error);
        Assert.Equal("Cannot connect to the server", Fetch(game, "https://127.0.0.1:1/").Error);

        // The same server changes its answer, so address and certificate stay valid and only the
        // silence is tested.
        server.Answer = ScriptedServer.Never;
        // Shortened only now, so that the earlier requests are not cut off by it.
        Web.Patience = TimeSpan.FromMilliseconds(100);
        Assert.Equal("The server took too long to answer", Fetch(game, server.Url("x")).Error);
    });

    [Fact]
    public void ASocketCarriesTheSessionKeepsItsOrderAndCloses() => Sandbox.Engine(game =>
    {
        using var server = new ScriptedServer(EchoCookies).Use();
        Fetch(game, server.Url("mine"));
        server.Answer = EchoFrames;
        using var heard = new BlockingCollection<string>();
        // Waits for the next event in the order raised. After 30 seconds it returns a word that
        // matches no expectation, so a lost event fails the test instead of hanging it.
        string Next() => heard.TryTake(out string? text, TimeSpan.FromSeconds(30)) ? text : "nothing";
        var socket = new WebSocketClient($"wss://{server.Address.Authority}/im");
        socket.Opened += () => heard.Add("opened");
        socket.Received += (_, text) => heard.Add(text);
        // A failure message joins the same queue and so shows up in the assertion in place of the
        // expected text.
        socket.Failed += heard.Add;
        socket.Closed += () => heard.Add("closed");

        socket.Connect();
        Assert.Equal(("opened", "session=mine"), (Next(), Next()));
        // The first text is 40,000 bytes in UTF-8. The server returns it in pieces of at most
        // 1001, an odd number, so an é can be split between two pieces and must be joined before
        // decoding.
        string[] texts = [new string('é', 20_000), "two", "three"];
        Array.ForEach(texts, text => socket.Send(text));
        Assert.Equal(texts, texts.Select(_ => Next()).ToArray());
        Assert.True(socket.IsAlive);

        socket.Close();
        // The tuple is evaluated from left to right, so the state is read after the closed event
        // has arrived.
        Assert.Equal(("closed", SocketState.Closed), (Next(), socket.State));
        // Sending on a closed socket does not throw; the callback reports false.
        socket.Send("late", sent => heard.Add($"sent {sent}"));
        Assert.Equal("sent False", Next());
    });

    [Fact]
    public void AReplyBeyondWhatTheCallTakesFailsUnreadAndALongOneIsLoggedCut() => Sandbox.Engine(game =>
    {
        using var server = new ScriptedServer(async http =>
        {
            int megabytes = int.Parse(Path.GetFileName(http.Request.Path.Value!));
            if (http.Request.Query.ContainsKey("sized"))
            {
                // A reply that states its length is refused on its headers: a game that read on would wait here for the rest.
                http.Response.ContentLength = megabytes << 20;
                await http.Response.Body.WriteAsync(new byte[1 << 20]);
                // Holds the reply open until the game hangs up; the empty continuation keeps that
                // cancellation from surfacing as an error of the handler.
                await Task.Delay(Timeout.Infinite, http.RequestAborted).ContinueWith(_ => { });
                return;
            }

            byte[] piece = new byte[1 << 20];
            Array.Fill(piece, (byte)'"');
            // No length is stated here, so the game can find the excess only by counting what
            // arrives.
            for (int i = 0; i < megabytes; i++)
            {
                await http.Response.Body.WriteAsync(piece);
            }
        }).Use();
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        long before = process.WorkingSet64;

        Web.Patience = TimeSpan.FromSeconds(20);
        // Both cases must end in the same error with no bytes kept, whether the size was announced
        // or not.
        foreach (string name in (string[])["120?sized", "120"])
        {
            using WebRequest request = RequestManager.Call(name, new WebForm().Add("guid", "x"));
            request.Send();
            game.Until(() => request.IsDone);
            Assert.Equal(($"The reply is larger than {Web.MostReplyBytes} bytes", 0), (request.Error, request.Bytes.Length));
        }

        using WebRequest large = RequestManager.Call("3", new WebForm());
        large.Send();
        game.Until(() => large.IsDone);
        Assert.Equal(3 << 20, large.Bytes.Length);
        // Called for what it logs about the 3 MB reply; the longest logged line is checked below.
        ServerReply.ErrorOf(large, "Login", out _);

        // Process caches its figures, so without a refresh the peak would be out of date.
        process.Refresh();
        // Holding one whole reply of 120 MB would break this bound of 100 MB.
        Assert.InRange(process.PeakWorkingSet64 - before, 0, 100L << 20);
        Assert.InRange(game.Logged(LogLevel.Info).Max(line => line.Length), 0, Log.LongestMessage + 100);
    });

    private static string Read(HttpContent content) => new StreamReader(content.ReadAsStream()).ReadToEnd();

    /// <summary>
    /// Returns failed requests as well, so the caller must check Error. Get needs no Send, unlike
    /// RequestManager.Call.
    /// </summary>
    private static WebRequest Fetch(Journey game, string url)
    {
        WebRequest request = RequestManager.Get(url);
        game.Until(() => request.IsDone);
        return request;
    }

    /// <summary>
    /// Answers with the cookies that came in and sets the session to the path without its slash:
    /// /first gives session=first.
    /// </summary>
    private static Task EchoCookies(HttpContext http)
    {
        http.Response.Cookies.Append("session", http.Request.Path.Value![1..]);
        return http.Response.WriteAsync(http.Request.Headers.Cookie.ToString());
    }

    /// <summary>
    /// Sends the handshake's cookies as the first message, then returns each piece with its own
    /// end-of-message flag, so long texts stay fragmented. Anything but text, such as the client's
    /// close, ends the loop and is answered with a close.
    /// </summary>
    private static async Task EchoFrames(HttpContext http)
    {
        using WebSocket peer = await http.WebSockets.AcceptWebSocketAsync();
        byte[] cookies = System.Text.Encoding.UTF8.GetBytes(http.Request.Headers.Cookie.ToString());
        await peer.SendAsync(cookies, WebSocketMessageType.Text, true, default);
        var buffer = new byte[1001];
        while (await peer.ReceiveAsync(buffer, default) is { MessageType: WebSocketMessageType.Text } piece)
        {
            await peer.SendAsync(buffer.AsMemory(0, piece.Count), WebSocketMessageType.Text, piece.EndOfMessage, default);
        }

        await peer.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, default);
    }
}
