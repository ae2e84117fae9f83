using System.Globalization;
using System.Text;

namespace Lumarra.Server;

/// <summary>What others see of the texts that players choose: names and chat lines.</summary>
internal static class VisibleText
{
    // Letters that pass for a Latin one in the fonts that the game shows names in, after the Latin letter: look-alikes of other
    // scripts, small capitals, superscripts, Roman numerals and letter-like symbols, and letters with accents, which the server
    // folds itself as it runs without the system's Unicode tables.
    private static readonly string[] Families =
    [
        "aаαàáâãäåāăąǎȁȃạảấầẩẫậắằẳẵặᴀᵃª", "bвβьʙᵇ", "cсçćĉċčᴄᶜⅽⅭ", "dԁďđᴅᵈⅾⅮ", "eеεèéêëēĕėęěȅȇẹẻẽếềểễệᴇᵉ", "gĝğġģɢᵍ",
        "hһнĥħʜʰ", "iіιìíîïĩīĭįǐȉȋịỉɪⅰⅠⁱ", "jјĵᴊʲ", "kкκķᴋᵏ", "lӏĺļľŀłℓⅼⅬʟˡ", "mмᴍᵐⅿⅯ", "nηñńņňŉɴⁿ",
        "oоοòóôõöøōŏőǒȍȏọỏốồổỗộớờởỡợօᴏℴȯȱơᵒºȫȭ", "pрρᴘᵖ", "qԛꞯ", "rŕŗřʀʳ", "sѕśŝşšșꜱˢ", "tтτţťŧțᴛᵗ",
        "uυùúûüũūŭůűųǔȕȗụủứừửữựսᴜᵘư", "vνᴠᵛⅴⅤ", "wԝŵᴡʷ", "xхχˣⅹⅩ", "yуýÿŷỳỵỷỹʏʸ", "zźżžᴢᶻ",
    ];

    private static readonly Dictionary<char, char> Latin = Families
        .SelectMany(family => family.Skip(1).Select(letter => (letter, family[0])))
        .ToDictionary(pair => pair.letter, pair => pair.Item2);

    /// <summary>Without the controls that reorder the text after them (embeddings, overrides, isolates), which could reverse what others read.</summary>
    public static string WithoutReordering(string text) =>
        text.AsSpan().IndexOfAnyInRange('\u202A', '\u202E') < 0 && text.AsSpan().IndexOfAnyInRange('\u2066', '\u2069') < 0
            ? text
            : string.Concat(text.Where(letter => letter is not (>= '\u202A' and <= '\u202E') and not (>= '\u2066' and <= '\u2069')));

    /// <summary>
    /// A chat text as others are shown it: on one line, in the order in which it was written, without control characters,
    /// and with no more marks on one letter than a script puts there, so that none piles marks over the lines of others.
    /// </summary>
    public static string ForChat(string text)
    {
        var shown = new StringBuilder(text.Length);
        int marks = 0;
        foreach (Rune rune in WithoutReordering(text.ReplaceLineEndings(" ")).EnumerateRunes())
        {
            UnicodeCategory category = Rune.GetUnicodeCategory(rune);
            if (category == UnicodeCategory.Control)
            {
                continue;
            }

            marks = category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark ? marks + 1 : 0;
            if (marks <= MostMarksOnALetter)
            {
                shown.Append(rune.ToString());
            }
        }

        return shown.ToString();
    }

    // Vietnamese puts two on one letter, which is as many as any script commonly does.
    private const int MostMarksOnALetter = 2;

    /// <summary>Without any character that shows nothing: joiners, marks of direction, other format characters and fillers.</summary>
    public static string WithoutInvisibles(string text)
    {
        var visible = new StringBuilder(text.Length);
        foreach (Rune rune in text.EnumerateRunes())
        {
            if (Rune.GetUnicodeCategory(rune) != UnicodeCategory.Format && !IsFiller(rune.Value))
            {
                visible.Append(rune.ToString());
            }
        }

        return visible.ToString();
    }

    /// <summary>
    /// The form in which two names that others could take for each other are the same: in compatibility form, without
    /// accents, spaces or invisibles, in lower case, with look-alike letters and digits as the Latin letters they pass for.
    /// </summary>
    public static string Skeleton(string name)
    {
        var skeleton = new StringBuilder(name.Length);
        foreach (Rune rune in WithoutInvisibles(name).EnumerateRunes())
        {
            if (Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark || Rune.IsWhiteSpace(rune))
            {
                continue;
            }

            char letter = char.ToLowerInvariant(Compatible(rune.Value));
            char latin = Latin.GetValueOrDefault(letter, letter);
            skeleton.Append(latin switch
            {
                // A capital I, a small L, a one and a bar look alike, and so, in many fonts, does a small I.
                'i' or '1' or '|' or 'ı' or 'ǀ' => 'l',
                '0' => 'o',
                _ => latin,
            });
        }

        return skeleton.ToString();
    }

    /// <summary>The plain letter or digit of a fullwidth, circled or mathematical one; other characters as they are, or '?' beyond the first plane.</summary>
    private static char Compatible(int codePoint) => codePoint switch
    {
        >= 0xFF01 and <= 0xFF5E => (char)(codePoint - 0xFEE0),
        >= 0x24B6 and <= 0x24CF => (char)('a' + codePoint - 0x24B6),
        >= 0x24D0 and <= 0x24E9 => (char)('a' + codePoint - 0x24D0),
        >= 0x1D400 and <= 0x1D6A3 => (char)('a' + (codePoint - 0x1D400) % 52 % 26),
        >= 0x1D7CE and <= 0x1D7FF => (char)('0' + (codePoint - 0x1D7CE) % 10),
        > 0xFFFF => '?',
        _ => (char)codePoint,
    };

    private static bool IsFiller(int codePoint) => codePoint is 0x115F or 0x1160 or 0x3164 or 0xFFA0 or 0x2800 or 0x034F;
}
