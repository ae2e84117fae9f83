namespace Lumarra.Server;

/// <summary>Who is connected, and who listens in which channel. Its lock is held only to change or copy a list, never to send.</summary>
internal sealed class Presence
{
    private const int MaxSocketsPerUser = 4;

    private readonly Lock gate = new();
    private readonly Dictionary<string, List<ChatConnection>> sockets = [];
    private readonly Dictionary<string, HashSet<ChatConnection>> channels = [];

    public bool IsOnline(string user)
    {
        lock (gate)
        {
            return sockets.ContainsKey(user);
        }
    }

    public ChatConnection[] Of(string user)
    {
        lock (gate)
        {
            return sockets.TryGetValue(user, out var own) ? [.. own] : [];
        }
    }

    public ChatConnection[] In(string channel)
    {
        lock (gate)
        {
            return channels.TryGetValue(channel, out var members) ? [.. members] : [];
        }
    }

    public void Add(ChatConnection client)
    {
        List<ChatConnection> dropped;
        lock (gate)
        {
            if (!sockets.TryGetValue(client.User, out var own))
            {
                sockets[client.User] = own = [];
            }

            own.Add(client);
            dropped = [.. own.SkipLast(MaxSocketsPerUser)];
        }
        dropped.ForEach(oldest => oldest.Drop());
    }

    public void Remove(ChatConnection client)
    {
        lock (gate)
        {
            if (sockets.TryGetValue(client.User, out var own) && own.Remove(client) && own.Count == 0)
            {
                sockets.Remove(client.User);
            }
        }
    }

    /// <summary>Moves the client into a channel, or out of every one with null, and gives the channel that it left.</summary>
    public string? Move(ChatConnection client, string? channel)
    {
        lock (gate)
        {
            string? left = client.ChannelId;
            if (left is not null && channels.TryGetValue(left, out var members))
            {
                members.Remove(client);
                if (members.Count == 0)
                {
                    channels.Remove(left);
                }
            }

            client.ChannelId = channel;
            if (channel is not null)
            {
                if (!channels.TryGetValue(channel, out var joined))
                {
                    channels[channel] = joined = [];
                }

                joined.Add(client);
            }
            return left;
        }
    }
}
