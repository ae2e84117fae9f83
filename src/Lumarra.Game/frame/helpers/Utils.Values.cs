/*
 * Converts, parses, range-checks and prints plain values without keeping state, with the double
 * and vector overloads reduced to the float ones and parsing held to the invariant culture, so
 * that the player's locale does not change results.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Lumarra;

public static partial class Utils
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    public static bool NotNullOrEmpty([NotNullWhen(true)] this string? text) => !string.IsNullOrEmpty(text);

    /// <summary>The nearest integer; halves go to the even one.</summary>
    public static int ToInt(float value) => (int)MathF.Round(value);

    public static int ToInt(double value) => ToInt((float)value);

    public static int ToInt(int value) => value;

    /// <summary>
    /// Null, "1.5" and numbers beyond the range of int give the fallback, while " 7 " still parses
    /// as 7.
    /// </summary>
    public static int ToInt(string? text, int fallback) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static long ToLong(string? text, long fallback) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out long value) ? value : fallback;

    /// <summary>The fractional part, with the value's sign.</summary>
    public static float Frec(float value) => value - MathF.Truncate(value);

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static bool Between(int value, int min, int max) => value >= min && value <= max;

    /// <summary>
    /// Both ends count as inside; NaN does not.
    /// </summary>
    public static bool Between(float value, float min, float max) => value >= min && value <= max;

    public static bool Between(Vector2 value, float min, float max) => Between(value.X, min, max) && Between(value.Y, min, max);

    public static bool Between(Vector3 value, float min, float max) => Between(value.AsVector2(), min, max) && Between(value.Z, min, max);

    /// <summary>
    /// The divider follows the last item too: "a" and "b" with ";" give " [0]   a; [1]   b;".
    /// </summary>
    public static string toString<T>(T[] array, string divider) => string.Concat(array.Select((item, i) => $" [{i}]   {item}{divider}"));

    public static string ToText<T>(T[] array) => string.Join('\n', array);
}
