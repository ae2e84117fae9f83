using SkiaSharp;

namespace Lumarra.Content;

/// <summary>Draws flat art: icons, flags, signs, posters. Coordinates run right and down from the top left.</summary>
public sealed class Sketch
{
    // What stamps are drawn from: a picture of the sprite's whole texture, an icon sheet of a megabyte, whose smaller copies Skia
    // makes when it is first drawn from. Made anew for each stamp, that cost a millisecond, and a scene stamps dozens of badges; so
    // each texture's picture is kept while the scene lasts, and made again once the texture has changed. Sketches may be drawn on
    // workers, so the pictures are kept under a lock, and one that is replaced may still be drawn from: it is left to be collected.
    private static readonly SceneLocal<Dictionary<Texture, (int Version, SKImage Image)>> Stamped = new(() => []);
    private static readonly Lock StampedLock = new();

    private readonly SKPaint paint;

    private Sketch(SKCanvas surface, SKPaint paint) => (Surface, this.paint) = (surface, paint);

    /// <summary>For whatever the methods here do not cover.</summary>
    public SKCanvas Surface { get; }

    /// <summary>Draws a picture of a size in units, with so many pixels to each.</summary>
    public static Texture Texture(
        float width, float height, Action<Sketch> draw, float density = 2, TextureFormat format = TextureFormat.Rgba)
    {
        var colors = format == TextureFormat.Alpha ? SKColorType.Alpha8 : SKColorType.Rgba8888;
        using var bitmap = Bitmap(Maths.CeilToInt(width * density), Maths.CeilToInt(height * density), colors, density, draw);
        return Engine.Texture.From(bitmap);
    }

    private static SKBitmap Bitmap(int columns, int rows, SKColorType colors, float density, Action<Sketch> draw)
    {
        var bitmap = new SKBitmap(columns, rows, colors, SKAlphaType.Premul);
        using var surface = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        surface.Clear();
        surface.Scale(density);
        draw(new Sketch(surface, paint));
        return bitmap;
    }

    public static Sprite Sprite(float width, float height, Action<Sketch> draw, float density = 2) =>
        new(Texture(width, height, draw, density)) { Density = density };

    /// <summary>The same picture, drawn only when it is first shown, for one that a scene holds and the player may never open.</summary>
    public static Sprite SpriteWhenShown(float width, float height, Action<Sketch> draw, float density = 2)
    {
        var (columns, rows) = (Maths.CeilToInt(width * density), Maths.CeilToInt(height * density));
        return new(Engine.Texture.PaintedWhenShown(columns, rows, TextureFormat.Rgba, pixels =>
        {
            using var bitmap = Bitmap(columns, rows, SKColorType.Rgba8888, density, draw);
            Engine.Texture.CopyInto(bitmap, pixels);
        }))
        { Density = density };
    }

    public Sketch Fill(Color color) => Draw(color, 0, () => Surface.DrawPaint(paint));

    /// <summary>Covers everything with a blend between two points.</summary>
    public Sketch Gradient(Vector2 from, Color first, Vector2 to, Color last)
    {
        using var shader = SKShader.CreateLinearGradient(ToSkia(from), ToSkia(to), [ToSkia(first), ToSkia(last)], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        Fill(Color.White);
        paint.Shader = null;
        return this;
    }

    /// <summary>Shapes are filled, or with a <paramref name="stroke"/> width outlined.</summary>
    public Sketch Box(float x, float y, float width, float height, Color color, float radius = 0, float stroke = 0) =>
        Draw(color, stroke, () => Surface.DrawRoundRect(x, y, width, height, radius, radius, paint));

    public Sketch Circle(float x, float y, float radius, Color color, float stroke = 0) =>
        Draw(color, stroke, () => Surface.DrawCircle(x, y, radius, paint));

    public Sketch Line(float x1, float y1, float x2, float y2, Color color, float width) =>
        Draw(color, width, () => Surface.DrawLine(x1, y1, x2, y2, paint));

    public Sketch Polygon(IEnumerable<Vector2> corners, Color color, float stroke = 0) =>
        Path($"M{string.Join('L', corners.Select(corner => FormattableString.Invariant($"{corner.X:F3} {corner.Y:F3}")))}Z", color, stroke);

    public Sketch Star(float x, float y, float radius, Color color, int points = 5, float inner = 0.42f) => Polygon(
        Enumerable.Range(0, points * 2).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            return new Vector2(x, y) + new Vector2(sin, -cos) * radius * (i % 2 == 0 ? 1 : inner);
        }),
        color);

    /// <summary>A path in SVG's notation. Where a filled one overlaps itself it has a hole.</summary>
    public Sketch Path(string data, Color color, float stroke = 0)
    {
        using var path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not a path: {data}");
        path.FillType = SKPathFillType.EvenOdd;
        return Draw(color, stroke, () => Surface.DrawPath(path, paint));
    }

    /// <summary>A sprite in a square round a point. An icon takes the colour.</summary>
    public Sketch Stamp(Sprite sprite, float x, float y, float size, Color? color = null)
    {
        var image = PictureOf(sprite.Texture);
        var source = SKRect.Create(sprite.Area.X, image.Height - sprite.Area.Max.Y, sprite.Area.Width, sprite.Area.Height);
        var square = SKRect.Create(x - size / 2, y - size / 2, size, size);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return Draw(color ?? Color.White, 0, () => Surface.DrawImage(image, source, square, sampling, paint));
    }

    /// <summary>Bold Latin letters or digits centred on a point: for marks and numbers, which are not translated.</summary>
    public Sketch Letters(string text, float x, float y, float size, Color color)
    {
        using var font = new SKFont(SKTypeface.FromFamilyName("Noto Sans", SKFontStyle.Bold), size) { Subpixel = true };
        return Draw(color, 0, () => Surface.DrawText(text, x, y + size * 0.36f, SKTextAlign.Center, font, paint));
    }

    /// <summary>
    /// A line of text centred on a point, in one family. It is drawn as it is given, glyph after glyph: shape Arabic script and
    /// order Devanagari before.
    /// </summary>
    public Sketch Words(string text, float x, float y, float size, Color color, string family, float maxWidth = float.MaxValue, bool bold = true)
    {
        using var face = SKTypeface.FromFamilyName(family, bold ? SKFontStyle.Bold : SKFontStyle.Normal);
        using var font = new SKFont(face, size) { Subpixel = true };
        float width = font.MeasureText(text);
        if (width > maxWidth)
        {
            (font.Size, size) = (size * maxWidth / width, size * maxWidth / width);
        }

        return Draw(color, 0, () => Surface.DrawText(text, x, y + size * 0.36f, SKTextAlign.Center, font, paint));
    }

    private static SKImage PictureOf(Texture texture)
    {
        lock (StampedLock)
        {
            var stamped = Stamped.Value;
            if (!stamped.TryGetValue(texture, out var kept) || kept.Version != texture.Version)
            {
                using var bitmap = texture.ToBitmap();
                stamped[texture] = kept = (texture.Version, SKImage.FromBitmap(bitmap));
            }

            return kept.Image;
        }
    }

    private static SKPoint ToSkia(Vector2 point) => new(point.X, point.Y);

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private Sketch Draw(Color color, float stroke, Action shape)
    {
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (ToSkia(color), stroke > 0, stroke);
        shape();
        return this;
    }
}
