using System.Text;
using System.Text.Json;

namespace Lumarra.Server;

/// <summary>The members of any record that a game sends. A frame is the record's type name, a colon and its JSON.</summary>
internal sealed record ChatFrame(string? src, string? dst, string? channelId, string? msg, string? payload, long id, long[]? ids)
{
    private const int MaxTextLength = 400;

    /// <summary>The text as others are shown it. Asking for it refuses a frame whose text is too long.</summary>
    public string Note => msg is { Length: > MaxTextLength } ? throw Refusal.Malformed("msg") : VisibleText.ForChat(msg ?? "");

    public string Text => Note is var note && !string.IsNullOrWhiteSpace(note) ? note : throw Refusal.Malformed("msg");

    public string? ScriptKey => payload is { Length: > MaxTextLength } ? throw Refusal.Malformed("payload") : payload;

    public static ChatFrame Read(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<ChatFrame>(json) ?? throw Refusal.Malformed("record");
        }
        catch (JsonException)
        {
            throw Refusal.Malformed("record");
        }
    }

    public static byte[] Write(string kind, object record) =>
        Encoding.UTF8.GetBytes($"{kind}:{JsonSerializer.Serialize(record, Reply.JsonOptions)}");

    /// <summary>
    /// Stands for the server's address in a record written once for all listeners. Its controls never survive in a text or a
    /// name, and its middle is new at each start, so no field of a player's own writing can hold it.
    /// </summary>
    public static readonly string AnyBaseUrl = $"\u0001{Guid.NewGuid():N}\u0001";

    private static readonly byte[] AnyBaseUrlInJson = Encoding.UTF8.GetBytes(JsonSerializer.Serialize(AnyBaseUrl, Reply.JsonOptions)[1..^1]);

    /// <summary>A frame written with <see cref="AnyBaseUrl"/>, naming the server as one listener reaches it.</summary>
    public static byte[] For(byte[] frame, string baseUrl)
    {
        ReadOnlySpan<byte> rest = frame;
        int at = rest.IndexOf(AnyBaseUrlInJson);
        if (at < 0)
        {
            return frame;
        }

        byte[] url = Encoding.UTF8.GetBytes(JsonSerializer.Serialize(baseUrl, Reply.JsonOptions)[1..^1]);
        using var filled = new MemoryStream(frame.Length + 4 * url.Length);
        for (; at >= 0; at = rest.IndexOf(AnyBaseUrlInJson))
        {
            filled.Write(rest[..at]);
            filled.Write(url);
            rest = rest[(at + AnyBaseUrlInJson.Length)..];
        }

        filled.Write(rest);
        return filled.ToArray();
    }
}
