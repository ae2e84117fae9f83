using System.Text.Json.Serialization;

namespace Lumarra;

/// <summary>What the records of the chat socket begin with. The names of their classes and fields are wire data.</summary>
public abstract class ChatRecord
{
    /// <summary>Unix milliseconds.</summary>
    [JsonPropertyOrder(-2)]
    public long time;

    [JsonPropertyOrder(-1)]
    public string? src;

    public string ToFrame() => $"{GetType().Name}:{Json.Write(this)}";
}
