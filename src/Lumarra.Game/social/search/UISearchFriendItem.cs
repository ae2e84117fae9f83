/*
 * Shows one search result and lets the player add that user or view their profile.
 */
namespace Lumarra;

public sealed class UISearchFriendItem : Component
{
    public Label name = null!;
    public Image avatar = null!;
    public Button addButton = null!;
    public Button viewButton = null!;

    private ChatUserInfo? user;

    public void Setup(ChatUserInfo? found)
    {
        // Stored even when null, so that the buttons of a spare row do nothing instead of acting
        // on its former user. The labels keep their old text, but UISearchPage hides such a row.
        user = found;
        if (user is null)
        {
            return;
        }

        name.Text = user.name ?? "";
        avatar.ShowAvatar(user);
        addButton.Interactive = SocialUi.CanAdd(user);
    }

    public void OnAdd()
    {
        if (user is not null)
        {
            SocialUi.AskToAdd(user, addButton);
        }
    }

    public void OnViewProfile()
    {
        if (user is not null)
        {
            Log.Info($"View Profile : {user.guid}");
            SocialUi.ViewProfile(this, user.guid);
        }
    }
}
