/*
 * Checks the ranks and lists of the leaderboard and the naming of event winners. Player puts
 * scores straight into the database, so the tests choose exact standings without playing. The last
 * test writes its own rows and compares the server's ranks with an order worked out in memory,
 * before and after scores change.
 */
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
        // The friendship is stored from Di's side alone, which is the side whose board is read.
        server.Database.InTransaction(db => db.Run($"INSERT INTO friends VALUES ({me.UserId}, {bo.UserId})"));

        JsonNode board = me.Post("Leaderboard.jsp", ("guid", me.UserId), ("board", "main"), ("limit", 3)).Json;
        string Names(string view) => string.Join(' ', board[view]!.AsArray().Select(row => (string?)row!["name"]));
        // With a limit of 3, each view lists its own top three. Di is fourth overall and so
        // missing from the global list, but her rank is still given: 4 among all, 3 in VX behind
        // Bo and Cy, and 2 among friends.
        Assert.Equal(("Ada Bo Cy", "Bo Cy Di", "Bo Di"), (Names("global"), Names("country"), Names("friends")));
        Assert.Equal((4, 3, 2), ((int)board["globalRank"]!, (int)board["countryRank"]!, (int)board["friendsRank"]!));
        Assert.Equal(500, (int)board["player"]!["score"]!);
    }

    [Fact]
    public void AnEventsWinnersAreNominatedAfterItsEndUntilTheyAccept()
    {
        // The event is under way, from a day ago to a day ahead. Its id must match the one that
        // Player writes its event scores under.
        server.Settings.Events.Add(new EventSettings
        {
            Id = 7,
            Start = server.Now.AddDays(-1),
            End = server.Now.AddDays(1),
            Winners = 1,
            WinnerPictures = { ["En"] = "https://pictures.example/{rank}.png" },
        });
        // Bo leads overall with 99 to 10, but Ada leads in the event with 9 to 5, so a rank taken
        // from the wrong score would show.
        TestClient winner = Player("Ada", "VX", earned: 10, inEvent: 9), second = Player("Bo", "VX", earned: 99, inEvent: 5);
        JsonArray Nominations(TestClient client) => client.Post("CheckEventWinner.jsp", ("guid", client.UserId)).Json["Data"]!.AsArray();
        int Accept(TestClient client) => client.Post("SubmitRewardEmail.jsp", ("guid", client.UserId), ("eventId", 7)).Status;

        Assert.Equal(2, (int)second.Post("GetEventRank.jsp", ("guid", second.UserId)).Json["Rank"]!);
        Assert.Empty(Nominations(winner));

        // Two days on, the event has been over for a day.
        server.Advance(TimeSpan.FromDays(2));
        // The place replaces {rank} in the address, and the picture's language key En becomes the
        // field imgEn.
        Assert.Equal("https://pictures.example/1.png", (string?)Assert.Single(Nominations(winner))!["imgEn"]);
        Assert.Empty(Nominations(second));
        // The calls run from left to right. Bo is refused with 404 as no winner, and that must not
        // use up Ada's prize.
        Assert.Equal((404, 200), (Accept(second), Accept(winner)));
        Assert.Empty(Nominations(winner));
    }

    [Fact]
    public void RanksReadFromTheCountsOfBandsAgreeWithCountingEveryPlayerAsScoresChange()
    {
        // The scores sit on round numbers and just beside them, where a miscount at the edge of a
        // band would show.
        long[] scores = [1, 2, 9, 10, 99, 100, 101, 999, 1000, 1009, 1010, 1011, 9999, 10_000, 10_099, 10_100, 123_456, 999_999, 1_000_000];
        // A fixed seed gives the same scores and join times on every run. The ids are new each
        // time, but they only settle ties.
        var random = new Random(3);
        // Join times take just five values, so among 200 players many share both score and time
        // and the order by id is tested too.
        var players = Enumerable.Range(0, 200).Select(i => (
            Id: Guid.NewGuid().ToString(), Country: i % 3 == 0 ? "FR" : "VX", Joined: (long)random.Next(5), Score: scores[random.Next(scores.Length)],
            InEvent: i % 4 == 0)).ToList();
        server.Database.InTransaction(db =>
        {
            foreach (var player in players)
            {
                db.Run($"""
                    INSERT INTO users (id, name, country, joined) VALUES ({player.Id}, 'p', {player.Country}, {player.Joined});
                    INSERT INTO progress (user, earned, document, joined, country)
                    VALUES ({player.Id}, {player.Score}, {"{}"}, {player.Joined}, {player.Country});
                    INSERT INTO event_scores (user, event, earned, joined, country)
                    VALUES ({player.Id}, 3, {player.Score}, {player.Joined}, {player.Country});
                    """);
            }

            return 0;
        });
        AssertRanks();

        // Scores move between bands and out of the boards, and players leave the event.
        for (int i = 0; i < players.Count; i += 3)
        {
            // Every third player changes, which is every player from FR. Those with an even index
            // draw a new score, and the others drop to 0 and leave the boards.
            long score = i % 2 == 0 ? scores[random.Next(scores.Length)] : 0;
            // The list in memory is the measure for the database, so both must change together.
            players[i] = players[i] with { Score = score };
            server.Database.InTransaction(db => db.Run($"""
                UPDATE progress SET earned = {score} WHERE user = {players[i].Id};
                UPDATE event_scores SET earned = {score} WHERE user = {players[i].Id};
                """));
        }

        // Twenty players leave the event but keep their overall progress, so the two boards now
        // differ in who is on them.
        server.Database.InTransaction(db => db.Run($"DELETE FROM event_scores WHERE user IN (SELECT user FROM event_scores LIMIT 20)"));
        AssertRanks();

        void AssertRanks() => server.Database.InTransaction(db =>
        {
            // Who is still in the event is read back from the database, because the deletion above
            // did not record whom it took.
            var inEvent = db.Rows($"SELECT user FROM event_scores", row => row.GetString(0)).ToHashSet();
            // Covers four boards: overall and event 3, each for all countries and for FR alone.
            foreach (int? eventId in new int?[] { null, 3 })
            {
                foreach (string? country in new[] { null, "FR" })
                {
                    var board = eventId is null ? Board.Overall(db) : Board.OfEvent(db, 3);
                    board = country is null ? board : board.InCountry(country);
                    // This is the slow but plain way to rank: drop scores of 0, then order by
                    // highest score, earliest joining and id, compared byte by byte as ordinal
                    // text.
                    var ranked = players.Where(player => player.Score > 0 && (country is null || player.Country == country)
                        && (eventId is null || inEvent.Contains(player.Id))).OrderByDescending(player => player.Score)
                        .ThenBy(player => player.Joined).ThenBy(player => player.Id, StringComparer.Ordinal).ToList();
                    // The player at index 0 must have rank 1 and so on without gaps, so tied
                    // scores still get ranks of their own.
                    Assert.Equal(ranked.Select((_, index) => index + 1), ranked.Select(player => board.RankOf(player.Id)));
                }
            }

            return 0;
        });
    }

    /// <summary>
    /// Signs in a guest, then sets name, country and scores directly. Leaving inEvent out still
    /// writes a row for event 7, with a score of 0.
    /// </summary>
    private TestClient Player(string name, string country, int earned, int inEvent = 0)
    {
        TestClient client = server.Client().AsGuest();
        // The order matters: users is updated first because the two inserts copy the country from
        // it. Progress is replaced if a row is already there.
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
