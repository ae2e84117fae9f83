namespace Lumarra;

/// <summary>A list to fill and clear again and again without allocating: all lists of one item type share their spare nodes.</summary>
public sealed class PooledLinkedList<T>
{
    private static PooledLinkedListNode<T>? free;

    private PooledLinkedListNode<T>? last;

    public PooledLinkedList() => free = null;

    public PooledLinkedListNode<T>? First { get; private set; }

    public int Count { get; private set; }

    public void AddLast(T item)
    {
        var node = free ?? new PooledLinkedListNode<T>();
        free = node.Next;
        node.Value = item;
        node.Next = null;

        if (last == null)
        {
            First = node;
        }
        else
        {
            last.Next = node;
        }

        last = node;
        Count++;
    }

    public void Clear()
    {
        if (last == null)
        {
            return;
        }

        last.Next = free;
        free = First;
        First = last = null;
        Count = 0;
    }
}
