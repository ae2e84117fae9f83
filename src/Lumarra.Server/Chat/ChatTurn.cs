namespace Lumarra.Server;

/// <summary>One thing that a client does, in one transaction. What it has to tell others is delivered once that is committed.</summary>
internal sealed partial class ChatTurn(Transaction db, Presence presence, ChatConnection client, long time, int sessionDays)
{
    private readonly Players players = new(db, presence);
    private readonly List<(ChatConnection To, byte[] Frame)> told = [];

    private string Me => client.User;

    public void Apply(string text)
    {
        // A session can end under an open socket, as when its password is reset.
        if (Sessions.UserOf(db, client.Http, time, sessionDays) != Me)
        {
            client.Drop();
            throw Refusal.NoSession();
        }

        if (text.Split(':', 2) is not [string kind, string json])
        {
            throw Refusal.Malformed("frame");
        }

        // No sign-in through a social network can be verified here, so none of its users is a known player.
        if (kind == "ChatSocialFriendsMsg")
        {
            Tell([client], kind, _ => new { time, src = Me, type = "facebook", ids = None, infos = None });
            return;
        }

        ChatFrame frame = ChatFrame.Read(json);
        if (kind == "ChatPrivateTextMsg" && frame.src == Player.Bot.Id && frame.dst == Me)
        {
            PassText(Player.Bot, Me, frame.Text, frame.ScriptKey, withheld: false);
        }
        else if (frame.src == Me)
        {
            Dispatch(kind, frame);
        }
        else
        {
            throw Refusal.Malformed("src");
        }
    }

    public void Deliver() => told.ForEach(each => each.To.Send(each.Frame));

    private static object[] None => [];

    private void Dispatch(string kind, ChatFrame frame)
    {
        switch (kind)
        {
            case "ChatChannelJoinMsg": Join(frame.channelId); break;
            case "ChatChannelLeaveMsg": Leave(frame.channelId); break;
            case "ChatChannelTextMsg": Say(frame.channelId, frame.Text); break;
            case "ChatPrivateTextMsg": Write(Other(frame), frame.Text); break;
            case "ChatPrivateTextReadedMsg": MarkRead(Me, frame.dst); break;
            case "ChatFriendInviteMsg": Invite(Other(frame), frame.Note); break;
            case "ChatFriendAcceptMsg": Accept(Other(frame)); break;
            case "ChatFriendRefuseMsg": Refuse(Other(frame)); break;
            case "ChatFriendRemoveMsg": Unfriend(Other(frame)); break;
            case "ChatBlockMsg": Block(Other(frame)); break;
            case "ChatUnblockMsg": Lift(Other(frame), Restriction.Block); break;
            case "ChatMuteMsg": Restrict(Other(frame), Restriction.Mute); break;
            case "ChatUnmuteMsg": Lift(Other(frame), Restriction.Mute); break;
            case "IMInboxMessageRead": Inbox.MarkRead(db, Me, frame.id); break;
            case "IMInboxMessageDelete": Inbox.Delete(db, Me, frame.ids ?? []); break;
            default: throw Refusal.Malformed("record name");
        }
    }

    /// <summary>The addressee, who has to be another real player.</summary>
    private string Other(ChatFrame frame) =>
        frame.dst is { } id && id != Me && id != Player.Bot.Id ? players[id].Id : throw Refusal.Malformed("dst");

    /// <param name="record">Makes the record for those who reach the server by an address, which pictures' addresses start with.</param>
    private void Tell(IEnumerable<ChatConnection> listeners, string kind, Func<string, object> record)
    {
        // Written once, however many addresses the listeners reach the server by, since each of them is a client's own choice.
        byte[]? frame = null;
        foreach (var group in listeners.GroupBy(listener => listener.BaseUrl))
        {
            frame ??= ChatFrame.Write(kind, record(ChatFrame.AnyBaseUrl));
            byte[] own = ChatFrame.For(frame, group.Key);
            told.AddRange(group.Select(listener => (listener, own)));
        }
    }
}
