namespace Lumarra;

public sealed class ChatFriendInviteMsg
{
    public long time;
    public string? src;
    public string? dst;
    public string? msg;
    public ChatUserInfo? srcInfo;
}
