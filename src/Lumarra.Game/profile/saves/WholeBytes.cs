namespace Lumarra;

internal static class WholeBytes
{
    /// <summary>Reads a counted block of bytes, and fails where a cut file would give only the start of it.</summary>
    public static byte[] ReadWholeBytes(this BinaryReader reader)
    {
        int count = Math.Max(0, reader.ReadInt32());
        Stream stream = reader.BaseStream;
        return count <= stream.Length - stream.Position ? reader.ReadBytes(count) : throw new EndOfStreamException();
    }
}
