/*
 * Keeps values in a singly linked list whose nodes come from the pool in CustomArrayNode. Get
 * takes a list from a free chain or makes one, and Release clears it and puts it back, so a caller
 * must not use a list after releasing it. Add, Remove, Clear and the list pool share one static
 * lock, which also covers the node pool. FullArray copies the values into a static buffer for
 * reading by index.
 */
namespace Lumarra;

/// <summary>A linked list that is pooled, as are its nodes, and that other threads may change.</summary>
public sealed class CustomArray<T> : IDisposable
{
    private const int Capacity = 1000;

    /// <summary>
    /// Static fields of a generic type exist once per T, so lists of int and lists of string have
    /// separate buffers, locks and pools.
    /// </summary>
    private static readonly T[] temp = new T[Capacity];
    private static readonly Lock lockObject = new();
    private static CustomArray<T>? free;

    private CustomArray<T>? NextFree;

    public static int created { get; private set; }
    public static int geted { get; private set; }
    public static int released { get; private set; }
    public static int inuse { get; private set; }

    public CustomArrayNode<T>? First { get; private set; }
    public CustomArrayNode<T>? Last { get; private set; }
    public int Count { get; set; }

    /// <summary>The values in the first <see cref="Count"/> slots of an array that all lists share and the next call overwrites.</summary>
    public T[] FullArray
    {
        get
        {
            // The shared buffer does not grow: 1000 values fit, 1001 throw.
            if (Count > Capacity)
            {
                throw new InvalidOperationException("out of range " + Count);
            }

            int filled = 0;
            for (var node = First; node != null; node = node.Next)
            {
                // Count can be set from outside. If it is lower than the number of nodes, the copy
                // stops there and logs the mismatch.
                if (filled >= Count)
                {
                    Log.Error($"out of range {filled} : {Count}");
                    break;
                }
                temp[filled++] = node.Value;
            }
            return temp;
        }
    }

    public static CustomArray<T> Get(object? owner)
    {
        lock (lockObject)
        {
            inuse++;
            if (free is not { } array)
            {
                created++;
                return new CustomArray<T>();
            }

            // Only reuse is counted here, so created plus geted is the number of Get calls.
            geted++;
            free = array.NextFree;
            array.NextFree = null;
            return array;
        }
    }

    public static void Release(CustomArray<T> array)
    {
        lock (lockObject)
        {
            inuse--;
            released++;
            // Clear takes the lock that is already held here, which works because a Lock can be
            // entered again by its own thread.
            array.Clear();
            array.NextFree = free;
            free = array;
        }
    }

    public void Release() => Release(this);

    public void Add(T item)
    {
        lock (lockObject)
        {
            var node = CustomArrayNode<T>.Get();
            node.Value = item;
            if (Last == null)
            {
                First = node;
            }
            else
            {
                Last.Next = node;
            }

            Last = node;
            Count++;
        }
    }

    public void AddRange(List<T> items) => items.ForEach(Add);

    public void AddRange(CustomArray<T> items)
    {
        // The end is fixed before the first Add, so a list can be added to itself: 1, 2 becomes 1,
        // 2, 1, 2 and the loop stops.
        var end = items.Last;
        for (var node = items.First; node != null; node = node == end ? null : node.Next)
        {
            Add(node.Value);
        }
    }

    public void Remove(T item)
    {
        lock (lockObject)
        {
            CustomArrayNode<T>? previous = null;
            var node = First;
            // Only the first match is removed. Equality is a comparison result of 0, so T needs an
            // ordering, and values that rank the same count as equal.
            while (node != null && Comparer<T>.Default.Compare(node.Value, item) != 0)
            {
                (previous, node) = (node, node.Next);
            }

            if (node == null)
            {
                return;
            }

            if (previous == null)
            {
                First = node.Next;
            }
            else
            {
                previous.Next = node.Next;
            }

            // Removing the tail moves Last back, to null if the list is now empty; Add relies on
            // that null to set First.
            if (node == Last)
            {
                Last = previous;
            }

            Count--;
            node.Release();
        }
    }

    public void Clear()
    {
        lock (lockObject)
        {
            while (First is { } node)
            {
                // Next has to be read before the release, which overwrites it with the pool's
                // link.
                First = node.Next;
                node.Release();
            }
            Last = null;
            Count = 0;
        }
    }

    /// <summary>
    /// Disposing returns the nodes but not the list itself; only Release puts that back in its
    /// pool.
    /// </summary>
    public void Dispose() => Clear();
}
