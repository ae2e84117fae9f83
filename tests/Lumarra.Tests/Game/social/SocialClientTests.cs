/*
 * Exercises SocialController, the game's chat client, from the text of a frame down to the socket
 * that delivers it. Some cases hand frames straight to Client.Receive, some put them in the
 * controller's private queue by reflection, and others run a scripted server or the game's own
 * server with a second peer. A case that does not go through the menu must add a SocialController
 * to an entity before it touches Client. The cases with a scripted server start offline, then
 * switch the settings to online before adding the component. Burst, FloodFrame and Flood belong
 * together: the server sends the burst, waits for the test's signal, then floods.
 */
using System.Net.WebSockets;
using System.Reflection;
using Lumarra.Content;
using Lumarra.Server;
using Microsoft.AspNetCore.Http;

namespace Lumarra.Tests;

public sealed class SocialClientTests
{
    /// <summary>
    /// Looked up anew at each use, because every sandboxed game creates its own controller. It is
    /// null until a SocialController has been added, so a use before that throws.
    /// </summary>
    private static SocialController Client => SocialController.Instance!;

    [Fact]
    public void RecordsAreWrittenWholeAndInOrder()
    {
        // The text holds a colon of its own, so a reader has to split the frame at the first colon
        // only. Members left unset are still written, as null or false.
        Assert.Equal(
            """ChatPrivateTextMsg:{"time":5,"src":"a","dst":"b","msg":"x:y","readed":false,"payload":null,"srcInfo":null}""",
            new ChatPrivateTextMsg { time = 5, src = "a", dst = "b", msg = "x:y" }.ToFrame());
        // The selected flag is set here to show that it stays out of the JSON: it is state of the
        // list on screen, not part of the record.
        Assert.Equal(
            """{"createTime":0,"subject":null,"description":null,"detail":null,"iconUrl":null,"readed":false}""",
            new IMInboxMessage { selected = true }.ToJson());
    }

    [Fact]
    public void BadFramesAreDroppedAndAChannelKeepsItsNewestTexts() => Sandbox.Game(game =>
    {
        new Entity("Social").Add<SocialController>();
        // Each entry fails in a different way: no separator, a type that is not accepted, a null
        // body, cut-off JSON, a text for a channel not yet joined, a welcome addressed to another
        // player, and a welcome whose other lists are missing. Each must log exactly one error,
        // and neither welcome may mark the client as connected.
        string[] bad =
        [
            "no colon", "ChatMuteMsg:{}", "ChatPrivateTextMsg:null", "ChatPrivateTextMsg:{", Text("a", 0).ToFrame(),
            new ChatWelcomeMsg { src = "someone else" }.ToFrame(), new ChatWelcomeMsg { src = Profile.Id, friends = [] }.ToFrame(),
        ];
        // Counted first because only the errors added by these frames matter, not those logged
        // while the game started.
        int earlier = game.Logged(LogLevel.Error).Count;
        Array.ForEach(bad, Client.Receive);
        Assert.Equal((earlier + bad.Length, false), (game.Logged(LogLevel.Error).Count, SocialController.Connected));

        // Texts 1 to 120 go in and 50 are kept, so the oldest left is 120 - 50 + 1 = 71. The text
        // for channel b must change nothing, as only a is joined.
        List<ChatChannelTextMsg> history = [.. Enumerable.Range(1, 120).Select(number => Text("a", number))];
        Client.Receive(new ChatChannelWelcomeMsg { channelId = "a", messages = history }.ToFrame());
        Client.Receive(Text("b", 0).ToFrame());
        Assert.Equal(("71", 50), Oldest());
        // One more makes 51, which is over the limit, and the two oldest go together: 73 to 121
        // are left, which is 49 texts.
        Client.Receive(Text("a", 121).ToFrame());
        Assert.Equal(("73", 49), Oldest());

        // A server that streams texts without end costs the oldest of them, not the memory.
        for (int number = 0; number < 2100; number++)
        {
            // The numbers serve as contents so that the oldest text kept tells which ones were
            // dropped.
            Client.Receive(new ChatPrivateTextMsg { src = "ada", dst = Profile.Id, msg = $"{number}" }.ToFrame());
            // Every invitation has a sender of its own, so the count can only be held down by the
            // limit and not by repeated senders.
            Client.Receive(new ChatFriendInviteMsg { src = $"fan {number}", dst = Profile.Id }.ToFrame());
        }

        // Of 2100 texts the first 100, numbered 0 to 99, are gone, so the list now starts at
        // "100". Invitations have a lower limit of 500.
        Assert.Equal((2000, "100", 500), (Client.AllPrivateMessages.Count, Client.AllPrivateMessages[0].msg, Client.FriendRequests.Count));

        static ChatChannelTextMsg Text(string channel, int number) => new() { channelId = channel, msg = $"{number}" };

        // Needs a joined channel with at least one text in it, otherwise the lookup throws.
        static (string?, int) Oldest() => (Client.currentChatChannel!.messages[0].msg, Client.currentChatChannel.messages.Count);
    }, options: new JourneyOptions { Offline = true });

