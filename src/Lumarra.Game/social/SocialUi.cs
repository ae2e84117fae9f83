namespace Lumarra;

/// <summary>What the social pages have in common.</summary>
internal static class SocialUi
{
    /// <summary>Null once the player has signed out, which can happen while a page is still showing.</summary>
    public static SocialController? Client => SocialController.Instance.Live;

    public static void Confirm(string question, Action onYes) => GuiManager.ShowAlert(question, "Yes", onYes, "No", null);

    public static string LevelText(int level) => string.Format(Localization.GetString("Lvl {0}", "Social"), level);

    public static string TimeText(long unixMs) => TIMEUTILS.DateTimeFormat(TIMEUTILS.UnixTimeStampToDateTime(unixMs));

    public static string LastOnlineText(ChatUserInfo user) => user.status ? "" : TimeText(user.lastOnline);

    public static bool CanAdd(ChatUserInfo user) =>
        Client is { } client && !client.IsFriend(user.guid) && !client.IsRequestPending(user.guid);

    public static void AskToAdd(ChatUserInfo user, Button addButton) => Confirm("Are you sure you want to Add?", () =>
    {
        addButton.Interactive = false;
        Client?.SendFriendRequest(user.guid, "");
    });

    /// <summary>Opens the profile page that stands in the same tree as a row.</summary>
    public static void ViewProfile(Component row, string userId) =>
        row.Transform.Root.Entity.GetInChildren<UIUserInfo>(includeInactive: true)?.LoadProfile(userId);

    public static void ShowAvatar(this Image image, ChatUserInfo? user) => image.GetOrAdd<AvatarPicture>().Show(user);
}
