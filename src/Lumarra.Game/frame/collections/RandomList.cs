namespace Lumarra;

/// <summary>A shuffle bag: every item once per round, and never the same one twice running. It reorders the array it is given.</summary>
public class RandomList<T>(T[] list)
{
    private int current;

    public T Next()
    {
        if (list.Length == 1)
        {
            return list[0];
        }

        int limit = list.Length;
        if (current >= limit)
        {
            // The last slot holds the item drawn last, so a new round must not open with it.
            current = 0;
            limit--;
        }
        list.Swap(current, Rng.Range(current, limit));
        return list[current++];
    }
}
