/*
 * Runs two players' games against a loopback server to check that chat, friendship, messages and
 * blocking reach the other side and survive a restart. The test first runs Ada and Ben at the same
 * time, then stops the server, starts another on the same data folder and port, and plays Ben, Ada
 * and Ben in turn. Each of these routes relies on what the earlier ones left behind, so their
 * order matters. Each player keeps one data folder throughout, which lets a later game go on as
 * the same person.
 */
using Lumarra.Content;
using Lumarra.Server;

namespace Lumarra.Tests;

public sealed class SocialJourneys
{
    private static SocialController Client => SocialController.Instance!;

    [Fact]
    public async Task TwoGamesMeetTalkAndBlockAndItAllOutlivesTheServer()
    {
        using TempFolder data = new(), ada = new(), ben = new();
        int port;
        using (var server = GameServer.StartOnLoopback(new ServerOptions(data.Path)))
        {
            port = new Uri($"https://{server.Authority}").Port;
            // The two must run together, because each waits to read the other's greeting; one
            // after the other, the first would wait in vain.
            await Task.WhenAll(Task.Run(() => AdaAsks(OptionsFor(server, ada))), Task.Run(() => BenAccepts(OptionsFor(server, ben))));
        }

        using var restarted = GameServer.StartOnLoopback(new ServerOptions(data.Path), port);
        BenReadsAndBlocks(OptionsFor(restarted, ben));
        AdaWritesInVain(OptionsFor(restarted, ada));
        BenUnblocksAndParts(OptionsFor(restarted, ben));
    }

    private static void AdaAsks(JourneyOptions options) => Play(options, game =>
    {
        Introduce(game, "Ada").UntilRead("Ben is here");

        // Both are new, and each line shows the level that its sender's own panel shows.
        Assert.Equal(1, Profile.Level);
        Assert.Equal([SocialUi.LevelText(1), SocialUi.LevelText(1)], [LevelBeside("Ada is here"), LevelBeside("Ben is here")]);
        game.OpenTab(SocialTab.Search).Type("Player's name", "ben").Press(Key.Enter);
        game.Click("Result/Profile", "Player info/Add friend", "Yes");
        game.Press(Key.Escape).OpenTab(SocialTab.Friends).UntilRead("Ben").Click("Ben").Say("Write a message", "Hello, Ben");
        // Waits until Ben is shown with status false before writing on, so that the message stays
        // unread for his next game, which expects a count of one.
        game.UntilRead("Hello, Ada").UntilHeard(() => Client.Friends.Values.Any(friend => friend is { name: "Ben", status: false }));
        game.Say("Write a message", "See you tomorrow");
    });

    private static void BenAccepts(JourneyOptions options) => Play(options, game =>
    {
        Introduce(game, "Ben").UntilRead("Ada is here").OpenTab(SocialTab.Requests).UntilHeard(() => Controls.Has("Accept"));
        game.Click("Accept").OpenTab(SocialTab.Friends).Click("Ada").UntilRead("Hello, Ben").Say("Write a message", "Hello, Ada");
    });

    private static void BenReadsAndBlocks(JourneyOptions options) => Play(options, game =>
    {
        Assert.Equal(1, Client.UnreadMsgCount(Client.Friends.Values.Single(friend => friend.name == "Ada").guid));
        game.Click("Social/Chat").UntilRead("Ada is here").OpenTab(SocialTab.Friends).Click("Ada").UntilRead("See you tomorrow");
        game.Click(UIFriendItem.BlockButton, "Yes").Until(() => !Controls.Has("Ada"));
    });

    private static void AdaWritesInVain(JourneyOptions options) => Play(options, game =>
        game.StartNewGame(Profile.Mode.Pro).TakeControl().Click("Tools/Friends", "Ben").Say("Write a message", "Are you there?"));

    private static void BenUnblocksAndParts(JourneyOptions options) => Play(options, game =>
    {
        game.Click("Social/Friends").OpenTab(SocialTab.Blocked).Click("Unblock", "Yes").OpenTab(SocialTab.Friends).Click("Ada");
        // The extra second gives a message that was wrongly kept the time to appear before its
        // absence is checked.
        game.UntilRead("See you tomorrow").Seconds(1);
        Assert.False(Controls.Shows("Are you there?"));
        game.Click(UIFriendItem.DeleteButton, "Yes").Until(() => Client.Friends.Count == 1);
    });

    private static Journey Introduce(Journey game, string name)
    {
        Profile.SetName(name);
        // The name is uploaded before the greeting, so that the server knows it by the time the
        // other player searches for it.
        return game.Upload().Click("Social/Chat").Say("Write to everyone", $"{name} is here");
    }

    private static string LevelBeside(string line)
    {
        // A row has separate labels for the player's own lines and for those of others, and Single
        // fails if the line is missing or stands there twice.
        var row = Find.All<ChatRow>().Single(row => row.messageYou.Text == line || row.message.Text == line);
        return row.messageYou.Text == line ? row.levelYou.Text : row.level.Text;
    }

    private static void Play(JourneyOptions options, Action<Journey> route) =>
        Sandbox.Game(game => route(game.ToMenuOnline()), GameLauncher.FirstScene, options);

    private static JourneyOptions OptionsFor(GameServer server, TempFolder folder) =>
        new() { Server = new ServerAddress(server.Authority, server.Fingerprint, IsHosted: true), DataFolder = folder.Path };
}
