/*
 * Converts between Color and hexadecimal text. tryHexToColor checks the text against hexRegex
 * before it reads a digit, and HexToColor falls back to the given colour when that fails.
 */
using System.Text.RegularExpressions;

namespace Lumarra;

/// <summary>Colours as hexadecimal text.</summary>
public static partial class COLORUTILES
{
    public const string hexRegex = "^#?(?:[0-9a-fA-F]{3,4}){1,2}$";

    public static float Distance(Color a, Color b) => Vector4.Distance(a.Vector, b.Vector);

    public static string ColorToHex(Color color) => color.ToString();

    public static Color HexToColor(string hex, Color defColor) => tryHexToColor(hex, out var color) ? color : defColor;

    public static bool tryHexToColor(string hex, out Color color)
    {
        color = default;
        if (!HexColor().IsMatch(hex))
        {
            return false;
        }

        // The $ in the pattern also matches before a final newline, which must go before the
        // digits are counted.
        string digits = hex.TrimStart('#').TrimEnd();
        bool isLong = digits.Length is 6 or 8;
        color = Color.Bytes(Channel(0), Channel(1), Channel(2), digits.Length is 4 or 8 ? Channel(3) : byte.MaxValue);
        return true;

        // A short form doubles each digit: green in "#F80" is "88", or 136, while in "#FF8000" it
        // is "80", or 128.
        byte Channel(int index) => Convert.ToByte(isLong ? digits.Substring(index * 2, 2) : new string(digits[index], 2), 16);
    }

    [GeneratedRegex(hexRegex)]
    private static partial Regex HexColor();
}
