/*
 * Shows a channel text and keeps it, so that ViewProfile can later open its sender's profile.
 */
namespace Lumarra;

public sealed class UIChatItem : ChatRow
{
    private ChatChannelTextMsg? chatChannelTextMsg;

    public void Setup(ChatChannelTextMsg msg)
    {
        chatChannelTextMsg = msg;
        Show(msg, msg.msg, msg.srcInfo);
    }

    public void ViewProfile()
    {
        // Nothing opens before the first Setup, or for a text without a sender.
        if (chatChannelTextMsg?.src is { } sender)
        {
            Log.Info($"View Profile : {sender}");
            SocialUi.ViewProfile(this, sender);
        }
    }
}
