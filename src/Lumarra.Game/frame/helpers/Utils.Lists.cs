/*
 * Helpers for arrays and lists: lookup, removal, random choice, shuffling and filling. The element
 * getters and the Popup methods go through HasItems or InRange, which log an error and let the
 * caller return the type's default instead of throwing. For a list of int, a result of 0 may
 * therefore be an element or a failure. A null list still throws there.
 */
namespace Lumarra;

public static partial class Utils
{
    public static bool Find<T>(T[] array, T obj) => IndexOf(array, obj) >= 0;

    public static int IndexOf<T>(T[] array, T obj) => Array.IndexOf(array, obj);

    public static bool ValidIndex<T>(this IReadOnlyCollection<T> list, int index) => index >= 0 && index < list.Count;

    public static T? FirstItem<T>(this IList<T> list) => HasItems(list) ? list[0] : default;

    public static T? LastItem<T>(this IList<T> list) => HasItems(list) ? list[^1] : default;

    /// <summary>Takes an element out of the list.</summary>
    public static T? Popup<T>(this IList<T> list, int index)
    {
        if (!InRange(list, index))
        {
            return default;
        }

        var item = list[index];
        list.RemoveAt(index);
        return item;
    }

    public static T? PopupFirst<T>(this IList<T> list) => HasItems(list) ? list.Popup(0) : default;

    public static T? PopupLast<T>(this IList<T> list) => HasItems(list) ? list.Popup(list.Count - 1) : default;

    public static void Replace<T>(this List<T> list, T oldItem, T newItem)
    {
        int index = list.IndexOf(oldItem);
        // An absent oldItem gives index -1, which logs an error and leaves the list as it was.
        if (InRange(list, index))
        {
            list[index] = newItem;
        }
    }

    /// <summary>A random element, leaving out one occurrence of each element of <paramref name="exlist"/>.</summary>
    public static T? GetRandom<T>(this IEnumerable<T> list, IEnumerable<T>? exlist = null)
    {
        var candidates = list.ToList();
        foreach (var excluded in exlist ?? [])
        {
            // Works on the copy, and takes the first match only: excluding 1 from [1, 1, 2] still
            // leaves [1, 2] to draw from.
            candidates.Remove(excluded);
        }

        return candidates.Count > 0 ? candidates[Rng.Range(0, candidates.Count)] : default;
    }

    /// <summary>Shuffles in place. It is no extension method, lest it be taken for LINQ's, which leaves the list as it is.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        for (int n = list.Count; n > 1; n--)
        {
            // Draws from the first n places and parks the pick at n - 1, which later passes leave
            // alone.
            list.Swap(Rng.Range(0, n), n - 1);
        }
    }

    public static void Shuffle<T>(IList<T> list, Random rnd)
    {
        for (int i = 0; i < list.Count; i++)
        {
            // The range starts at i, so an element may stay put and the places already filled are
            // not drawn again.
            list.Swap(i, rnd.Next(i, list.Count));
        }
    }

    public static void Swap<T>(this IList<T> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);

    public static void AddRange<T>(this LinkedList<T>? obj, LinkedList<T>? range)
    {
        // Copies the range first, so that a list can be appended to itself without changing under
        // the loop.
        foreach (var value in range?.ToArray() ?? [])
        {
            obj?.AddLast(value);
        }
    }

    public static T[] Populate<T>(this T[] array, Func<T> provider)
    {
        for (int i = 0; i < array.Length; i++)
        {
            array[i] = provider();
        }

        return array;
    }

    private static bool HasItems<T>(IList<T> list)
    {
        if (list.Count == 0)
        {
            Log.Error("list is empty");
        }

        return list.Count > 0;
    }

    private static bool InRange<T>(IList<T> list, int index)
    {
        bool inRange = index >= 0 && index < list.Count;
        if (!inRange)
        {
            Log.Error("index out of the range" + index);
        }

        return inRange;
    }
}
