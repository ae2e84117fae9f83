using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Lumarra.Server;

/// <summary>Takes in the games' action logs and answers with what they add up to.</summary>
internal sealed class LedgerFeature : IFeature
{
    // A log holds every picture the player has chosen since the last upload.
    private const long MaxLogBytes = 16 * 1024 * 1024;
    private const int HighestLevel = 1000;

    public void Install(FeatureSetup setup)
    {
        // Electrons earned, in all and during each event, have columns of their own so that players can be ranked by them.
        setup.Tables("ledger", """
            CREATE TABLE progress (user TEXT PRIMARY KEY REFERENCES users, earned INTEGER NOT NULL, document TEXT NOT NULL);
            CREATE TABLE event_scores (
                user TEXT NOT NULL REFERENCES users,
                event INTEGER NOT NULL,
                earned INTEGER NOT NULL,
                PRIMARY KEY (user, event));
            """,
            "CREATE TABLE levels (user TEXT PRIMARY KEY REFERENCES users, level INTEGER NOT NULL)");

        setup.Post("UploadGameData.jsp", UploadGameData, MaxLogBytes);
        setup.Get("ClaimDailyReward.jsp", ClaimDailyReward);
    }

    public static PlayerProgress Load(Transaction db, string userId) =>
        db.Value<string>($"SELECT document FROM progress WHERE user = {userId}") is { } document
            ? JsonSerializer.Deserialize<PlayerProgress>(document)!
            : new PlayerProgress();

    private static void Store(Call call, string userId, PlayerProgress progress)
    {
        call.Db.Run($"INSERT OR REPLACE INTO progress VALUES ({userId}, {(long)progress.Earned}, {JsonSerializer.Serialize(progress)})");

        // The scores of an event that has ended stay as they were.
        foreach (int eventId in ServerEvent.Running(call).Select(running => running.id))
        {
            if (progress.JoinedEvents.TryGetValue(eventId, out double atJoining))
                call.Db.Run($"INSERT OR REPLACE INTO event_scores VALUES ({userId}, {eventId}, {(long)(progress.Earned - atJoining)})");
            else
                call.Db.Run($"DELETE FROM event_scores WHERE user = {userId} AND event = {eventId}");
        }
    }

    private static IResult UploadGameData(Call call)
    {
        string userId = call.User("user");
        var counters = PlayTime.Reported(call.Int("lastEquippedSkillWalkTime"), call.Int("lastEquippedSkillStopTime"));
        PlayerProgress progress = Load(call.Db, userId);
        var ledger = new Ledger(progress, call.Settings.DailyRewards);

        int unread = ledger.Replay(call.OptionalFile("actions") ?? [], counters);
        if (unread > 0)
            call.Server.Log($"The last {unread} bytes of the action log of {userId} could not be read");

        Store(call, userId, progress);

        // The level that the player's own game shows, for others to see beside the player's name. A game that sends none keeps the last.
        if (call.OptionalText("level").Length > 0)
            call.Db.Run($"INSERT OR REPLACE INTO levels VALUES ({userId}, {call.Int("level", 0, HighestLevel)})");
        if (ledger.NewName is { } name)
            Users.Rename(call.Db, userId, name);
        if (ledger.NewPicture is { } picture)
            Avatars.Store(call.Db, userId, picture);
        return Reply.Json(new { Profile = Snapshots.Of(call, userId), GameEvents = ServerEvent.Running(call), Error = "" });
    }

    private static IResult ClaimDailyReward(Call call)
    {
        string userId = Sessions.UserOf(call.Db, call.Http) ?? throw Refusal.NoSession();
        PlayerProgress progress = Load(call.Db, userId);
        new Ledger(progress, call.Settings.DailyRewards).ClaimDailyReward(Ledger.DayOf(call.NowMs));
        Store(call, userId, progress);
        return Reply.Done();
    }
}