    /// <summary>
    /// Sends names and texts of a million characters by each route that can bring them in, as part
    /// of a welcome and as single frames, and checks that what is stored has the server's own
    /// limits.
    /// </summary>
    [Fact]
    public void NamesAndTextsPastTheServersLengthsAreCutAsTheyAreRead() => Sandbox.Game(game =>
    {
        new Entity("Social").Add<SocialController>();
        string endless = new('n', 1_000_000);
        // The doubled dollar sign makes single braces literal JSON and double braces the inserted
        // values.
        string Someone(string id) => $$"""{"guid":"{{id}}","name":"{{endless}}"}""";
        string Text(string id) => $$"""{"src":"{{id}}","dst":"{{Profile.Id}}","msg":"{{endless}}","srcInfo":{{Someone(id)}}}""";
        // The line break inside the body falls between two members, where JSON allows white space,
        // so the frame still parses.
        Client.Receive($$"""
            ChatWelcomeMsg:{"src":"{{Profile.Id}}","friends":[{{Someone("ada")}}],"socialFriends":[{{Someone("ben")}}],
            "messages":[{{Text("ada")}}],"channels":[],"friendsInvites":[{{Text("cy")}}],"blocks":[],"inboxMessages":[],"mutes":[]}
            """);
        Client.Receive($"ChatPrivateTextMsg:{Text("ada")}");
        Client.Receive($"ChatFriendInviteMsg:{Text("dee")}");

        // Gathers six names: one friend, one social friend, and the senders of two texts and two
        // invitations.
        IEnumerable<string?> names = [
            .. Client.Friends.Values.Select(user => user.name), .. Client.SocialFriends.Values.Select(user => user.name),
            .. Client.AllPrivateMessages.Select(text => text.srcInfo?.name), .. Client.FriendRequests.Select(invite => invite.srcInfo?.name)];
        IEnumerable<string?> texts = [.. Client.AllPrivateMessages.Select(text => text.msg), .. Client.FriendRequests.Select(invite => invite.msg)];
        Assert.All(names, name => Assert.Equal(ServerLimits.LongestName, name?.Length));
        Assert.All(texts, text => Assert.Equal(ServerLimits.LongestText, text?.Length));
        // Assert.All passes on an empty list, so these counts prove that something was checked:
        // one entry from the welcome and one from the single frame, for each list.
        Assert.Equal((2, 2), (Client.AllPrivateMessages.Count, Client.FriendRequests.Count));

        // As many long texts as are kept take a few megabytes, not the memory.
        long before = GC.GetTotalMemory(forceFullCollection: true);
        // The cut falls inside msg, which stands before srcInfo and is far longer than 200,000
        // characters. The quote and brace added behind it close the string and the object, so the
        // frame is valid JSON.
        string frame = $"ChatPrivateTextMsg:{Text("ada")[..200_000]}\"}}";
        for (int i = 0; i < 2000; i++)
        {
            Client.Receive(frame);
        }

        // Kept whole, 2000 texts of nearly 200,000 characters at two bytes each would take about
        // 800 MB. Staying under 16 MB shows that the long strings are not held on to through the
        // shortened ones.
        Assert.InRange(GC.GetTotalMemory(forceFullCollection: true) - before, 0, 16L << 20);
    }, options: new JourneyOptions { Offline = true });

