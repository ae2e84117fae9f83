using System.Buffers;
using Silk.NET.OpenGL;

namespace Lumarra.Desktop;

/// <summary>
/// Makes a texture's smaller levels on this thread. A software renderer compiles a program of its own the first time it is asked to
/// make them, which held the first screen back by a fifth of a second, and is slower at it than halving the picture here.
/// </summary>
internal static class MipChain
{
    /// <summary>Halves the picture at level 0 again and again, down to one pixel, and hands each level to the bound texture.</summary>
    /// <param name="top">The pixels of level 0, as they were sent, row by row.</param>
    public static unsafe void Send(
        GL gl, TextureTarget target, InternalFormat storage, PixelFormat layout, ReadOnlySpan<byte> top, int width, int height, int channels)
    {
        var room = Math.Max(1, width / 2) * Math.Max(1, height / 2) * channels;
        byte[] larger = ArrayPool<byte>.Shared.Rent(room), smaller = ArrayPool<byte>.Shared.Rent(room);
        try
        {
            var source = top;
            for (var level = 1; width > 1 || height > 1; level++)
            {
                var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
                Halve(source, width, height, smaller, halfWidth, halfHeight, channels);
                fixed (byte* pixels = smaller)
                {
                    gl.TexImage2D(target, level, storage, (uint)halfWidth, (uint)halfHeight, 0, layout, PixelType.UnsignedByte, pixels);
                }

                (larger, smaller) = (smaller, larger);
                source = larger.AsSpan(0, halfWidth * halfHeight * channels);
                (width, height) = (halfWidth, halfHeight);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(larger);
            ArrayPool<byte>.Shared.Return(smaller);
        }
    }

    // Each pixel is the mean of the two by two it covers; a side of one pixel stays one pixel, and an odd side drops its last row.
    private static void Halve(ReadOnlySpan<byte> source, int width, int height, Span<byte> target, int halfWidth, int halfHeight, int channels)
    {
        var down = height > 1 ? width * channels : 0;
        var across = width > 1 ? channels : 0;
        for (var y = 0; y < halfHeight; y++)
        {
            var row = (height > 1 ? y * 2 : 0) * width * channels;
            var into = y * halfWidth * channels;
            for (var x = 0; x < halfWidth; x++)
            {
                var at = row + ((width > 1 ? x * 2 : 0) * channels);
                for (var channel = 0; channel < channels; channel++, at++)
                {
                    target[into++] = (byte)((source[at] + source[at + across] + source[at + down] + source[at + down + across] + 2) >> 2);
                }
            }
        }
    }
}
