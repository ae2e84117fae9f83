/*
 * Gathers a player's user row, progress and save ids through the call's own transaction into one
 * object for a reply.
 */
using System.Globalization;

namespace Lumarra.Server;

internal static class Snapshots
{
    /// <summary>The server's copy of a player's profile, as the sign-in and upload replies carry it.</summary>
    public static object Of(Call call, string userId, PlayerProgress? progress = null)
    {
        // The id has to belong to an existing user, as the result is used without a null check.
        User user = Users.Find(call.Db, userId)!;
        // A caller that already holds the progress passes it in, which spares a second load.
        progress ??= LedgerFeature.Load(call.Db, userId);
        // Counts are set sizes, so a repeated pavilion or race counts once. Electrons become text
        // with a point in any culture and at most four decimals: 12.34567 gives "12.3457".
        return new
        {
            PlayerId = user.Id,
            PlayerName = user.Name,
            PlayerImageUrl = Avatars.UrlOf(call, user),
            PlayerEmailId = user.Email,
            JoinedDate = user.Joined.ToString(CultureInfo.InvariantCulture),
            LastEquippedSkill = progress.Body,
            Electrons = progress.Electrons.ToString("0.####", CultureInfo.InvariantCulture),
            PavilionExplored = progress.Pavilions.Count,
            PuzzleCompleted = progress.Puzzles.Count,
            DroidAcquired = progress.Bodies.Count,
            RaceWon = progress.Races.Count,
            ConsecutiveDayes = progress.Streak,
            progress.LastClaimedDay,
            Language = progress.LanguageCode,
            progress.PushNotification,
            Achievements = progress.Achievements
                .Select(id => new { id, progress = 100, claimed = progress.ClaimedAchievements.Contains(id) }),
            progress.Quests,
            JoinedEvents = progress.JoinedEvents.Keys,
            SaveIds = SavesFeature.IdsOf(call.Db, userId),
        };
    }
}
