/*
 * Puts a text into one of two sets of widgets, chosen by whether the player sent it. Derived rows
 * call Show with the record, its text and its sender. Only the set in view is filled, so the
 * hidden one may still hold an earlier text.
 */
namespace Lumarra;

/// <summary>A row of either chat. It has one look for the player's own texts and one for those of others.</summary>
public abstract class ChatRow : Component
{
    public Entity other = null!;
    public Image avatar = null!;
    public Label name = null!;
    public Label level = null!;
    public Label message = null!;
    public Label time = null!;

    public Entity you = null!;
    public Image avatarYou = null!;
    public Label nameYou = null!;
    public Label levelYou = null!;
    public Label messageYou = null!;
    public Label timeYou = null!;

    protected void Show(ChatRecord record, string? text, ChatUserInfo? sender)
    {
        bool own = record.src == Profile.Id;
        other.SetActive(!own);
        you.SetActive(own);
        (own ? messageYou : message).Text = text ?? "";
        (own ? timeYou : time).Text = SocialUi.TimeText(record.time);
        if (own)
        {
            // The player's own details come from Profile, so sender is not read here.
            nameYou.Text = Localization.GetString("You", Name);
            levelYou.Text = SocialUi.LevelText(Profile.Level);
            avatarYou.Texture = Profile.Portrait;
        }
        else
        {
            // A text without sender details shows an empty name and level 0.
            name.Text = sender?.name ?? "";
            level.Text = SocialUi.LevelText(sender?.level ?? 0);
            avatar.ShowAvatar(sender);
        }
    }
}
