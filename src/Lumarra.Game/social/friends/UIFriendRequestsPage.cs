/*
 * Lists the friend requests that others have sent to the player. Load takes them from the client;
 * events then add a new request or remove an answered one, and each change ends by updating
 * noFriends. Events are followed only while the page is enabled, and the Load on enabling catches
 * up with what came in between.
 */
namespace Lumarra;

public sealed class UIFriendRequestsPage : SocialList<ChatFriendInviteMsg>
{
    public Entity? noFriends;

    protected override void OnEnable()
    {
        base.OnEnable();
        SocialController.OnReceiveFriendRequest += OnReceiveFriendRequest;
        SocialController.OnFriendRequestAccepted += OnReceiveFriendRequestAccepted;
        SocialController.OnFriendRequestRefused += OnReceiveFriendRequestRefused;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SocialController.OnReceiveFriendRequest -= OnReceiveFriendRequest;
        SocialController.OnFriendRequestAccepted -= OnReceiveFriendRequestAccepted;
        SocialController.OnFriendRequestRefused -= OnReceiveFriendRequestRefused;
    }

    protected override void Load()
    {
        Initialize(SocialUi.Client?.IncomingRequests ?? []);
        ShowIfEmpty();
    }

    protected override void OnFillItem(int index, Entity row) => row.Get<UIFriendRequestItem>()?.Setup(localList[index]);

    private void OnReceiveFriendRequest(ChatFriendInviteMsg request)
    {
        Add(request);
        ShowIfEmpty();
    }

    private void OnReceiveFriendRequestAccepted(ChatFriendAcceptMsg answer) => Answered(answer.dst);

    private void OnReceiveFriendRequestRefused(ChatFriendRefuseMsg answer) => Answered(answer.dst);

    /// <summary>
    /// An answer points back at the asker: a request from A to B has src A, and the answer to it
    /// has dst A. So the answer's dst is compared with the request's src.
    /// </summary>
    private void Answered(string? asker)
    {
        Remove(localList.Find(request => request.src == asker));
        ShowIfEmpty();
    }

    private void ShowIfEmpty() => noFriends.Live?.SetActive(localList.Count == 0);
}
