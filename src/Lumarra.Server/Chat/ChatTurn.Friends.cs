namespace Lumarra.Server;

internal sealed partial class ChatTurn
{
    // With the limits on texts, this keeps a welcome within what a game accepts.
    private const int MaxInvitesShown = 200;
    private const int InvitesPerHour = 50;
    private const long HourMs = 3_600_000;

    // The newest blocks and mutes that a welcome lists; older ones still hold.
    private const int MaxShown = 1000;

    private void Invite(string dst, string msg)
    {
        // Paced, as each one reaches another player with a note of the sender's choosing.
        if (db.Value<int>($"SELECT count(*) FROM (SELECT 1 FROM invites WHERE src = {Me} AND time > {time - HourMs} LIMIT {InvitesPerHour})")
            >= InvitesPerHour)
        {
            throw Refusal.TooSoon(TimeSpan.FromHours(1));
        }

        if (!IsFriend(dst) && !IsBlockedBy(dst) && db.Run($"INSERT OR IGNORE INTO invites VALUES ({Me}, {dst}, {time}, {msg})") > 0)
        {
            Tell(presence.Of(dst), "ChatFriendInviteMsg", url => new { time, src = Me, dst, msg, srcInfo = players[Me].InfoFor(url) });
        }
    }

    private void Accept(string dst)
    {
        if (!Answer(dst, "ChatFriendAcceptMsg"))
        {
            return;
        }

        db.Run($"DELETE FROM invites WHERE src = {Me} AND dst = {dst}");
        db.Run($"INSERT OR IGNORE INTO friends VALUES ({Me}, {dst}), ({dst}, {Me})");

        // The game knows its new friend as they were when they asked.
        Tell([client], "ChatFriendStatusMsg", _ => new { time, src = dst, online = presence.IsOnline(dst) });
    }

    private void Refuse(string dst) => Answer(dst, "ChatFriendRefuseMsg");

    /// <summary>False if that player has not asked.</summary>
    private bool Answer(string dst, string kind)
    {
        bool asked = db.Run($"DELETE FROM invites WHERE src = {dst} AND dst = {Me}") > 0;
        if (asked)
        {
            Tell(presence.Of(dst), kind, url => new { time, src = Me, dst, srcInfo = players[Me].InfoFor(url) });
        }

        return asked;
    }

    private void Unfriend(string dst)
    {
        if (db.Run($"DELETE FROM friends WHERE (user = {Me} AND friend = {dst}) OR (user = {dst} AND friend = {Me})") == 0)
        {
            return;
        }

        // Neither can open the conversation any more, so what was unread would be counted for ever.
        MarkRead(Me, dst);
        MarkRead(dst, Me);
        Tell(presence.Of(dst), "ChatFriendRemoveMsg", _ => new { time, src = Me, dst });
    }

    // What the blocked player sent is never shown again, so what was unread of it would be counted for ever.
    private void Block(string dst)
    {
        Restrict(dst, Restriction.Block);
        MarkRead(Me, dst);
    }

    private void Restrict(string dst, Restriction kind) =>
        db.Run($"INSERT OR IGNORE INTO restrictions VALUES ({Me}, {dst}, {kind}, {time})");

    private void Lift(string dst, Restriction kind) =>
        db.Run($"DELETE FROM restrictions WHERE src = {Me} AND dst = {dst} AND kind = {kind}");

    private bool IsFriend(string other) => db.Any($"SELECT 1 FROM friends WHERE user = {Me} AND friend = {other}");

    private bool IsBlockedBy(string other) =>
        db.Any($"SELECT 1 FROM restrictions WHERE src = {other} AND dst = {Me} AND kind = {Restriction.Block}");

    private IEnumerable<object> Restrictions(Restriction kind, string baseUrl) => db.Rows(
        $"""
        SELECT time, dst FROM (SELECT time, dst FROM restrictions WHERE src = {Me} AND kind = {kind} ORDER BY time DESC LIMIT {MaxShown})
        ORDER BY time
        """,
        row => new { time = row.GetInt64(0), src = Me, dst = row.GetString(1), dstInfo = players[row.GetString(1)].InfoFor(baseUrl) });

    private IEnumerable<object> OpenInvites(string baseUrl) => db.Rows(
        $"""
        SELECT time, src, dst, note FROM (
            SELECT * FROM (SELECT * FROM invites WHERE src = {Me} ORDER BY time LIMIT {MaxInvitesShown})
            UNION ALL
            SELECT * FROM (
                SELECT * FROM invites
                WHERE dst = {Me} AND src NOT IN (SELECT dst FROM restrictions WHERE src = {Me} AND kind = {Restriction.Block})
                ORDER BY time LIMIT {MaxInvitesShown}))
        ORDER BY time LIMIT {MaxInvitesShown}
        """,
        row => new
        {
            time = row.GetInt64(0),
            src = row.GetString(1),
            dst = row.GetString(2),
            msg = row.GetString(3),
            srcInfo = players[row.GetString(1)].InfoFor(baseUrl),
        });
}
