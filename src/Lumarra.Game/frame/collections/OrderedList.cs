namespace Lumarra;

/// <summary>Hands out its items in order, round and round.</summary>
public sealed class OrderedList<T>(T[] list)
{
    private int current;

    public T Next()
    {
        if (current >= list.Length)
        {
            current = 0;
        }

        return list[current++];
    }
}
