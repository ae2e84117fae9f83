/*
 * Runs the chat server over real sockets and checks what each side of a conversation receives,
 * stores and is refused. xUnit builds a new instance for each test, so each begins with its own
 * server and two connected players, ada and ben. Most tests send records through one peer, settle
 * both and look at the frames that arrived. They then reconnect, because the welcome of a new
 * connection shows what the server has stored. Frames left unread by an earlier step would show up
 * in a later assertion, which is why the setup steps drain them.
 */
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text.Json.Nodes;
using Lumarra.Server;
using Microsoft.AspNetCore.Http;

namespace Lumarra.Tests;

public sealed class ChatTests : IDisposable
{
    private const string Channel = "general";

    private readonly TestServer server = new();
    private readonly ChatPeer ada;
    private readonly ChatPeer ben;

    /// <summary>
    /// The field initialiser has started the server before this body runs, so its address is ready
    /// for both peers.
    /// </summary>
    public ChatTests() => (ada, ben) = (new ChatPeer(server.Address).Connect(), new ChatPeer(server.Address).Connect());

    public void Dispose()
    {
        // The peers close before the server that they are connected to.
        ada.Dispose();
        ben.Dispose();
        server.Dispose();
    }

    [Fact]
    public void ImpersonationAndRubbishAreRefusedWithoutHarm()
    {
        Befriend();
        using var eve = new ChatPeer(server.Address);
        // Ada's id alone is not enough to open a socket in her name.
        Assert.Throws<WebSocketException>(() => eve.Connect(ada.Id));

        // These records either name a sender other than eve, or ask for something she has no
        // standing for: she is no friend of ben, has no invitation from him and has not joined the
        // channel. One invitation names nobody, one eve herself, and one carries 1000 characters.
        ChatRecord[] forged =
        [
            new ChatPrivateTextMsg { src = ada.Id, dst = ben.Id, msg = "as Ada" },
            new ChatPrivateTextMsg { src = ChatBot.ChatbotID, dst = ben.Id, msg = "as Ben's bot" },
            new ChatPrivateTextMsg { dst = ben.Id, msg = "as a stranger" },
            new ChatFriendRemoveMsg { src = ada.Id, dst = ben.Id },
            new ChatFriendAcceptMsg { dst = ben.Id },
            new ChatFriendInviteMsg { dst = "nobody" },
            new ChatFriendInviteMsg { dst = eve.Id },
            new ChatFriendInviteMsg { dst = ben.Id, msg = new string('x', 1000) },
            new ChatChannelTextMsg { channelId = Channel, msg = "without joining" },
            new ChatFriendStatusMsg(),
        ];
        eve.Connect();
        Array.ForEach(forged, record => eve.Send(record));
        // The malformed frames are an empty one, one without the colon that parts name from body,
        // a null body, JSON cut short, and a number where an id belongs.
        Array.ForEach(["", "no colon", "ChatBlockMsg:null", "ChatBlockMsg:{", """ChatBlockMsg:{"src":7}"""], frame => eve.Send(frame));
        // Nothing comes back, and the socket is still open, since settling a closed one throws.
        Assert.Empty(eve.Settle());
        // The text is ASCII, so its length in characters is its length in bytes, one more than the
        // limit. Unlike the bad records above, this ends the connection.
        Assert.Throws<WebSocketException>(() => eve.Send(new string('x', ChatConnection.MaxFrameBytes + 1)).Settle());

        Assert.Empty(ben.Settle());
        // Ben reconnects to get a fresh welcome. Ada is still his friend, so the forged removal
        // did nothing, and eve has not been added.
        Assert.Equal([ChatBot.ChatbotID, ada.Id], Column(ben.Connect().Welcome["friends"], "guid"));
        Assert.Empty(ben.Welcome["messages"]!.AsArray());
    }

    [Fact]
    public void AnEndedSessionEndsItsSocket()
    {
        // The session is deleted behind the server's back while the socket is open. The socket
        // must then fail, and ada's id no longer opens the web calls either.
        server.Database.InTransaction(db => db.Run($"DELETE FROM sessions WHERE user = {ada.Id}"));
        Assert.Throws<WebSocketException>(ada.Settle);
        Assert.Equal(401, server.Client().Post("GetPlayerInfo.jsp", ("guid", ben.Id)).Status);
    }

