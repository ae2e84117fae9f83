namespace Lumarra;

/// <summary>Keeps an image on a player's picture, whose download may end after the row was filled.</summary>
public sealed class AvatarPicture : Component
{
    private ChatUserInfo? user;
    private Image image = null!;

    public void Show(ChatUserInfo? shown)
    {
        (user, image) = (shown, Require<Image>());
        image.Texture = user?.avatarTexture ?? Profile.DefaultAvatar;
    }

    protected override void OnUpdate()
    {
        if (user is not null)
        {
            image.Texture = user.avatarTexture;
        }
    }
}
