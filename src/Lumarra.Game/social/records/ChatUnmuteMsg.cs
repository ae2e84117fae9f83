/*
 * Names the player by dst alone, where ChatMuteMsg also carries their info.
 */
namespace Lumarra;

public sealed class ChatUnmuteMsg : ChatRecord
{
    public string? dst;
}
