using System.Text.Json.Nodes;
using Lumarra.Server;

namespace Lumarra.Tests;

public sealed class LeaderboardTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void EachViewRanksItsOwnPlayers()
    {
        Player("Ada", "FR", earned: 900);
        TestClient bo = Player("Bo", "VX", earned: 700);
        Player("Cy", "VX", earned: 600);
        TestClient me = Player("Di", "VX", earned: 500);
        Player("Idle", "VX", earned: 0);
        server.Database.InTransaction(db => db.Run($"INSERT INTO friends VALUES ({me.UserId}, {bo.UserId})"));

        JsonNode board = me.Post("Leaderboard.jsp", ("guid", me.UserId), ("board", "main"), ("limit", 3)).Json;
        string Names(string view) => string.Join(' ', board[view]!.AsArray().Select(row => (string?)row!["name"]));
        Assert.Equal(("Ada Bo Cy", "Bo Cy Di", "Bo Di"), (Names("global"), Names("country"), Names("friends")));
        Assert.Equal((4, 3, 2), ((int)board["globalRank"]!, (int)board["countryRank"]!, (int)board["friendsRank"]!));
        Assert.Equal(500, (int)board["player"]!["score"]!);
    }

    [Fact]
    public void AnEventsWinnersAreNominatedAfterItsEndUntilTheyAccept()
    {
        server.Settings.Events.Add(new EventSettings
        {
            Id = 7,
            Start = server.Now.AddDays(-1),
            End = server.Now.AddDays(1),
            Winners = 1,
            WinnerPictures = { ["En"] = "https://pictures.example/{rank}.png" },
        });
        TestClient winner = Player("Ada", "VX", earned: 10, inEvent: 9), second = Player("Bo", "VX", earned: 99, inEvent: 5);
        JsonArray Nominations(TestClient client) => client.Post("CheckEventWinner.jsp", ("guid", client.UserId)).Json["Data"]!.AsArray();
        int Accept(TestClient client) => client.Post("SubmitRewardEmail.jsp", ("guid", client.UserId), ("eventId", 7)).Status;

        Assert.Equal(2, (int)second.Post("GetEventRank.jsp", ("guid", second.UserId)).Json["Rank"]!);
        Assert.Empty(Nominations(winner));

        server.Advance(TimeSpan.FromDays(2));
        Assert.Equal("https://pictures.example/1.png", (string?)Assert.Single(Nominations(winner))!["imgEn"]);
        Assert.Empty(Nominations(second));
        Assert.Equal((404, 200), (Accept(second), Accept(winner)));
        Assert.Empty(Nominations(winner));
    }

    private TestClient Player(string name, string country, int earned, int inEvent = 0)
    {
        TestClient client = server.Client().AsGuest();
        server.Database.InTransaction(db => db.Run($"""
            UPDATE users SET name = {name}, country = {country} WHERE id = {client.UserId};
            INSERT OR REPLACE INTO progress (user, earned, document, joined, country)
            SELECT id, {earned}, {"{}"}, joined, country FROM users WHERE id = {client.UserId};
            INSERT INTO event_scores (user, event, earned, joined, country)
            SELECT id, 7, {inEvent}, joined, country FROM users WHERE id = {client.UserId};
            """));
        return client;
    }
}
