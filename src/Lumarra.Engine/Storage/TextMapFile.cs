using System.Text.Json;

namespace Lumarra.Engine;

/// <summary>
/// Named texts in one JSON file, written through on every change. File trouble is logged, never thrown. A file of settings keeps
/// its previous copy; one of secrets does not, lest an old secret outlive its replacement.
/// </summary>
internal sealed class TextMapFile
{
    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private readonly string path;
    private readonly bool keepCopies;
    private readonly Dictionary<string, string> values;

    public TextMapFile(string path, bool keepCopies = true)
    {
        this.path = path;
        this.keepCopies = keepCopies;
        values = Read() ?? [];
    }

    /// <summary>Null stands for an absent entry.</summary>
    public string? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            if (value == this[key])
            {
                return;
            }

            if (value is null)
            {
                values.Remove(key);
            }
            else
            {
                values[key] = value;
            }

            Write();
        }
    }

    private Dictionary<string, string>? Read()
    {
        try
        {
            if (keepCopies)
            {
                return KeptFile.Read(path, bytes => Parse(bytes) is not null, Salvage, seal: false) is { } kept ? Parse(kept) : null;
            }

            if (SafeFile.ReadIfFile(path) is not { } bytes)
            {
                return null;
            }

            if (Parse(bytes) is not { } read)
            {
                Log.Error($"{path} is damaged; it is kept as {KeptFile.SetAside(path, copy: false)}");
                return null;
            }

            return read;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} cannot be read: {failure.Message}");
        }

        return null;
    }

    private static Dictionary<string, string>? Parse(byte[] bytes)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(bytes);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The entries before the damage, as a whole file; null when not even the object's start can be read.</summary>
    private static byte[]? Salvage(byte[] bytes)
    {
        var found = new Dictionary<string, string>();
        var reader = new Utf8JsonReader(bytes);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                return null;
            }

            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                string key = reader.GetString()!;
                if (!reader.Read() || reader.TokenType != JsonTokenType.String)
                {
                    break;
                }

                found[key] = reader.GetString()!;
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            // The entries before the damage are all there is.
        }

        return JsonSerializer.SerializeToUtf8Bytes(found, Format);
    }

    private void Write() => Attempt(() =>
    {
        byte[] json = JsonSerializer.SerializeToUtf8Bytes(values, Format);
        if (keepCopies)
        {
            KeptFile.Write(path, json, ownerOnly: true, seal: false);
        }
        else
        {
            SafeFile.Write(path, json, ownerOnly: true);
        }
    });

    private void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} cannot be written: {failure.Message}");
        }
    }
}