    /// <summary>
    /// Runs in two stages over a real socket. A burst below the queue's limits must be read several
    /// frames at a time, then a flood beyond them must make the client drop the socket and open
    /// another, without the memory growing with what was sent.
    /// </summary>
    [Fact]
    public void ABurstIsReadManyAFrameAndAFloodNeitherFillsTheMemoryNorKeepsItsSocket() => Sandbox.Game(game =>
    {
        // Raised on the server's threads and read by the test, hence the interlocked increment.
        // Its value also tells Flood which connection it is serving.
        int sockets = 0;
        var burstRead = new TaskCompletionSource();
        using var server = new ScriptedServer(http => http.WebSockets.IsWebSocketRequest
            ? Flood(http, Interlocked.Increment(ref sockets), burstRead.Task)
            : ScriptedServer.Always(404)(http)).Use();
        (ConfigFile.OFFLINE, Web.ForcedReachability, Profile.IsLoggedIn) = (false, true, true);
        new Entity("Social").Add<SocialController>();
        List<long> readIn = [];
        // Notes the game frame in which each text is read, so that the spread between first and
        // last shows how many are read per frame.
        SocialController.OnReceivePrivateMessages += _ => readIn.Add(Time.Frame);

        game.UntilHeard(() => readIn.Count == Burst);
        // At one text a frame the burst would span 999 frames. A span of at most 500 means about
        // two or more a frame.
        Assert.InRange(readIn[^1] - readIn[0], 0, Burst / 2);
        burstRead.SetResult();

        // Then a megabyte a frame, as fast as the network carries them, until the game closes the socket. The game holds
        // still until the frames it has not read reach their bound, as a slow frame would, so that the flood outruns it.
        long before = GC.GetTotalMemory(forceFullCollection: true);
        long peak = before;
        // The frame is plain ASCII, so its length in bytes is also its length in characters. The
        // division rounds down to the whole frames that fit under the limit.
        long bound = ReceivedFrames.MostCharacters / FloodFrame.Length;
        // No game frame runs during this wait, so nothing is taken from the queue and the count
        // can only grow.
        Assert.True(SpinWait.SpinUntil(() => Client.PendingFrames >= bound, TimeSpan.FromSeconds(30)));
        int mostPending = 0;
        // The condition doubles as a probe: each time it is evaluated it records the highest
        // memory use and queue length, until the client has let go of the socket.
        game.UntilHeard(() =>
        {
            (peak, mostPending) = (Math.Max(peak, GC.GetTotalMemory(false)), Math.Max(mostPending, Client.PendingFrames));
            return !Client.IsAlive;
        });
        // The lower end matters too: a peak of zero would mean that the flood never got ahead of
        // the game and the limit was not tested.
        Assert.InRange(mostPending, 1, bound);
        Assert.InRange(peak - before, 0, 200L << 20);
        Assert.Contains(game.Logged(LogLevel.Warning), line => line.Contains("reconnecting"));
        // The second connection is left idle by Flood, so it must stay open, and a count of
        // exactly two shows that the client did not keep reconnecting.
        game.Seconds(10).UntilHeard(() => sockets == 2 && Client.IsAlive);
    }, options: new JourneyOptions { Offline = true });

