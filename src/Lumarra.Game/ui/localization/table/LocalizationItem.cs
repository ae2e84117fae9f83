namespace Lumarra;

/// <summary>One row of the table: a key and its text in each language, in typing order.</summary>
public sealed class LocalizationItem(string key, string description)
{
    public string Key { get; } = key;

    /// <summary>Indexed by <see cref="Localization.Languages"/>.</summary>
    public List<string> Strings { get; init; } = [.. Enumerable.Repeat(key, Localization.LANGUAGE_COUNT)];

    /// <summary>Where the row was written, or who asked for it if it was missing.</summary>
    public string Description { get; } = description;

    // Kept for the tools that author the table; the game reads neither.
    public bool Selected { get; set; }

    public List<string> EditorStrings { get; init; } = [];

    /// <summary>Whether the row looks like a leftover: never translated, or keyed by text that is itself a translation.</summary>
    public bool NeedCleanup => !Key.Contains('<') && (Strings.TrueForAll(text => text == Strings[0]) || Utils.IsArabic(Key));
}
