/*
 * Pairs the muted player's id with their info, as ChatBlockMsg does.
 */
namespace Lumarra;

public sealed class ChatMuteMsg : ChatRecord
{
    public string? dst;
    public ChatUserInfo? dstInfo;
}
