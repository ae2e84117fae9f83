/*
 * Holds one channel text; Copy clones the sender's info as well, without its counters.
 */
namespace Lumarra;

public sealed class ChatChannelTextMsg : ChatRecord
{
    public string? channelId;
    public string? msg;
    public ChatUserInfo? srcInfo;

    public ChatChannelTextMsg Copy() => new() { time = time, src = src, channelId = channelId, msg = msg, srcInfo = srcInfo?.Copy() };
}
