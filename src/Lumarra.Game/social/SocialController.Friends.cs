/*
 * Keeps the player's friends, friend requests, blocks and mutes in step with the server. The
 * public methods post a record through Post and change what is held at once, without waiting for
 * an answer; the private Apply overloads make the changes that records from the server call for,
 * when Receive hands them over. Requests of both directions share FriendRequests: one the player
 * sent is found by its dst, one received by its src. Listeners are told after the change, so they
 * can read the new state.
 */
namespace Lumarra;

public sealed partial class SocialController
{
    public void SendFriendRequest(string userId, string message)
    {
        var request = Post(new ChatFriendInviteMsg { dst = userId, msg = BidiControls.Strip(message) });
        // A second request to the same user is posted again, but the list keeps the one it already
        // holds.
        if (!FriendRequests.Exists(held => held.dst == userId))
        {
            FriendRequests.Add(request);
        }
    }

    public void AcceptFriendRequest(string userId)
    {
        var acceptance = Post(new ChatFriendAcceptMsg { dst = userId });
        // Runs before the request is removed, since the new friend's details come from its
        // srcInfo. With no request held from this user they are null, and Befriend adds nobody.
        Befriend(userId, FriendRequests.Find(request => request.src == userId)?.srcInfo);
        RemoveFirst(FriendRequests, request => request.src == userId);
        OnFriendRequestAccepted?.Invoke(acceptance);
        OnNotification?.Invoke();
    }

    public void RefuseFriendRequest(string userId)
    {
        var refusal = Post(new ChatFriendRefuseMsg { dst = userId });
        RemoveFirst(FriendRequests, request => request.src == userId);
        OnFriendRequestRefused?.Invoke(refusal);
        OnNotification?.Invoke();
    }

    public void RemoveFriend(string userId)
    {
        var removal = Post(new ChatFriendRemoveMsg { dst = userId });
        Friends.Remove(userId);
        Forget(userId);
        OnRemoveFriend?.Invoke(removal);
        OnNotification?.Invoke();
    }

    public void BlockUser(string userId, ChatUserInfo user)
    {
        var block = Post(new ChatBlockMsg { dst = userId });
        if (!ChatBlockList.Exists(held => held.dst == userId))
        {
            // Post has already turned the record into its frame, so these details are kept only
            // here, for the block list, and are not sent.
            block.dstInfo = user.Copy();
            ChatBlockList.Add(block);
        }

        Forget(userId);
        OnBlockUser?.Invoke(block);
        OnNotification?.Invoke();
    }

    // The conversation with a removed or blocked friend cannot be opened any more, so what was unread of it goes from the
    // badges at once; the server marks it read too.
    private void Forget(string userId)
    {
        foreach (var text in AllPrivateMessages)
        {
            if (text.src == userId && text.dst == Profile.Id)
            {
                text.readed = true;
            }
        }
    }

    public void UnBlockFriend(string userId)
    {
        var unblock = Post(new ChatUnblockMsg { dst = userId });
        RemoveFirst(ChatBlockList, block => block.dst == userId);
        OnUnblockUser?.Invoke(unblock);
        OnNotification?.Invoke();
    }

    public void MuteUser(string userId)
    {
        if (userId != Profile.Id && !IsMuted(userId))
        {
            MuteList.Add(Post(new ChatMuteMsg { dst = userId }));
            OnNotification?.Invoke();
        }
    }

    public void UnMuteUser(string userId)
    {
        // RemoveAll gives the number removed, so unmuting someone who is not muted posts nothing
        // and raises no event.
        if (userId != Profile.Id && MuteList.RemoveAll(mute => mute.dst == userId) > 0)
        {
            Post(new ChatUnmuteMsg { dst = userId });
            OnNotification?.Invoke();
        }
    }

    public void SendSocialFriends(List<string> ids) => Post(new ChatSocialFriendsMsg { type = "facebook", ids = ids });

    private void Apply(ChatFriendInviteMsg request)
    {
        request.msg = ServerLimits.Text(request.msg);
        KeepNewest(FriendRequests, request, MostHeld);
        OnNotification?.Invoke();
        OnReceiveFriendRequest?.Invoke(request);
    }

    private void Apply(ChatFriendAcceptMsg acceptance)
    {
        Befriend(acceptance.src, acceptance.srcInfo);
        RemoveFirst(FriendRequests, request => request.dst == acceptance.src);
        OnFriendRequestAccepted?.Invoke(acceptance);
        OnNotification?.Invoke();
    }

    private void Apply(ChatFriendRefuseMsg refusal)
    {
        RemoveFirst(FriendRequests, request => request.dst == refusal.src);
        OnFriendRequestRefused?.Invoke(refusal);
    }

    private void Apply(ChatFriendStatusMsg status)
    {
        // TryGetValue throws on a null key, hence the fallback. The event below is raised even
        // when the user is not a friend.
        if (Friends.TryGetValue(status.src ?? "", out ChatUserInfo? friend))
        {
            friend.status = status.online;
        }

        OnReceiveFriendStatus?.Invoke(status);
    }

    private void Apply(ChatFriendRemoveMsg removal)
    {
        if (removal.dst == Profile.Id)
        {
            Friends.Remove(removal.src ?? "");
            Forget(removal.src ?? "");
            OnRemoveFriend?.Invoke(removal);
            OnNotification?.Invoke();
        }
    }

    private void Apply(ChatSocialFriendsMsg found)
    {
        foreach (ChatUserInfo user in (found.infos ?? []).OfType<ChatUserInfo>())
        {
            // TryAdd keeps the entry already held for a guid, so a repeated answer adds only users
            // not yet known.
            SocialFriends.TryAdd(user.guid, user);
        }

        OnSocialFriends?.Invoke();
    }

    private void Befriend(string? userId, ChatUserInfo? user)
    {
        // Someone who is already a friend keeps the present entry, and OnFriendAdded is not raised
        // again.
        if (user is not null && !IsFriend(userId))
        {
            ChatUserInfo friend = Friends[user.guid] = user.Copy();
            OnFriendAdded?.Invoke(friend);
        }
    }
}
