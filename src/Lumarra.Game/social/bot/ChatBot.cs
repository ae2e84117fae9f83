namespace Lumarra;

/// <summary>
/// A scripted friend. The game writes its lines and sends them through the server, so its place in the script is simply the key that
/// its last stored line carries.
/// </summary>
public sealed class ChatBot : Component
{
    public const string ChatbotID = "Chatbot";
    public const string ResetKey = "Initialize";
    public const string ConfigTable = "ChatBotConfig";

    private const float FollowUpDelay = 2;

    /// <summary>The first row is the opening line.</summary>
    public List<ChatBotData> dataConfig = [];

    private ChatPrivateTextMsg? followedUp;
    private int pendingLine;

    public static ChatBot? Instance { get; private set; }

    public List<ChatPrivateTextMsg> ChatBotMsgs { get; private set; } = [];

    public static string Translate(string key) => Localization.GetString(key, "Chat Bot");

    public static void SendMessage(string text, string key) => SocialUi.Client?.PostToSocket(
        new ChatPrivateTextMsg { time = TIMEUTILS.UnixTimeNow, src = ChatbotID, dst = Profile.Id, msg = text, payload = key }.ToFrame());

    public ChatBotData? GetData(string? key) => string.IsNullOrEmpty(key) ? null : dataConfig.Find(row => row.key == key);

    public void Next(string key, float delay) => pendingLine = TimerUtil.DelayCall(delay, () =>
    {
        if ((GetData(key) ?? GetData(ResetKey)) is { } row)
        {
            SendMessage(Translate(row.text), row.key);
        }
    });

    /// <summary>Goes on from the newest line if it offers no answers: once, however often that line is drawn.</summary>
    public void FollowUp(ChatPrivateTextMsg line, float delay = FollowUpDelay)
    {
        ChatPrivateTextMsg? newest = ChatBotMsgs.LastOrDefault();
        if (newest?.time == line.time && newest != followedUp && GetData(line.payload) is { options.Count: 0 } row)
        {
            followedUp = newest;
            Next(row.Callback, delay);
        }
    }

    public void LoadConfigData()
    {
        var table = new CSVLoader();
        table.Load(Assets.Text(ConfigTable), skipEmptyRows: true);
        dataConfig =
        [
            .. from cells in Enumerable.Range(1, table.rowsCount - 1).Select(table.GetRow)
               let options = cells.Skip(2).Take(3).Where(option => option.Length > 0).ToList()
               select new ChatBotData(cells[0], cells[1], options, cells.ElementAtOrDefault(5) ?? ""),
        ];
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        SocialController.OnReceivePrivateMessages += OnReceivePrivateMessages;
        Run(Begin());
    }

    // The next scene's bot resumes from the last line, and would say a pending one a second time.
    protected override void OnDestroy()
    {
        SocialController.OnReceivePrivateMessages -= OnReceivePrivateMessages;
        TimerUtil.Cancel(pendingLine);
    }

    private void OnReceivePrivateMessages(ChatPrivateTextMsg msg)
    {
        if (msg.src == ChatbotID)
        {
            ChatBotMsgs.Add(msg);
        }
    }

    private Steps Begin()
    {
        yield return Wait.Until(() => SocialController.Connected && SocialUi.Client?.IsFriend(ChatbotID) == true);
        ChatBotMsgs = SocialUi.Client!.AllPrivateMessages.FindAll(msg => msg.src == ChatbotID);
        string opening = Translate(dataConfig[0].text);
        if (!ChatBotMsgs.Exists(msg => msg.msg == opening))
        {
            SendMessage(opening, dataConfig[0].key);
        }
        else if (GetData(ChatBotMsgs[^1].payload) is null)
        {
            Log.Info($"Strange : Last Msg {nameof(ChatPrivateTextMsg)} has no config data.. Reset Conversation..");
            Next(ResetKey, 0);
        }
        else
        {
            FollowUp(ChatBotMsgs[^1], delay: 0);
        }
    }
}
