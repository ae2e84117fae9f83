/*
 * Lists the users whom the player has blocked and drops a row when its user is unblocked. Both
 * Load and the unblock handler set noFriends from localList, so the notice follows what the rows
 * show.
 */
namespace Lumarra;

public sealed class UIBlockList : SocialList<ChatBlockMsg>
{
    public Entity? noFriends;

    protected override void OnEnable()
    {
        base.OnEnable();
        SocialController.OnUnblockUser += OnUnblockUser;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SocialController.OnUnblockUser -= OnUnblockUser;
    }

    protected override void Load()
    {
        Initialize(SocialUi.Client?.ChatBlockList ?? []);
        noFriends.Live?.SetActive(localList.Count == 0);
    }

    protected override void OnFillItem(int index, Entity row) => row.Get<UIFriendItem>()?.Setup(localList[index].dstInfo);

    private void OnUnblockUser(ChatUnblockMsg unblock)
    {
        // Matched by dst, the blocked user's id, which belongs to the same user as the dstInfo
        // that the row shows.
        Remove(localList.Find(block => block.dst == unblock.dst));
        noFriends.Live?.SetActive(localList.Count == 0);
    }
}
