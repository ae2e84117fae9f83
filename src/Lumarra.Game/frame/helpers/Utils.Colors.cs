/*
 * Turns colours into hex text, packed integers, rich-text tags and byte arrays, and reads the byte
 * arrays back. Serialize and DeserializeColor must change together, since nothing in the bytes
 * names their layout. The tagging methods hand null or empty text back as it came, so no empty
 * tags arise.
 */
using System.Globalization;

namespace Lumarra;

public static partial class Utils
{
    /// <summary>
    /// Each colour takes 16 bytes after the 2-byte count: 4095 make 65522, within 65535, while 4096
    /// would make 65538.
    /// </summary>
    private const int MaxSerializedColors = 4095;

    public static string ToGUIHex(Color color) => COLORUTILES.ColorToHex(color);

    /// <summary>
    /// Red and blue trade places before packing, so they come out swapped in the integer.
    /// </summary>
    public static int ToArgb(Color color) => (int)(color with { R = color.B, B = color.R }).Packed;

    public static string? Coloring(string? text, Color color) => text.IsNullOrEmpty() ? text : $"<color={ToGUIHex(color)}>{text}</color>";

    public static string? Styling(string? text, bool bold, bool italic) => text.IsNullOrEmpty() ? text : (bold, italic) switch
    {
        (true, true) => string.Format(CultureInfo.InvariantCulture, "<b><i>{0}</i></b>", text),
        (true, false) => string.Format(CultureInfo.InvariantCulture, "<b>{0}</b>", text),
        (false, true) => string.Format(CultureInfo.InvariantCulture, "<i>{0}</i>", text),
        _ => text,
    };

    /// <summary>
    /// Colours first, so the colour tag ends up inside the bold and italic ones.
    /// </summary>
    public static string? Styling(string? text, bool bold, bool italic, Color color) => Styling(Coloring(text, color), bold, italic);

    /// <summary>A 16-bit count and four floats a colour. The whole must fit in 16 bits of length.</summary>
    public static byte[]? Serialize(Color[]? colors)
    {
        if (colors == null)
        {
            return null;
        }

        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        Log.Guard(() =>
        {
            // Checked before the count is written, so an oversized array leaves the stream empty.
            ArgumentOutOfRangeException.ThrowIfGreaterThan(colors.Length, MaxSerializedColors);
            writer.Write((ushort)colors.Length);
            Array.ForEach(colors, color => writer.Write(color));
        });
        return bytes.ToArray();
    }

    public static Color[] DeserializeColor(byte[] bytes)
    {
        var colors = new List<Color>();
        using var reader = new BinaryReader(new MemoryStream(bytes));
        Log.Guard(() =>
        {
            for (int left = reader.ReadUInt16(); left > 0; left--)
            {
                colors.Add(reader.ReadColor());
            }
        });
        return [.. colors];
    }
}
