/*
 * Lists the texts to and from one user and adds new ones as they arrive. Load(user) chooses the
 * user; the Load without arguments, which also runs on enabling and on a welcome, filters the
 * client's texts and reports them as read. Send only hands a text to the client and adds no row
 * itself.
 */
namespace Lumarra;

/// <summary>The conversation with one friend, or with the chat bot.</summary>
public sealed class UIPrivateChatView : ChatPage<ChatPrivateTextMsg>
{
    /// <summary>The room for answers under a line of the chat bot's that offers some.</summary>
    public int optionsHeight;

    /// <summary>Shows whom the conversation is with.</summary>
    public Label? title;

    public ChatUserInfo? currentChatUser { get; private set; }

    public void SendPrivateChatMessage() => TrySend();

    public void AllowTyping(bool allowed) => input.Interactive = sendBtn.Interactive = allowed;

    public void Load(ChatUserInfo user)
    {
        if (currentChatUser?.guid == user.guid)
        {
            return;
        }

        currentChatUser = user;
        title.Live?.Text = user.name ?? "";
        // Otherwise only the user is stored, and the Load in OnEnable fills the list later.
        if (IsLive)
        {
            Load();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        input.Text = "";
        SocialController.OnReceivePrivateMessages += OnReceivePrivateMessages;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SocialController.OnReceivePrivateMessages -= OnReceivePrivateMessages;
    }

    protected override void Load()
    {
        // The page can be enabled before a user is chosen; it then keeps its list and marks
        // nothing as read.
        if (currentChatUser is not null && SocialUi.Client is { } client)
        {
            Initialize(client.AllPrivateMessages.Where(Belongs));
            client.ReadPrivateMessage(currentChatUser.guid);
        }
    }

    protected override void Send(SocialController client, string text)
    {
        if (currentChatUser is not null)
        {
            client.SendPrivateMessage(currentChatUser.guid, text);
        }
    }

    protected override void OnFillItem(int index, Entity row) => row.Get<UIPrivateChatItem>()?.Setup(localList[index]);

    protected override int OnHeightItem(int index)
    {
        // With the default sizes, 100 Latin letters need 99 / 44 = 2 further lines, so the row is
        // itemHeight + 52 high, plus optionsHeight if the script offers answers to the line.
        bool offersAnswers = ChatBot.Instance.Live?.GetData(localList[index].payload) is { options.Count: > 0 };
        return HeightFor(localList[index].msg) + (offersAnswers ? optionsHeight : 0);
    }

    /// <summary>
    /// Matches either end, so both directions are included. It is false while no user is chosen,
    /// which is why the handler below may use currentChatUser without a check.
    /// </summary>
    private bool Belongs(ChatPrivateTextMsg msg) => currentChatUser is { guid: var id } && (msg.src == id || msg.dst == id);

    private void OnReceivePrivateMessages(ChatPrivateTextMsg msg)
    {
        if (!Belongs(msg))
        {
            return;
        }

        Add(msg);
        if (currentChatUser!.IsChatbot)
        {
            AllowTyping(false);
        }

        // The text is already in the open conversation, so it is reported as read at once and does
        // not linger in the unread counts.
        SocialUi.Client?.ReadPrivateMessage(currentChatUser.guid);
    }
}
