/*
 * Shows one message as an inbox row and passes the player's clicks on to the page. Setup must run
 * first, since View and OnToggleSelect use the page and message that it stores.
 */
namespace Lumarra;

public sealed class UIInboxItem : Component
{
    public Image icon = null!;
    public Image unreadIcon = null!;
    public Label index = null!;
    public Label subject = null!;
    public Label description = null!;
    public Label time = null!;
    public Toggle toggle = null!;

    private UIInbox inboxPage = null!;
    private IMInboxMessage inboxMsg = null!;

    public void Setup(UIInbox page, int position, IMInboxMessage msg)
    {
        (inboxPage, inboxMsg) = (page, msg);
        index.Text = $"{position}";
        subject.Text = Localization.GetString(msg.subject ?? "", "");
        description.Text = Localization.GetString(msg.description ?? "", "");
        time.Text = TIMEUTILS.UnixTimeStampToDateTime(msg.createTime).ToString("MMMM dd, yyyy");
        unreadIcon.Entity.SetActive(!msg.readed);
        icon.Texture = msg.icon;
        toggle.SetQuietly(msg.selected);
    }

    public void View()
    {
        inboxPage.OpenMessage(inboxMsg);
        // Hides the mark at once, since nothing here fills the row again.
        unreadIcon.Entity.SetActive(false);
    }

    public void OnToggleSelect(bool on)
    {
        // Stored before the page is told, because the page looks for ticked messages to set its
        // delete button.
        inboxMsg.selected = on;
        inboxPage.OnToggleValueChanged();
    }
}