    [Fact]
    public void OnlyWhatTheSocketInUseReceivedIsRead() => Sandbox.Game(game =>
    {
        new Entity("Social").Add<SocialController>();
        var (inUse, givenUp) = (new WebSocketClient("wss://chat.invalid/1"), new WebSocketClient("wss://chat.invalid/2"));
        const BindingFlags Private = BindingFlags.NonPublic | BindingFlags.Instance;
        // The field is private, so it is reached by name: renaming ws_iMsg or receivedMessages
        // breaks this test when it runs, not when it compiles.
        typeof(SocialController).GetField("ws_iMsg", Private)!.SetValue(Client, inUse);
        var unread = (ReceivedFrames)typeof(SocialController).GetField("receivedMessages", Private)!.GetValue(Client)!;

        // The socket given up was still delivering as it was let go of.
        unread.Add(new(givenUp, FrameKind.Text, Text("left behind")));
        // Queued behind the stale frame, so the reader has to skip that one and go on, not stop at
        // it.
        unread.Add(new(inUse, FrameKind.Text, Text("current")));
        game.Frames(2);
        Assert.Equal(["current"], Client.AllPrivateMessages.Select(text => text.msg));

        static string Text(string words) => new ChatPrivateTextMsg { src = "ada", dst = Profile.Id, msg = words }.ToFrame();
    }, options: new JourneyOptions { Offline = true });

    /// <summary>
    /// Each limit is tried at its last allowed value and one frame beyond: 2048 short frames or 8 x
    /// 2^20 characters fit, while 2049 frames or 9 x 2^20 characters do not.
    /// </summary>
    [Theory]
    [InlineData(2048, 1, false)]
    [InlineData(2049, 1, true)]
    [InlineData(8, 1 << 20, false)]
    [InlineData(9, 1 << 20, true)]
    public void UnreadFramesStopAtTwoThousandAndFortyEightOrEightMillionCharacters(int frames, int length, bool overflows)
    {
        var unread = new ReceivedFrames();
        // One frame object is added again and again, so the test itself holds a single string
        // while the queue counts its length each time.
        var frame = new SocialController.ReceivedMesage(new WebSocketClient("wss://chat.invalid/"), FrameKind.Text, new('x', length));
        for (int i = 0; i < frames; i++)
        {
            unread.Add(frame);
        }

        // The frame that goes over is not stored: after 2049 additions the count is 2048, after
        // nine long ones it is 8.
        Assert.Equal((overflows, overflows ? frames - 1 : frames), (unread.Overflowed, unread.Count));
    }

    /// <summary>
    /// The server never reads from the first socket, so it never sees the client's close and never
    /// answers it. The client must give up on that handshake and connect again all the same.
    /// </summary>
    [Fact]
    public void AServerThatNeverAnswersTheCloseIsLeftAndAnotherSocketOpened() => Sandbox.Game(game =>
    {
        int sockets = 0;
        using var server = new ScriptedServer(async http =>
        {
            if (!http.WebSockets.IsWebSocketRequest)
            {
                http.Response.StatusCode = 404;
                return;
            }

            using var peer = await http.WebSockets.AcceptWebSocketAsync();
            if (Interlocked.Increment(ref sockets) > 1)
            {
                // The empty continuation swallows the cancellation, so the handler ends normally
                // when the connection goes away.
                await Task.Delay(Timeout.Infinite, http.RequestAborted).ContinueWith(_ => { });
                return;
            }

            // Small frames without end, faster than the game reads them, and never a look at what the game sends.
            byte[] frame = System.Text.Encoding.UTF8.GetBytes("ChatPrivateTextReadedMsg:{}");
            try
            {
                while (true)
                {
                    // At 27 characters a frame, 2049 of them come to about 55,000 characters, so
                    // here it is the number of unread frames that reaches its limit, not their
                    // length.
                    await peer.SendAsync(frame, WebSocketMessageType.Text, true, http.RequestAborted);
                }
            }
            catch (Exception failure) when (failure is WebSocketException or OperationCanceledException)
            {
            }
        }).Use();
        (ConfigFile.OFFLINE, Web.ForcedReachability, Profile.IsLoggedIn) = (false, true, true);
        new Entity("Social").Add<SocialController>();
        game.UntilHeard(() => game.Logged(LogLevel.Warning).Any(line => line.Contains("reconnecting")));
        float closed = Time.UnscaledNow;
        game.UntilHeard(() => sockets == 2 && Client.IsAlive);

        // The first socket is given up once, and none of what it sends after that is read.
        Assert.InRange(Time.UnscaledNow - closed, 0, 11);
        // A second warning would mean that frames still arriving from the abandoned socket had set
        // off the overflow again.
        Assert.Single(game.Logged(LogLevel.Warning), line => line.Contains("reconnecting"));
    }, options: new JourneyOptions { Offline = true });

