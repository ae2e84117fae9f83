/*
 * Turns laid-out glyphs into textured quads, from pictures that SkiaSharp draws and that are
 * packed into pages. AddSharp and AddScalable walk a layout and ask one of two shared atlases for
 * each picture. PictureOf answers from its dictionary, or has Draw render the glyph and find room
 * on the page being filled. When the last page is full, TurnPage empties them all and raises
 * Generation, because meshes built earlier hold texture coordinates that no longer match.
 */
using SkiaSharp;

namespace Lumarra.Engine;

/// <summary>
/// Pictures of glyphs, drawn on first use. Screen text gets one for its exact size in pixels; text in the world shares one
/// large, mipmapped picture for all sizes.
/// </summary>
internal sealed class GlyphAtlas(bool scalable)
{
    /// <summary>
    /// A sharp glyph can have three pictures per size, shifted right by 0, 1/3 or 2/3 of a pixel.
    /// </summary>
    private const int SubpixelSteps = 3;
    private const int ScalableSize = 72;
    private const int LargestSize = 240;
    private const int MostPages = 6;

    private static readonly GlyphAtlas Sharp = new(scalable: false);
    private static readonly GlyphAtlas Smooth = new(scalable: true);

    private readonly Dictionary<(Glyph Glyph, float Pixels, int Phase), Picture> pictures = [];
    private readonly List<GlyphPage> pages = [];
    private int filling;

    /// <summary>Rises when a full atlas starts afresh, which spoils every mesh built before.</summary>
    public static int Generation { get; private set; }

    /// <summary>Adds one quad for each visible character, aligned to the pixels.</summary>
    public static void AddSharp(UiMesh mesh, TextLayout layout, Color color, float density)
    {
        float exact = layout.FontSize * density;
        // Quarter-pixel steps let close sizes share pictures: 17.3 becomes 17.25. Beyond the
        // largest size the quad grows instead: 480 uses the picture for 240 with magnify 2.
        float pixels = MathF.Min(MathF.Round(exact * 4) / 4, LargestSize);
        float magnify = MathF.Max(1, exact / LargestSize);
        foreach (ref readonly var placed in layout.Glyphs)
        {
            if (placed.Glyph is null)
            {
                continue;
            }

            // The position is rounded to thirds of a pixel, then split into a whole pixel and a
            // phase: 10.4 gives 31 steps, so pixel 10 and phase 1. Floor keeps the phase from 0 to
            // 2 left of zero too: -0.4 gives -1 step, so pixel -1 and phase 2.
            float steps = MathF.Round(placed.Origin.X * density * SubpixelSteps);
            var pen = new Vector2(MathF.Floor(steps / SubpixelSteps), MathF.Round(placed.Origin.Y * density));
            var picture = Sharp.PictureOf(placed.Glyph, pixels, (int)(steps - pen.X * SubpixelSteps));
            picture.AddTo(mesh, pen / density, magnify / density, ColorOf(placed, color));
        }
    }

    /// <summary>Adds one quad for each visible character, fit to be seen from any distance.</summary>
    public static void AddScalable(UiMesh mesh, TextLayout layout, Color color)
    {
        foreach (ref readonly var placed in layout.Glyphs)
        {
            if (placed.Glyph is not null)
            {
                var picture = Smooth.PictureOf(placed.Glyph, ScalableSize, 0);
                picture.AddTo(mesh, placed.Origin, layout.FontSize / ScalableSize, ColorOf(placed, color));
            }
        }
    }

    /// <summary>A texture that is opaque at <see cref="GlyphPage.SolidUv"/>: the preferred one if it is.</summary>
    public static Texture WithSolidCorner(Texture? preferred) =>
        preferred is not null && (Sharp.Owns(preferred) || Smooth.Owns(preferred)) ? preferred : Sharp.Page(0).Texture;

    /// <summary>
    /// Markup replaces the colour but not the alpha, so coloured words fade along with the rest of
    /// the text.
    /// </summary>
    private static Color ColorOf(in PlacedGlyph glyph, Color text) => glyph.Color?.WithAlpha(text.A) ?? text;

