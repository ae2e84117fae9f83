namespace Lumarra;

/// <summary>Asks which of a social network's users play, and answers that.</summary>
public sealed class ChatSocialFriendsMsg : ChatRecord
{
    public string? type;
    public List<string>? ids;
    public List<ChatUserInfo?>? infos;
}
