namespace Lumarra.Server;

internal sealed partial class ChatTurn
{
    public void Arrive()
    {
        // Asked again in the turn to write, as a new player's sockets may all arrive at once. A new player has nothing to read.
        if (!db.Any($"SELECT 1 FROM last_seen WHERE user = {Me}"))
        {
            db.Write();
            if (!db.Any($"SELECT 1 FROM last_seen WHERE user = {Me}"))
            {
                Inbox.Greet(db, Me, time);
                db.Run($"INSERT INTO last_seen VALUES ({Me}, {time})");
            }
        }

        // The welcome is read before the turn to write, so that nobody waits while it is read.
        client.Info = players[Me] with { IsOnline = true };
        Welcome();
        if (!presence.IsOnline(Me))
        {
            Announce(online: true);
        }

        presence.Add(client);
    }

    private void Welcome()
    {
        Tell([client], "ChatWelcomeMsg", baseUrl => new
        {
            time,
            src = Me,
            friends = players.FriendsOf(Me).Prepend(Player.Bot).Select(friend => friend.InfoFor(baseUrl)),
            socialFriends = None,
            messages = PrivateHistory(baseUrl),
            channels = Channels,
            friendsInvites = OpenInvites(baseUrl),
            blocks = Restrictions(Restriction.Block, baseUrl),
            inboxMessages = Inbox.Of(db, Me),
            mutes = Restrictions(Restriction.Mute, baseUrl),
        });
    }

    public void Depart()
    {
        presence.Remove(client);
        Leave(client.ChannelId);
        if (!presence.IsOnline(Me))
        {
            Announce(online: false);
        }
    }

    private void Announce(bool online)
    {
        db.Run($"INSERT OR REPLACE INTO last_seen VALUES ({Me}, {time})");
        var friends = players.FriendsOf(Me).SelectMany(friend => presence.Of(friend.Id));
        Tell(friends, "ChatFriendStatusMsg", _ => new { time, src = Me, online });
    }
}
