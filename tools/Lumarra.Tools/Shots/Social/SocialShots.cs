/*
 * Fills the social pages with seven peers that connect to the game's own server, then photographs
 * the pages through the game's client. Arrive names and connects a peer and sends its friend
 * request. Write sends a private message to the player and Say one to the general channel. The
 * pictures build on each other: requests must be in before they are accepted, and a peer must be a
 * friend before it is blocked.
 */
using Lumarra.Content;
using Microsoft.Data.Sqlite;

namespace Lumarra.Tools;

/// <summary>Every social view, filled by players who really connect and write.</summary>
internal sealed class SocialShots : IShotGroup
{
    public string Name => "social";

    public void Take(Photographer photographer)
    {
        using var game = Journey.Start(photographer.Options).ToMenuOnline();
        string[] names = ["Odalys", "Tamsin Vey", "مروان", "小岚", "Yarik \u202E🚀", "נועה", "Wilhelmina Ottoline Featherstonehaugh-V"];
        ChatPeer[] peers = Array.ConvertAll(names, name => Arrive(game, name));
        SocialController client = SocialController.Instance!;
        // Waits until all seven requests have arrived, so the picture doesn't depend on the
        // network's pace.
        game.UntilHeard(() => client.TotalRequestsCount == peers.Length).Click("Social/Friends").OpenTab(SocialTab.Requests);
        Shoot("requests");

        // The last has a name as long as the server keeps.
        foreach (int i in (int[])[0, 1, 2, 3, 6])
        {
            client.AcceptFriendRequest(peers[i].Id);
            // Waits on the peer's side as well, because the private messages below come from peers
            // that were just accepted.
            peers[i].Expect(nameof(ChatFriendAcceptMsg));
        }

        Write(0, "Have you found the Star Observatory yet? The puzzle there took me ages, but the view from the top is worth it.");
        Write(1, "Race you to the dome!");
        Say(0, "Anyone up for a race?");
        Say(2, "مرحبا بالجميع، أين القبة؟");
        Say(3, "大家好！喷泉太漂亮了。");
        Say(4, "\u202EReversed? 🎡🎢 Not here.");
        Say(5, "שלום לכולם! נתראה ליד הכיפה 🌟");
        // Repeats a six-letter word 34 times, which makes 204 letters without a space and tests
        // how a bubble breaks a long word.
        Say(4, $"Best word at the fair: {string.Concat(Enumerable.Repeat("wonder", 34))}!");
        // Leaves early, so the friends page has someone who has gone. The loop at the end disposes
        // this peer a second time, which Dispose has to allow.
        peers[1].Dispose();
        game.OpenTab(SocialTab.Friends).Click("Odalys").Say("Write a message", "Not yet. On my way!");
        Shoot("friends");
        game.Click("Quillo").Click("About the fair").UntilRead("Dozens of pavilions");
        Shoot("bot");
        game.OpenTab(SocialTab.Chat).Say("Write to everyone", "Meet me at the front gate.");
        Shoot("channel");
        // Among the peers' names just \"Tamsin Vey\" contains these letters, if case is ignored.
        game.OpenTab(SocialTab.Search).Type("Player's name", "ta").Press(Key.Enter);
        Shoot("search");
        game.Click("Result/Profile");
        Shoot("player");
        // The lookup by id relies on peer 3 having been accepted in the loop above.
        client.BlockUser(peers[3].Id, client.Friends[peers[3].Id]);
        game.Press(Key.Escape).OpenTab(SocialTab.Blocked);
        Shoot("blocked");
        game.OpenTab(SocialTab.Inbox).Click("Welcome to the world fair");
        Shoot("inbox");
        game.Press(Key.Escape).Seconds(1).CheckLayout();
        photographer.Take("menu");
        game.StartNewGame(Profile.Mode.Nobe).TakeControl().Seconds(1);
        photographer.Take("fair");
        Array.ForEach(peers, peer => peer.Dispose());

        void Shoot(string name) => photographer.TakePage(game, name);

        void Write(int peer, string text) => peers[peer].Send(new ChatPrivateTextMsg { dst = Profile.Id, msg = text }).Settle();

        // Joins the channel before every message, so any peer can speak without an earlier step;
        // peer 4, who speaks twice, joins twice.
        void Say(int peer, string text) => peers[peer]
            .Send(new ChatChannelJoinMsg { channelId = "general" })
            .Send(new ChatChannelTextMsg { channelId = "general", msg = text })
            .Settle();
    }

    // A name reaches the server only in a game's action log, which a peer does not keep.
    private static ChatPeer Arrive(Journey game, string name)
    {
        var peer = new ChatPeer(Web.Server!);
        // Without pooling the connection lets go of the database file when it is disposed, and the
        // server uses that same file.
        using var db = new SqliteConnection($"Data Source={Path.Combine(game.Host.DataFolder, "server", "server.db")};Pooling=false");
        db.Open();
        using var rename = new SqliteCommand("UPDATE users SET name = $name WHERE id = $id", db);
        rename.Parameters.AddWithValue("$name", name);
        rename.Parameters.AddWithValue("$id", peer.Id);
        // The name has to be stored before the peer connects and sends its request below, so that
        // the player's client is shown it.
        rename.ExecuteNonQuery();
        peer.Connect().Send(new ChatFriendInviteMsg { dst = Profile.Id, msg = "" }).Settle();
        return peer;
    }
}
