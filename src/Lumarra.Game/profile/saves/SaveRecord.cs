using System.Globalization;

namespace Lumarra;

/// <summary>
/// The versioned record in which a save-game listener keeps its state: an int32 version, then its fields. A record that is newer,
/// ends early, leaves bytes over, or holds what its reader calls <see cref="Damaged"/>, is refused; <see cref="Load"/> tells the
/// save system so, and it puts back the state that the listener had.
/// </summary>
public static class SaveRecord
{
    /// <summary>What is logged, with the version, when a record is too new.</summary>
    public const string RefusalLog = "unsupported version: {0}";

    private static int refusals;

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
        try
        {
            int version = reader.ReadInt32();
            if (version > newestVersion)
            {
                Log.Error(string.Format(CultureInfo.InvariantCulture, refusalLog, version));
                refusals++;
                return false;
            }

            fields(reader, version);
            AtEnd(reader);
            return true;
        }
        catch (Exception e) when (IsDamage(e))
        {
            Log.Error("A save record is damaged: " + e.Message);
            refusals++;
            return false;
        }
    }

    /// <summary>For a reader that finds a value its record cannot hold: the record is refused.</summary>
    public static InvalidDataException Damaged(string what) => new(what);

    /// <summary>For a reader that checks a record whole before it applies any of it: refuses one with bytes left over.</summary>
    public static void AtEnd(BinaryReader reader)
    {
        if (reader.BaseStream.Position != reader.BaseStream.Length)
        {
            throw Damaged($"{reader.BaseStream.Length - reader.BaseStream.Position} bytes after its fields");
        }
    }

    /// <summary>The value, unless it lies outside <c>0..count-1</c>, which only a damaged record gives.</summary>
    public static int Index(int value, int count, string what) =>
        value >= 0 && value < count ? value : throw Damaged($"{what} {value} of {count}");

    /// <summary>Runs a listener's load, and tells whether every record that it read was taken.</summary>
    public static bool Load(Action load)
    {
        int before = refusals;
        try
        {
            load();
        }
        catch (Exception e) when (IsDamage(e))
        {
            Log.Error("A save record is damaged: " + e.Message);
            return false;
        }

        return refusals == before;
    }

    /// <summary>The bytes that <paramref name="write"/> writes, for data that has no version or writes its own.</summary>
    public static byte[] Bytes(Action<BinaryWriter> write)
    {
        var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream))
        {
            write(writer);
        }

        return stream.ToArray();
    }

    // What reading cut or changed bytes throws; anything else is a fault of the reader, and is logged as one.
    private static bool IsDamage(Exception e) =>
        e is IOException or FormatException or InvalidDataException or ArgumentOutOfRangeException or IndexOutOfRangeException
            or OverflowException;
}
