using System.Globalization;

namespace Lumarra;

/// <summary>The versioned record in which a save-game listener keeps its state: an int32 version, then its fields.</summary>
public static class SaveRecord
{
    /// <summary>What is logged, with the version, when a record is too new.</summary>
    public const string RefusalLog = "unsupported version: {0}";

    /// <summary>A record of the given version followed by whatever <paramref name="fields"/> writes.</summary>
    public static byte[] Write(int version, Action<BinaryWriter> fields) => Bytes(writer =>
    {
        writer.Write(version);
        fields(writer);
    });

    /// <summary>Hands a record's fields to <paramref name="fields"/>. One newer than <paramref name="newestVersion"/> is refused.</summary>
    /// <returns>False, after an error log, when the record was refused.</returns>
    public static bool Read(byte[] data, int newestVersion, Action<BinaryReader> fields) =>
        Read(data, newestVersion, (reader, _) => fields(reader));

    /// <summary>The same for a record whose layout has changed over time: <paramref name="fields"/> also gets its version.</summary>
    public static bool Read(byte[] data, int newestVersion, Action<BinaryReader, int> fields, string refusalLog = RefusalLog)
    {
        using var reader = new BinaryReader(new MemoryStream(data));
        int version = reader.ReadInt32();
        if (version > newestVersion)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, refusalLog, version));
            return false;
        }

        fields(reader, version);
        return true;
    }

    /// <summary>The bytes that <paramref name="write"/> writes, for data that has no version or writes its own.</summary>
    public static byte[] Bytes(Action<BinaryWriter> write)
    {
        var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream))
            write(writer);
        return stream.ToArray();
    }
}
