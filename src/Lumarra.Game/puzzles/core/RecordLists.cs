/*
 * Writes and reads lists without storing item sizes, so read must consume exactly what write
 * produced for each item.
 */
namespace Lumarra;

/// <summary>Lists in a save record: an int32 count, then the items.</summary>
public static class RecordLists
{
    public static void WriteList<T>(this BinaryWriter writer, IReadOnlyCollection<T> items, Action<T> write)
    {
        writer.Write(items.Count);
        foreach (var item in items)
        {
            write(item);
        }
    }

    public static List<T> ReadList<T>(this BinaryReader reader, Func<T> read)
    {
        List<T> items = [];
        // A count of zero or less gives an empty list.
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            items.Add(read());
        }

        return items;
    }
}
