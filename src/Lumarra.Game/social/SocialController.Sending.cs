namespace Lumarra;

public sealed partial class SocialController
{
    public static SocialController? Instance { get; private set; }

    /// <summary>True from the server's welcome until a pause, a sign-out or a reconnect.</summary>
    public static bool Connected { get; private set; }

    /// <summary>By user id.</summary>
    public Dictionary<string, ChatUserInfo> Friends { get; } = [];

    public List<ChatFriendInviteMsg> FriendRequests { get; } = [];

    private WebSocketClient? ws_iMsg { get; set; }

    public void SendFriendRequest(string userId, string message)
    {
        var request = new ChatFriendInviteMsg { time = TIMEUTILS.UnixTimeNow, src = Profile.Id, dst = userId, msg = message };
        Post(request);
        if (!FriendRequests.Exists(held => held.dst == userId))
            FriendRequests.Add(request);
    }

    public void SendSocialFriends(List<string> ids) =>
        Post(new ChatSocialFriendsMsg { time = TIMEUTILS.UnixTimeNow, src = Profile.Id, type = "facebook", ids = ids });

    public void PostToSocket(string frame) => Run(_PostToSocket(frame));

    private void Post(object record) => PostToSocket($"{record.GetType().Name}:{Json.Write(record)}");

    private Steps _PostToSocket(string frame)
    {
        if (ws_iMsg is null)
        {
            Log.Error("_PostToSocket ws_iMmsg == null");
            yield break;
        }

        if (frame.Length == 0 || !Profile.IsLoggedIn)
            yield break;

        Log.Info($"_PostToSocket ws_iMmsg connected {ws_iMsg.IsConnected} IsAlive {ws_iMsg.IsAlive}");
        while (ws_iMsg is not { IsAlive: true })
            yield return Wait.Frame;
        ws_iMsg.Send(frame, sent => Log.Info($"PostToSocket : {frame}, status {sent}"));
    }
}
