namespace Lumarra.Engine;

/// <summary>Things to draw, collected in any order and then sorted into a pass.</summary>
/// <param name="firstCapacity">How many things it takes room for when first filled.</param>
internal sealed class DrawQueue(int firstCapacity = 0)
{
    /// <summary>A mesh with fewer triangles costs more to sort by facing than it saves.</summary>
    private const int FewestFacing = 48;

    private readonly Buffer<(DrawState State, GeometryRange Range, Instance Instance)> items = new(firstCapacity);
    private readonly Buffer<(ulong Key, int Index)> order = new(firstCapacity);
    private readonly Buffer<Vector4> partViewpoints = new();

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
    /// <see cref="Geometry.AddFacing"/>), a mesh that is drawn only once keeps only the triangles that face it, and a posed one
    /// also leaves out the parts that it folds away, whose places are in <paramref name="poses"/>.
    /// </summary>
    public void Flush(DrawPass pass, Vector4? viewpoint = null, ReadOnlySpan<Vector4> poses = default)
    {
        order.Items.Sort(static (a, b) => a.Key != b.Key ? a.Key.CompareTo(b.Key) : a.Index - b.Index);
        var sorted = order.Items;
        for (var i = 0; i < sorted.Length; i++)
        {
            ref var item = ref items[sorted[i].Index];
            var range = item.Range;
            if (viewpoint is { } seen && IsWorthFacing(item.State, range) && !IsInstanced(sorted, i))
            {
                range = item.Instance.Pose.X == 0 ? range.Geometry.AddFacing(range, InLocalSpace(seen, item.Instance))
                    : range.Geometry.AddFacing(range, InPartSpaces(seen, item.Instance.Pose, poses), posed: true);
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

    private static Vector4 InLocalSpace(Vector4 viewpoint, in Instance instance) =>
        InLocalSpace(viewpoint, instance.ToWorldX, instance.ToWorldY, instance.ToWorldZ);

    // A part folded into a point sees nothing, so that none of its triangles is kept.
    private static Vector4 InLocalSpace(Vector4 viewpoint, Vector4 x, Vector4 y, Vector4 z)
    {
        var toWorld = Matrix4x4.Transpose(new Matrix4x4(x.X, x.Y, x.Z, x.W, y.X, y.Y, y.Z, y.W, z.X, z.Y, z.Z, z.W, 0, 0, 0, 1));
        return Matrix4x4.Invert(toWorld, out var toLocal) ? Vector4.Transform(viewpoint, toLocal) : Vector4.Zero;
    }

    /// <param name="viewpoint">Where the camera is.</param>
    /// <param name="pose">One more than the row of the first part's place, and the number of parts.</param>
    /// <param name="poses">The places of the parts of the view's posed meshes.</param>
    private ReadOnlySpan<Vector4> InPartSpaces(Vector4 viewpoint, Vector4 pose, ReadOnlySpan<Vector4> poses)
    {
        partViewpoints.Clear();
        var (first, parts) = ((int)pose.X - 1, (int)pose.Y);
        var seen = partViewpoints.Add(parts);
        for (var i = 0; i < parts; i++)
        {
            var row = first + (i * 3);
            seen[i] = InLocalSpace(viewpoint, poses[row], poses[row + 1], poses[row + 2]);
        }

        return seen;
    }
}
