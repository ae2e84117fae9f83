namespace Lumarra.Engine;

/// <summary>
/// The characters that embed, override or isolate a direction of writing (U+202A to U+202E, U+2066 to U+2069). Text is laid out
/// left to right here, but a player's name or text that holds one reverses what follows it wherever others read it with bidi, so
/// they are taken out of what players type, send and are shown. The marks U+200E and U+200F stay: they reverse nothing.
/// </summary>
public static class BidiControls
{
    public static bool Is(char c) => c is (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069');

    /// <summary>The text without them; the same string when it holds none.</summary>
    public static string Strip(string text)
    {
        foreach (char c in text)
        {
            if (Is(c))
            {
                return string.Concat(text.Where(letter => !Is(letter)));
            }
        }

        return text;
    }
}
