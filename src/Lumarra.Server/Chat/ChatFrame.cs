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
}
