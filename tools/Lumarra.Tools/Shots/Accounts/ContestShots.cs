/*
 * Fills a hosted server with rival players, then photographs the leaderboard and the event popups
 * over it. Each rival gets a profile path of its own, a country and a number of paid quests, and
 * is uploaded before the next begins. The pages are opened only after that, because they show what
 * the uploads left behind.
 */
using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>The leaderboard, filled by players who really signed in and scored, and the event popups.</summary>
internal sealed class ContestShots : IShotGroup
{
    /// <summary>
    /// The order matters: the position in this list decides how many quests a rival is paid for.
    /// </summary>
    private static readonly (string Name, string Country)[] Rivals =
    [
        ("Odalys", "ES"), ("Tamsin Vey", "GB"), ("مروان", "AE"), ("Kiro", "JP"), ("小岚", "CN"), ("Brisa", "PH"), ("Yarik", "UA"),
        ("guest 41", "VX"), ("Noor", "PK"),
    ];

    public string Name => "contests";

    public void Take(Photographer photographer)
    {
        using var game = Journey.Start(photographer.Options, ProgressLoading.EmptyScene);
        var server = game.HostedServer!;
        server.Settings.Events.Add(new() { Id = 1, Start = Time.UtcNow.AddDays(-1), End = Time.UtcNow.AddDays(1) });
        foreach (var (place, (name, country)) in Rivals.Index())
        {
            // The hosted server is reached over loopback, so this range must name the rival's
            // country before the upload.
            server.Settings.Countries = new() { ["127.0.0.0/8"] = country };
            Profile.SetPath(Guid.NewGuid().ToString());
            Upload();
            Profile.SetName(name);
            Profile.JoinEvent(1);

            // The server pays only the quests of the game's own table, each once: the leaders have done more of them.
            var quests = Profile.QuestRewards.Names;
            // Each place is paid three quests fewer than the one before: of 30 quests the first
            // gets 30, the second 27 and the ninth 6. A count below zero takes none.
            foreach (string quest in quests.Take(quests.Count - (3 * place)))
            {
                Profile.PayQuest(quest);
            }

            Upload();
        }

        Profile.LeaveEvent(1);
        Upload();
        new Entity("Backdrop").ScreenCanvas().Dusk();
        Construction.Build(() => LeaderboardPage.Build()).SetActive(true);
        Shoot("leaderboard");
        game.Click("Join");
        Shoot("account-needed");
        game.Press(Key.Escape, Key.Escape);
        Construction.Build(() => EventPopups.Invitation()).Show(Profile.Events![0]);
        Shoot("event");
        game.Press(Key.Escape);
        Construction.Build(() => EventPopups.Winner()).Show(new EventWinnerData());
        Shoot("winner");

        void Shoot(string name) => photographer.TakePage(game, name);

        void Upload()
        {
            Profile.Upload();
            // Waiting here keeps the next rival's SetPath from changing the profile during an
            // upload.
            game.Until(() => !Profile.IsUploading);
        }
    }
}
