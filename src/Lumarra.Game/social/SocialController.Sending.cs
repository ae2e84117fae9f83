/*
 * Sends what the player does to the chat server, and searches for players over a web request. Post
 * stamps a record, makes its frame and leaves the sending to a routine that waits until the socket
 * is alive, so callers may go on before anything is sent.
 */
namespace Lumarra;

public sealed partial class SocialController
{
    private Routine? search;

    /// <summary>The text is stored, like any other, when the server sends it back.</summary>
    public void SendPrivateMessage(string userId, string message)
    {
        // Trimmed first, so line breaks at the ends vanish and only inner ones become spaces: "
        // hi\nyou\n" is sent as "hi you". A text of white space alone is not sent.
        if (BidiControls.Strip(message).Trim().Replace('\n', ' ') is { Length: > 0 } text)
        {
            Post(new ChatPrivateTextMsg { dst = userId, msg = text });
        }
    }

    public void ReadPrivateMessage(string destId)
    {
        Post(new ChatPrivateTextReadedMsg { dst = destId });
        foreach (ChatPrivateTextMsg text in AllPrivateMessages)
        {
            text.readed |= text.src == destId;
        }

        OnNotification?.Invoke();
    }

    public void MarkInboxMessageAsRead(IMInboxMessage msg)
    {
        if (msg.readed)
        {
            return;
        }

        msg.readed = true;
        OnNotification?.Invoke();
        Post(new IMInboxMessageRead { id = msg.id });
    }

    /// <summary>The caller has removed the messages itself.</summary>
    public void MarkInboxMessageAsDeleted(List<long> ids)
    {
        OnNotification?.Invoke();
        Post(new IMInboxMessageDelete { ids = [.. ids] });
    }

    /// <summary>
    /// The channel becomes current only when its ChatChannelWelcomeMsg arrives.
    /// </summary>
    public void JoinChatChannel(string channelId) => Post(new ChatChannelJoinMsg { channelId = channelId });

    public void LeaveChatChannel(string channelId)
    {
        currentChatChannel = null;
        Post(new ChatChannelLeaveMsg { channelId = channelId });
    }

    public void SendChatChannelMessage(string channelId, string text) =>
        Post(new ChatChannelTextMsg { channelId = channelId, msg = BidiControls.Strip(text) });

    public void SearchUser(string text)
    {
        // An earlier search still running is stopped, so that its results cannot arrive after the
        // newer ones.
        search?.Stop();
        search = Run(_SearchUser(text));
    }

    private static Steps _SearchUser(string text)
    {
        var form = new WebForm().Add("guid", Profile.Id).Add("bundle", Profile.BundleIdentifier).Add("version", 1).Add("search", text);
        using WebRequest request = RequestManager.Call("PlayerSearch.jsp", form);
        yield return request.Send();
        if (request.Failed)
        {
            yield break;
        }

        Log.Info($"SearchUser : {request.Text}");
        if (Json.TryRead(request.Text, out List<ChatUserInfo?>? users))
        {
            Log.Info($"Unique SearchUser count : {users.Count}");
            OnPlayerSearch?.Invoke([.. users.OfType<ChatUserInfo>()]);
        }
    }

    /// <summary>
    /// The frame is made before the record is returned, so what a caller sets on it afterwards
    /// stays local, as dstInfo does in BlockUser.
    /// </summary>
    private T Post<T>(T record) where T : ChatRecord
    {
        (record.time, record.src) = (TIMEUTILS.UnixTimeNow, Profile.Id);
        PostToSocket(record.ToFrame());
        return record;
    }
}
