/*
 * Turns each text frame from the server into a change of the state the controller holds. Receive
 * splits the frame at its first colon, the next Apply picks a record type by the name before it,
 * and that type's own overload updates the state and raises events. A ChatWelcomeMsg replaces the
 * lists wholesale and sets Connected; later records change them piece by piece. JSON that cannot
 * be read, or a list that Whole rejects, ends in the catch in Receive.
 */
using System.Text.Json;

namespace Lumarra;

public sealed partial class SocialController
{
    private const int ChannelHistory = 50;

    // Well above what a welcome brings (800 texts), so that only a server that streams without end loses its oldest.
    private const int MostPrivateTexts = 2000;
    /// <summary>
    /// Bounds friend requests and inbox messages separately, and only as one is added: a longer
    /// list from a welcome stays whole until then.
    /// </summary>
    private const int MostHeld = 500;

    private readonly ChannelTextReader channelTexts = new();

    /// <summary>Applies one text frame of the server's. One that cannot be read is logged and dropped.</summary>
    public void Receive(string frame)
    {
        // Read in place: a burst of texts would otherwise copy each frame once more.
        int colon = frame.IndexOf(':');
        if (colon < 0)
        {
            Log.Error("A chat frame has no record name");
            return;
        }

        try
        {
            // For "ChatChannelJoinMsg:{...}" colon is 18: the name is the 18 characters before it,
            // and the JSON starts at 19. Later colons belong to the JSON.
            Apply(frame.AsSpan(0, colon), frame.AsSpan(colon + 1));
        }
        catch (JsonException failure)
        {
            Log.Error($"Unreadable {Log.Cut(frame[..colon], 64)}: {failure.Message}");
        }
    }

    private void Apply(ReadOnlySpan<char> name, ReadOnlySpan<char> json)
    {
        switch (name)
        {
            case nameof(ChatWelcomeMsg): Apply(Json.Read<ChatWelcomeMsg>(json)); break;
            case nameof(ChatChannelWelcomeMsg): Apply(Json.Read<ChatChannelWelcomeMsg>(json)); break;
            case nameof(ChatChannelJoinMsg): Apply(Json.Read<ChatChannelJoinMsg>(json)); break;
            case nameof(ChatChannelLeaveMsg): Apply(Json.Read<ChatChannelLeaveMsg>(json)); break;
            case nameof(ChatChannelTextMsg): Apply(channelTexts.Read(json)); break;
            case nameof(ChatPrivateTextMsg): Apply(Json.Read<ChatPrivateTextMsg>(json)); break;
            case nameof(ChatFriendInviteMsg): Apply(Json.Read<ChatFriendInviteMsg>(json)); break;
            case nameof(ChatFriendAcceptMsg): Apply(Json.Read<ChatFriendAcceptMsg>(json)); break;
            case nameof(ChatFriendRefuseMsg): Apply(Json.Read<ChatFriendRefuseMsg>(json)); break;
            case nameof(ChatFriendStatusMsg): Apply(Json.Read<ChatFriendStatusMsg>(json)); break;
            case nameof(ChatFriendRemoveMsg): Apply(Json.Read<ChatFriendRemoveMsg>(json)); break;
            case nameof(ChatSocialFriendsMsg): Apply(Json.Read<ChatSocialFriendsMsg>(json)); break;
            case nameof(IMInboxMessage): Apply(Json.Read<IMInboxMessage>(json)); break;
            // The held state is not changed for these, but without a case they would be logged as
            // unknown.
            case nameof(ChatPrivateTextReadedMsg) or nameof(ChatBlockMsg) or nameof(ChatUnblockMsg): break;
            default: Log.Error($"Unknown message {Log.Cut(name.ToString(), 64)}"); break;
        }
    }

