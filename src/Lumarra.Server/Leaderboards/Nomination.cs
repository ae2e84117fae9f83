/*
 * Finds the ended events in which a player won a place and has yet to accept it. Open ranks the
 * player anew through Board on each call and keeps ranks from 1 to the event's number of winners,
 * so rank 0, for no score, never wins.
 */
using System.Globalization;

namespace Lumarra.Server;

/// <summary>A place among the winners of an event that has ended.</summary>
internal sealed record Nomination(int eventId, int rank, string imgEn, string imgAr, string imgRu, string imgCh, string imgFr, string imgSp)
{
    /// <summary>The player's nominations that they have not accepted yet.</summary>
    public static List<Nomination> Open(Call call, string userId) =>
    [
        .. from ended in call.Settings.Events
           where ended.End <= call.Now && !call.Db.Any($"SELECT 1 FROM accepted_rewards WHERE user = {userId} AND event = {ended.Id}")
           let rank = Board.OfEvent(call.Db, ended.Id).RankOf(userId)
           where rank > 0 && rank <= ended.Winners
           select Of(ended, rank),
    ];

    private static Nomination Of(EventSettings ended, int rank)
    {
        // "win-{rank}.png" at rank 2 becomes "win-2.png"; a language without a picture gives an
        // empty text.
        string Picture(string language) =>
            ended.WinnerPictures.GetValueOrDefault(language, "").Replace("{rank}", rank.ToString(CultureInfo.InvariantCulture));

        return new Nomination(ended.Id, rank, Picture("En"), Picture("Ar"), Picture("Ru"), Picture("Ch"), Picture("Fr"), Picture("Sp"));
    }
}
