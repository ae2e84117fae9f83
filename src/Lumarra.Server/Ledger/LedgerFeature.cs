using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Lumarra.Server;

/// <summary>Takes in the games' action logs and answers with what they add up to.</summary>
internal sealed class LedgerFeature : IFeature
{
    public const string TooMuch = "The action log holds more than the game can make";

    // A log holds every picture the player has chosen since the last upload.
    private const long MaxLogBytes = 16 * 1024 * 1024;
    private const int HighestLevel = 1000;

    public void Install(FeatureSetup setup)
    {
        // Electrons earned, in all and during each event, have columns of their own so that players can be ranked by them,
        // from an index, and so do the counters that others may look at.
        setup.Tables("ledger", """
            CREATE TABLE progress (user TEXT PRIMARY KEY REFERENCES users, earned INTEGER NOT NULL, document TEXT NOT NULL);
            CREATE TABLE event_scores (
                user TEXT NOT NULL REFERENCES users,
                event INTEGER NOT NULL,
                earned INTEGER NOT NULL,
                PRIMARY KEY (user, event));
            """,
            "CREATE TABLE levels (user TEXT PRIMARY KEY REFERENCES users, level INTEGER NOT NULL)",
            """
            ALTER TABLE progress ADD COLUMN joined INTEGER NOT NULL DEFAULT 0;
            ALTER TABLE progress ADD COLUMN country TEXT NOT NULL DEFAULT '';
            ALTER TABLE progress ADD COLUMN pavilions INTEGER NOT NULL DEFAULT 0;
            ALTER TABLE progress ADD COLUMN upgrades INTEGER NOT NULL DEFAULT 0;
            ALTER TABLE progress ADD COLUMN bodies INTEGER NOT NULL DEFAULT 0;
            ALTER TABLE progress ADD COLUMN races_played INTEGER NOT NULL DEFAULT 0;
            ALTER TABLE progress ADD COLUMN races_won INTEGER NOT NULL DEFAULT 0;
            UPDATE progress SET
                (joined, country) = (SELECT joined, country FROM users WHERE id = user),
                pavilions = coalesce(json_array_length(document, '$.Pavilions'), 0),
                upgrades = coalesce(json_extract(document, '$.Upgrades'), 0),
                bodies = coalesce(json_array_length(document, '$.Bodies'), 0),
                races_won = coalesce(json_array_length(document, '$.Races'), 0),
                races_played = max(
                    coalesce(json_extract(document, '$.RacesStarted'), 0), coalesce(json_array_length(document, '$.Races'), 0));
            CREATE INDEX progress_ranks ON progress (earned DESC, joined, user);
            CREATE INDEX progress_country_ranks ON progress (country, earned DESC, joined, user);
            ALTER TABLE event_scores ADD COLUMN joined INTEGER NOT NULL DEFAULT 0;
            ALTER TABLE event_scores ADD COLUMN country TEXT NOT NULL DEFAULT '';
            UPDATE event_scores SET (joined, country) = (SELECT joined, country FROM users WHERE id = user);
            CREATE INDEX event_ranks ON event_scores (event, earned DESC, joined, user);
            CREATE INDEX event_country_ranks ON event_scores (event, country, earned DESC, joined, user);
            """,
            RankCounts.Step,
            RankCounts.TiesStep,
            "ALTER TABLE progress ADD COLUMN version INTEGER NOT NULL DEFAULT 0");

        setup.Post("UploadGameData.jsp", UploadGameData, MaxLogBytes);
        setup.Get("ClaimDailyReward.jsp", ClaimDailyReward);
    }

    public static PlayerProgress Load(Transaction db, string userId) => Document(db, userId)?.Progress ?? new PlayerProgress();

    /// <summary>The stored progress, and the number of times it has been stored, by which a later write tells whether it changed since.</summary>
    private static Stored? Document(Transaction db, string userId) =>
        db.Row($"SELECT document, version FROM progress WHERE user = {userId}",
            row => new Stored(ProgressDocument.Unpack(row.GetValue(0)), row.GetInt64(1)));

