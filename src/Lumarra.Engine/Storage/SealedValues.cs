using System.Security.Cryptography;
using System.Text;

namespace Lumarra.Engine;

/// <summary>
/// Stores each text behind a digest of it and its name. The digest's random key lies in the same file, so that a copied data folder
/// keeps its player: this shows damage and casual edits, and is no defence against the folder's owner.
/// </summary>
internal sealed class SealedValues(TextMapFile file)
{
    private const string KeyEntry = "$seal";
    private const int SealLength = 64;

    private readonly byte[] sealKey = Encoding.UTF8.GetBytes(file[KeyEntry] ??= RandomNumberGenerator.GetHexString(64));
    private readonly Dictionary<string, string?> verified = [];

    public string? this[string key]
    {
        get => verified.TryGetValue(key, out string? value) ? value : verified[key] = Verify(key);
        set
        {
            verified[key] = value;
            file[key] = value is null ? null : Seal(key, value) + value;
        }
    }

    /// <summary>Whether the file holds an entry under the key whose seal does not hold.</summary>
    public bool IsUnreadable(string key) => file[key] is not null && this[key] is null;

    private string? Verify(string key)
    {
        if (file[key] is not { } stored)
        {
            return null;
        }

        if (stored.Length >= SealLength && stored[..SealLength] == Seal(key, stored[SealLength..]))
        {
            return stored[SealLength..];
        }

        Log.Error($"The protected preference \"{key}\" was changed from outside and is ignored");
        return null;
    }

    private string Seal(string key, string value) =>
        Convert.ToHexString(HMACSHA256.HashData(sealKey, Encoding.UTF8.GetBytes($"{key}\n{value}")));
}
