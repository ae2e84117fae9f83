/*
 * Shows one user in a row and turns its buttons into calls to the client. Setup fills the row and
 * hides what does not apply to the bot; while enabled, the row also follows status messages and
 * notifications. Deleting, blocking, unblocking and muting go through Ask, which confirms first
 * and leaves the bot out.
 */
namespace Lumarra;

/// <summary>A row that shows another player: a friend, or someone blocked.</summary>
public class UIFriendItem : Component
{
    public const string ViewButton = "view_Button";
    public const string DeleteButton = "delete_Button";
    public const string BlockButton = "block_Button";
    public const string Emotions = "Emotions";

    public Label name = null!;
    public Label level = null!;
    public Image avatar = null!;
    public Entity statusON = null!;
    public Entity statusOff = null!;
    public Image? mute;
    public Sprite? unmuteSprite;
    public Sprite? muteSprite;
    public Label? lastOnline;
    public Label? unreadCount;

    public ChatUserInfo? friend { get; private set; }

    private bool IsMuted => SocialUi.Client?.IsMuted(friend?.guid) == true;

    public void Setup(ChatUserInfo? user)
    {
        ShowUser(user);
        // ShowUser has already cleared friend, so the buttons of an empty row do nothing, though
        // its widgets keep their earlier look.
        if (user is null)
        {
            return;
        }

        foreach (string button in (string[])[ViewButton, DeleteButton, BlockButton])
        {
            // A row may lack any of these buttons; one that is not found is skipped.
            Entity.FindDescendant(button)?.SetActive(!user.IsChatbot);
        }

        Entity.FindDescendant(Emotions)?.SetActive(user.IsChatbot);
        mute.Live?.Entity.SetActive(!user.IsChatbot);
        ShowMute();
        SetUnreadMessageCount();
    }

    public void OnTap()
    {
        if (friend is not null)
        {
            // The page is looked for up the tree, so a tap on a row outside a UIFriendsChat has no
            // effect.
            GetInParents<UIFriendsChat>()?.LoadChat(friend);
        }
    }

    public void OnViewProfile()
    {
        if (friend is { IsChatbot: false })
        {
            SocialUi.ViewProfile(this, friend.guid);
        }
    }

    public void OnDelete() => Ask("Are you sure you want to Delete?", (client, user) => client.RemoveFriend(user.guid));

    public void OnBlock() => Ask("Are you sure you want to Block?", (client, user) => client.BlockUser(user.guid, user));

    public void OnUnblock() => Ask("Are you sure you want to Unblock?", (client, user) => client.UnBlockFriend(user.guid));

    public void OnMute()
    {
        // Read before the question is shown, so that a yes does what the question said even if the
        // mute list changes meanwhile.
        bool muted = IsMuted;
        Ask(muted ? "Are you sure you want to Unmute?" : "Are you sure you want to Mute?", (client, user) =>
        {
            if (muted)
            {
                client.UnMuteUser(user.guid);
            }
            else
            {
                client.MuteUser(user.guid);
            }

            // Drawn from the mute list for the user whom the row holds now, who may not be the one
            // asked about.
            ShowMute();
        });
    }

    protected override void OnEnable()
    {
        SocialController.OnReceiveFriendStatus += OnReceiveFriendStatus;
        SocialController.OnNotification += SetUnreadMessageCount;
    }

    protected override void OnDisable()
    {
        SocialController.OnReceiveFriendStatus -= OnReceiveFriendStatus;
        SocialController.OnNotification -= SetUnreadMessageCount;
    }

    protected void ShowUser(ChatUserInfo? user)
    {
        friend = user;
        if (user is null)
        {
            return;
        }

        name.Text = user.name ?? "";
        level.Text = SocialUi.LevelText(user.level);
        avatar.ShowAvatar(user);
        UpdateOnlineStatus(user);
    }

    /// <summary>The answer applies to the player asked about, even if the row has been given another meanwhile.</summary>
    protected void Ask(string question, Action<SocialController, ChatUserInfo> onYes)
    {
        // An empty row, the bot or a signed-out player gets no question. Both user and client are
        // locals, so the answer uses those of this moment.
        if (friend is { IsChatbot: false } user && SocialUi.Client is { } client)
        {
            SocialUi.Confirm(question, () => onYes(client, user));
        }
    }

    private void OnReceiveFriendStatus(ChatFriendStatusMsg status)
    {
        // Each enabled row hears each status, so it takes only its own user's. The change is
        // written into the user object that Setup was given, so the list that holds the same
        // object sees it too.
        if (friend is not null && friend.guid == status.src)
        {
            (friend.status, friend.lastOnline) = (status.online, status.time);
            UpdateOnlineStatus(friend);
        }
    }

    private void UpdateOnlineStatus(ChatUserInfo user)
    {
        // Just one of the two is active, and the last-online text is empty while the user is
        // online.
        statusON.SetActive(user.status);
        statusOff.SetActive(!user.status);
        lastOnline.Live?.Text = SocialUi.LastOnlineText(user);
    }

    /// <summary>
    /// Three unread texts show "3". Zero, an empty row or no client fails the pattern and clears
    /// the label, so no "0" appears.
    /// </summary>
    private void SetUnreadMessageCount() =>
        unreadCount.Live?.Text = friend is not null && SocialUi.Client?.UnreadMsgCount(friend.guid) is > 0 and int count ? $"{count}" : "";

    /// <summary>
    /// The sprite shows the present state, not what a tap would do: muteSprite while the user is
    /// muted.
    /// </summary>
    private void ShowMute() => mute.Live?.Sprite = IsMuted ? muteSprite : unmuteSprite;
}
