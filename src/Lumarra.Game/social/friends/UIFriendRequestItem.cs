/*
 * Shows who sent a friend request, through ShowUser and not the base Setup, and passes the
 * player's answer to the client. Accepting takes effect without a question; refusing asks first.
 */
namespace Lumarra;

public sealed class UIFriendRequestItem : UIFriendItem
{
    public const string RefuseButton = "refuse_Button";

    public void Setup(ChatFriendInviteMsg request)
    {
        ShowUser(request.srcInfo);
        // Ask ignores the bot, so its refuse button is switched off as well.
        Entity.FindDescendant(RefuseButton)?.Get<Button>()?.Interactive = friend is not { IsChatbot: true };
    }

    public void OnAccept()
    {
        if (friend is not null)
        {
            Log.Info($"OnAccept : {friend.name}");
            SocialUi.Client?.AcceptFriendRequest(friend.guid);
        }
    }

    public void OnRefuse() => Ask("Are you sure you want to Refuse?", (client, user) => client.RefuseFriendRequest(user.guid));
}
