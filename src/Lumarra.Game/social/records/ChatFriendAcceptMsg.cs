namespace Lumarra;

/// <summary>Addressed to the player who asked.</summary>
public sealed class ChatFriendAcceptMsg : ChatRecord
{
    public string? dst;
    public ChatUserInfo? srcInfo;
}
