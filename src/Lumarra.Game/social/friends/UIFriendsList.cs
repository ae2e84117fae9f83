/*
 * Lists the friends of the chosen type, leaving out blocked ones, and shows how many are online.
 * Load fills the rows from the client; events then add or drop single rows. Recount takes its
 * numbers from the client and not from the rows, so the client must have updated its own data
 * before it raises an event.
 */
namespace Lumarra;

public sealed class UIFriendsList : SocialList<ChatUserInfo>
{
    public enum FriendsType
    {
        InGame,
        Social,
        All,
    }

    public Entity? noFriends;
    public FriendsType type;
    public Label? friendsCount;
    public Button? inviteButton;

    public void FacebookInvite() => Profile.FacebookInvite();

    public List<ChatUserInfo> GetFriendsList()
    {
        if (SocialUi.Client is not { } client)
        {
            return [];
        }

        IEnumerable<ChatUserInfo> users = type switch
        {
            FriendsType.InGame => client.Friends.Values,
            FriendsType.Social => client.SocialFriends.Values,
            FriendsType.All => client.Friends.Values.Concat(client.SocialFriends.Values),
            _ => [],
        };
        // Copied into a new list, so the result stays as it is when the client's dictionaries
        // change.
        return [.. users.Where(user => !user.IsBlocked)];
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SocialController.OnFriendAdded += OnFriendAdded;
        SocialController.OnRemoveFriend += OnRemoveFriend;
        SocialController.OnReceiveFriendStatus += OnReceiveFriendStatus;
        SocialController.OnBlockUser += OnBlockUser;
        SocialController.OnUnblockUser += OnUnblockUser;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SocialController.OnFriendAdded -= OnFriendAdded;
        SocialController.OnRemoveFriend -= OnRemoveFriend;
        SocialController.OnReceiveFriendStatus -= OnReceiveFriendStatus;
        SocialController.OnBlockUser -= OnBlockUser;
        SocialController.OnUnblockUser -= OnUnblockUser;
    }

    protected override void Load()
    {
        // Descending puts true first, so online friends lead; the sort is stable and keeps the
        // client's order within each group.
        Initialize(GetFriendsList().OrderByDescending(user => user.status));
        inviteButton.Live?.Entity.SetActive(localList.Count > 0);
        Recount();
    }

    protected override void OnFillItem(int index, Entity row)
    {
        row.Get<UIFriendItem>()?.Setup(localList[index]);
        if (type == FriendsType.Social)
        {
            // Must follow Setup, which shows the delete button again for anyone but the bot.
            row.FindDescendant(UIFriendItem.DeleteButton)?.SetActive(false);
        }
    }

    private void OnFriendAdded(ChatUserInfo user)
    {
        Add(user);
        Recount();
    }

    /// <summary>
    /// The friend may stand at either end of the removal, so both ids are tried.
    /// </summary>
    private void OnRemoveFriend(ChatFriendRemoveMsg removal) => Drop(user => user.guid == removal.src || user.guid == removal.dst);

    /// <summary>
    /// Only the numbers change here: the row updates itself in UIFriendItem, and the order stays
    /// until the next Load.
    /// </summary>
    private void OnReceiveFriendStatus(ChatFriendStatusMsg status) => Recount();

    /// <summary>
    /// Load left out blocked users, so a row whose flag is now set is the one to drop. This needs
    /// IsBlocked to be set before the event.
    /// </summary>
    private void OnBlockUser(ChatBlockMsg block) => Drop(user => user.IsBlocked);

    private void OnUnblockUser(ChatUnblockMsg unblock)
    {
        // Looked up in the filtered list, so a user returns only as a friend of this type whose
        // IsBlocked is already cleared.
        Add(GetFriendsList().Find(user => user.guid == unblock.dst));
        Recount();
    }

    private void Drop(Predicate<ChatUserInfo> match)
    {
        Remove(localList.Find(match));
        Recount();
    }

    private void Recount()
    {
        List<ChatUserInfo> friends = GetFriendsList();
        noFriends.Live?.SetActive(friends.Count == 0);
        // Online friends before all friends: 3 online out of 12 gives "3/12".
        friendsCount.Live?.Text = $"{friends.Count(user => user.status)}/{friends.Count}";
    }
}
