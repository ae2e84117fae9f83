namespace Lumarra;

/// <summary>The answer to joining a channel.</summary>
public sealed class ChatChannelWelcomeMsg : ChatRecord
{
    public string? channelId;
    public List<ChatUserInfo> clients = [];
    public List<ChatChannelTextMsg> messages = [];
}
