/*
 * Holds a value and the link that PooledLinkedList uses for both its order and its spare nodes.
 */
namespace Lumarra;

public sealed class PooledLinkedListNode<T>
{
    public T Value = default!;
    public PooledLinkedListNode<T>? Next;
}
