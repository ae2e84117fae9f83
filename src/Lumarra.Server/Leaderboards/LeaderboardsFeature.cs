/*
 * Answers the game's four leaderboard calls and creates the tables for friends and accepted
 * rewards. Leaderboard and GetEventRank read places through Board. CheckEventWinner lists what
 * Nomination finds open, and SubmitRewardEmail looks there again before it records an acceptance,
 * which removes that nomination from later answers.
 */
using System.Globalization;
using Microsoft.AspNetCore.Http;

namespace Lumarra.Server;

/// <summary>Ranks players by the electrons they have earned, in all or during an event, and nominates each event's winners.</summary>
internal sealed class LeaderboardsFeature : IFeature
{
    private const int MaxRows = 100;
    private const string EventPrefix = "evt-";

    // Far more than anyone befriends; it bounds the cost of a board of friends.
    private const int MaxFriends = 1000;

    public void Install(FeatureSetup setup)
    {
        // Friendship has a direction: a row puts the friend on the user's board, not the other way
        // round. The key of accepted_rewards allows one acceptance per player and event.
        setup.Tables("leaderboards", """
            CREATE TABLE friends (user TEXT NOT NULL REFERENCES users, friend TEXT NOT NULL REFERENCES users, PRIMARY KEY (user, friend));
            CREATE TABLE accepted_rewards (
                user TEXT NOT NULL REFERENCES users,
                event INTEGER NOT NULL,
                rank INTEGER NOT NULL,
                accepted INTEGER NOT NULL,
                PRIMARY KEY (user, event));
            """);

        setup.Post("Leaderboard.jsp", Leaderboard);
        setup.Post("GetEventRank.jsp", GetEventRank);
        setup.Post("CheckEventWinner.jsp", CheckEventWinner);
        setup.Post("SubmitRewardEmail.jsp", SubmitRewardEmail);
    }

    private static IResult Leaderboard(Call call)
    {
        User caller = Users.Find(call.Db, call.User("guid"))!;
        int limit = Math.Min(call.Int("limit", min: 0), MaxRows);
        Board world = BoardNamed(call, call.Text("board"));
        Board country = world.InCountry(caller.Country);
        // The caller is added because their own id need not be among their friends, yet their rank
        // there is wanted.
        List<string> circle = [caller.Id, .. call.Db.Rows(
            $"SELECT friend FROM friends WHERE user = {caller.Id} LIMIT {MaxFriends}", row => row.GetString(0))];
        // Not cut to the limit yet, so that the caller's rank is found even below the last row
        // shown.
        List<BoardEntry> friends = world.Among(circle);

        object Row(BoardEntry entry, int rank) => new
        {
            guid = entry.UserId,
            name = entry.Name,
            countryCode = entry.Country,
            score = entry.Score,
            level = 0,
            rank,
            avatar = Avatars.UrlOf(call.BaseUrl, entry.UserId, entry.PictureVersion),
        };

        // A row's rank is its place in the list, from 1. Only the friends can exceed the limit
        // here, as Top has already applied it.
        object[] Ranked(IEnumerable<BoardEntry> entries) => [.. entries.Take(limit).Select((entry, index) => Row(entry, index + 1))];

        int globalRank = world.RankOf(caller.Id);
        // Built apart from the lists, since the caller may stand below the limit or have no score,
        // which gives score 0 and rank 0.
        var own = new BoardEntry(caller.Id, caller.Name, caller.Country, caller.PictureVersion, world.ScoreOf(caller.Id));
        // FindIndex gives -1 for a caller without a score, so friendsRank becomes 0, as RankOf
        // would have it.
        return Reply.Json(new
        {
            globalRank,
            countryRank = country.RankOf(caller.Id),
            friendsRank = friends.FindIndex(entry => entry.UserId == caller.Id) + 1,
            countryCode = caller.Country,
            global = Ranked(world.Top(limit)),
            country = Ranked(country.Top(limit)),
            friends = Ranked(friends),
            player = Row(own, globalRank),
        });
    }

    private static IResult GetEventRank(Call call)
    {
        string userId = call.User("guid");
        // Only the first running event counts; with none running the rank is 0.
        int rank = ServerEvent.Running(call) is [var running, ..] ? Board.OfEvent(call.Db, running.id).RankOf(userId) : 0;
        return Reply.Json(new { Rank = rank, Error = "" });
    }

    private static IResult CheckEventWinner(Call call) => Reply.Json(new { Data = Nomination.Open(call, call.User("guid")), Error = "" });

    private static IResult SubmitRewardEmail(Call call)
    {
        string userId = call.User("guid");
        int eventId = call.Int("eventId");
        // The event must have ended, with the player among its winners and the reward not yet
        // accepted. A repeated claim thus ends here.
        if (Nomination.Open(call, userId).Find(open => open.eventId == eventId) is not { } nomination)
        {
            return Reply.NotFound;
        }

        call.Db.Run($"INSERT INTO accepted_rewards VALUES ({userId}, {eventId}, {nomination.rank}, {call.NowMs})");
        return Reply.Done();
    }

    private static Board BoardNamed(Call call, string name)
    {
        if (name == "main")
        {
            return Board.Overall(call.Db);
        }

        // "evt-12" names event 12, while "evt-" or "evt-x" is refused with status 400.
        return name.StartsWith(EventPrefix) && int.TryParse(name[EventPrefix.Length..], CultureInfo.InvariantCulture, out int eventId)
            ? Board.OfEvent(call.Db, eventId)
            : throw Refusal.Malformed("board");
    }
}
