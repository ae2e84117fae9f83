namespace Lumarra;

/// <summary>Which of some items still lie in the world, as save records hold it: a count, and a flag for each.</summary>
internal static class ShownItems
{
    public static void Write(BinaryWriter writer, List<Entity> items)
    {
        writer.Write(items.Count);
        items.ForEach(item => writer.Write(item.Exists && item.Active));
    }

    public static void Read(BinaryReader reader, List<Entity> items)
    {
        for (int i = 0, count = reader.ReadInt32(); i < count; i++)
        {
            bool shown = reader.ReadBoolean();
            items.ElementAtOrDefault(i)?.SetActive(shown);
        }
    }
}
