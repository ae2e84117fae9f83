/*
 * Lays out the chat panes: the public channel, the private conversation and the one with the bot.
 * All three go through Fill, which joins a ChatPage to a recycling list, a text field and a send
 * button. The list calls back to build its rows, and Bubbles gives every row two layouts, one for
 * the other speaker and one for the player. Private and Bot share Conversation and differ only in
 * their hint and their rows.
 */
namespace Lumarra.Content;

/// <summary>The channel's chat, and the conversations with a friend and with the chat bot.</summary>
internal static class ChatViews
{
    private const int RowHeight = 70;
    /// <summary>
    /// Used twice: as the room a conversation view is told to allow for options, and, less 4, as
    /// the height of the bot's answer buttons. Changing it keeps the two in step.
    /// </summary>
    private const int AnswerHeight = 44;
    private const int MaxLetters = 200;

    private static readonly Color OwnBubble = Color.Hex(0x14535A);

    public static Entity Channel(Entity parent)
    {
        var pane = Pane(parent).Grow().Named("Channel");
        var view = new UIChatView { channelId = "general", lettersPerLine = 80 };
        Fill(pane, view, view.SendChatMessage, "Write to everyone", row =>
        {
            // Only the other speaker's portrait opens a profile; the player's own is left without
            // a button.
            var item = Bubbles(row, new UIChatItem());
            item.avatar.Entity.Named("Sender").AsButton(item.ViewProfile);
        });
        return pane;
    }

    public static UIPrivateChatView Private(Entity parent) =>
        Conversation(parent, "Write a message", row => Bubbles(row, new UIPrivateChatItem()));

    public static UIPrivateChatView Bot(Entity parent) => Conversation(parent, "Choose an answer above", row =>
    {
        var item = Bubbles(row, new UIChatbotChatItem());
        // The message's parent is the bubble, a column, so the answers land below the text inside
        // the same bubble. The parent can't be null, since Bubble has just made the label there.
        var answers = item.message.Entity.Parent!.Row(6).Named("Answers");
        // Bubbles has already added the item to the row, so the buttons reach it after that.
        item.buttons = [Answer(), Answer(), Answer()];

        Button Answer()
        {
            var button = answers.TextButton("Answer", style: ButtonStyle.Primary).Height(AnswerHeight - 4).Grow().Pad(new Insets(8, 2));
            button.Caption.FontSize = TextStyle.Caption.Size;
            return button;
        }
    });

    private static UIPrivateChatView Conversation(Entity parent, string hint, Action<Entity> buildRow)
    {
        // Covers its parent and starts hidden, so several conversations can lie in one place, with
        // something else showing each.
        var pane = Pane(parent).Cover().Hidden();
        var view = new UIPrivateChatView { title = pane.Line(TextStyle.Heading).Centered(), optionsHeight = AnswerHeight };
        Fill(pane, view, view.SendPrivateChatMessage, hint, buildRow);
        return view;
    }

    private static Entity Pane(Entity parent) => parent.Shape(Theme.Well, Theme.CardRadius).Entity.AsColumn(8).Pad(12);

    /// <summary>
    /// Expects a new view that is not yet on an entity. The view goes onto the pane last, when its
    /// list, field and button are all set. The send delegate is bound to the view before that,
    /// which is fine as it only runs on a press.
    /// </summary>
    private static void Fill<T>(Entity pane, ChatPage<T> view, Action send, string hint, Action<Entity> buildRow) where T : class
    {
        view.itemHeight = RowHeight;
        view.Scroll = pane.RecyclingList(RowHeight, buildRow);
        var entry = pane.Row(8);
        view.input = entry.TextField(hint, maxLength: MaxLetters).Grow();
        view.sendBtn = entry.IconButton(Icons.Send, send, ButtonStyle.Primary);
        pane.Add(view);
    }

    private static T Bubbles<T>(Entity row, T item) where T : ChatRow
    {
        // The row must come with an Image. Its colour is made fully transparent instead of
        // removing it, so that only the bubbles are seen.
        row.Require<Image>().Color = Color.White.WithAlpha(0);

        // Both sides cover the whole row and lie over each other. The order of children makes the
        // mirror image: portrait, bubble, margin here, and margin, bubble, portrait for the
        // player.
        item.other = Side(row, "Other");
        item.avatar = Portrait(item.other);
        (item.name, item.level, item.time, item.message) = Bubble(item.other, Theme.Card, Theme.Accent);
        item.other.Box("Margin").Width(16);

        item.you = Side(row, "You");
        item.you.Box("Margin").Width(16);
        (item.nameYou, item.levelYou, item.timeYou, item.messageYou) = Bubble(item.you, OwnBubble, Theme.Gold);
        item.avatarYou = Portrait(item.you);
        return row.Add(item);
    }

    private static Entity Side(Entity row, string name) => row.Panes(8).Named(name).Cover();

    // With its keeper of the picture already, which each row would otherwise add when it first shows a text.
    private static Image Portrait(Entity side)
    {
        var portrait = side.Column().Width(42).Picture(null, 42, 42, Theme.Round);
        portrait.Entity.Add<AvatarPicture>();
        return portrait;
    }

    /// <summary>
    /// The level label grows and so pushes the time to the far end of the head line. The labels are
    /// returned in the order in which the caller assigns them to the item's fields, so keep both in
    /// step.
    /// </summary>
    private static (Label Name, Label Level, Label Time, Label Message) Bubble(Entity side, Color face, Color ink)
    {
        var bubble = side.Shape(face, Theme.CardRadius).Entity.Named("Bubble").AsColumn(0).Pad(new Insets(14, 8)).Grow();
        var head = bubble.Row(10);
        return (
            head.Line(TextStyle.Tag).Tint(ink),
            head.Line(TextStyle.Caption).Grow(),
            head.Line(TextStyle.Caption),
            bubble.Text().Height(24).Grow());
    }
}
