/*
 * Builds the pages for friends, friend requests and blocked players. Each is a recycling list
 * whose row builder calls Player for the shared part, the portrait, status, name and details, and
 * then adds its own buttons. Player also puts the item component on the row, and the buttons call
 * that item's methods. The friends page has a second pane, where the private and bot conversations
 * lie over a note.
 */
namespace Lumarra.Content;

/// <summary>The three lists of players.</summary>
internal static class FriendViews
{
    private const int RowHeight = 68;
    private const float ActionSize = 32;

    public static Entity Friends(Entity parent)
    {
        var view = parent.Panes(Theme.Gap).Named("Friends view");
        // The heading and list keep a width of 450, and the conversation pane takes what is left.
        var side = view.Column(6).Width(450);
        var heading = side.Row().Height(28).Pad(new Insets(Ui.BarRoom, 0));
        heading.Label("Online", TextStyle.Caption).Grow();
        var list = side.RecyclingList(RowHeight, FriendRow);
        side.Add(new UIFriendsList
        {
            Scroll = list,
            itemHeight = RowHeight,
            type = UIFriendsList.FriendsType.All,
            friendsCount = heading.Amount(Icons.Dot, color: Theme.Good).Caption,
            noFriends = list.Entity.EmptyNote(Icons.Friends, "Connect to the server to meet other players"),
        });

        var pane = view.Shape(Theme.Well, Theme.CardRadius).Entity.Named("Conversation").Grow();
        // The note is made first and the two conversations after it. They start hidden, so the
        // note is what shows until one of them opens.
        pane.EmptyNote(Icons.Chat, "Choose a friend to chat with");
        view.Add(new UIFriendsChat { chatView = ChatViews.Private(pane), chatbotChatView = ChatViews.Bot(pane) });
        return view;
    }

    public static Entity Requests(Entity parent)
    {
        var list = parent.RecyclingList(RowHeight, row =>
        {
            var item = Player(row, new UIFriendRequestItem());
            row.PrimaryButton("Accept", item.OnAccept, Icons.Check).Height(42);
            // The name comes from the item's own constant; keep using it instead of a literal, so
            // that the item and this layout agree. The friend rows do the same.
            row.Button("Refuse", item.OnRefuse).Height(42).Named(UIFriendRequestItem.RefuseButton);
        });
        var empty = list.Entity.EmptyNote(Icons.AddFriend, "No friend requests");
        // The page component sits on the list's own entity, so the entity returned is both the
        // list and its page.
        return list.Entity.Add(new UIFriendRequestsPage { Scroll = list, itemHeight = RowHeight, noFriends = empty }).Entity;
    }

    public static Entity Blocked(Entity parent)
    {
        var list = parent.RecyclingList(RowHeight, row =>
        {
            var item = Player(row, new UIFriendItem());
            // The row is a plain UIFriendItem without the mute, unread and action parts that
            // FriendRow sets, so code in that item has to cope with their absence here.
            row.Button("Unblock", item.OnUnblock, Icons.Unlock).Height(42);
        });
        var empty = list.Entity.EmptyNote(Icons.Block, "Nobody is blocked");
        return list.Entity.Add(new UIBlockList { Scroll = list, itemHeight = RowHeight, noFriends = empty }).Entity;
    }

    private static void FriendRow(Entity row)
    {
        var item = Player(row, new UIFriendItem { muteSprite = Icons.Mute, unmuteSprite = Icons.Sound });
        // The whole row is a button, with smaller buttons inside it for the single actions.
        row.AsButton(item.OnTap);
        item.unreadCount = row.Line(TextStyle.Strong).Tint(Theme.Gold);

        var actions = row.Row(4);
        // Starts with the sound icon, the same one given as unmuteSprite; the item holds the image
        // and both sprites so that it can swap them.
        item.mute = Glyph(actions, "Mute", Icons.Sound, Theme.Muted);
        item.mute.Entity.AsButton(item.OnMute);
        actions.IconButton(Icons.Player, item.OnViewProfile, size: ActionSize).Named(UIFriendItem.ViewButton);
        actions.IconButton(Icons.Block, item.OnBlock, size: ActionSize).Named(UIFriendItem.BlockButton);
        actions.IconButton(Icons.Delete, item.OnDelete, size: ActionSize).Named(UIFriendItem.DeleteButton);
        Moods(Glyph(actions, UIFriendItem.Emotions, Icons.Robot, Theme.Accent).Entity);
    }

    /// <summary>
    /// Makes the robot face a button that has its emotion controller talk, and lays four hidden
    /// faces over it. They are told apart by name alone, as no field keeps them, so a changed name
    /// must be changed wherever it is looked up.
    /// </summary>
    private static void Moods(Entity face)
    {
        face.AsButton(face.Add<ChatBotEmotionController>().DoTalk);
        Emoji("EmojiHappy", Icons.Happy, Theme.Good);
        Emoji("EmojiCute", Icons.Heart, Palette.Pink);
        Emoji("EmojiSad", Icons.Sad, Theme.Gold);
        Emoji("EmojiAngry", Icons.Bolt, Theme.Danger);

        void Emoji(string name, Sprite icon, Color color) =>
            face.Shape(color, Theme.Round).Entity.Named(name).Cover(-6).Hidden().Icon(icon, 28, Theme.Well).At(Anchor.Center);
    }

    private static Image Glyph(Entity parent, string name, Sprite icon, Color color) => parent.Icon(icon, 26, color).Named(name);

    /// <summary>
    /// The constraint lets request rows, whose item derives from UIFriendItem, share this with
    /// friend rows. The item is added once the shared fields are set; what callers assign
    /// afterwards arrives later.
    /// </summary>
    private static T Player<T>(Entity row, T item) where T : UIFriendItem
    {
        // Two dots are made on the portrait, one for each state, and the item holds both to show
        // the one that fits.
        item.avatar = row.Picture(null, 46, 46, Theme.Round);
        (item.statusON, item.statusOff) = (item.avatar.StatusDot(Theme.Good), item.avatar.StatusDot(Theme.Muted));
        var words = row.Column(0).Grow();
        item.name = words.Line(TextStyle.Strong);
        var details = words.Row(10);
        (item.level, item.lastOnline) = (details.Line(TextStyle.Caption), details.Line(TextStyle.Caption));
        return row.Add(item);
    }
}
