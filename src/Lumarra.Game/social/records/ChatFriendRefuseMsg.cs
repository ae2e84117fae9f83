namespace Lumarra;

/// <summary>Addressed to the player who asked.</summary>
public sealed class ChatFriendRefuseMsg : ChatRecord
{
    public string? dst;
    public ChatUserInfo? srcInfo;
}
