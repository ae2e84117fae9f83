namespace Lumarra;

/// <summary>
/// The profile's typed key-value map. A value can be stored with a digest, and reads as the caller's default once the two
/// disagree. Passed checks are remembered, so reading a value every frame costs two look-ups and no memory.
/// </summary>
public sealed class ProfileStore(PrefsDigest digests)
{
    private const string DigestSuffix = "_encryption_check";
    private const string KeyIndexSuffix = "_used_key";
    private const int DrawSteps = 1 << 24;

    private readonly Dictionary<string, object?> entries = [];
    private readonly HashSet<string> verified = [];

    /// <summary>Every entry as it is stored, digest entries included.</summary>
    public IReadOnlyDictionary<string, object?> Entries => entries;

    public void Set<T>(string key, T value, bool digest)
    {
        SetRaw(key, value);
        if (!digest)
        {
            return;
        }

        int index = PrefsDigest.KeyIndex(Draw());
        entries[key + DigestSuffix] = digests.Of(value, index);
        entries[key + KeyIndexSuffix] = index;
    }

    // From 0 to 1 with both ends. Not from the game's seeded numbers, which saves would otherwise shift for the rest of a run.
    private static float Draw() => Random.Shared.Next(DrawSteps + 1) / (float)DrawSteps;

    public T Get<T>(string key, T fallback, bool check)
    {
        if (entries.GetValueOrDefault(key) is not T value)
        {
            return fallback;
        }

        if (!check || verified.Contains(key))
        {
            return value;
        }

        if (!MatchesDigest(key, value))
        {
            return fallback;
        }

        // A list is shared with its readers, who can change it behind our back.
        if (value is not List<string>)
        {
            verified.Add(key);
        }

        return value;
    }

    /// <summary>Stores a value as it is, leaving any digest entries of the key as they are.</summary>
    public void SetRaw(string key, object? value)
    {
        entries[key] = value;
        ForgetCheck(key);
    }

    public void Remove(string key)
    {
        entries.Remove(key);
        ForgetCheck(key);
    }

    public void Clear()
    {
        entries.Clear();
        verified.Clear();
    }

    private void ForgetCheck(string key)
    {
        if (key.EndsWith(DigestSuffix, StringComparison.Ordinal) || key.EndsWith(KeyIndexSuffix, StringComparison.Ordinal))
        {
            verified.Clear();
        }
        else
        {
            verified.Remove(key);
        }
    }

    private bool MatchesDigest<T>(string key, T value)
    {
        if (!entries.TryGetValue(key + DigestSuffix, out object? stored))
        {
            (string type, string text) = PrefsDigest.Describe(value);
            Log.Error($"Encryption not found key : {key} ,value : {text} ,type : {type}");
            return false;
        }

        int index = Get(key + KeyIndexSuffix, 0, check: false);
        return index >= 0 && index < PrefsDigest.KeyCount && digests.Of(value, index).Equals(stored);
    }
}
