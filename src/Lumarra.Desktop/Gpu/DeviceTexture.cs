/*
 * Keeps one two-dimensional texture on the device in step with its source. The constructor
 * reserves storage and marks the source as changed; Bind then sends the changed rows through
 * Upload, tells the source that they went, and sets the sampling if it differs from the last.
 * Upload multiplies colours by alpha in a rented copy, and Read divides them out again, so a
 * change to one needs its match in the other.
 */
using System.Buffers;
using Silk.NET.OpenGL;
using Texture = Lumarra.Engine.Texture;

namespace Lumarra.Desktop;

/// <summary>The device's copy of a texture. Colours are premultiplied on the way, so that filtering leaves no dark fringes.</summary>
internal sealed unsafe class DeviceTexture : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Null until the first Bind, so that one always sets the sampling.
    /// </summary>
    private (bool Repeats, bool Smooth, bool Mipmaps, bool Fine)? sampling;
    private bool hasSmallerLevels;

    public DeviceTexture(GL gl, Texture source)
    {
        this.gl = gl;
        handle = gl.GenTexture();
        gl.BindTexture(Flat, handle);
        gl.TexImage2D(Flat, 0, StorageOf(source), (uint)source.Width, (uint)source.Height, 0, LayoutOf(source), PixelType.UnsignedByte, null);
        if (source.Format == TextureFormat.Alpha)
        {
            const int red = (int)GLEnum.Red;
            // A single-channel texture is read as its value in all four channels, which is white
            // premultiplied by that alpha.
            gl.TexParameter(Flat, TextureParameterName.TextureSwizzleRgba, [red, red, red, red]);
        }

        source.Changed();
    }

    public void Bind(Texture source)
    {
        gl.BindTexture(Flat, handle);
        var (first, count) = source.TakeChangedRows();
        // Switching mipmaps on later brings an upload even when no row has changed.
        if (count > 0 || (source.Mipmaps && !hasSmallerLevels))
        {
            Upload(source, first, count);
        }

        // Only once the smaller levels have been made from them may the pixels go.
        if (count > 0)
        {
            source.Sent();
        }

        // Fine is no property of the source, but SetSampling picks its filter by it, so a change
        // of quality must count as a difference.
        var wanted = (source.Repeats, source.Smooth, source.Mipmaps, Fine: Graphics.Quality.PixelLighting);
        var resampled = sampling != wanted;
        if (resampled)
        {
            sampling = wanted;
            SetSampling(gl, source.Repeats, source.Smooth, source.Mipmaps);
        }
    }

    /// <summary>Copies the picture back, as the texture held it before its colours were premultiplied.</summary>
    public void Read(Texture source, Span<byte> bytes)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(bytes.Length, source.Width * source.Height * source.BytesPerPixel);
        gl.BindTexture(Flat, handle);
        // Rows are packed without gaps; the usual alignment of 4 would pad a one-channel row of 3
        // pixels to 4 bytes.
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        fixed (byte* pixels = bytes)
        {
            gl.GetTexImage(Flat, 0, LayoutOf(source), PixelType.UnsignedByte, pixels);
        }

        for (var i = 0; source.Format == TextureFormat.Rgba && i < bytes.Length; i += 4)
        {
            for (var channel = i; channel < i + 3 && bytes[i + 3] is > 0 and < 255; channel++)
            {
                // Half the alpha is added to round: 50 at alpha 100 gives 12800 / 100 = 128. Faint
                // pixels come back coarsely: 200 at alpha 1 is stored as 1 and returns as 255. The
                // cap is for a colour larger than its alpha.
                bytes[channel] = (byte)Math.Min(255, ((bytes[channel] * 255) + (bytes[i + 3] / 2)) / bytes[i + 3]);
            }
        }
    }

    public void Dispose() => gl.DeleteTexture(handle);

    /// <summary>Sets how the bound texture is read.</summary>
    public static void SetSampling(GL gl, bool repeats = false, bool smooth = true, bool mipmaps = false)
    {
        var wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        var filter = (int)(smooth ? GLEnum.Linear : GLEnum.Nearest);
        var reduced = Graphics.Quality.PixelLighting ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, filter);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, mipmaps ? (int)reduced : filter);
    }

    private static InternalFormat StorageOf(Texture source) => source.Format == TextureFormat.Alpha ? InternalFormat.R8 : InternalFormat.Rgba8;

    private static PixelFormat LayoutOf(Texture source) => source.Format == TextureFormat.Alpha ? PixelFormat.Red : PixelFormat.Rgba;

    // The smaller levels are made from the whole picture, so all of it is prepared when a texture has them.
    private void Upload(Texture source, int firstRow, int rows)
    {
        // The changed rows are remembered before the range grows, since only they are sent at full
        // size.
        var sent = (firstRow, rows);
        if (source.Mipmaps)
        {
            (firstRow, rows) = (0, source.Height);
        }

        var rowLength = source.Width * source.BytesPerPixel;
        var length = rows * rowLength;
        var bytes = ArrayPool<byte>.Shared.Rent(length);
        source.Bytes.Slice(firstRow * rowLength, length).CopyTo(bytes);
        for (var i = 0; source.Format == TextureFormat.Rgba && i < length; i += 4)
        {
            for (var channel = i; channel < i + 3 && bytes[i + 3] < 255; channel++)
            {
                bytes[channel] = (byte)(((bytes[channel] * bytes[i + 3]) + 127) / 255);
            }
        }

        // The offset is counted within the copy: with mipmaps the copy begins at row 0, otherwise
        // at the first changed row, which makes the offset zero.
        var changed = bytes.AsSpan((sent.firstRow - firstRow) * rowLength, sent.rows * rowLength);
        gl.TexSubImage2D<byte>(Flat, 0, 0, sent.firstRow, (uint)source.Width, (uint)sent.rows, LayoutOf(source), PixelType.UnsignedByte, changed);
        if (source.Mipmaps)
        {
            MipChain.Send(gl, Flat, StorageOf(source), LayoutOf(source), bytes.AsSpan(0, length), source.Width, source.Height, source.BytesPerPixel);
        }

        hasSmallerLevels = source.Mipmaps;
        ArrayPool<byte>.Shared.Return(bytes);
    }
}