    /// <summary>
    /// Stays below the 2048 frames the queue holds, so the burst alone cannot cost the client its
    /// socket.
    /// </summary>
    private const int Burst = 1000;

    /// <summary>
    /// Slightly more than 2^20 characters, so a few of them reach the character limit long before
    /// the frame limit. It is encoded once and sent repeatedly, because the memory measured is that
    /// of the whole process, server included.
    /// </summary>
    private static readonly byte[] FloodFrame = System.Text.Encoding.UTF8.GetBytes(
        $$"""ChatPrivateTextReadedMsg:{"msg":"{{new string('x', 1 << 20)}}"}""");

    /// <summary>
    /// Serves one connection. The first gets the burst and, once burstRead completes, the flood;
    /// later ones get nothing and stay open until the request is aborted. Either way the client's
    /// leaving ends it through an exception, which is caught here as the expected end.
    /// </summary>
    private static async Task Flood(HttpContext http, int socket, Task burstRead)
    {
        using var peer = await http.WebSockets.AcceptWebSocketAsync();
        try
        {
            if (socket > 1)
            {
                await Task.Delay(Timeout.Infinite, http.RequestAborted);
            }

            for (int i = 0; i < Burst; i++)
            {
                string text = new ChatPrivateTextMsg { src = "ada", dst = "player", msg = $"{i}" }.ToFrame();
                await peer.SendAsync(System.Text.Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, default);
            }

            // Without this wait the flood would mix with the burst and could overflow the queue
            // before the reading speed had been measured.
            await burstRead;
            while (true)
            {
                await peer.SendAsync(FloodFrame, WebSocketMessageType.Text, true, http.RequestAborted);
            }
        }
        catch (Exception failure) when (failure is WebSocketException or OperationCanceledException)
        {
        }
    }

    /// <summary>
    /// Characters that change the direction of writing can make a name or text read as something
    /// else. They are removed from a stored name, from the text of a request, and from the text
    /// laid out on screen.
    /// </summary>
    [Fact]
    public void DirectionOverridesAreNeitherKeptInANameNorSentNorShown() => Sandbox.Game(game =>
    {
        new Entity("Social").Add<SocialController>();
        Profile.SetName("\u202EadA");
        Client.SendFriendRequest("ben", "Hi \u2067there\u2069");
        Assert.Equal(("adA", "Hi there"), (Profile.PlayerName, Client.FriendRequests[0].msg));

        UniversalText shown = new Entity("HUD").ScreenCanvas().Text("\u202Eevil\u202C text");
        Assert.Equal("evil text", shown.Layout.Text);
    }, options: new JourneyOptions { Offline = true });

    /// <summary>
    /// Follows the unread count step by step: 5 at first, 4 once cleo is muted, 2 when ada with her
    /// two texts goes, 1 when ben is blocked, 0 when the stranger is removed.
    /// </summary>
    [Fact]
    public void TheTextsBadgeLeavesOutTheMutedAndAFriendWhoGoes() => Sandbox.Game(game =>
    {
        new Entity("Social").Add<SocialController>();
        int notified = 0;
        SocialController.OnNotification += () => notified++;
        Client.Receive(new ChatWelcomeMsg
        {
            src = Profile.Id,
            friends = [new ChatUserInfo { guid = "ada", name = "Ada" }, new ChatUserInfo { guid = "ben", name = "Ben" }],
            socialFriends = [new ChatUserInfo { guid = "cleo", name = "Cleo" }],
            messages = [Unread("ada"), Unread("ada"), Unread("ben"), Unread("cleo"), Unread("stranger")],
            blocks = [new ChatBlockMsg { src = Profile.Id, dst = "ben" }],
            channels = [],
            friendsInvites = [],
            inboxMessages = [],
            mutes = [],
        }.ToFrame());
        // All five count at first: the block on ben that comes with the welcome takes nothing out,
        // and the stranger counts without being on either list of friends.
        Assert.Equal(5, Client.TotalUnreadPrivateMsgsCount);

        Client.UnBlockFriend("ben");
        Client.MuteUser("cleo");
        Assert.Equal(4, Client.TotalUnreadPrivateMsgsCount);

        // A friend who removes the player, or whom the player blocks, takes their texts out of the count at once, and the
        // badges hear of it.
        int before = notified;
        Client.Receive(new ChatFriendRemoveMsg { src = "ada", dst = Profile.Id }.ToFrame());
        Assert.Equal((2, before + 1), (Client.TotalUnreadPrivateMsgsCount, notified));
        // Needs ben to be among the friends still, which he is, since unblocking left him there.
        Client.BlockUser("ben", Client.Friends["ben"]);
        Assert.Equal((1, before + 2), (Client.TotalUnreadPrivateMsgsCount, notified));
        Client.RemoveFriend("stranger");
        Assert.Equal((0, before + 3), (Client.TotalUnreadPrivateMsgsCount, notified));

        static ChatPrivateTextMsg Unread(string from) => new() { src = from, dst = Profile.Id, msg = "hi" };
    }, options: new JourneyOptions { Offline = true });

