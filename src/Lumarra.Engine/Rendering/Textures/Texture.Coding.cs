using SkiaSharp;

namespace Lumarra.Engine;

public partial class Texture
{
    /// <summary>Copies a Skia picture, the right way up.</summary>
    public static Texture From(SKBitmap bitmap)
    {
        using var source = bitmap.PeekPixels();
        return From(source);
    }

    /// <summary>The most pixels that a picture may take while it is decoded: a 4K screen's, some 36 MB.</summary>
    public const int MostDecodedPixels = 3000 * 3000;

    /// <summary>
    /// Reads PNG or JPEG data; null when it is no picture, or one that would take more than <see cref="MostDecodedPixels"/> even
    /// at the smallest scale that its format decodes at. A picture larger than <paramref name="mostSide"/> is scaled down to it,
    /// so that what a header claims cannot take the memory. Safe on any thread.
    /// </summary>
    public static Texture? Decode(ReadOnlySpan<byte> data, int mostSide = 4096)
    {
        using var stream = SKData.CreateCopy(data);
        using var codec = SKCodec.Create(stream);
        if (codec is null || codec.Info.Width <= 0 || codec.Info.Height <= 0)
        {
            return null;
        }

        // A JPEG decodes at an eighth of its size as cheaply as at all of it; other formats only whole.
        var whole = codec.Info;
        float scale = MathF.Min(1, (float)mostSide / Math.Max(whole.Width, whole.Height));
        var decoded = scale < 1 ? codec.GetScaledDimensions(scale) : whole.Size;
        if ((long)decoded.Width * decoded.Height > MostDecodedPixels)
        {
            return null;
        }

        using var bitmap = SKBitmap.Decode(codec, whole.WithSize(decoded));
        if (bitmap is null)
        {
            return null;
        }

        if (Math.Max(bitmap.Width, bitmap.Height) <= mostSide)
        {
            return From(bitmap);
        }

        float fit = (float)mostSide / Math.Max(bitmap.Width, bitmap.Height);
        var smaller = whole.WithSize(Math.Max(1, (int)MathF.Round(bitmap.Width * fit)), Math.Max(1, (int)MathF.Round(bitmap.Height * fit)));
        using var scaled = bitmap.Resize(smaller, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return scaled is null ? null : From(scaled);
    }

    public byte[] ToPng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] ToJpeg(int quality = 75) => Encode(SKEncodedImageFormat.Jpeg, quality);

    /// <summary>A copy as a Skia picture, which the caller disposes of.</summary>
    public SKBitmap ToBitmap()
    {
        var bitmap = new SKBitmap(Layout(Width, Height, Format));
        CopyUpsideDown(Bytes, bitmap.GetPixelSpan(), Height);
        return bitmap;
    }

    /// <summary>A smoothly scaled copy.</summary>
    public Texture Resized(int width, int height)
    {
        using var bitmap = ToBitmap();
        using var scaled = bitmap.Resize(Layout(width, height, Format), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return From(scaled);
    }

    /// <summary>Copies a Skia picture of the same size into pixels laid out as a texture's.</summary>
    public static void CopyInto(SKBitmap bitmap, Span<byte> pixels)
    {
        using var source = bitmap.PeekPixels();
        var format = source.ColorType == SKColorType.Alpha8 ? TextureFormat.Alpha : TextureFormat.Rgba;
        using var converted = new SKBitmap(Layout(source.Width, source.Height, format));
        source.ReadPixels(converted.Info, converted.GetPixels(), converted.RowBytes);
        CopyUpsideDown(converted.GetPixelSpan(), pixels, source.Height);
    }

    private static Texture From(SKPixmap source)
    {
        var format = source.ColorType == SKColorType.Alpha8 ? TextureFormat.Alpha : TextureFormat.Rgba;
        var texture = new Texture(source.Width, source.Height, format);
        using var converted = new SKBitmap(Layout(texture.Width, texture.Height, texture.Format));
        source.ReadPixels(converted.Info, converted.GetPixels(), converted.RowBytes);
        CopyUpsideDown(converted.GetPixelSpan(), texture.Bytes, texture.Height);
        return texture;
    }

    private static SKImageInfo Layout(int width, int height, TextureFormat format) => format == TextureFormat.Alpha
        ? new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul)
        : new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static void CopyUpsideDown(ReadOnlySpan<byte> from, Span<byte> to, int rows)
    {
        var length = from.Length / rows;
        for (var row = 0; row < rows; row++)
        {
            from.Slice(row * length, length).CopyTo(to[((rows - 1 - row) * length)..]);
        }
    }

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var bitmap = ToBitmap();
        using var data = bitmap.Encode(format, quality);
        return data.ToArray();
    }
}
