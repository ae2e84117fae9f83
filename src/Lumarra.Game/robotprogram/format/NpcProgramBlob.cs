/*
 * Packs a list of commands into compressed bytes and reads it back. Write puts the version ahead
 * of the entries and deflates the whole. Read inflates under a size limit, checks the version, and
 * has ReadEntries rebuild the commands one at a time, each loading its own payload. The nesting
 * depth is handed to each command along with its payload.
 */
using System.IO.Compression;

namespace Lumarra;

/// <summary>A stored program: a version and a list of entries, each a command's name and payload, as raw deflate.</summary>
public static class NpcProgramBlob
{
    // Far beyond what the editor makes. They keep a damaged save from exhausting the memory or the stack.
    public const int MaxBytes = 256 * 1024;
    public const int MaxDepth = 64;

    private const int Version = 1;

    public static byte[] Write(IReadOnlyList<NpcCommand> commands)
    {
        var packed = new MemoryStream();
        using (var deflate = new DeflateStream(packed, CompressionLevel.Optimal))
        {
            deflate.Write(SaveRecord.Write(Version, writer => WriteEntries(writer, commands)));
        }

        // The last compressed bytes reach the memory stream only when the using block closes the
        // deflate stream. ToArray still works on the memory stream after that.
        return packed.ToArray();
    }

    /// <summary>Refills the list. A failure is logged, and leaves in the list what was read before it.</summary>
    public static bool Read(byte[] blob, List<NpcCommand> commands)
    {
        // EndOfStreamException is an IOException, so data cut short is caught here as well;
        // InvalidDataException is not, and needs its own mention.
        try
        {
            return ReadVersioned(Inflate(blob), Version, (reader, _) => ReadEntries(reader, commands, depth: 0));
        }
        catch (Exception damage) when (damage is IOException or InvalidDataException or FormatException)
        {
            Log.Error($"Damaged program data: {damage.Message}");
            return false;
        }
    }

    internal static bool ReadVersioned(byte[] data, int newestVersion, Func<BinaryReader, int, bool> fields)
    {
        using var reader = new BinaryReader(new MemoryStream(data));
        int version = reader.ReadInt32();
        // Only newer versions are refused. Older numbers go on to the callback, which receives the
        // version and can decide by it.
        if (version > newestVersion)
        {
            Log.Error($"Unsupported version: {version}");
            return false;
        }

        return fields(reader, version);
    }

    internal static void WriteEntries(BinaryWriter writer, IReadOnlyList<NpcCommand> commands)
    {
        writer.Write(commands.Count);
        foreach (var command in commands)
        {
            writer.WriteString(NpcCommandTable.NameOf(command));
            writer.WriteBytes(command.GetData());
        }
    }

    internal static bool ReadEntries(BinaryReader reader, List<NpcCommand> commands, int depth)
    {
        // The top level has depth 0, so depths 0 to 64 are read and 65 throws.
        if (depth > MaxDepth)
        {
            throw new InvalidDataException($"loops are nested more than {MaxDepth} deep");
        }

        int count = reader.ReadInt32();
        // Cleared only after the count was read, so a refused version or data that ends sooner
        // leaves the old list untouched. A negative count gives an empty list and success.
        commands.Clear();
        for (int i = 0; i < count; i++)
        {
            string name = reader.ReadString();
            // Read in full before the name is looked up, so the reader stands at the next entry
            // even when this one is skipped.
            byte[] payload = ReadPayload(reader);
            // An entry without payload is passed over before its name is checked, so even an
            // unknown name does not fail the load here.
            if (payload.Length == 0)
            {
                continue;
            }

            if (NpcCommandTable.Create(name) is not { } command)
            {
                Log.Error($"Unknown command type: {name}");
                return false;
            }

            if (!command.LoadData(payload, depth))
            {
                Log.Error($"Error loading command data: {name}");
                return false;
            }

            commands.Add(command);
        }

        return true;
    }

    private static byte[] ReadPayload(BinaryReader reader)
    {
        int length = Math.Max(reader.ReadInt32(), 0);
        // Compared with what is left before any array is made: a length of 1,000,000 with 10 bytes
        // remaining throws instead of allocating, and ReadBytes cannot come back short.
        return length <= reader.BaseStream.Length - reader.BaseStream.Position
            ? reader.ReadBytes(length) : throw new EndOfStreamException();
    }

    private static byte[] Inflate(byte[] blob)
    {
        using var deflate = new DeflateStream(new MemoryStream(blob), CompressionMode.Decompress);
        // One byte more than the limit tells "exactly full" from "too large": 262,144 bytes pass,
        // while a filled 262,145th makes the check below throw.
        byte[] content = new byte[MaxBytes + 1];
        int length = deflate.ReadAtLeast(content, content.Length, throwOnEndOfStream: false);
        return length <= MaxBytes ? content[..length] : throw new InvalidDataException($"it is larger than {MaxBytes} bytes");
    }
}
