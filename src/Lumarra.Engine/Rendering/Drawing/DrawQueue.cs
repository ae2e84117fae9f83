namespace Lumarra.Engine;

/// <summary>Things to draw, collected in any order and then sorted into a pass.</summary>
internal sealed class DrawQueue
{
    private readonly Buffer<(DrawState State, GeometryRange Range, Instance Instance)> items = new();
    private readonly Buffer<(ulong Key, int Index)> order = new();

    /// <summary>Puts things that one call can draw next to each other, within each order from -4 to 3.</summary>
    public static ulong ByState(in DrawState state, in GeometryRange range, int order = 0) =>
        ((ulong)(Math.Clamp(order, -4, 3) + 4) << 61) | ((ulong)state.SortKey << 45) | ((ulong)(range.Geometry.Id & 0x1FFFFF) << 24)
        | (uint)((range.First / 3) & 0xFFFFFF);

    /// <summary>Blended things go from far to near. Added light looks the same in any order, so it comes last, by state.</summary>
    public static ulong ByDistance(in DrawState state, in GeometryRange range, int order, float distanceSquared)
    {
        var key = ((state.Flags & DrawFlags.AlwaysOnTop) != 0 ? 1UL << 63 : 0) | ((ulong)(Math.Clamp(order, -512, 511) + 512) << 53);
        return state.Blending == Blending.Additive
            ? key | (1UL << 52) | (ByState(state, range) >> 12)
            : key | ~BitConverter.SingleToUInt32Bits(distanceSquared);
    }

    public void Add(ulong key, in DrawState state, in GeometryRange range, in Instance instance)
    {
        order.Add((key, items.Count));
        items.Add((state, range, instance));
    }

    /// <summary>Empties the queue into a pass. Things with equal keys keep the order in which they came.</summary>
    public void Flush(DrawPass pass)
    {
        order.Items.Sort(static (a, b) => a.Key != b.Key ? a.Key.CompareTo(b.Key) : a.Index - b.Index);
        foreach (var (_, index) in order.Items)
        {
            ref var item = ref items[index];
            pass.Add(item.State, item.Range, item.Instance);
        }

        items.Clear();
        order.Clear();
    }
}
