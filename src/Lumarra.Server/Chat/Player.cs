namespace Lumarra.Server;

/// <summary>What other players may know of someone.</summary>
/// <param name="Level">As the player's game last reported it.</param>
internal sealed record Player(string Id, string Name, int PictureVersion, long LastOnline, bool IsOnline, int Level = 0)
{
    /// <summary>Everybody's friend. Its lines are written by each player's own game.</summary>
    public static readonly Player Bot = new("Chatbot", "Quillo", 0, 0, IsOnline: true);

    public PlayerInfo InfoFor(string baseUrl) => new(Id, Name, Level, LastOnline, IsOnline, Avatars.UrlOf(baseUrl, Id, PictureVersion));
}