    /// <summary>Replaces the progress that was read as <paramref name="read"/>, unless another call has changed it since.</summary>
    private static void Store(Call call, User user, PlayerProgress progress, Stored? read)
    {
        // Written out before the turn to write, which then only compares a number with what is stored.
        byte[] document = ProgressDocument.Pack(progress);
        call.Db.Write();
        bool unchanged = read is null
            ? !call.Db.Any($"SELECT 1 FROM progress WHERE user = {user.Id}")
            : call.Db.Any($"SELECT 1 FROM progress WHERE user = {user.Id} AND version = {read.Version}");
        if (!unchanged)
        {
            throw new Contention();
        }

        // Updated in place rather than replaced, so that the board's counts follow.
        call.Db.Run($"""
            INSERT INTO progress (user, earned, document, joined, country, pavilions, upgrades, bodies, races_played, races_won)
            VALUES ({user.Id}, {(long)progress.Earned}, {document}, {user.Joined}, {user.Country},
                {progress.Pavilions.Count}, {progress.Upgrades}, {progress.Bodies.Count},
                {Math.Max(progress.RacesStarted, progress.Races.Count)}, {progress.Races.Count})
            ON CONFLICT (user) DO UPDATE SET
                (earned, document, joined, country, pavilions, upgrades, bodies, races_played, races_won, version) = (excluded.earned,
                excluded.document, excluded.joined, excluded.country, excluded.pavilions, excluded.upgrades, excluded.bodies,
                excluded.races_played, excluded.races_won, version + 1)
            """);

        // The scores of an event that has ended stay as they were.
        foreach (int eventId in ServerEvent.Running(call).Select(running => running.id))
        {
            if (progress.JoinedEvents.TryGetValue(eventId, out double atJoining))
            {
                call.Db.Run($"""
                    INSERT INTO event_scores (user, event, earned, joined, country)
                    VALUES ({user.Id}, {eventId}, {(long)(progress.Earned - atJoining)}, {user.Joined}, {user.Country})
                    ON CONFLICT (user, event) DO UPDATE SET
                        (earned, joined, country) = (excluded.earned, excluded.joined, excluded.country)
                    """);
            }
            else
            {
                call.Db.Run($"DELETE FROM event_scores WHERE user = {user.Id} AND event = {eventId}");
            }
        }
    }

    private static IResult UploadGameData(Call call)
    {
        string userId = call.User("user");
        var counters = PlayTime.Reported(call.Int("lastEquippedSkillWalkTime"), call.Int("lastEquippedSkillStopTime"));
        User user = Users.Find(call.Db, userId)!;
        Stored? read = Document(call.Db, userId);
        PlayerProgress progress = read?.Progress ?? new PlayerProgress();
        var ledger = new Ledger(progress, LedgerTerms.Of(call, user));
        int unread = ledger.Replay(call.OptionalFile("actions") ?? ReadOnlyMemory<byte>.Empty, counters);
        if (unread > 0)
        {
            call.Server.Log($"The last {unread} bytes of the action log of {userId} could not be read");
        }

        if (ledger.Refused > 0)
        {
            call.Server.Log($"{ledger.Refused} records of {userId} asked for more than play earns: {string.Join("; ", ledger.Refusals)}");
        }

        if (ledger.Overflowed)
        {
            call.Server.Log($"Refused the action log of {userId}: it names more than {Ledger.MaxNames} of one kind");
            return Reply.Error(TooMuch);
        }

        // Written before the turn to write is taken, which then only has to name it.
        string? picture = Avatars.Write(call.Server, ledger.NewPicture);
        string? replacedPicture = null;
        try
        {
            Store(call, user, progress, read);
            replacedPicture = StoreTheRest(call, ledger, userId, picture);
        }
        catch
        {
            call.Server.Pictures.Delete(picture);
            throw;
        }

        call.Server.Pictures.Delete(replacedPicture);
        return Reply.Json(new { Profile = Snapshots.Of(call, userId, progress), GameEvents = ServerEvent.Running(call), Error = "" });
    }

    /// <summary>What else the upload changes, in the same turn to write; then the turn ends. Gives the picture file replaced.</summary>
    private static string? StoreTheRest(Call call, Ledger ledger, string userId, string? picture)
    {
        // The level that the player's own game shows, for others to see beside the player's name. A game that sends none keeps the last.
        if (call.OptionalText("level").Length > 0)
        {
            call.Db.Run($"INSERT OR REPLACE INTO levels VALUES ({userId}, {call.Int("level", 0, HighestLevel)})");
        }

        if (ledger.NewName is { } name && !Users.Rename(call.Db, userId, name))
        {
            call.Server.Log($"Refused a name of {userId} that is the chat bot's or holds control characters");
        }

        string? replaced = picture is not null ? Avatars.Store(call.Db, userId, picture) : null;

        // The reply is read afresh, so that no other call waits for it.
        call.Commit();
        return replaced;
    }

    private static IResult ClaimDailyReward(Call call)
    {
        string userId = Sessions.UserOf(call) ?? throw Refusal.NoSession();
        User user = Users.Find(call.Db, userId)!;
        Stored? read = Document(call.Db, userId);
        PlayerProgress progress = read?.Progress ?? new PlayerProgress();
        new Ledger(progress, LedgerTerms.Of(call, user)).ClaimDailyReward();
        Store(call, user, progress, read);
        return Reply.Done();
    }

    private sealed record Stored(PlayerProgress Progress, long Version);
}
