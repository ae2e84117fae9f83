/*
 * Carries a friend request: whom it is for, its text and the sender's info.
 */
namespace Lumarra;

public sealed class ChatFriendInviteMsg : ChatRecord
{
    public string? dst;
    public string? msg;
    public ChatUserInfo? srcInfo;
}
