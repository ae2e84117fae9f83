/*
 * Opens installed fonts through Skia and hands out glyphs with widths that hold for any size. Open
 * asks the system for a family once per style and keeps the answer; Covering finds a family by
 * character and then goes through Open. LastResort wraps Skia's default face outside that table.
 * Load and At both work on the one SKFont that an instance owns.
 */
using SkiaSharp;

namespace Lumarra.Engine;

/// <summary>One installed font file in one style. What the file lacks of the style is synthesised.</summary>
internal sealed class Typeface
{
    private const float MeasuringSize = 256;

    // The tables that hold coloured glyphs.
    private const uint ColourBitmaps = 0x43424454;
    private const uint ColourLayers = 0x434F4C52;
    private const uint AppleBitmaps = 0x73626978;

    /// <summary>
    /// A null value records a family that was not found, so that the system is not searched again
    /// for it.
    /// </summary>
    private static readonly Dictionary<(string Family, FontStyle Style), Typeface?> Opened = [];

    private readonly SKFont font;

    private Typeface(SKTypeface face, FontStyle style)
    {
        // Bold and slant are synthesised only where the face itself lacks them, or a face that is
        // already bold would be thickened twice.
        font = new SKFont(face)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.Slight,
            Subpixel = true,
            LinearMetrics = true,
            Embolden = style.HasFlag(FontStyle.Bold) && !face.IsBold,
            SkewX = style.HasFlag(FontStyle.Italic) && !face.IsItalic ? -0.2f : 0,
        };
        IsColoured = Array.Exists(face.GetTableTags(), tag => tag is ColourBitmaps or ColourLayers or AppleBitmaps);
    }

    /// <summary>Whether its glyphs are coloured pictures, as emoji are, rather than shapes.</summary>
    public bool IsColoured { get; }

    public static Typeface? Open(string family, FontStyle style)
    {
        if (!Opened.TryGetValue((family, style), out var typeface))
        {
            var face = SKFontManager.Default.MatchFamily(family, ToSkia(style));
            Opened[(family, style)] = typeface = face is null ? null : new Typeface(face, style);
        }

        return typeface;
    }

    /// <summary>Whichever typeface the system offers for a character.</summary>
    public static Typeface? Covering(int codePoint, FontStyle style) =>
        SKFontManager.Default.MatchCharacter(codePoint) is { } face ? Open(face.FamilyName, style) : null;

    public static Typeface LastResort => field ??= new Typeface(SKTypeface.Default, FontStyle.Regular);

    public bool Has(int codePoint) => font.GetGlyph(codePoint) != 0;

    public Glyph Load(int codePoint)
    {
        ushort id = font.GetGlyph(codePoint);
        Span<float> width = stackalloc float[1];
        // Dividing by the measuring size gives a width per unit of size: 128 measured at 256
        // becomes 0.5, which is 10 at size 20.
        At(MeasuringSize).GetGlyphWidths([id], width, []);
        return new Glyph(this, id, width[0] / MeasuringSize);
    }

    /// <summary>
    /// Returns the shared font, not a copy. The next call, including the one in Load, resizes a
    /// font handed out earlier, so finish with it first.
    /// </summary>
    public SKFont At(float pixels)
    {
        font.Size = pixels;
        return font;
    }

    private static SKFontStyle ToSkia(FontStyle style) => style switch
    {
        FontStyle.Bold => SKFontStyle.Bold,
        FontStyle.Italic => SKFontStyle.Italic,
        FontStyle.BoldItalic => SKFontStyle.BoldItalic,
        _ => SKFontStyle.Normal,
    };
}
