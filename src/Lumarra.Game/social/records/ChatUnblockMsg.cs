/*
 * Names the player by dst alone, where ChatBlockMsg also carries their info.
 */
namespace Lumarra;

public sealed class ChatUnblockMsg : ChatRecord
{
    public string? dst;
}
