namespace Lumarra.Engine;

/// <summary>A texture that glyphs are packed into, shelf by shelf.</summary>
internal sealed class GlyphPage
{
    public const int Side = 1024;
    private const int SolidSide = 16;

    /// <summary>The middle of an opaque patch that every page has.</summary>
    public static readonly Vector2 SolidUv = new(SolidSide / 2f / Side);

    private int penX, shelfY, shelfHeight;

    public GlyphPage(bool mipmapped)
    {
        Texture = new Texture(Side, Side, TextureFormat.Alpha) { Mipmaps = mipmapped, KeepsPixels = true };
        Reset();
    }

    public Texture Texture { get; }

    /// <summary>Forgets the glyphs. Their pixels may stay, as each new glyph brings its own clear margin.</summary>
    public void Reset()
    {
        Span<byte> solid = stackalloc byte[SolidSide * SolidSide];
        solid.Fill(255);
        Texture.Write(0, 0, SolidSide, SolidSide, solid);
        (penX, shelfY, shelfHeight) = (SolidSide, 0, SolidSide);
    }

    /// <summary>Stores a picture whose rows run from the bottom up, if there is room.</summary>
    public bool TryAdd(ReadOnlySpan<byte> coverage, int width, int height, out Rect uv)
    {
        var (x, y) = penX + width > Side ? (0, shelfY + shelfHeight) : (penX, shelfY);
        uv = new Rect((float)x / Side, (float)y / Side, (float)width / Side, (float)height / Side);
        if (y + height > Side)
        {
            return false;
        }

        Texture.Write(x, y, width, height, coverage);
        shelfHeight = y == shelfY ? Math.Max(shelfHeight, height) : height;
        (penX, shelfY) = (x + width, y);
        return true;
    }
}
