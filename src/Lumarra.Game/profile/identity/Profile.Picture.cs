namespace Lumarra;

public sealed partial class Profile
{
    private static Texture? playerImage;
    private static string playerImageUrl = "";

    public static Texture DefaultAvatar => field ??= Assets.Load<Texture>("default_avatar");

    public static Texture DefaultMessageIcon => field ??= Assets.Load<Texture>("default_msg");

    /// <summary>The player's picture; an empty 2 by 2 texture when there is none.</summary>
    public static Texture PlayerImage
    {
        get => playerImage ??= PlayerFiles.ReadPicture(PictureFile) ?? new Texture(2, 2);
        set
        {
            playerImage = value;
            if (PlayerFiles.Write(PictureFile, value.ToJpeg()))
            {
                GenericCallBack.OnPlayerImageChanged?.Invoke();
            }
        }
    }

    /// <summary>Where the server keeps the picture. Setting it downloads the picture unless this device has one.</summary>
    /// <summary>The player's picture, or the default one while there is only the tiny placeholder.</summary>
    public static Texture Portrait => PlayerImage is { Width: > 2 } picture ? picture : DefaultAvatar;

    public static string PlayerImageUrl
    {
        get => playerImageUrl;
        set
        {
            playerImageUrl = value;
            if (value.Length == 0 || File.Exists(PictureFile))
            {
                return;
            }

            string owner = Id;
            DownloadManager.Download(
                value,
                null,
                download =>
                {
                    if (download.texture is { } picture && Id == owner)
                    {
                        PlayerImage = picture;
                    }
                },
                DownloadManager.AvatarSide);
        }
    }

    private static string PictureFile => FileOf(Id, "ProfileImage.jpg");

    /// <summary>Changes the picture to a JPEG and tells the server.</summary>
    public static void SetImage(byte[] jpeg)
    {
        playerImage = null;
        if (!PlayerFiles.Write(PictureFile, jpeg))
        {
            return;
        }

        Add(new SetImageAction { NewImage = jpeg });
        GenericCallBack.OnPlayerImageChanged?.Invoke();
    }

    private static void ForgetPicture() => (playerImage, playerImageUrl) = (null, "");
}
