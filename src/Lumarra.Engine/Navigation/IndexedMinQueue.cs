namespace Lumarra.Engine;

/// <summary>A priority queue of small whole numbers, lowest priority first, in which a queued number's priority can change.</summary>
/// <param name="capacity">The indices expected, for which room is set aside at once.</param>
public sealed class IndexedMinQueue(int capacity = 64)
{
    private (int Index, float Priority)[] heap = new (int, float)[64];

    // One more than each index's place in the heap, so that a new array means "none queued".
    private int[] places = new int[capacity];

    public int Count { get; private set; }

    public bool Contains(int index) => index < places.Length && places[index] != 0;

    /// <summary>Queues an index, or gives a queued one a new priority.</summary>
    public void Set(int index, float priority)
    {
        if (index >= places.Length)
        {
            Array.Resize(ref places, Math.Max(index + 1, places.Length * 2));
        }

        if (Count == heap.Length)
        {
            Array.Resize(ref heap, Count * 2);
        }

        Settle((index, priority), Contains(index) ? places[index] - 1 : Count++);
    }

    /// <summary>Removes the index of the lowest priority.</summary>
    public bool TryTake(out int index)
    {
        index = heap[0].Index;
        if (Count == 0)
        {
            return false;
        }

        places[index] = 0;
        if (--Count > 0)
        {
            Settle(heap[Count], 0);
        }

        return true;
    }

    public void Clear()
    {
        while (Count > 0)
        {
            places[heap[--Count].Index] = 0;
        }
    }

    private void Settle((int Index, float Priority) entry, int place)
    {
        while (place > 0 && heap[(place - 1) / 2].Priority > entry.Priority)
        {
            Put(heap[(place - 1) / 2], place);
            place = (place - 1) / 2;
        }

        for (int child = 2 * place + 1; child < Count; child = 2 * place + 1)
        {
            if (child + 1 < Count && heap[child + 1].Priority < heap[child].Priority)
            {
                child++;
            }

            if (heap[child].Priority >= entry.Priority)
            {
                break;
            }

            Put(heap[child], place);
            place = child;
        }

        Put(entry, place);
    }

    private void Put((int Index, float Priority) entry, int place)
    {
        heap[place] = entry;
        places[entry.Index] = place + 1;
    }
}