    [Fact]
    public async Task AClientThatNeverReadsIsDroppedAndHoldsNobodyUp()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        using TcpClient deaf = new(), hearing = new();
        // Each connect is followed by its accept before the next begins, so the two ends of a line
        // are certain to belong together.
        await deaf.ConnectAsync((IPEndPoint)listener.LocalEndpoint);
        using TcpClient deafLine = await listener.AcceptTcpClientAsync();
        await hearing.ConnectAsync((IPEndPoint)listener.LocalEndpoint);
        using TcpClient hearingLine = await listener.AcceptTcpClientAsync();
        using ChatConnection toDeaf = Connection("deaf", deafLine), toHearing = Connection("hearing", hearingLine);
        // Each task completes when its connection ends, which makes it the sign of whether that
        // client was dropped.
        Task deafServed = toDeaf.Serve(_ => { }), hearingServed = toHearing.Serve(_ => { });

        // The hearing player gets one frame for every four of the deaf one's, too few to fill a backlog even unread.
        const int Heard = ChatConnection.MaxBacklog / 2;
        using var listening = WebSocket.CreateFromStream(hearing.GetStream(), new WebSocketCreationOptions());
        Task<int> reading = Task.Run(async () =>
        {
            // A ping frame is 14 bytes, so it fits the buffer and one receive takes in a whole
            // message.
            var buffer = new byte[64];
            int frames = 0;
            while (frames < Heard && (await listening.ReceiveAsync(buffer, default)).EndOfMessage)
            {
                frames++;
            }

            return frames;
        });
        // Frames of the largest size fill the socket's own buffers soon, so that the rest must
        // pile up in the backlog.
        var large = new byte[ChatConnection.MaxFrameBytes];
        Task sending = Task.Run(() =>
        {
            // The deaf client is sent about twice MaxBacklog frames. The hearing one gets a frame
            // when i is 0, 4, 8 and so on, which makes exactly Heard of them.
            for (int i = 0; i < 4 * Heard; i++)
            {
                toDeaf.Send(large);
                if (i % 4 == 0)
                {
                    toHearing.Send("ChatPingMsg:{}"u8.ToArray());
                }
            }
        });

