namespace Lumarra;

public sealed partial class SocialController
{
    /// <summary>Makes every notification counter count again.</summary>
    public static Action? OnNotification;

    /// <summary>The server has replaced all that the controller holds: at the first connect, and after every reconnect.</summary>
    public static event Action? OnWelcome;

    public static event Action<ChatUserInfo>? OnFriendAdded;

    public static event Action<ChatFriendInviteMsg>? OnReceiveFriendRequest;

    public static event Action<ChatFriendAcceptMsg>? OnFriendRequestAccepted;

    public static event Action<ChatFriendRefuseMsg>? OnFriendRequestRefused;

    public static event Action<ChatFriendStatusMsg>? OnReceiveFriendStatus;

    public static event Action<ChatFriendRemoveMsg>? OnRemoveFriend;

    public static event Action? OnSocialFriends;

    public static event Action<ChatBlockMsg>? OnBlockUser;

    public static event Action<ChatUnblockMsg>? OnUnblockUser;

    public static event Action<ChatPrivateTextMsg>? OnReceivePrivateMessages;

    public static event Action<IMInboxMessage>? OnReceiveInboxMessage;

    public static event Action<ChatChannelWelcomeMsg>? OnChatChannelInitialized;

    public static event Action<ChatChannelJoinMsg>? OnChatChannelJoined;

    public static event Action<ChatChannelLeaveMsg>? OnChatChannelLeave;

    public static event Action<ChatChannelTextMsg>? OnChatChannelMessage;

    /// <summary>Alone among these, it is raised on the socket's own thread.</summary>
    public static event Action<string>? OnSocketError;

    public static event Action<List<ChatUserInfo>>? OnPlayerSearch;
}
