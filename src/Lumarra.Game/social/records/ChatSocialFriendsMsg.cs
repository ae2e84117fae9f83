namespace Lumarra;

public sealed class ChatSocialFriendsMsg
{
    public long time;
    public string? src;
    public string? type;
    public List<string>? ids;
    public List<ChatUserInfo>? infos;
}
