namespace Lumarra;

/// <summary>The chat of everyone in one channel.</summary>
public sealed class UIChatView : ChatPage<ChatChannelTextMsg>
{
    // A busy channel brings its texts in bursts, so the room for many is made as the page opens, not a little at a time as they come.
    private const int ExpectedTexts = 1024;

    public string channelId = "";

    public void SendChatMessage() => TrySend();

    // The server forgets a socket's channel with the socket, so each welcome needs a join, also while the page is hidden.
    protected override void OnStart()
    {
        SocialController.OnWelcome += Join;
        if (SocialController.Connected)
        {
            Join();
        }
    }

    protected override void OnDestroy() => SocialController.OnWelcome -= Join;

    protected override void OnEnable()
    {
        base.OnEnable();
        SocialController.OnChatChannelInitialized += OnChatChannelInitialized;
        SocialController.OnChatChannelJoined += OnChatChannelJoined;
        SocialController.OnChatChannelLeave += OnChatChannelLeave;
        SocialController.OnChatChannelMessage += OnChatChannelMessage;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SocialController.OnChatChannelInitialized -= OnChatChannelInitialized;
        SocialController.OnChatChannelJoined -= OnChatChannelJoined;
        SocialController.OnChatChannelLeave -= OnChatChannelLeave;
        SocialController.OnChatChannelMessage -= OnChatChannelMessage;
    }

    protected override void Load()
    {
        Reserve(ExpectedTexts);
        Initialize(SocialUi.Client?.currentChatChannel?.messages ?? []);
    }

    protected override void Send(SocialController client, string text) => client.SendChatChannelMessage(channelId, text);

    protected override void OnFillItem(int index, Entity row) => row.Get<UIChatItem>()?.Setup(localList[index]);

    protected override int OnHeightItem(int index) => HeightFor(localList[index].msg);

    // Another player's line of text, so that the rows have the room that most texts need before the first of them comes.
    protected override void OnSampleItem(Entity row) => row.Get<UIChatItem>()?.Setup(new ChatChannelTextMsg
    {
        time = SocialController.ServerTime,
        msg = new string('m', lettersPerLine),
        srcInfo = new ChatUserInfo { name = new string('m', 16), level = 10 },
    });

    private void Join() => SocialUi.Client?.JoinChatChannel(channelId);

    private void OnChatChannelInitialized(ChatChannelWelcomeMsg channel) => Initialize(channel.messages);

    private void OnChatChannelMessage(ChatChannelTextMsg msg) => Add(msg);

    private void OnChatChannelJoined(ChatChannelJoinMsg msg) => Log.Info($"OnChatChannelJoined: Channel {msg.channelId}, user {msg.src}");

    private void OnChatChannelLeave(ChatChannelLeaveMsg msg) => Log.Info($"OnChatChannelLeave: Channel {msg.channelId}, user {msg.src}");
}
