/*
 * Packs draw calls into three growing buffers, where each call stores the offsets of its first
 * range and first instance. Add offers each item to the last call through TryJoin and starts a new
 * call when that refuses. Only the last call can grow, which keeps its ranges and instances
 * contiguous, so the order of adding decides how much is joined.
 */
namespace Lumarra.Engine;

/// <summary>Draw calls in their order. Adding something that fits the last call joins it to that call.</summary>
public sealed class DrawPass
{
    private readonly Buffer<DrawCall> calls = new();
    private readonly Buffer<(int First, int Count)> ranges = new();
    private readonly Buffer<Instance> instances = new();

    public ReadOnlySpan<DrawCall> Calls => calls.Items;

    public ReadOnlySpan<(int First, int Count)> Ranges => ranges.Items;

    public ReadOnlySpan<Instance> Instances => instances.Items;

    public int Triangles { get; private set; }

    internal void Clear()
    {
        calls.Clear();
        ranges.Clear();
        instances.Clear();
        Triangles = 0;
    }

    internal void Add(in DrawState state, in GeometryRange range, in Instance instance, Rect? clip = null)
    {
        Triangles += range.Count / 3;
        if (calls.Count > 0 && TryJoin(ref calls.Last, state, range, instance, clip))
        {
            return;
        }

        // The counts are read before the two appends below, so they are the indices of this call's
        // first entries.
        calls.Add(new DrawCall(state, range.Geometry, ranges.Count, instances.Count) { Clip = clip, IsFacing = range.IsFacing });
        ranges.Add((range.First, range.Count));
        instances.Add(instance);
    }

    private bool TryJoin(ref DrawCall call, in DrawState state, in GeometryRange range, in Instance instance, Rect? clip)
    {
        if (call.Geometry != range.Geometry || call.IsFacing != range.IsFacing || call.State != state || call.Clip != clip)
        {
            return false;
        }

        if (call.RangeCount == 1 && ranges.Last == (range.First, range.Count))
        {
            instances.Add(instance);
            call.InstanceCount++;
            return true;
        }

        // A call with several instances cannot take a second range, nor can one range list serve
        // two different instances.
        if (call.InstanceCount > 1 || instances.Last != instance)
        {
            return false;
        }

        // Adjoining ranges merge: (0, 30) and then (30, 12) become (0, 42), and RangeCount stays
        // the same.
        if (ranges.Last.First + ranges.Last.Count == range.First)
        {
            ranges.Last.Count += range.Count;
        }
        else
        {
            ranges.Add((range.First, range.Count));
            call.RangeCount++;
        }

        return true;
    }
}
