namespace Lumarra.Engine;

internal static class Ordering
{
    /// <summary>An insertion sort: it keeps equal items in order, allocates nothing, and is quick on a sorted list.</summary>
    public static void SortStably<T>(List<T> items, Func<T, float> keyOf)
    {
        for (var i = 1; i < items.Count; i++)
        {
            for (var j = i; j > 0 && keyOf(items[j - 1]) > keyOf(items[j]); j--)
            {
                (items[j - 1], items[j]) = (items[j], items[j - 1]);
            }
        }
    }
}
