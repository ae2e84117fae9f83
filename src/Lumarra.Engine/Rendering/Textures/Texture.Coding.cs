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

    /// <summary>Reads PNG or JPEG data; null when it is no picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> data)
    {
        using var stream = SKData.CreateCopy(data);
        using var codec = SKCodec.Create(stream);
        using var bitmap = codec is null ? null : SKBitmap.Decode(codec);
        return bitmap is null ? null : From(bitmap);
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
