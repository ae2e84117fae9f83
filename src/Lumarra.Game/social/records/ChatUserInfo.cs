using System.Text.Json.Serialization;

namespace Lumarra;

/// <summary>A player as the chat server describes them.</summary>
public sealed class ChatUserInfo
{
    public string guid = "";

    /// <summary>Cut to the length that the server keeps.</summary>
    public string? name
    {
        get;
        set => field = ServerLimits.Name(value);
    }

    public int level;
    public long lastOnline;
    public bool status;
    public int pavilionVexalred;
    public int techResearched;
    public int droidAcquired;
    public int racePlayed;
    public int raceWon;

    private Texture? picture;

    /// <summary>The address of their picture. Setting it starts the download.</summary>
    [JsonPropertyOrder(1)]
    public string? avatar
    {
        get;
        set
        {
            field = value;
            if (!string.IsNullOrEmpty(value) && guid != Profile.Id)
            {
                DownloadManager.Download(value, guid, task => picture = task.texture ?? picture, DownloadManager.AvatarSide);
            }
        }
    }

    [JsonIgnore]
    public Texture avatarTexture => picture ?? Profile.DefaultAvatar;

    public bool IsBlocked => SocialController.Instance.Live?.ChatBlockList.Exists(block => block.dst == guid) == true;

    public bool IsChatbot => guid == ChatBot.ChatbotID;

    /// <summary>Without the counters.</summary>
    public ChatUserInfo Copy() =>
        new() { guid = guid, name = name, level = level, lastOnline = lastOnline, status = status, picture = picture, avatar = avatar };
}
