/*
 * Fills the inbox list from the chat client's messages, opens one of them in the detail pane and
 * deletes those that are ticked. Load sorts the messages, hands them to the list and refreshes the
 * empty notice and the delete button; a message that arrives while the page is enabled goes on top
 * without a reload. Rows call back through OpenMessage and OnToggleValueChanged, and the ticks are
 * kept in the messages themselves.
 */
namespace Lumarra;

/// <summary>The server's notes, newest first.</summary>
public sealed class UIInbox : SocialList<IMInboxMessage>
{
    public UIInboxItemDetail inboxItemDetail = null!;
    public Button deleteBtn = null!;
    public Entity noMessage = null!;

    public void OpenMessage(IMInboxMessage msg)
    {
        inboxItemDetail.Setup(msg);
        inboxItemDetail.Entity.SetActive(true);
        SocialUi.Client?.MarkInboxMessageAsRead(msg);
    }

    public void Delete() => SocialUi.Confirm("Are you sure you want to Delete?", DeleteSelected);

    public void OnToggleValueChanged() => deleteBtn.Interactive = localList.Exists(msg => msg.selected);

    protected override void OnEnable()
    {
        base.OnEnable();
        SocialController.OnReceiveInboxMessage += OnReceiveInboxMessage;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SocialController.OnReceiveInboxMessage -= OnReceiveInboxMessage;
        inboxItemDetail.Entity.SetActive(false);
    }

    protected override void Load()
    {
        List<IMInboxMessage> messages = SocialUi.Client?.AllInboxMessages ?? [];
        messages.Sort((a, b) => b.createTime.CompareTo(a.createTime));
        Initialize(messages);
        noMessage.SetActive(messages.Count == 0);
        OnToggleValueChanged();
    }

    protected override void ScrollDirection() => Scroll.ScrollTo(ListSide.Top);

    protected override void OnFillItem(int index, Entity row) => row.Get<UIInboxItem>()?.Setup(this, index + 1, localList[index]);

    private void OnReceiveInboxMessage(IMInboxMessage msg)
    {
        // A message whose id is already listed is dropped, so one that comes twice gets a single
        // row.
        if (localList.Exists(listed => listed.id == msg.id))
        {
            return;
        }

        localList.Insert(0, msg);
        ApplyChange(ListSide.Top);
        noMessage.SetActive(false);
    }

    private void DeleteSelected()
    {
        // The ids are taken first, since the ticked messages are about to leave the list.
        List<long> ids = [.. localList.Where(msg => msg.selected).Select(msg => msg.id)];
        if (ids.Count == 0 || SocialUi.Client is not { } client)
        {
            return;
        }

        // Removed before Load, which reads the same client property and would otherwise list them
        // again.
        client.AllInboxMessages.RemoveAll(msg => ids.Contains(msg.id));
        if (inboxItemDetail.inboxMsg is { } open && ids.Contains(open.id))
        {
            inboxItemDetail.Entity.SetActive(false);
        }

        Load();
        client.MarkInboxMessageAsDeleted(ids);
    }
}
