namespace Lumarra;

/// <summary>The game's one connection to the chat server, and what it knows of friends, texts and the inbox.</summary>
public sealed partial class SocialController : Component
{
    private static long lastServerTime;

    public static SocialController? Instance { get; private set; }

    /// <summary>True from the server's welcome until a pause, a sign-out or a reconnect.</summary>
    public static bool Connected { get; private set; }

    /// <summary>The time of the last welcome, in Unix milliseconds.</summary>
    public static long ServerTime => lastServerTime;

    public static long ServerTimeInSeconds => lastServerTime / 1000;

    /// <summary>By user id.</summary>
    public Dictionary<string, ChatUserInfo> Friends { get; } = [];

    public Dictionary<string, ChatUserInfo> SocialFriends { get; } = [];

    public List<ChatBlockMsg> ChatBlockList { get; private set; } = [];

    /// <summary>Both directions, in the order of their arrival.</summary>
    public List<ChatPrivateTextMsg> AllPrivateMessages { get; private set; } = [];

    /// <summary>Both directions.</summary>
    public List<ChatFriendInviteMsg> FriendRequests { get; private set; } = [];

    public List<IMInboxMessage> AllInboxMessages { get; private set; } = [];

    public List<ChatMuteMsg> MuteList { get; private set; } = [];

    public List<string>? AvailableChatChannels { get; private set; }

    public ChatChannelWelcomeMsg? currentChatChannel { get; private set; }

    public IEnumerable<ChatFriendInviteMsg> IncomingRequests => FriendRequests.Where(request => request.src != Profile.Id);

    public int TotalRequestsCount => IncomingRequests.Count();

    public int TotalUnreadInboxMsgsCount => AllInboxMessages.Count(message => !message.readed);

    /// <summary>The unread texts that a row of the friend lists would open: none of a muted or blocked user, or of one no longer a friend.</summary>
    public int TotalUnreadPrivateMsgsCount => Unread.Count(text => text.src != Profile.Id && !IsMuted(text.src));

    public int TotalUnreadMsgsCount => Unread.Count(text => IsFriend(text.src));

    private IEnumerable<ChatPrivateTextMsg> Unread => AllPrivateMessages.Where(text => !text.readed);

    public bool IsFriend(string? guid) => guid is not null && Friends.ContainsKey(guid);

    public bool IsMuted(string? guid) => MuteList.Exists(mute => mute.dst == guid);

    public bool IsRequestPending(string guid) => FriendRequests.Exists(request => request.src == guid || request.dst == guid);

    public int UnreadMsgCount(string userId) => Unread.Count(text => text.src == userId && text.dst == Profile.Id);

    protected override void OnCreate()
    {
        if (Instance.Exists)
        {
            Enabled = false;
            Entity.Destroy();
            return;
        }

        Instance = this;
        Entity.KeepAcrossScenes();
        Profile.SignInCallBack += OnSignIn;
    }

    protected override void OnStart() => ConnectSocket();

    protected override void OnUpdate()
    {
        checkIncomingMessages();
        CheckLiveness();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            Connected = false;
            ws_iMsg?.Close();
        }
    }

    protected override void OnDestroy()
    {
        Profile.SignInCallBack -= OnSignIn;
        ws_iMsg?.Close();
    }

    private static void RemoveFirst<T>(List<T> list, Predicate<T> match)
    {
        if (list.FindIndex(match) is >= 0 and int index)
        {
            list.RemoveAt(index);
        }
    }
}
