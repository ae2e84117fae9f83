using System.Runtime.InteropServices;

namespace Lumarra.Engine;

/// <summary>A picture. Pixel (0, 0) is the lower left one, and rows run upwards.</summary>
public partial class Texture : Asset
{
    private byte[]? bytes;

    // Paints the pixels the first time that they are asked for.
    private Action<Span<byte>>? painter;

    // Whether the device holds the only copy of the pixels, which were let go of here once it had them all.
    private bool sent;
    private int firstChangedRow = int.MaxValue;
    private int lastChangedRow = -1;

    /// <summary>Makes a transparent picture.</summary>
    public Texture(int width, int height, TextureFormat format = TextureFormat.Rgba)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height, Format) = (width, height, format);
    }

    /// <summary>
    /// Makes a picture whose pixels are painted when they are first asked for: when the graphics device first shows it, or when they
    /// are read. A picture that may never be seen then costs nothing to make.
    /// </summary>
    public static Texture PaintedWhenShown(int width, int height, TextureFormat format, Action<Span<byte>> paint) =>
        new(width, height, format) { painter = paint };

    public static Texture White { get; } = Plain(1, 1, Color.White);

    /// <summary>A white dot that fades towards its rim: the usual particle, glow and blob shadow.</summary>
    public static Texture SoftDot => field ??= Paint(64, 64, uv =>
    {
        var inside = MathF.Max(0, 1 - ((uv * 2) - Vector2.One).LengthSquared());
        return new Color(1, 1, 1, inside * inside);
    });

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    public TextureFormat Format { get; }

    /// <summary>Whether the picture tiles; otherwise its edge is stretched.</summary>
    public bool Repeats { get; set; }

    /// <summary>Whether neighbouring pixels are blended when the picture is magnified.</summary>
    public bool Smooth { get; set; } = true;

    /// <summary>Whether smaller copies are kept, so that the picture does not shimmer from afar.</summary>
    public bool Mipmaps { get; set; } = true;

    public int BytesPerPixel => Format == TextureFormat.Rgba ? 4 : 1;

    /// <summary>
    /// Whether the pixels stay here once the graphics device has them all, for a picture that is written in parts or read again and
    /// again. Those of any other are let go of then, and fetched back from the device if they are asked for after all; from then on
    /// it keeps them.
    /// </summary>
    public bool KeepsPixels { get; set; }

    /// <summary>Grows whenever pixels are announced as changed, so that what was made from the picture can tell that it is out of date.</summary>
    public int Version { get; private set; }

    /// <summary>Whether the pixels of a picture painted when shown still wait to be painted.</summary>
    public bool WaitsToBePainted => painter is not null;

    /// <summary>Whether the graphics device holds the only copy of the pixels.</summary>
    internal bool IsSent => sent;

    /// <summary>The stored rows. After writing here, call <see cref="Changed"/>.</summary>
    public Span<byte> Bytes => bytes ??= Fetched();

    /// <summary>The pixels of a colour picture. After writing here, call <see cref="Changed"/>.</summary>
    public Span<Pixel> Pixels => Format == TextureFormat.Rgba
        ? MemoryMarshal.Cast<byte, Pixel>(Bytes)
        : throw new InvalidOperationException("An alpha texture has no colour pixels.");

    /// <summary>The graphics device's own record of this picture.</summary>
    public object? DeviceCopy { get; set; }

    public Pixel this[int x, int y]
    {
        get => Format == TextureFormat.Rgba ? Pixels[(y * Width) + x] : Pixel.White with { A = Bytes[(y * Width) + x] };
        set => Write(x, y, 1, 1, MemoryMarshal.AsBytes(new ReadOnlySpan<Pixel>(in value))[^BytesPerPixel..]);
    }

    public static Texture Plain(int width, int height, Color color)
    {
        var texture = new Texture(width, height);
        texture.Pixels.Fill(color);
        return texture;
    }

    /// <summary>Makes a picture by asking for the colour at the texture coordinates of each pixel's centre.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt)
    {
        var texture = new Texture(width, height);
        var pixels = texture.Pixels;
        for (var i = 0; i < pixels.Length; i++)
        {
            pixels[i] = colorAt(new Vector2((i % width) + 0.5f, (i / width) + 0.5f) / texture.Size);
        }

        return texture;
    }

    /// <summary>Replaces a rectangle with tightly packed rows, the lowest first. Only those rows go to the device again.</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> rows)
    {
        if (x < 0 || y < 0 || x + width > Width || y + height > Height)
        {
            throw new ArgumentOutOfRangeException(nameof(rows), "The rectangle reaches outside the texture.");
        }

        var length = width * BytesPerPixel;
        for (var row = 0; row < height; row++)
        {
            rows.Slice(row * length, length).CopyTo(Bytes[((((y + row) * Width) + x) * BytesPerPixel)..]);
        }

        RowsChanged(y, height);
    }

    public void Changed() => RowsChanged(0, Height);

    /// <summary>For the graphics device, once it holds all the pixels: lets go of them here, unless they are kept.</summary>
    public void Sent()
    {
        if (!KeepsPixels && !HasChangedRows && bytes is not null)
        {
            (bytes, sent) = (null, true);
        }
    }

    /// <summary>Whether rows have changed since the graphics device last asked.</summary>
    public bool HasChangedRows => lastChangedRow >= 0;

    /// <summary>For the graphics device: the rows changed since it last asked.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var rows = lastChangedRow < 0 ? (0, 0) : (firstChangedRow, lastChangedRow - firstChangedRow + 1);
        (firstChangedRow, lastChangedRow) = (int.MaxValue, -1);
        return rows;
    }

    // Colour that was smoothed against transparency comes back within a step or two of what it was.
    private byte[] Fetched()
    {
        var fetched = new byte[Width * Height * BytesPerPixel];
        if (painter is { } paint)
        {
            painter = null;
            paint(fetched);
            RowsChanged(0, Height);
        }
        else if (sent)
        {
            (sent, KeepsPixels) = (false, true);
            Graphics.Device?.Read(this, fetched);
        }

        return fetched;
    }

    private void RowsChanged(int first, int count)
    {
        Version++;
        firstChangedRow = Math.Min(firstChangedRow, first);
        lastChangedRow = Math.Max(lastChangedRow, first + count - 1);
    }
}
