/*
 * Loads the chat from two sides at once: 200 peers send five texts each, and both the peers and
 * the game must receive all 1,000. Prepare opens the chat page and joins the peers to the channel.
 * Play starts a listener for each peer, sends the texts, waits for the listeners, and only then
 * plays the frames in which the game catches up. Handlers on the game's frames sort their cost by
 * how many texts had been shown.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Lumarra.Tools;

/// <summary>Two hundred players talk in the channel while the game shows it. It fails unless each hears every text, in order.</summary>
internal sealed class ChatScenario : IBenchScenario
{
    private const int Clients = 200;
    private const int TextsEach = 5;
    private const int Texts = Clients * TextsEach;
    private const string Channel = "general";
    private const int Fifths = 5;

    private List<ChatPeer> peers = [];

    public string Name => "chat";

    public Journey Prepare()
    {
        var game = Journey.Start().ToMenuOnline().Click("Social/Chat");
        // The page must have its channel before the peers join and the counting in Play begins.
        game.UntilHeard(() => SocialController.Instance!.currentChatChannel is not null);

        // All of them come from this one machine, which the server otherwise lets make only a few accounts an hour.
        game.HostedServer?.Settings.Limits.NewAccountsPerAddressPerHour = Clients + 1;
        peers = [.. Enumerable.Range(0, Clients).Select(_ => new ChatPeer(Web.Server!).Connect())];
        peers.ForEach(peer => peer.Send(new ChatChannelJoinMsg { channelId = Channel }).Settle());
        return game.Frames(Clients);
    }

    public void Play(Journey game)
    {
        int shown = 0;
        SocialController.OnChatChannelMessage += _ => shown++;

        // What the frames cost that showed each fifth of the texts, so that a cost growing with the channel's length shows.
        var (cost, bytes, frames) = (new double[Fifths], new long[Fifths], new int[Fifths]);
        (long started, long allocated) = (0, 0);
        game.Host.FrameBegan += () => (started, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        game.Host.FrameEnded += () =>
        {
            // With 1,000 texts, 0 to 199 shown is fifth 0 and 200 starts fifth 1; the cap puts the
            // frame that reaches 1,000 into the last.
            int fifth = Math.Min(Fifths - 1, shown * Fifths / Texts);
            cost[fifth] += Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            bytes[fifth] += GC.GetAllocatedBytesForCurrentThread() - allocated;
            frames[fifth]++;
        };
        var clock = Stopwatch.StartNew();
        // Listening starts before the first text is sent, and on other threads, since this one
        // goes on to send and then blocks.
        Task listening = Task.WhenAll(peers.Select(peer => Task.Run(() => HearAll(peer))));
        for (int round = 0; round < TextsEach; round++)
        {
            // The text is the sender's own round number, which is what HearAll checks the order
            // by.
            peers.ForEach(peer => peer.Send(new ChatChannelTextMsg { channelId = Channel, msg = $"{round}" }));
        }

        // Unlike Wait, this rethrows a listener's JourneyException itself and not wrapped in an
        // AggregateException.
        listening.GetAwaiter().GetResult();
        Console.WriteLine($"chat: {Clients} clients each heard all {Texts} texts in order, in {clock.Elapsed.TotalSeconds:F2} s");
        game.Until(() => shown == Texts);
        peers.ForEach(peer => peer.Dispose());
        // Many texts may be shown in one frame, which can leave a fifth without frames; Max then
        // makes it print 0 and not divide by zero.
        Console.WriteLine("chat: each fifth of the texts, in ms and bytes a frame: " +
            string.Join(", ", Enumerable.Range(0, Fifths).Select(i => $"{cost[i] / Math.Max(1, frames[i]):F3} ms {bytes[i] / Math.Max(1, frames[i])} B")));
    }

    /// <summary>
    /// Checks the order for each sender apart, as texts of different senders may mix freely. The
    /// number expected is how many that sender has had so far: after "0" and "1", a "3" fails
    /// because "2" was due. Other messages are passed over and do not count towards the total.
    /// </summary>
    private static async Task HearAll(ChatPeer peer)
    {
        Dictionary<string, int> heard = [];
        for (int count = 0; count < Texts;)
        {
            if (await peer.Read() is not (nameof(ChatChannelTextMsg), string json))
            {
                continue;
            }

            JsonNode text = JsonNode.Parse(json)!;
            string sender = (string)text["src"]!;
            if ((string?)text["msg"] != $"{heard.GetValueOrDefault(sender)}")
            {
                throw new JourneyException($"A text of {sender} was lost or repeated");
            }

            heard[sender] = heard.GetValueOrDefault(sender) + 1;
            count++;
        }
    }
}
