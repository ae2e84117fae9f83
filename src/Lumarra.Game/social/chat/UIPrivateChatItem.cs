/*
 * Passes a private text and its sender's details to the shared row.
 */
namespace Lumarra;

public class UIPrivateChatItem : ChatRow
{
    public virtual void Setup(ChatPrivateTextMsg msg) => Show(msg, msg.msg, msg.srcInfo);
}
