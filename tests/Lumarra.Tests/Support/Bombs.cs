/*
 * Overwrites the size fields in a copy of a valid picture and leaves its compressed data and the
 * caller's array as they were.
 */
using System.Buffers.Binary;

namespace Lumarra.Tests;

/// <summary>Small pictures whose headers claim a size far beyond their data, as a hostile peer sends them.</summary>
internal static class Bombs
{
    public static byte[] Jpeg(byte[] jpeg, int width, int height)
    {
        byte[] bomb = [.. jpeg];
        // FF C0 opens the baseline frame header; a two-byte length and one precision byte follow,
        // so height sits at +5 and width at +7.
        int frame = bomb.AsSpan().IndexOf([(byte)0xFF, (byte)0xC0]);
        BinaryPrimitives.WriteUInt16BigEndian(bomb.AsSpan(frame + 5), (ushort)height);
        BinaryPrimitives.WriteUInt16BigEndian(bomb.AsSpan(frame + 7), (ushort)width);
        return bomb;
    }

    public static byte[] Png(byte[] png, int width, int height)
    {
        byte[] bomb = [.. png];
        BinaryPrimitives.WriteInt32BigEndian(bomb.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(bomb.AsSpan(20), height);
        // The checksum covers the chunk's type and its 13 data bytes, so it must come after both
        // writes.
        BinaryPrimitives.WriteUInt32BigEndian(bomb.AsSpan(29), Crc(bomb.AsSpan(12, 17)));
        return bomb;
    }

    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        uint crc = 0xFFFFFFFF;
        foreach (byte b in bytes)
        {
            crc ^= b;
            for (int bit = 0; bit < 8; bit++)
            {
                crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320 : crc >> 1;
            }
        }

        return ~crc;
    }
}
