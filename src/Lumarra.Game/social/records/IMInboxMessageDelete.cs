/*
 * Lists the messages to delete by id, so one record covers several.
 */
namespace Lumarra;

public sealed class IMInboxMessageDelete : ChatRecord
{
    public List<long>? ids;
}
