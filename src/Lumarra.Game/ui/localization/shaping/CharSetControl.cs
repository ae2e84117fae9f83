namespace Lumarra;

/// <summary>
/// Turns Arabic, Persian and Urdu text from typing order into what a plain left-to-right renderer must draw: joined letter
/// forms, in visual order, with Latin runs and numbers left as they read.
/// </summary>
public sealed partial class CharSetControl
{
    private const char nlChar = '\n';

    private static readonly Dictionary<string, csRes> arabicTable = [];

    private CharSetControl() => BuildTable();

    public static CharSetControl _control { get; } = new();

    public static string fixArabicSymbols(string text) => Shape(text).convStr;

    /// <summary>Paragraphs are always shaped right to left, whatever <paramref name="rightToLeft"/> says.</summary>
    public static void fixArabicSymbols(string text, out csRes result, bool rightToLeft = true) => result = Shape(text);

    public static void fixArabicSymbols(string text, out string display, bool rightToLeft = true) => display = Shape(text).convStr;

    /// <summary>The text from which a display string was made earlier.</summary>
    public static string getUnfixed(string display)
    {
        foreach (var result in arabicTable.Values)
        {
            if (result.convStr == display)
            {
                return result.orginalStr;
            }
        }
        Log.Info($"[{display}]key not found for unfixing!");
        return display;
    }

    /// <summary>Whether the character is a letter that gets a joined form.</summary>
    public static bool IsJoiningLetter(char c) => _control.RowAt([c], 0)?.Has(charLinkAndDirection.RightLinked) ?? false;

    public static bool comparEnum(charLinkAndDirection a, charLinkAndDirection b) => (a & b) == b;

    private static csRes Shape(string text)
    {
        if (arabicTable.TryGetValue(text, out var cached))
        {
            return cached;
        }

        var segments = new List<strIndex>();
        int offset = 0;
        foreach (string line in text.Split(nlChar))
        {
            if (offset > 0)
            {
                segments.Add(new strIndex(nlChar.ToString(), leftToRight: false, orginalSize: 1, offset - 1));
            }

            foreach (var segment in new LineShaper(_control, line).Segments())
            {
                segments.Add(segment with { strPos = segment.strPos + offset });
            }

            offset += line.Length + 1;
        }

        string display = string.Concat(segments.Select(segment => segment.str));
        return arabicTable[text] = new csRes(display, text, Places(segments, text.Length), segments);
    }

    /// <summary>One piece of the display string, and the units of the input that it stands for.</summary>
    public readonly record struct strIndex(string str, bool leftToRight, int orginalSize, int strPos)
    {
        public int strSize => str.Length;
    }

    /// <summary>A shaped text. Its places say where each unit of the input is drawn, in characters from the left.</summary>
    public readonly record struct csRes(string convStr, string orginalStr, float[] charPlaces, List<strIndex> strIndexs);
}
