namespace Lumarra;

/// <summary>A badge that counts what waits for the player, and hides when nothing does.</summary>
public sealed class UINotificationCounter : Component
{
    public enum NotificationType
    {
        Inbox,
        Achievement,
        FriendRequest,
        PrivateMessage,
    }

    public NotificationType type;

    /// <summary>An object below this one: a hidden counter could not count.</summary>
    public Entity counter = null!;

    private Label counterText = null!;

    public void Set(int count)
    {
        counterText.Text = $"{count}";
        counter.SetActive(count > 0);
    }

    protected override void OnCreate() => counterText = GetInChildren<Label>(includeInactive: true)!;

    protected override void OnEnable()
    {
        SocialController.OnNotification += OnNotification;
        OnNotification();
    }

    protected override void OnDisable() => SocialController.OnNotification -= OnNotification;

    private void OnNotification() => Set(type switch
    {
        NotificationType.Achievement => Profile.Achievements.Count(achievement => achievement.Done && !achievement.claimed),
        NotificationType.Inbox => SocialUi.Client?.TotalUnreadInboxMsgsCount,
        NotificationType.FriendRequest => SocialUi.Client?.TotalRequestsCount,
        _ => SocialUi.Client?.TotalUnreadPrivateMsgsCount,
    } ?? 0);
}
