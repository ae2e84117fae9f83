/*
 * Follows a contest from the invitation to the reward: joining and leaving an event, the
 * leaderboard, and the winner's popup. The first test plays against a TestServer with a database,
 * through two game sessions that share one data folder; the board and picture tests use a
 * ScriptedServer with fixed answers. Pages are built directly with Construction.Build instead of
 * being reached through the fair, and are then clicked through the game object.
 */
using Lumarra.Server;

namespace Lumarra.Tests;

public sealed class ContestJourneys
{
    private const string Email = "mira@post.example";
    private const string Password = "Lantern42";

    [Fact]
    public void AMemberJoinsAnEventFromTheBoardWinsItAndAccepts()
    {
        using var server = new TestServer();
        using var folder = new TempFolder();
        // Open from a day before the server's clock to a day after it, so the event runs while the
        // member joins and is over once the clock advances by two days.
        server.Settings.Events.Add(new EventSettings { Id = 3, Start = server.Now.AddDays(-1), End = server.Now.AddDays(1) });
        string id = server.Client().AsMember(server, Email, Password).UserId;
        Sandbox.Game(game =>
        {
            game.SignInAsGuest();
            Entity page = Construction.Build(() => LeaderboardPage.Build());
            page.SetActive(true);
            // A guest is asked for an account instead of joining. The first Escape closes that
            // prompt and the second the page, which is then opened afresh for the member.
            game.Click("Join").Until(() => Controls.Shows("event.account")).Press(Key.Escape, Key.Escape);
            Assert.False(page.Active || Profile.HasJoinedEvent(3));

            game.SignIn(Email, Password);
            page.SetActive(true);
            game.Click("Join").Until(() => !Profile.IsUploading);
            // The unusual width of 24 lets the row's picture be told from any other when it is
            // checked below.
            Profile.SetImage(Texture.Plain(24, 24, Color.White).ToJpeg());
            int paid = RealQuests.Complete(500);
            game.Upload().Click("Country").Seconds(1);

            UILeaderboard board = Find.First<UILeaderboard>()!;
            UILeaderboardItem row = Assert.Single(board.Items);
            Assert.Equal(("1", "1", 24), (row.playerRank.Text, board.player.playerRank.Text, row.image.Texture!.Width));
            // The row may show up to 100 more than the quests paid, but never less.
            Assert.InRange(int.Parse(row.playerLevel.Text), paid, paid + 100);
            Assert.False(row.addFriend!.Interactive || board.player.joinButton!.Entity.Active);
        }, options: server.Options(folder));

        server.Advance(TimeSpan.FromDays(2));
        // A second session on the same folder, without signing in again: the reward must reach the
        // server under the member's id through what the first session kept.
        Sandbox.Game(game =>
        {
            Construction.Build(() => EventPopups.Winner()).Show(new EventWinnerData { eventId = 3 });
            game.Click("Accept").Until(() => game.Logged(LogLevel.Info).Contains("SubmitRewardEmail Done"));
        }, options: server.Options(folder));
        Assert.Equal(id, server.Database.InTransaction(db => db.Value<string>($"SELECT user FROM accepted_rewards")));
    }

    [Fact]
    public void AWinnerWritesToSupportThroughTheMailProgramOrIsToldTheAddress() => Sandbox.Game(game =>
    {
        UISubmitRewardEmail popup = Construction.Build(() => EventPopups.Winner());
        popup.Show(new EventWinnerData { eventId = 3 });
        game.Click("Contact us");
        Uri mail = Assert.Single(game.Host.OpenedUrls);
        // Uri splits a mailto address at the @ sign into UserInfo and Host, so both are joined
        // again to compare the whole address.
        Assert.Equal(("mailto", ConfigFile.SupportEmail), (mail.Scheme, mail.UserInfo + "@" + mail.Host));
        string query = Uri.UnescapeDataString(mail.Query);
        Assert.Contains("subject=Vexa Fest Game Event Nomination&body=Hi Zaruna Vigilor\nI am an Vexa Fest player with user id " + Profile.Id, query);
        Assert.EndsWith("to receive the reward.\nThank you.", query);
        Assert.Contains("MailComposer was closed. Result Code: Opened", game.Logged(LogLevel.Info));
        Assert.False(popup.Entity.Active);

        // Without a mail program the popup still closes, but the address is shown on screen. The
        // count of opened addresses stays at the one from the first click.
        PhoneServices.Mail = new NoMailComposer();
        popup.Show(new EventWinnerData { eventId = 3 });
        game.Click("Contact us").Until(() => Controls.Shows(ConfigFile.SupportEmail), seconds: 1);
        Assert.Single(game.Host.OpenedUrls);
        Assert.False(popup.Entity.Active);
    });

    [Fact]
    public void AShorterBoardHidesTheRestAndOnlyLettersNameAFlag() => Sandbox.Game(game =>
    {
        using var server = new ScriptedServer(ScriptedServer.Always(200, """
            {"global": [{"name": "A", "countryCode": "fr"}, {"name": "B", "countryCode": "../x"}, {"name": "C", "countryCode": "ZZ"}]}
            """)).Use();
        Construction.Build(() => LeaderboardPage.Build()).SetActive(true);
        game.Seconds(1);
        UILeaderboard board = Find.First<UILeaderboard>()!;
        // Only "fr" shows a flag. "../x" is no plain pair of letters, and "ZZ" is one but still
        // gets no picture.
        Assert.Equal([true, false, false], board.Items.Select(row => row.countryImage!.Enabled));
        // The answer holds no entry for the player, so rank and level show dashes.
        Assert.Equal(("--", "--"), (board.player.playerRank.Text, board.player.playerLevel.Text));

        server.Answer = ScriptedServer.Always(200, """{"global": [{"name": "B"}]}""");
        board.Refresh();
        game.Seconds(1);
        // The three rows of the first answer stay in the list, and the two left over are made
        // inactive; otherwise they would go on showing old names.
        Assert.Equal([true, false, false], board.Items.Select(row => row.Entity.Active));
    });

    [Fact]
    public void AnEventsPictureIsFetchedOnceAndLeavingAsksFirst() => Sandbox.Game(game =>
    {
        byte[] png = Texture.Plain(40, 20, Color.White).ToPng();
        // Answers every request with the picture, so the address and the event are put straight
        // into the profile below instead of coming from a sign-in.
        using var server = new ScriptedServer(http => http.Response.Body.WriteAsync(png).AsTask()).Use();
        var running = new Profile.ServerEvent { id = 3, imgEn = server.Url("event.png") };
        UIServerEvent popup = Construction.Build(() => EventPopups.Invitation());
        Profile.EmailId = Email;
        Profile.Events = [running];

        popup.Show(running);
        game.Click("Join");
        popup.Show(running);
        game.Click("Leave the event");
        // The click on leaving only raises the question; the event stays joined until "Yes".
        Assert.True(Profile.HasJoinedEvent(3));
        game.Click("Yes");
        // The popup was shown twice for one request, and the width of 40 proves that the sprite is
        // the fetched picture.
        Assert.Equal((false, 1, 40), (Profile.HasJoinedEvent(3), server.TimesAsked("event.png"), popup.eventImage.Sprite!.Texture.Width));
    });
}