    private bool Owns(Texture texture)
    {
        foreach (var page in pages)
        {
            if (page.Texture == texture)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Pages are made when first reached. The index may be at most one past the last page, which
    /// holds as filling rises by one at a time.
    /// </summary>
    private GlyphPage Page(int index)
    {
        if (index == pages.Count)
        {
            pages.Add(new GlyphPage(scalable));
        }

        return pages[index];
    }

    private Picture PictureOf(Glyph glyph, float pixels, int phase)
    {
        if (!pictures.TryGetValue((glyph, pixels, phase), out var picture))
        {
            picture = Draw(glyph, pixels, (float)phase / SubpixelSteps);
            pictures[(glyph, pixels, phase)] = picture;
        }

        return picture;
    }

    private Picture Draw(Glyph glyph, float pixels, float shift)
    {
        var font = glyph.Face.At(pixels);
        font.MeasureText([glyph.Id], out var ink);
        // The clear border keeps neighbours on the page from bleeding in, and also takes up the
        // shift of less than a pixel. Mipmaps blend over a wider area, so they get more. With a
        // margin of 2, ink from 0.4 to 9.2 gives left -2 and width 14.
        int margin = scalable ? 6 : 2;
        int left = (int)MathF.Floor(ink.Left) - margin, top = (int)MathF.Floor(ink.Top) - margin;
        // With these limits any picture fits on an emptied page, below the solid patch if need be.
        // The loop that looks for room relies on that to end.
        int width = Math.Min((int)MathF.Ceiling(ink.Right) + margin - left, GlyphPage.Side);
        int height = Math.Min((int)MathF.Ceiling(ink.Bottom) + margin - top, GlyphPage.Side / 2);

        var coverage = glyph.Face.IsColoured ? Tones(glyph, font, width, height, shift - left, -top) : Coverage(glyph, font, width, height, shift - left, -top);

        Rect uv;
        while (!Page(filling).TryAdd(coverage, width, height, out uv))
        {
            TurnPage();
        }

        // Skia's y runs down and the box's runs up, so the bottom edge is the negated lower edge:
        // top -12 and height 16 give -4, four pixels below the baseline.
        return new Picture(pages[filling].Texture, uv, new Rect(left, -top - height, width, height));
    }

    // Rows from the bottom up, as the page takes them.
    private static byte[] Coverage(Glyph glyph, SKFont font, int width, int height, float x, float y)
    {
        // The row length is given as exactly one byte per pixel, because the copy below steps
        // through the rows by width, without padding.
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8), width);
        Paint(bitmap, glyph, font, x, y);
        var coverage = new byte[width * height];
        for (int row = 0; row < height; row++)
        {
            bitmap.GetPixelSpan().Slice(row * width, width).CopyTo(coverage.AsSpan((height - 1 - row) * width));
        }

        return coverage;
    }

    // A page holds one channel, in which an emoji's colours would all be one blot. Its lightness keeps its features: eyes, spokes.
    private static byte[] Tones(Glyph glyph, SKFont font, int width, int height, float x, float y)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        Paint(bitmap, glyph, font, x, y);
        var pixels = bitmap.GetPixelSpan();
        var coverage = new byte[width * height];
        for (int row = 0; row < height; row++)
        {
            for (int column = 0; column < width; column++)
            {
                var pixel = pixels.Slice((row * width + column) * 4, 4);
                // Lightness scales the alpha between 30% and 100%, so an opaque black pixel still
                // shows, at 76 of 255.
                float light = (0.3f * pixel[0] + 0.59f * pixel[1] + 0.11f * pixel[2]) / 255;
                coverage[(height - 1 - row) * width + column] = (byte)(pixel[3] * (0.3f + 0.7f * light));
            }
        }

        return coverage;
    }

    private static void Paint(SKBitmap bitmap, Glyph glyph, SKFont font, float x, float y)
    {
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // Skia takes glyph ids as 16-bit numbers, so the two bytes of the id are the whole text.
        using var blob = SKTextBlob.Create(BitConverter.GetBytes(glyph.Id), SKTextEncoding.GlyphId, font);
        canvas.Clear();
        if (blob is not null)
        {
            canvas.DrawText(blob, x, y, paint);
        }
    }

    private void TurnPage()
    {
        // The first five calls only move on to the next page. The sixth starts again at page 0,
        // and the pictures must go with the pages since their places will be overwritten.
        if (++filling < MostPages)
        {
            return;
        }

        filling = 0;
        pictures.Clear();
        foreach (var page in pages)
        {
            page.Reset();
        }

        Generation++;
    }

    /// <summary><paramref name="Box"/> is in the picture's pixels, from the pen's position.</summary>
    private readonly record struct Picture(Texture Texture, Rect Uv, Rect Box)
    {
        public void AddTo(UiMesh mesh, Vector2 pen, float scale, Color color) =>
            mesh.Add(new Rect(pen + Box.Min * scale, Box.Size * scale), color, Texture, Uv);
    }
}
