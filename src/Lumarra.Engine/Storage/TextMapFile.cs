using System.Text.Json;

namespace Lumarra.Engine;

/// <summary>Named texts in one JSON file, written through on every change. File trouble is logged, never thrown.</summary>
internal sealed class TextMapFile
{
    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private readonly string path;
    private readonly Dictionary<string, string> values;

    public TextMapFile(string path)
    {
        this.path = path;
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
            return File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path)) : null;
        }
        catch (JsonException)
        {
            Log.Error($"{path} is damaged; a copy is kept as {Path.GetFileName(path)}.damaged");
            Attempt(() => File.Copy(path, path + ".damaged", overwrite: true));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} cannot be read: {failure.Message}");
        }

        return null;
    }

    private void Write() => Attempt(() => SafeFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(values, Format), ownerOnly: true));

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
