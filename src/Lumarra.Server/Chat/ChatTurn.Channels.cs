/*
 * Runs the shared channels for one client's turn: joining, leaving, talking and reading back
 * recent texts. Membership is kept in presence, while texts go to channel_texts through the turn's
 * transaction. Frames are only queued here, by Tell, and go out once the turn is committed. A
 * client has to join a channel before it can speak there.
 */
namespace Lumarra.Server;

internal sealed partial class ChatTurn
{
    private const int ChannelTextsKept = 50;

    private static readonly string[] Channels = ["general"];

    private void Join(string? channelId)
    {
        if (channelId is null || !Channels.Contains(channelId))
        {
            throw Refusal.Malformed("channelId");
        }

        // Joining the current channel again tells the others nothing, but still brings a fresh
        // welcome.
        if (client.ChannelId != channelId)
        {
            // Queued before the move, so that the joining socket does not hear of itself; the old
            // channel is told after it, for the same reason.
            TellChannel(channelId, "ChatChannelJoinMsg");
            if (presence.Move(client, channelId) is { } left)
            {
                TellChannel(left, "ChatChannelLeaveMsg");
            }
        }

        // Each member as they were when they connected, so that a long list costs no look-ups.
        ChatConnection[] members = presence.In(channelId);
        Tell([client], "ChatChannelWelcomeMsg", baseUrl => new
        {
            time,
            src = Me,
            channelId,
            clients = members.DistinctBy(member => member.User).Select(member => (member.Info ?? players[member.User]).InfoFor(baseUrl)),
            messages = ChannelHistory(channelId, baseUrl),
        });
    }

    private void Leave(string? channelId)
    {
        // A mismatch is ignored, not refused, as Depart also calls this for a client in no
        // channel.
        if (channelId is not null && channelId == client.ChannelId)
        {
            presence.Move(client, null);
            TellChannel(channelId, "ChatChannelLeaveMsg");
        }
    }

    private void Say(string? channelId, string msg)
    {
        // Without the null test, a client in no channel would pass, null being equal to null.
        if (channelId is null || channelId != client.ChannelId)
        {
            throw Refusal.Malformed("channelId");
        }

        // The new text counts among those kept: as the 51st, it pushes out the oldest.
        db.Run($"""
            INSERT INTO channel_texts (channel, src, time, text) VALUES ({channelId}, {Me}, {time}, {msg});
            DELETE FROM channel_texts
            WHERE id IN (SELECT id FROM channel_texts WHERE channel = {channelId} ORDER BY id DESC LIMIT -1 OFFSET {ChannelTextsKept})
            """);
        // Only blocks count here; a mute does not hold a text back.
        HashSet<string> blockers =
            [.. db.Rows($"SELECT src FROM restrictions WHERE dst = {Me} AND kind = {Restriction.Block}", row => row.GetString(0))];
        Tell(
            presence.In(channelId).Where(member => !blockers.Contains(member.User)),
            "ChatChannelTextMsg",
            url => new { time, src = Me, channelId, msg, srcInfo = players[Me].InfoFor(url) });
    }

    private void TellChannel(string channelId, string kind) =>
        Tell(presence.In(channelId), kind, url => new { time, src = Me, channelId, srcInfo = (client.Info ?? players[Me]).InfoFor(url) });

    /// <summary>
    /// Leaves out those whom this player blocked, the reverse of the look-up in Say.
    /// </summary>
    private IEnumerable<object> ChannelHistory(string channelId, string baseUrl) => db.Rows(
        $"""
        SELECT time, src, text FROM channel_texts
        WHERE channel = {channelId} AND src NOT IN (SELECT dst FROM restrictions WHERE src = {Me} AND kind = {Restriction.Block})
        ORDER BY id
        """,
        row => new
        {
            time = row.GetInt64(0),
            src = row.GetString(1),
            channelId,
            msg = row.GetString(2),
            srcInfo = players[row.GetString(1)].InfoFor(baseUrl),
        });
}