    [Fact]
    public void ANewNoteIsListedFirstAndOnceAndCanBeDeleted() => Sandbox.Game(game =>
    {
        game.ToMenuOnline().Click("Social/Mail");
        // Dated later than now, so it sorts above the welcome note whatever time that one carries.
        var note = new IMInboxMessage { createTime = TIMEUTILS.UnixTimeNow + 1000, subject = "Fireworks", detail = "At nine" };
        Client.Receive($"IMInboxMessage:{note.ToJson()}");
        // The same note a second time must not add a second row, nor raise the badge above 2.
        Client.Receive($"IMInboxMessage:{note.ToJson()}");
        game.Seconds(0.5f);
        Assert.Equal(["Fireworks", "Welcome to the world fair"], Subjects());
        Assert.Equal("2", InboxBadge());

        // Opening the note is what marks it as read, so the badge falls from 2 to 1.
        game.Click("Fireworks").Until(() => Controls.Shows("At nine"));
        Assert.Equal("1", InboxBadge());
        game.Click(Find.All<UIInboxItem>().Single(row => row.subject.Text == "Fireworks").toggle).Click("Delete", "Yes").Frames(2);
        Assert.Equal(["Welcome to the world fair"], Subjects());
        Assert.False(Controls.Shows("At nine") || Controls.Has("Delete"));

        // Ordered by the index each row displays, so the comparison follows what the player sees
        // and not the order in which Find returns the rows.
        static List<string> Subjects() => [.. Find.All<UIInboxItem>().OrderBy(row => row.index.Text).Select(row => row.subject.Text)];

        static string InboxBadge() =>
            Find.All<UINotificationCounter>()
                .First(badge => badge.type == UINotificationCounter.NotificationType.Inbox).counter.Caption.Text;
    }, GameLauncher.FirstScene);

    [Fact]
    public void TheChannelCatchesUpWhenShownAndIsRejoinedAfterAReconnect() => Sandbox.Game(game =>
    {
        game.ToMenuOnline().Click("Social/Chat").UntilHeard(() => Client.currentChatChannel is not null).Press(Key.Escape);
        using var peer = new ChatPeer(Web.Server!).Connect().Send(new ChatChannelJoinMsg { channelId = "general" });
        peer.Send(new ChatChannelTextMsg { channelId = "general", msg = "While you were away" });
        // The text is received while the window is closed, so waiting for the count first proves
        // that opening the chat shows what is already stored.
        game.UntilHeard(() => Client.currentChatChannel!.messages.Count == 1).Click("Social/Chat").UntilRead("While you were away");

        ChatChannelWelcomeMsg before = Client.currentChatChannel!;
        game.Press(Key.Escape).HostedServer!.Dispose();
        game.UntilHeard(() => !Client.IsAlive).Until(() => !SocialController.Connected);
        // The new server must listen on the same port, because the client reconnects to the
        // address it already has.
        int port = new Uri(ConfigFile.SERVER_URL).Port;
        using var restarted = GameServer.StartOnLoopback(new ServerOptions(Path.Combine(game.Host.DataFolder, "server")), port);
        // A welcome other than the one kept in before can only come from joining the channel again
        // on the restarted server.
        game.Seconds(10).UntilHeard(() => Client.currentChatChannel != before);
        game.Click("Social/Chat").Say("Write to everyone", "Back again");
    }, GameLauncher.FirstScene);

