/*
 * Carries the same fields as ChatChannelJoinMsg, told apart by its frame name.
 */
namespace Lumarra;

public sealed class ChatChannelLeaveMsg : ChatRecord
{
    public string? channelId;
    public ChatUserInfo? srcInfo;
}
