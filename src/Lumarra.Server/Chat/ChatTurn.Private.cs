namespace Lumarra.Server;

internal sealed partial class ChatTurn
{
    /// <summary>The newest texts of a conversation that a welcome shows, and all that the server keeps of it.</summary>
    public const int TextsPerConversation = 200;

    private const int TextsPerWelcome = 800;

    // Of each side of the player's texts, those sent and those received, no more than these newest are looked at.
    private const int TextsLookedAt = 4 * TextsPerWelcome;

    private void Write(string dst, string text)
    {
        if (!IsFriend(dst))
        {
            throw Refusal.Malformed("dst");
        }

        // The sender gets a withheld text back like any other, and so does not learn of the block.
        PassText(players[Me], dst, text, payload: null, withheld: IsBlockedBy(dst));
    }

    private void PassText(Player from, string dst, string msg, string? payload, bool withheld)
    {
        db.Run($"""
            INSERT INTO private_texts (src, dst, time, text, payload, withheld)
            VALUES ({from.Id}, {dst}, {time}, {msg}, {payload}, {withheld})
            """);
        db.Run($"""
            DELETE FROM private_texts WHERE id IN (
                SELECT id FROM (
                    SELECT id FROM private_texts WHERE src = {from.Id} AND dst = {dst}
                    UNION ALL
                    SELECT id FROM private_texts WHERE src = {dst} AND dst = {from.Id})
                ORDER BY id DESC LIMIT -1 OFFSET {TextsPerConversation})
            """);
        Tell(
            presence.Of(from.Id).Concat(withheld ? [] : presence.Of(dst)),
            "ChatPrivateTextMsg",
            url => new { time, src = from.Id, dst, msg, readed = false, payload, srcInfo = from.InfoFor(url) });
    }

    private void MarkRead(string reader, string? writer) =>
        db.Run($"UPDATE private_texts SET read = 1 WHERE dst = {reader} AND src = {writer} AND NOT read AND NOT withheld");

    /// <summary>The newest texts of every conversation, oldest first.</summary>
    private IEnumerable<object> PrivateHistory(string baseUrl) => db.Rows(
        $"""
        SELECT time, src, dst, text, read, payload FROM (
            SELECT *, row_number() OVER (PARTITION BY iif(src = {Me}, dst, src) ORDER BY id DESC) AS age FROM (
                SELECT * FROM (SELECT * FROM private_texts WHERE src = {Me} ORDER BY id DESC LIMIT {TextsLookedAt})
                UNION ALL
                SELECT * FROM (
                    SELECT * FROM private_texts WHERE dst = {Me} AND src <> {Me} AND NOT withheld ORDER BY id DESC LIMIT {TextsLookedAt}))
            ORDER BY age LIMIT {TextsPerWelcome})
        WHERE age <= {TextsPerConversation} ORDER BY id
        """,
        row => new
        {
            time = row.GetInt64(0),
            src = row.GetString(1),
            dst = row.GetString(2),
            msg = row.GetString(3),
            readed = row.GetBoolean(4),
            payload = row.IsDBNull(5) ? null : row.GetString(5),
            srcInfo = players[row.GetString(1)].InfoFor(baseUrl),
        });
}
