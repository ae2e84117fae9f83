/*
 * Adds only a target, dst, to the time and src of ChatRecord.
 */
namespace Lumarra;

public sealed class ChatFriendRemoveMsg : ChatRecord
{
    public string? dst;
}
