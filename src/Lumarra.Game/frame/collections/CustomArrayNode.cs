/*
 * Supplies list nodes from a free chain kept per T, making a new one when the chain is empty. Next
 * serves as the link in a list and in the chain, so a node must be out of its list before Release.
 * Get and Release take no lock themselves; CustomArray calls them inside its own.
 */
namespace Lumarra;

/// <summary>A pooled node of a <see cref="CustomArray{T}"/>, whose lock guards the pool.</summary>
public sealed class CustomArrayNode<T>
{
    private static CustomArrayNode<T>? free;

    public T Value = default!;

    public static int created { get; private set; }
    public static int geted { get; private set; }
    public static int released { get; private set; }
    public static long inuse { get; private set; }

    public CustomArrayNode<T>? Next { get; set; }

    public static CustomArrayNode<T> Get()
    {
        inuse++;
        if (free is not { } node)
        {
            created++;
            return new CustomArrayNode<T>();
        }

        geted++;
        free = node.Next;
        node.Next = null;
        return node;
    }

    public static void Release(CustomArrayNode<T> node)
    {
        released++;
        inuse--;
        node.Next = free;
        free = node;
    }

    public void Release() => Release(this);
}
