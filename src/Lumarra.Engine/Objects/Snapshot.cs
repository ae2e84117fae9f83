using System.Buffers;

namespace Lumarra.Engine;

/// <summary>Copies lists into pooled arrays, for loops whose calls may change the list.</summary>
internal static class Snapshot
{
    public static Copy<T> Of<T>(List<T> list)
    {
        var items = ArrayPool<T>.Shared.Rent(list.Count);
        list.CopyTo(items);
        return new Copy<T>(items, list.Count);
    }

    public readonly ref struct Copy<T>(T[] items, int count)
    {
        public ReadOnlySpan<T> Items => items.AsSpan(0, count);

        public void Dispose() => ArrayPool<T>.Shared.Return(items, clearArray: true);
    }
}
