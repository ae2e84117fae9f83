namespace Lumarra;

/// <summary>Which of some items still lie in the world, as save records hold it: a count, and a flag for each.</summary>
internal static class ShownItems
{
    public static void Write(BinaryWriter writer, List<Entity> items)
    {
        writer.Write(items.Count);
        items.ForEach(item => writer.Write(item.Exists && item.Active));
    }

    public static List<bool> Read(BinaryReader reader)
    {
        List<bool> shown = [];
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            shown.Add(reader.ReadBoolean());
        }

        return shown;
    }

    /// <summary>Shows the items as read; a record of more items than there are now shows those that are.</summary>
    public static void Show(List<Entity> items, List<bool> shown)
    {
        foreach (var (item, show) in items.Zip(shown))
        {
            item.Live?.SetActive(show);
        }
    }
}
