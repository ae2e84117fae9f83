namespace Lumarra.Engine;

/// <summary>A colour in four bytes, as textures and vertices store it.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A = 255)
{
    public static Pixel White => new(255, 255, 255);

    public static implicit operator Pixel(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    internal static byte ToByte(float amount) => (byte)((Math.Clamp(amount, 0, 1) * 255) + 0.5f);
}
