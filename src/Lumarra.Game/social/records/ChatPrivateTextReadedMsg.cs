namespace Lumarra;

/// <summary>The sender has read all that <see cref="dst"/> wrote.</summary>
public sealed class ChatPrivateTextReadedMsg : ChatRecord
{
    public string? dst;
}
