/*
 * Keeps a message's wire data together with two local extras, the inbox tick and the downloaded
 * picture.
 */
using System.Text.Json.Serialization;

namespace Lumarra;

/// <summary>A note from the server.</summary>
public sealed class IMInboxMessage
{
    public long createTime;
    public string? subject;
    public string? description;
    public string? detail;

    [JsonPropertyOrder(2)]
    public bool readed;

    [JsonIgnore]
    public bool selected;

    private Texture? picture;

    /// <summary>Setting it starts the download.</summary>
    [JsonPropertyOrder(1)]
    public string? iconUrl
    {
        get;
        set
        {
            field = value;
            if (!string.IsNullOrEmpty(value))
            {
                // The id passed here is createTime, so that must be set before the address; the
                // property order writes it earlier. A download without a texture keeps the former
                // picture.
                DownloadManager.Download(value, id, task => picture = task.texture ?? picture, DownloadManager.AvatarSide);
            }
        }
    }

    /// <summary>
    /// Messages with equal creation times count as the same message.
    /// </summary>
    public long id => createTime;

    [JsonIgnore]
    public Texture icon => picture ?? Profile.DefaultMessageIcon;

    public string ToJson() => Json.Write(this);
}
