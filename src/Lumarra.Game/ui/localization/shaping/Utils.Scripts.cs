using System.Diagnostics.CodeAnalysis;

namespace Lumarra;

public static partial class Utils
{
    private const char VowelSignI = '\u093F';
    private const char Nukta = '\u093C';

    /// <summary>Whether the text has a letter from alef to alef maksura.</summary>
    public static bool IsArabic(string? text) => text.AsSpan().ContainsAnyInRange('\u0627', '\u0649');

    /// <summary>Whether the text can be a key: it has a Latin letter and no Arabic one.</summary>
    public static bool IsLocalizable([NotNullWhen(true)] string? text) =>
        !IsArabic(text) && (text.AsSpan().ContainsAnyInRange('a', 'z') || text.AsSpan().ContainsAnyInRange('A', 'Z'));

    public static string ToArabic(string text) => CharSetControl.fixArabicSymbols(text);

    public static string FlipWords(string text)
    {
        string[] words = text.Trim().Split(' ');
        Array.Reverse(words);
        return string.Join(' ', words);
    }

    [return: NotNullIfNotNull(nameof(text))]
    public static string? ToHindi(string? text) => fixHindiGlyph(text);

    [return: NotNullIfNotNull(nameof(text))]
    public static string? fixHindiGlyph(string? text) => text == null ? null : MoveVowelSignI(text, pastNukta: false);

    /// <summary>The short i is typed after its consonant but written before it, and the renderer draws it where it stands.</summary>
    internal static string MoveVowelSignI(string text, bool pastNukta)
    {
        if (!text.Contains(VowelSignI))
        {
            return text;
        }

        char[] units = text.ToCharArray();
        for (int i = 1; i < units.Length; i++)
        {
            if (units[i] != VowelSignI || units[i - 1] == ' ')
            {
                continue;
            }

            units.Swap(i, i - 1);
            if (pastNukta && units[i] == Nukta && i > 1 && units[i - 2] != ' ')
            {
                units.Swap(i - 1, i - 2);
            }
        }
        return new string(units);
    }
}
