namespace Lumarra;

/// <summary>A player as the chat server describes them.</summary>
public sealed class ChatUserInfo
{
    public string? guid;
    public string? name;
    public int level;
    public long lastOnline;
    public bool status;
}