    private void Apply(ChatWelcomeMsg welcome)
    {
        // Checked before anything is changed, so that a welcome for another account leaves the
        // held state as it was.
        if (welcome.src != Profile.Id)
        {
            Log.Error($"ChatWelcomeMsg src id {welcome.src}  and client id {Profile.Id} mismatched ");
            return;
        }

        lastServerTime = welcome.time;
        // Whole runs before Refill clears the dictionary, so a rejected list leaves the old
        // friends in place.
        Refill(Friends, Whole(welcome.friends));
        Refill(SocialFriends, Whole(welcome.socialFriends));
        AllPrivateMessages = Whole(welcome.messages);
        AllPrivateMessages.ForEach(CutText);
        AvailableChatChannels = Whole(welcome.channels);
        FriendRequests = Whole(welcome.friendsInvites);
        FriendRequests.ForEach(invite => invite.msg = ServerLimits.Text(invite.msg));
        AllInboxMessages = Whole(welcome.inboxMessages);
        ChatBlockList = Whole(welcome.blocks);
        MuteList = Whole(welcome.mutes);
        // Set only after the lists are in place, so OnWelcome listeners find them complete.
        Connected = true;
        OnWelcome?.Invoke();
        OnNotification?.Invoke();
    }

    private void Apply(ChatChannelWelcomeMsg welcome)
    {
        // A welcome with 80 texts loses its first 30 here, before the rest are cut to length.
        welcome.messages = [.. Whole(welcome.messages).TakeLast(ChannelHistory)];
        welcome.messages.ForEach(text => text.msg = ServerLimits.Text(text.msg));
        currentChatChannel = welcome;
        OnChatChannelInitialized?.Invoke(welcome);
    }

    private void Apply(ChatChannelJoinMsg join)
    {
        if (IsCurrent(join.channelId))
        {
            OnChatChannelJoined?.Invoke(join);
        }
    }

    private void Apply(ChatChannelLeaveMsg leave)
    {
        if (IsCurrent(leave.channelId))
        {
            OnChatChannelLeave?.Invoke(leave);
        }
    }

    private void Apply(ChatChannelTextMsg text)
    {
        if (!IsCurrent(text.channelId))
        {
            return;
        }

        List<ChatChannelTextMsg> history = currentChatChannel!.messages;
        history.Add(channelTexts.KeptCopy(text));
        // Leaves 49 at most: with 50 from the welcome, the new text makes 51 and the two oldest
        // go.
        history.RemoveRange(0, Math.Max(0, history.Count - (ChannelHistory - 1)));
        OnChatChannelMessage?.Invoke(text);
    }

    private void Apply(ChatPrivateTextMsg text)
    {
        CutText(text);
        KeepNewest(AllPrivateMessages, text, MostPrivateTexts);
        OnNotification?.Invoke();
        OnReceivePrivateMessages?.Invoke(text);
    }

    private void Apply(IMInboxMessage message)
    {
        // A message whose id is already held is not stored twice, yet both events are still raised
        // for it.
        if (!AllInboxMessages.Exists(held => held.id == message.id))
        {
            KeepNewest(AllInboxMessages, message, MostHeld);
        }

        OnNotification?.Invoke();
        OnReceiveInboxMessage?.Invoke(message);
    }

    private bool IsCurrent(string? channelId)
    {
        if (currentChatChannel is null)
        {
            Log.Error("currentChatChannel is null");
        }

        return currentChatChannel is not null && currentChatChannel.channelId == channelId;
    }

    // A server takes no longer text from a player, and the newest two thousand of them must fit in the memory.
    private static void CutText(ChatPrivateTextMsg text) => text.msg = ServerLimits.Text(text.msg);

    /// <summary>
    /// JSON can leave a list null or put nulls in it, whatever the declared type says. Throwing
    /// JsonException brings such a record to the catch in Receive; an empty list passes.
    /// </summary>
    private static List<T> Whole<T>(List<T>? list) where T : class =>
        list is null || list.Contains(null!) ? throw new JsonException($"A list of {typeof(T).Name} is missing or holds a null.") : list;

    private static void KeepNewest<T>(List<T> list, T item, int most)
    {
        list.Add(item);
        // RemoveRange throws on a negative count, hence the Max. With most at 500, a list of 501
        // loses its first item and one of 300 loses none.
        list.RemoveRange(0, Math.Max(0, list.Count - most));
    }

    private static void Refill(Dictionary<string, ChatUserInfo> byId, List<ChatUserInfo> users)
    {
        byId.Clear();
        // Where two users share a guid, the later one wins.
        users.ForEach(user => byId[user.guid] = user);
    }
}
