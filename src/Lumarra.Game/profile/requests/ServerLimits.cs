using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Lumarra;

/// <summary>
/// The lengths that the game's server keeps of names and texts. What another server sends past them is cut when it is read, so
/// that a name or a text cannot fill the memory, the profile or a page.
/// </summary>
public static class ServerLimits
{
    /// <summary>Letters of a player's name, as the server cuts a new one.</summary>
    public const int LongestName = 40;

    /// <summary>Characters of a text between players, past which the server refuses one.</summary>
    public const int LongestText = 400;

    /// <summary>The name as far as the server keeps one; the same string when it is no longer.</summary>
    [return: NotNullIfNotNull(nameof(name))]
    public static string? Name(string? name) => name is not { Length: > LongestName } ? name : CutRunes(name, LongestName);

    /// <summary>The text as far as the server takes one, never ending on half of a pair of characters.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? Text(string? text) => text is not { Length: > LongestText } ? text
        : text[..(char.IsHighSurrogate(text[LongestText - 1]) ? LongestText - 1 : LongestText)];

    private static string CutRunes(string text, int most)
    {
        int end = 0;
        for (int runes = 0; runes < most && end < text.Length; runes++)
        {
            end += Rune.DecodeFromUtf16(text.AsSpan(end), out _, out int used) == System.Buffers.OperationStatus.Done ? used : 1;
        }

        return text[..end];
    }
}
