namespace Lumarra.Server;

/// <summary>Who is connected. Use it only within a transaction: their taking turns is its lock.</summary>
internal sealed class Presence
{
    private const int MaxSocketsPerUser = 4;

    private readonly Dictionary<string, List<ChatConnection>> sockets = [];

    public bool IsOnline(string user) => sockets.ContainsKey(user);

    public IEnumerable<ChatConnection> Of(string user) => sockets.GetValueOrDefault(user) ?? [];

    public IEnumerable<ChatConnection> In(string channel) =>
        sockets.Values.SelectMany(own => own).Where(client => client.ChannelId == channel);

    public void Add(ChatConnection client)
    {
        if (!sockets.TryGetValue(client.User, out var own))
            sockets[client.User] = own = [];

        own.Add(client);
        foreach (ChatConnection oldest in own.SkipLast(MaxSocketsPerUser))
            oldest.Drop();
    }

    public void Remove(ChatConnection client)
    {
        if (sockets.TryGetValue(client.User, out var own) && own.Remove(client) && own.Count == 0)
            sockets.Remove(client.User);
    }
}
