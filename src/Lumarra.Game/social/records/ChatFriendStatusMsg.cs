/*
 * Reports an online flag; the only player it names is ChatRecord's src.
 */
namespace Lumarra;

public sealed class ChatFriendStatusMsg : ChatRecord
{
    public bool online;
}
