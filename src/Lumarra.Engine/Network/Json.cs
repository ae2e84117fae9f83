using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lumarra.Engine;

/// <summary>JSON for records whose public fields and properties are named exactly as the keys. Unknown keys are skipped.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,

        // A peer's null for a member that the record declares non-nullable makes the text unreadable, not a crash later on.
        RespectNullableAnnotations = true,
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string text) => (T)Read(text, typeof(T));

    /// <inheritdoc cref="Read{T}(string)"/>
    public static T Read<T>(ReadOnlySpan<char> text) =>
        (T)(JsonSerializer.Deserialize(text, typeof(T), Options) ?? throw new JsonException($"Expected a {typeof(T).Name}, found null."));

    /// <inheritdoc cref="Read{T}(string)"/>
    public static object Read(string text, Type type) =>
        JsonSerializer.Deserialize(text, type, Options) ?? throw new JsonException($"Expected a {type.Name}, found null.");

    /// <summary>For what a peer sent: a text that is not such a record is logged as an error.</summary>
    public static bool TryRead<T>(string text, [NotNullWhen(true)] out T? record)
        where T : class
    {
        try
        {
            record = Read<T>(text);
            return true;
        }
        catch (JsonException failure)
        {
            Log.Error($"Unreadable {typeof(T).Name}: {failure.Message}");
            record = null;
            return false;
        }
    }
}
