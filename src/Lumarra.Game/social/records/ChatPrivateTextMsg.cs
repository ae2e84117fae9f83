namespace Lumarra;

/// <summary>A text between two players. One of the chat bot's has the key of its script row as its payload.</summary>
public sealed class ChatPrivateTextMsg : ChatRecord
{
    public string? dst;
    public string? msg;
    public bool readed;
    public string? payload;
    public ChatUserInfo? srcInfo;
}
