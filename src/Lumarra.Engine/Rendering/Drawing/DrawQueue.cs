namespace Lumarra.Engine;

/// <summary>Things to draw, collected in any order and then sorted into a pass.</summary>
/// <param name="firstCapacity">How many things it takes room for when first filled.</param>
internal sealed class DrawQueue(int firstCapacity = 0)
{
    /// <summary>A mesh with fewer triangles costs more to sort by facing than it saves.</summary>
    private const int FewestFacing = 48;

    private readonly Buffer<(DrawState State, GeometryRange Range, Instance Instance)> items = new(firstCapacity);
    private readonly Buffer<(ulong Key, int Index)> order = new(firstCapacity);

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

    /// <summary>
    /// Empties the queue into a pass. Things with equal keys keep the order in which they came. Given a viewpoint (see
    /// <see cref="Geometry.AddFacing"/>), a mesh that is drawn only once keeps only the triangles that face it.
    /// </summary>
    public void Flush(DrawPass pass, Vector4? viewpoint = null)
    {
        order.Items.Sort(static (a, b) => a.Key != b.Key ? a.Key.CompareTo(b.Key) : a.Index - b.Index);
        var sorted = order.Items;
        for (var i = 0; i < sorted.Length; i++)
        {
            ref var item = ref items[sorted[i].Index];
            var range = item.Range;
            if (viewpoint is { } seen && IsWorthFacing(item.State, range) && !IsInstanced(sorted, i))
            {
                range = range.Geometry.AddFacing(range, InLocalSpace(seen, item.Instance));
            }

            pass.Add(item.State, range, item.Instance);
        }

        items.Clear();
        order.Clear();
    }

    private static bool IsWorthFacing(in DrawState state, in GeometryRange range) =>
        range.Count >= FewestFacing * 3 && !range.IsFacing && !range.Geometry.IsRefilled && (state.Flags & DrawFlags.TwoSided) == 0;

    // Instances of one mesh share their triangles, so that they can share a call.
    private bool IsInstanced(ReadOnlySpan<(ulong Key, int Index)> sorted, int at) =>
        (at > 0 && IsSame(sorted[at - 1].Index, sorted[at].Index)) || (at < sorted.Length - 1 && IsSame(sorted[at + 1].Index, sorted[at].Index));

    private bool IsSame(int a, int b) => items[a].Range == items[b].Range && items[a].State == items[b].State;

    private static Vector4 InLocalSpace(Vector4 viewpoint, in Instance instance)
    {
        var toWorld = Matrix4x4.Transpose(new Matrix4x4(
            instance.ToWorldX.X, instance.ToWorldX.Y, instance.ToWorldX.Z, instance.ToWorldX.W,
            instance.ToWorldY.X, instance.ToWorldY.Y, instance.ToWorldY.Z, instance.ToWorldY.W,
            instance.ToWorldZ.X, instance.ToWorldZ.Y, instance.ToWorldZ.Z, instance.ToWorldZ.W,
            0, 0, 0, 1));
        Matrix4x4.Invert(toWorld, out var toLocal);
        return Vector4.Transform(viewpoint, toLocal);
    }
}
