using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Lumarra;

/// <summary>The digest kept beside a profile value. It discourages editing the file by hand; it is no security measure.</summary>
public sealed class PrefsDigest(string privateKey)
{
    private static readonly string[] KeyTexts =
    [
        "Q7M2XK9DLW4TB",
        "H3VZ8RN1CJ6PYF0S",
        "A5GU2EW9KT7MB4XQD",
        "N8LC3YH6ZR1VJ5FPW",
        "T4BS9DM2QK7XG0EU6HAZ",
        "W1JP6FN3RY8CV5LT2KD9MGB",
    ];

    public static int KeyCount => KeyTexts.Length;

    /// <summary>
    /// The key text for a draw from 0 to 1, both ends included. Stored files hold indices so chosen: the last text is taken only
    /// by a draw of exactly 1.
    /// </summary>
    public static int KeyIndex(float draw) => (int)MathF.Floor(draw * 5);

    /// <summary>The digest of a value, made with the key text number <paramref name="index"/>.</summary>
    public string Of<T>(T value, int index)
    {
        (string type, string text) = Describe(value);
        return Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes($"{type}_{privateKey}_{KeyTexts[index]}_{text}")));
    }

    /// <summary>The two texts that stand for a value in its digest.</summary>
    public static (string Type, string Text) Describe<T>(T value) => value switch
    {
        int number => ("int", number.ToString(CultureInfo.InvariantCulture)),
        long number => ("long", number.ToString(CultureInfo.InvariantCulture)),
        float number => ("float", Thousandths(number)),
        double number => ("double", number.ToString("G15", CultureInfo.InvariantCulture)),
        Vector3 vector => ("Vector3", Thousandths(vector.X)),
        Quaternion rotation => ("quaternion", Thousandths(rotation.X)),
        List<string> list => ("List<string>", list.Count.ToString(CultureInfo.InvariantCulture)),
        string text => ("string", text),
        _ => typeof(T) == typeof(string) ? ("string", "") : ("List<string>", "null"),
    };

    private static string Thousandths(float value) => MathF.Floor(value * 1000).ToString("G7", CultureInfo.InvariantCulture);
}
