/*
 * Names a blocked player in dst, which ChatUserInfo.IsBlocked compares with a guid.
 */
namespace Lumarra;

public sealed class ChatBlockMsg : ChatRecord
{
    public string? dst;
    public ChatUserInfo? dstInfo;
}
