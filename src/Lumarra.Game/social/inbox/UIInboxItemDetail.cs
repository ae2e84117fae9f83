/*
 * Shows the full text of one message; UIInbox fills it before making it visible.
 */
namespace Lumarra;

public sealed class UIInboxItemDetail : Component
{
    public Image icon = null!;
    public Label subject = null!;
    public Label body = null!;
    public Label time = null!;

    /// <summary>
    /// Null until the first Setup; UIInbox compares its id with those being deleted, to close the
    /// pane.
    /// </summary>
    public IMInboxMessage? inboxMsg { get; private set; }

    public void Setup(IMInboxMessage msg)
    {
        inboxMsg = msg;
        subject.Text = Localization.GetString(msg.subject ?? "", "");
        body.Text = Localization.GetString(msg.detail ?? "", "");
        time.Text = TIMEUTILS.UnixTimeStampToDateTime(msg.createTime).ToString("MMMM dd, yyyy HH:mm tt");
        icon.Texture = msg.icon;
    }
}
