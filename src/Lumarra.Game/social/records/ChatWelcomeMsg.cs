namespace Lumarra;

/// <summary>Everything that the server holds for the player, sent once when the socket opens.</summary>
public sealed class ChatWelcomeMsg : ChatRecord
{
    public List<ChatUserInfo>? friends;
    public List<ChatUserInfo>? socialFriends;
    public List<ChatPrivateTextMsg>? messages;
    public List<string>? channels;
    public List<ChatFriendInviteMsg>? friendsInvites;
    public List<ChatBlockMsg>? blocks;
    public List<IMInboxMessage>? inboxMessages;
    public List<ChatMuteMsg>? mutes;
}
