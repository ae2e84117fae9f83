namespace Lumarra;

/// <summary>What the social pages have in common.</summary>
internal static class SocialUi
{
    /// <summary>Null once the player has signed out, which can happen while a page is still showing.</summary>
    public static SocialController? Client => SocialController.Instance.Live;

    public static void Confirm(string question, Action onYes) => GuiManager.ShowAlert(question, "Yes", onYes, "No", null);

    private const long MillisecondsAMinute = 60_000;

    // A busy chat fills a row with each text, and most rows show the same level and minute as the row before.
    private static (string Format, int Level, string Text) lastLevel = ("", 0, "");
    private static (long Minute, bool Recent, System.Globalization.CultureInfo Culture, string Text) lastTime = (0, false, null!, "");

    public static string LevelText(int level)
    {
        string format = Localization.GetString("Lvl {0}", "Social");
        if (!ReferenceEquals(format, lastLevel.Format) || level != lastLevel.Level)
        {
            lastLevel = (format, level, string.Format(format, level));
        }

        return lastLevel.Text;
    }

    public static string TimeText(long unixMs)
    {
        // What the text shows changes by the minute, and with the week in which it lies.
        var time = TIMEUTILS.UnixTimeStampToDateTime(unixMs);
        (long minute, bool recent) = (unixMs / MillisecondsAMinute, (Time.UtcNow - time).TotalDays <= 7);
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        if (minute != lastTime.Minute || recent != lastTime.Recent || culture != lastTime.Culture)
        {
            lastTime = (minute, recent, culture, TIMEUTILS.DateTimeFormat(time));
        }

        return lastTime.Text;
    }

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
