/*
 * Names one read message by its id, which IMInboxMessage takes from createTime.
 */
namespace Lumarra;

public sealed class IMInboxMessageRead : ChatRecord
{
    public long id;
}
