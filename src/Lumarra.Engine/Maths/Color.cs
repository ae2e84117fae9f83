/*
 * Carries four float channels and converts them to and from bytes, packed integers, hex text and
 * hue. The operators and Blend work on all four channels at once through Vector and From. The
 * operators clamp nothing, so a sum may pass 1; channels are brought into range only in ToByte, on
 * the way to Packed or ToString. Unpack and Hex both build their result through Bytes.
 */
using System.Globalization;

namespace Lumarra.Engine;

/// <summary>A colour with straight alpha, each channel 0..1 as it appears on screen.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Yellow => new(1, 1, 0);

    public static Color Cyan => new(0, 1, 1);

    public static Color Magenta => new(1, 0, 1);

    public static Color Clear => default;

    public readonly Vector4 Vector => new(R, G, B, A);

    /// <summary>Four bytes, red in the lowest.</summary>
    public readonly uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    public static Color operator *(Color a, Color b) => From(a.Vector * b.Vector);

    /// <summary>
    /// Scales alpha as well: White * 0.5f is a half transparent grey, so opacity has to be restored
    /// with WithAlpha where it should stay.
    /// </summary>
    public static Color operator *(Color color, float factor) => From(color.Vector * factor);

    public static Color operator +(Color a, Color b) => From(a.Vector + b.Vector);

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color Bytes(int r, int g, int b, int a = 255) => From(new Vector4(r, g, b, a) / 255);

    public static Color Unpack(uint packed) => Bytes((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => Bytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        // Eight digits fill the uint exactly. The length test turns away short forms such as
        // "#FFF", which parse as numbers.
        bool valid = uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out uint bits) && text.Length is 6 or 8;
        // With eight digits alpha is the lowest byte: "#FF000080" gives Hex(0xFF0000) with alpha
        // 128 / 255.
        color = !valid ? default : text.Length == 6 ? Hex(bits) : Hex(bits >> 8).WithAlpha((byte)bits / 255f);
        return valid;
    }

    /// <summary>Hue, saturation and value, each 0..1.</summary>
    public static Color Hsv(float hue, float saturation, float value)
    {
        return new Color(Channel(0), Channel(4), Channel(2));

        // Each channel is the same trapezoid over a hue circle of length 6, shifted by its offset.
        // Hue 0 gives red |0 - 3| - 1 = 2, clamped to 1, and green |4 - 3| - 1 = 0. Lower
        // saturation blends towards 1, and value scales the result.
        float Channel(float offset) => value * Maths.Blend(1, Maths.Clamp01(MathF.Abs(Maths.Wrap(hue * 6 + offset, 6) - 3) - 1), saturation);
    }

    public static Color Blend(Color a, Color b, float t) => From(Vector4.Lerp(a.Vector, b.Vector, Maths.Clamp01(t)));

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The target takes this colour's alpha, so the blend leaves opacity unchanged.
    /// </summary>
    public readonly Color Lighter(float amount) => Blend(this, White.WithAlpha(A), amount);

    public readonly Color Darker(float amount) => Blend(this, Black.WithAlpha(A), amount);

    /// <summary>"#RRGGBBAA".</summary>
    public override readonly string ToString() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    /// <summary>
    /// The cast cuts off, so the added half rounds to the nearest: 0.5 becomes 128.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
