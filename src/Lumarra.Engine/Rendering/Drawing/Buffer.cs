using System.Runtime.CompilerServices;

namespace Lumarra.Engine;

/// <summary>A list that is refilled every frame and hands out its items by reference.</summary>
/// <param name="firstCapacity">
/// The room that it takes when first filled. One that is known to hold thousands then takes it at once, rather than through a chain
/// of ever larger copies, each of them garbage, in the frames that first show more.
/// </param>
internal sealed class Buffer<T>(int firstCapacity = 0)
{
    private T[] items = [];

    public int Count { get; private set; }

    public Span<T> Items => items.AsSpan(0, Count);

    public ref T Last => ref items[Count - 1];

    public ref T this[int index] => ref items[index];

    public void Add(in T item) => Add(1)[0] = item;

    public Span<T> Add(int amount)
    {
        if (Count + amount > items.Length)
        {
            Array.Resize(ref items, Math.Max(Math.Max(Count + amount, items.Length * 2), firstCapacity));
        }

        Count += amount;
        return items.AsSpan(Count - amount, amount);
    }

    public void Truncate(int most) => Count = Math.Min(Count, most);

    /// <summary>
    /// Lets go of the room beyond its items, for one that is filled once and then kept, if that is more than an eighth: making the
    /// smaller copy costs as much memory for a moment.
    /// </summary>
    public void Trim()
    {
        if (items.Length - Count > items.Length / 8)
        {
            Array.Resize(ref items, Count);
        }
    }

    public void Clear()
    {
        if (RuntimeHelpers.IsReferenceOrContainsReferences<T>())
        {
            Items.Clear();
        }

        Count = 0;
    }
}
