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
                return KeptFile.Read(path, bytes => Parse(bytes) is not null) is { } kept ? Parse(kept) : null;
            }

            if (!File.Exists(path))
            {
                return null;
            }

            if (Parse(File.ReadAllBytes(path)) is not { } read)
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
