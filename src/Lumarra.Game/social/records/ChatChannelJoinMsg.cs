/*
 * Carries a channel id and the info of the player who joins.
 */
namespace Lumarra;

public sealed class ChatChannelJoinMsg : ChatRecord
{
    public string? channelId;
    public ChatUserInfo? srcInfo;
}
