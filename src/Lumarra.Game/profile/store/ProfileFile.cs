namespace Lumarra;

/// <summary>The layout of a profile file: entries of key, kind tag and value, with no header and no count.</summary>
public static class ProfileFile
{
    private enum Tag : byte { Absent, Int, Float, String, Vector3, Quaternion, Long, Double, StringList }

    public static byte[] Write(ProfileStore store) => SaveRecord.Bytes(writer =>
    {
        foreach ((string key, object? value) in store.Entries)
        {
            writer.Write(key);
            WriteValue(writer, value);
        }
    });

    /// <summary>Whether the file holds entries up to its last byte.</summary>
    public static bool IsWhole(byte[] file)
    {
        using var reader = new BinaryReader(new MemoryStream(file));
        while (reader.BaseStream.Position < file.Length)
        {
            reader.ReadString();
            ReadValue(reader);
        }
        return true;
    }

    /// <summary>Puts the file's entries into the store. A damaged file gives the entries before the damage.</summary>
    public static void Read(byte[] file, ProfileStore store)
    {
        using var reader = new BinaryReader(new MemoryStream(file));
        try
        {
            while (reader.BaseStream.Position < file.Length)
            {
                store.SetRaw(reader.ReadString(), ReadValue(reader));
            }
        }
        catch (EndOfStreamException)
        {
            Log.Warning("The profile file ends inside an entry, which is dropped");
        }
        catch (Exception e) when (e is IOException or FormatException)
        {
            Log.Error("The profile file is damaged: " + e.Message);
        }
    }

    /// <summary>The entries before the damage, as a whole file; null when not one can be read.</summary>
    public static byte[]? Salvage(byte[] file)
    {
        var store = new ProfileStore(new PrefsDigest(""));
        Read(file, store);
        return store.Entries.Count > 0 ? Write(store) : null;
    }

    private static void WriteValue(BinaryWriter writer, object? value)
    {
        switch (value)
        {
            case int number: Tagged(Tag.Int).Write(number); break;
            case float number: Tagged(Tag.Float).Write(number); break;
            case string text: Tagged(Tag.String).Write(text); break;
            case Vector3 vector: Tagged(Tag.Vector3).Write(vector); break;
            case Quaternion rotation: Tagged(Tag.Quaternion).Write(rotation); break;
            case long number: Tagged(Tag.Long).Write(number); break;
            case double number: Tagged(Tag.Double).Write(number); break;
            case List<string> list: Tagged(Tag.StringList).Write(list.ToArray()); break;
            default:
                Tagged(Tag.Absent);
                Log.Error("Can not write null value");
                break;
        }

        BinaryWriter Tagged(Tag tag)
        {
            writer.Write((byte)tag);
            return writer;
        }
    }

    private static object? ReadValue(BinaryReader reader) => (Tag)reader.ReadByte() switch
    {
        Tag.Absent => null,
        Tag.Int => reader.ReadInt32(),
        Tag.Float => reader.ReadSingle(),
        Tag.String => reader.ReadString(),
        Tag.Vector3 => reader.ReadVector3(),
        Tag.Quaternion => reader.ReadQuaternion(),
        Tag.Long => reader.ReadInt64(),
        Tag.Double => reader.ReadDouble(),
        Tag.StringList => ReadList(reader),
        _ => throw new FormatException("unable to detect type"),
    };

    // Grown item by item, since a damaged count could ask for gigabytes.
    private static List<string> ReadList(BinaryReader reader)
    {
        int count = reader.ReadInt32();
        if (count < 0)
        {
            throw new FormatException("negative list count");
        }

        var list = new List<string>();
        while (list.Count < count)
        {
            list.Add(reader.ReadString());
        }

        return list;
    }
}
