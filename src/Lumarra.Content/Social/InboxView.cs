/*
 * Builds the inbox page: a list of messages with a delete button on the left, and the chosen
 * message on the right. Build creates the UIInbox and fills in its parts, Row builds a list line
 * with its UIInboxItem, and Detail builds the reading pane. A tap on a line goes to the item's
 * View, while its check box reports to OnToggleSelect.
 */
namespace Lumarra.Content;

internal static class InboxView
{
    private const int RowHeight = 84;

    public static Entity Build(Entity parent)
    {
        var view = parent.Panes(Theme.Gap).Named("Inbox view");
        var inbox = view.Add(new UIInbox { itemHeight = RowHeight });
        var side = view.Column(8).Width(540);
        // The list has to be set before the next line, which hangs the empty note on its entity.
        inbox.Scroll = side.RecyclingList(RowHeight, Row);
        inbox.noMessage = inbox.Scroll.Entity.EmptyNote(Icons.Mail, "No messages");
        inbox.deleteBtn = side.Button("Delete", inbox.Delete, Icons.Delete, ButtonStyle.Danger).Snug();
        inbox.inboxItemDetail = Detail(view.Shape(Theme.Well, Theme.CardRadius).Entity.Grow());
        return view;
    }

    /// <summary>
    /// Unlike the chat and friend rows, the item is added first and its fields are filled
    /// afterwards, so it can't count on them at the moment it is added.
    /// </summary>
    private static void Row(Entity row)
    {
        var item = row.Add<UIInboxItem>();
        row.AsButton(item.View);
        item.toggle = row.CheckBox().Named("Select");
        item.toggle.Changed.Add(item.OnToggleSelect);
        item.index = row.Line(TextStyle.Caption);
        item.icon = row.Picture(null, 48, 48);
        // A child of the picture, shifted 4 past its top right corner, so it moves along with the
        // icon.
        item.unreadIcon = item.icon.Entity.Shape(Theme.Danger, Theme.Round).Size(14, 14).At(Anchor.TopRight, -4, -4);
        var words = row.Column(0).Grow();
        item.subject = words.Line(TextStyle.Strong);
        var details = words.Row(10);
        (item.description, item.time) = (details.Line(TextStyle.Caption).Grow(), details.Line(TextStyle.Caption));
    }

    private static UIInboxItemDetail Detail(Entity pane)
    {
        // The sheet is hidden, not the pane, so the empty well stays visible while no message is
        // open.
        var sheet = pane.Column(16).Pad(Theme.Padding).Cover().Named("Message").Hidden();
        var detail = sheet.Add<UIInboxItemDetail>();
        var head = sheet.Row(16);
        detail.icon = head.Picture(null, 64, 64);
        var words = head.Column(2).Grow();
        (detail.subject, detail.time) = (words.Line(TextStyle.Heading), words.Line(TextStyle.Caption));
        sheet.Divider();
        // Only the body scrolls; the icon, subject and time stay in place above a long message.
        detail.body = sheet.Scroll().Body.Text();
        return detail;
    }
}