    [Fact]
    public void AChannelThatIsLeftIsForgottenAndItsMembersAreTold() => Sandbox.Game(game =>
    {
        game.ToMenuOnline().Click("Social/Chat").UntilHeard(() => Client.currentChatChannel is not null).Press(Key.Escape);
        using var peer = new ChatPeer(Web.Server!).Connect().Send(new ChatChannelJoinMsg { channelId = "general" });
        peer.Settle();

        Client.LeaveChatChannel("general");
        // Checked before any frame runs: the client forgets the channel at once and does not wait
        // for the server. The frames after it let the message go out.
        Assert.Null(Client.currentChatChannel);
        game.Frames(5);
        Assert.Equal(Profile.Id, peer.Expect(nameof(ChatChannelLeaveMsg))["src"]!.GetValue<string>());
    }, GameLauncher.FirstScene);

    [Fact]
    public void EveryRowOfTheBotsScriptLeadsOnAndFitsInEveryLanguage() => Sandbox.Game(game =>
    {
        game.ToMenuOnline().Click("Social/Friends", "Quillo").UntilRead("A riddle!");
        ChatBot bot = ChatBot.Instance!;
        Assert.NotNull(bot.GetData(ChatBot.ResetKey));
        foreach (ChatBotData row in bot.dataConfig)
        {
            // A row with options must have a row for each of them, while a row without any goes on
            // through its Callback. A key that leads nowhere would leave the conversation stuck.
            Assert.All(row.options.Count > 0 ? row.options : [row.Callback], next => Assert.NotNull(bot.GetData(next)));
        }

        foreach (string language in (string[])["EN", "AR", "UR", "HI", "RU", "ES", "ZH", "FR"])
        {
            Profile.CurrentLanguageCode = Enum.Parse<LanguageCode>(language);
            foreach (ChatBotData row in bot.dataConfig)
            {
                // Each row is delivered as a text from the bot with its key as payload, so the
                // layout is checked with the answers offered for that row too.
                var line = new ChatPrivateTextMsg { src = ChatBot.ChatbotID, msg = ChatBot.Translate(row.text), payload = row.key };
                Client.Receive(line.ToFrame());
                game.Seconds(0.2f).CheckLayout();
            }
        }
    }, GameLauncher.FirstScene);

    [Fact]
    public void TheBotGoesOnOncePerLineAndResumesAfterARestart()
    {
        // Shared by both runs, so the second game starts from what the first one saved.
        using var folder = new TempFolder();
        var options = new JourneyOptions { DataFolder = folder.Path };
        Sandbox.Game(game =>
        {
            game.ToMenuOnline().Click("Social/Friends", "Quillo").UntilRead("A riddle!").Click("A riddle!").UntilRead("A map");
            // Leaves the friends tab and comes back while the bot still has a line to say, which
            // must not make it say that line twice.
            game.Click("A map").UntilRead("Right!").OpenTab(SocialTab.Inbox).OpenTab(SocialTab.Friends).UntilRead("Anything else?");
            game.Seconds(3);
        }, GameLauncher.FirstScene, options);
        Sandbox.Game(game =>
        {
            game.ToMenuOnline().Seconds(3);
            // The exact list is the check: a line repeated after the tab change or the restart
            // would add a fifth entry.
            Assert.Equal(
                ["Hello", "bot.ask.riddle", "bot.guess.map", ChatBot.ResetKey],
                Client.AllPrivateMessages.Select(line => line.payload));
            Assert.DoesNotContain(game.Logged(LogLevel.Info), line => line.StartsWith("_PostToSocket"));
        }, GameLauncher.FirstScene, options);
    }
}
