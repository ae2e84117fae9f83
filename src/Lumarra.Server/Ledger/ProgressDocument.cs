using System.IO.Compression;
using System.Text.Json;

namespace Lumarra.Server;

/// <summary>
/// A player's progress as it is stored: its JSON, compressed, so that even the largest is a small write in the turn to write
/// and leaves no large object on the heap. A document stored before they were compressed is read as the text that it is.
/// </summary>
internal static class ProgressDocument
{
    public static byte[] Pack(PlayerProgress progress)
    {
        using var packed = new MemoryStream();
        using (var compressing = new BrotliStream(packed, CompressionLevel.Fastest, leaveOpen: true))
        {
            JsonSerializer.Serialize(compressing, progress);
        }

        return packed.ToArray();
    }

    /// <param name="stored">The column as read: the packed bytes, or the text of an earlier document.</param>
    public static PlayerProgress Unpack(object stored)
    {
        if (stored is string text)
        {
            return JsonSerializer.Deserialize<PlayerProgress>(text)!;
        }

        using var unpacking = new BrotliStream(new MemoryStream((byte[])stored), CompressionMode.Decompress);
        return JsonSerializer.Deserialize<PlayerProgress>(unpacking)!;
    }
}