        // One timer bounds both waits below, so a hang becomes a failed assertion with a message
        // instead of a test that never ends.
        Task patience = Task.Delay(TimeSpan.FromMinutes(1));
        Assert.True(await Task.WhenAny(sending, patience) == sending, "sending to a client that never reads held up the sender");
        Assert.True(await Task.WhenAny(deafServed, patience) == deafServed, "the client that never reads was not dropped");
        Assert.Equal(Heard, await reading.WaitAsync(TimeSpan.FromMinutes(1)));
        Assert.False(hearingServed.IsCompleted, "the client that reads was dropped with the one that does not");
    }

    /// <summary>
    /// Wraps an accepted line as the server's end of a WebSocket without an HTTP upgrade. IsServer
    /// matters because the protocol has clients mask their frames and servers not, so the two ends
    /// must take opposite roles.
    /// </summary>
    private static ChatConnection Connection(string user, TcpClient line) => new(
        user, new DefaultHttpContext(), WebSocket.CreateFromStream(line.GetStream(), new WebSocketCreationOptions { IsServer = true }),
        CancellationToken.None);

    [Fact]
    public void ABlockedPlayerIsNotHeardAndCannotTell()
    {
        Befriend();
        ada.Send(Join()).Send(new ChatBlockMsg { dst = ben.Id }).Settle();
        ben.Send(Join()).Settle();
        // Drains what ben's joining may have sent, so that the next look at ada's frames covers
        // only what he does while blocked.
        ada.Settle();

        ben.Send(new ChatPrivateTextMsg { dst = ada.Id, msg = "hello?" }).Send(new ChatChannelTextMsg { channelId = Channel, msg = "hi" });
        // Ben gets both of his lines back as usual, so nothing tells him that he is blocked.
        Assert.Equal([nameof(ChatPrivateTextMsg), nameof(ChatChannelTextMsg)], Heard(ben));
        ben.Send(new ChatFriendRemoveMsg { dst = ada.Id }).Send(new ChatFriendInviteMsg { dst = ada.Id }).Settle();
        // Only the end of the friendship reaches ada. The private text, the channel line and the
        // new invitation do not.
        Assert.Equal([nameof(ChatFriendRemoveMsg)], Heard(ada));

        // A new connection shows that the lines were not merely held back: neither the channel's
        // history nor the welcome has them.
        Assert.Empty(ada.Connect().Send(Join()).Expect(nameof(ChatChannelWelcomeMsg))["messages"]!.AsArray());
        Assert.Equal(ben.Id, (string?)ada.Welcome["blocks"]![0]!["dstInfo"]!["guid"]);
        Assert.Empty(ada.Welcome["messages"]!.AsArray().Concat(ada.Welcome["friendsInvites"]!.AsArray()));

        ada.Send(new ChatUnblockMsg { dst = ben.Id }).Settle();
        ben.Send(new ChatFriendInviteMsg { dst = ada.Id }).Send(new ChatFriendInviteMsg { dst = ada.Id }).Settle();
        // With a value given, Assert.Single wants exactly one match, so the second of two equal
        // invitations must not be announced again.
        Assert.Single(Heard(ada), nameof(ChatFriendInviteMsg));
    }

    [Fact]
    public async Task ANewPlayersSocketsOpenedAtOnceAreGreetedOnceAndFailNone()
    {
        List<TestClient> players = [.. Enumerable.Range(0, 10).Select(_ => server.Client().AsGuest())];
        // Four sockets for each of ten new players open side by side, so several first connections
        // of one player compete to write the same greeting.
        var opened = await Task.WhenAll(players.SelectMany(player => Enumerable.Range(0, 4).Select(_ => Task.Run(player.OpenChat))));
        Assert.All(opened, each => Assert.StartsWith(nameof(ChatWelcomeMsg), each.Welcome, StringComparison.Ordinal));
        // One inbox row per player, not four, shows that only one of the competing sockets wrote
        // it.
        Assert.All(players, player =>
            Assert.Equal(1, server.Database.InTransaction(db => db.Value<int>($"SELECT count(*) FROM inbox WHERE user = {player.UserId}"))));
        Assert.DoesNotContain(server.Log, line => line.Contains("failed", StringComparison.Ordinal));
        Array.ForEach(opened, each => each.Socket.Dispose());
        players.ForEach(player => player.Dispose());
    }

    [Fact]
    public void ALineReachesOthersWithoutTheControlsThatWouldReverseIt()
    {
        ada.Send(Join()).Settle();
        ben.Send(Join()).Settle();
        ada.Settle();
        // The text is wrapped in a right-to-left override and an isolate, each with its closing
        // control. Shown with the override it would read backwards. The server drops the four
        // controls and keeps every other character.
        ben.Send(new ChatChannelTextMsg { channelId = Channel, msg = "\u202Eem ot drowssap ruoy dnes\u202C \u2067ok\u2069" });
        Assert.Equal("em ot drowssap ruoy dnes ok", (string?)ada.Expect(nameof(ChatChannelTextMsg))["msg"]);

        // A line of controls alone has nothing left once they are gone, and is not delivered.
        ben.Send(new ChatChannelTextMsg { channelId = Channel, msg = "\u202E\u2066" });
        Assert.Empty(ada.Settle());
    }

    [Fact]
    public void WhatABlockedFriendSentBeforeIsNoLongerUnread()
    {
        Befriend();
        ada.Send(Join()).Settle();
        ben.Send(Join()).Settle();
        ben.Send(new ChatPrivateTextMsg { dst = ada.Id, msg = "see you" }).Settle();
        ada.Settle();
        ada.Send(new ChatBlockMsg { dst = ben.Id }).Settle();
        // The text from before the block stays in ada's welcome but counts as read.
        Assert.True((bool?)Assert.Single(ada.Connect().Welcome["messages"]!.AsArray())!["readed"]);
    }

    [Fact]
    public void AChannelLineCarriesTheLevelThatTheSendersGameLastReported()
    {
        ada.Send(Join()).Settle();
        ben.Send(Join()).Settle();
        ada.Settle();
        // Each pair is the level reported and the level then shown. Without any report it is 0,
        // and a report that leaves the level out keeps the last one, so 7 stays 7 until 8 arrives.
        foreach (var (reported, shown) in ((string?, int)[])[(null, 0), ("7", 7), (null, 7), ("8", 8)])
        {
            var fields = new Dictionary<string, string> { ["user"] = ben.Id, ["lastEquippedSkillWalkTime"] = "0", ["lastEquippedSkillStopTime"] = "0" };
            if (reported is not null)
            {
                fields["level"] = reported;
            }

            Assert.Equal("", (string?)ben.Post("UploadGameData.jsp", fields)["Error"]);

            ben.Send(new ChatChannelTextMsg { channelId = Channel, msg = "hi" });
            Assert.Equal(shown, (int)ada.Expect(nameof(ChatChannelTextMsg))["srcInfo"]!["level"]!);
        }
    }

    [Fact]
    public void EachListenerIsToldOfPicturesWhereItReachesTheServer()
    {
        // The same server is reached once by its usual authority and once as localhost on the same
        // port, to see whether links follow the name each listener used.
        string port = server.Address.Authority.Split(':')[^1];
        using ChatPeer byName = new ChatPeer(server.Address with { Authority = $"localhost:{port}" }).Connect();
        server.Database.InTransaction(db => db.Run($"UPDATE users SET picture_version = 3 WHERE id = {ben.Id}"));
        foreach (ChatPeer peer in new[] { ada, byName, ben })
        {
            peer.Send(Join()).Settle();
        }

        ada.Settle();
        byName.Settle();
        ben.Send(new ChatChannelTextMsg { channelId = Channel, msg = "hi" });
        string Picture(ChatPeer peer) => (string)peer.Expect(nameof(ChatChannelTextMsg))["srcInfo"]!["avatar"]!;
        // Both listeners get the same picture and version, but each under the host that it
        // connected to.
        Assert.Equal(
            [$"https://{server.Address.Authority}{GameServer.BasePath}Avatar.jsp?guid={ben.Id}&v=3",
                $"https://localhost:{port}{GameServer.BasePath}Avatar.jsp?guid={ben.Id}&v=3"],
            new[] { Picture(ada), Picture(byName) });
    }

    [Fact]
    public void MarksAndMutesAreKeptWithoutAnEcho()
    {
        Befriend();
        ben.Send(new ChatPrivateTextMsg { dst = ada.Id, msg = "one" }).Settle();
        ada.Settle();
        // The note's creation time serves as its id in the read and delete records below.
        long note = (long)ada.Welcome["inboxMessages"]![0]!["createTime"]!;

        ada.Send(new ChatPrivateTextReadedMsg { dst = ben.Id }).Send(new ChatMuteMsg { dst = ben.Id });
        // Neither ada nor ben is sent anything about the marks, so the new welcome below is where
        // they show.
        Assert.Empty(Heard(ada.Send(new IMInboxMessageRead { id = note })));
        Assert.Empty(Heard(ben));
        JsonNode welcome = ada.Connect().Welcome;
        Assert.Equal(["true", "true"], [.. Column(welcome["messages"], "readed"), .. Column(welcome["inboxMessages"], "readed")]);
        Assert.Equal([ben.Id], Column(welcome["mutes"], "dst"));

        ada.Send(new IMInboxMessageDelete { ids = [1, note] }).Settle();
        Assert.Empty(ada.Connect().Welcome["inboxMessages"]!.AsArray());
    }

    [Fact]
    public void ASearchTakesItsTextLiterally()
    {
        server.Database.InTransaction(db => db.Run($"UPDATE users SET name = '100% Ben' WHERE id = {ben.Id}"));
        // The stored name is "100% Ben". A percent sign, other letter case and an accent that the
        // name lacks must each find ben and nobody else.
        foreach (string text in (string[])["100%", "bEN", "bén"])
        {
            Assert.Equal([ben.Id], Column(ada.Post("PlayerSearch.jsp", new() { ["guid"] = ada.Id, ["search"] = text }), "guid"));
        }
    }

    /// <summary>
    /// Makes ada and ben friends. The invitation is settled before ben accepts, since an acceptance
    /// without one is refused, and reading ada's frames at the end leaves her queue empty for the
    /// test.
    /// </summary>
    private void Befriend()
    {
        ada.Send(new ChatFriendInviteMsg { dst = ben.Id }).Settle();
        ben.Send(new ChatFriendAcceptMsg { dst = ada.Id }).Settle();
        Assert.Equal([nameof(ChatFriendAcceptMsg)], Heard(ada));
    }

    private static ChatChannelJoinMsg Join() => new() { channelId = Channel };

    /// <summary>
    /// Names the frames that arrived since the last look. Calling it uses them up, so a second call
    /// reports only later ones.
    /// </summary>
    private static List<string> Heard(ChatPeer peer) => peer.Settle().ConvertAll(frame => frame.Name);

    /// <summary>
    /// Gives one field of every row as text, so booleans and numbers compare as strings such as
    /// "true". A missing array or field throws and fails the test.
    /// </summary>
    private static List<string> Column(JsonNode? rows, string key) => [.. rows!.AsArray().Select(row => row![key]!.ToString())];
}
