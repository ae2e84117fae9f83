using System.Text.Json.Serialization;

namespace Lumarra;

/// <summary>One player of a leaderboard.</summary>
public sealed class PlayerScore
{
    public string? guid;

    /// <summary>Cut to the length that the server keeps.</summary>
    public string? name
    {
        get;
        set => field = ServerLimits.Name(value);
    }

    public string? countryCode;
    public long score;

    [JsonIgnore]
    public Texture? playerImage;

    public string? playerImageUrl;
    public int level;
    public int rank;

    /// <summary>Setting it starts the download of <see cref="playerImage"/>.</summary>
    public string? avatar
    {
        get => playerImageUrl;
        set
        {
            playerImageUrl = value;
            if (!string.IsNullOrEmpty(value))
            {
                DownloadManager.Download(value, guid, task => playerImage = task.texture ?? playerImage, DownloadManager.AvatarSide);
            }
        }
    }

    public bool isFriend => guid is not null && SocialController.Instance.Live?.Friends.ContainsKey(guid) == true;
}
