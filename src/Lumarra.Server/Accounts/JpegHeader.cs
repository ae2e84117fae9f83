namespace Lumarra.Server;

/// <summary>What a JPEG's header says of its size, read without decoding it.</summary>
internal static class JpegHeader
{
    /// <summary>The width and height of the frame, or null when the bytes hold no JPEG frame header.</summary>
    public static (int Width, int Height)? SizeOf(ReadOnlySpan<byte> jpeg)
    {
        if (jpeg is not [0xFF, 0xD8, ..])
        {
            return null;
        }

        for (int at = 2; at + 4 <= jpeg.Length;)
        {
            if (jpeg[at] != 0xFF)
            {
                return null;
            }

            byte marker = jpeg[at + 1];
            if (marker == 0xFF)
            {
                at++;
                continue;
            }

            if (marker is 0x01 or (>= 0xD0 and <= 0xD7))
            {
                at += 2;
                continue;
            }

            int length = (jpeg[at + 2] << 8) | jpeg[at + 3];
            if (length < 2 || marker is 0xD9 or 0xDA)
            {
                return null;
            }

            // Start of frame, of any coding but the tables and arithmetic markers that share the range.
            if (marker is >= 0xC0 and <= 0xCF and not (0xC4 or 0xC8 or 0xCC))
            {
                return at + 9 <= jpeg.Length && length >= 7
                    ? ((jpeg[at + 7] << 8) | jpeg[at + 8], (jpeg[at + 5] << 8) | jpeg[at + 6])
                    : null;
            }

            at += 2 + length;
        }

        return null;
    }
}
