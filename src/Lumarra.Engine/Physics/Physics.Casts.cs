/*
 * Finds which colliders a ray, a sphere or a box meets along a straight path. Each cast takes
 * candidate shapes from ShapeSearch.Along, filters them, tests them exactly with HitByRay or
 * Sweep, and passes the hits to Insert. Insert keeps the buffer sorted as it fills, so no sorting
 * follows. The forms with a single hit run the same path with a buffer of one.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Lumarra.Engine;

// A cast does not see a collider that it starts inside. The "All" forms give one hit per collider, nearest first,
// keep the nearest when the buffer is too small, and return how many they wrote.
public static partial class Physics
{
    private const float LongestCast = 100_000;

    public static bool CastRay(Ray ray, out CastHit hit, float maxDistance = LongestCast, LayerMask? mask = null, bool triggers = false)
    {
        // The span below points at this very variable, so a hit is written straight into it, and a
        // miss leaves the default.
        hit = default;
        return CastRayAll(ray, new Span<CastHit>(ref hit), maxDistance, mask, triggers) > 0;
    }

    public static int CastRayAll(
        Ray ray, Span<CastHit> hits, float maxDistance = LongestCast, LayerMask? mask = null, bool triggers = false)
    {
        int count = 0;
        var direction = ray.Direction;
        maxDistance = MathF.Min(maxDistance, LongestCast);
        foreach (var shape in ShapeSearch.Along(ray.Origin, direction * maxDistance, Vector3.Zero))
        {
            if (Accepts(shape.Collider, mask, triggers) && HitByRay(shape, ray.Origin, direction, maxDistance, out var hit))
            {
                Insert(hit, hits, ref count);
            }
        }

        return count;
    }

    public static bool CastSphere(
        Ray ray, float radius, out CastHit hit, float maxDistance = LongestCast, LayerMask? mask = null, bool triggers = false)
    {
        hit = default;
        return CastSphereAll(ray, radius, new Span<CastHit>(ref hit), maxDistance, mask, triggers) > 0;
    }

    public static int CastSphereAll(
        Ray ray, float radius, Span<CastHit> hits, float maxDistance = LongestCast, LayerMask? mask = null, bool triggers = false) =>
        Sweep(SupportPrimitives.CreateSphere(radius), Quaternion.Identity, radius, ray, hits, maxDistance, mask, triggers);

    public static bool CastBox(
        Ray ray, Vector3 halfSize, Quaternion rotation, out CastHit hit,
        float maxDistance = LongestCast, LayerMask? mask = null, bool triggers = false)
    {
        hit = default;
        return CastBoxAll(ray, halfSize, rotation, new Span<CastHit>(ref hit), maxDistance, mask, triggers) > 0;
    }

    /// <summary>
    /// Half the box's diagonal serves as the reach, which covers it however it is turned: a half
    /// size of (3, 4, 12) gives 13.
    /// </summary>
    public static int CastBoxAll(
        Ray ray, Vector3 halfSize, Quaternion rotation, Span<CastHit> hits,
        float maxDistance = LongestCast, LayerMask? mask = null, bool triggers = false) =>
        Sweep(SupportPrimitives.CreateBox(halfSize), rotation, halfSize.Length(), ray, hits, maxDistance, mask, triggers);

    internal static bool CastRay(Collider collider, Ray ray, float maxDistance, out CastHit nearest)
    {
        nearest = default;
        int count = 0;
        var direction = ray.Direction;
        // Collider.CastRay passes float.MaxValue by default; the limit keeps the end of the path
        // within a workable range.
        maxDistance = MathF.Min(maxDistance, LongestCast);
        foreach (var shape in ShapeSearch.Along(ray.Origin, direction * maxDistance, Vector3.Zero))
        {
            // Neither mask nor trigger setting is asked here, so a trigger can be hit when it is
            // the collider given.
            if (ReferenceEquals(shape.Collider, collider) && HitByRay(shape, ray.Origin, direction, maxDistance, out var hit))
            {
                Insert(hit, new Span<CastHit>(ref nearest), ref count);
            }
        }

        return count > 0;
    }

    private static bool HitByRay(RigidBodyShape shape, Vector3 origin, Vector3 direction, float maxDistance, out CastHit hit)
    {
        hit = default;
        // A zero normal gives no surface direction, as when the ray starts inside the shape, so it
        // counts as a miss.
        if (direction == Vector3.Zero || !shape.RayCast(origin, direction, out var normal, out float distance)
            || distance > maxDistance || normal == JVector.Zero)
        {
            return false;
        }

        hit = new CastHit(shape.Collider, origin + direction * distance, normal, distance, shape.TriangleNumber);
        return true;
    }

    private static int Sweep<TProbe>(
        in TProbe probe, Quaternion rotation, float reach, Ray ray, Span<CastHit> hits, float maxDistance, LayerMask? mask, bool triggers)
        where TProbe : ISupportMappable
    {
        int count = 0;
        var direction = ray.Direction;
        maxDistance = MathF.Min(maxDistance, LongestCast);
        // The candidates must include shapes that the probe's edge touches though its centre
        // passes them by, hence the reach.
        foreach (var shape in ShapeSearch.Along(ray.Origin, direction * maxDistance, new Vector3(reach)))
        {
            if (!Accepts(shape.Collider, mask, triggers)
                || !shape.Sweep(probe, rotation, ray.Origin, direction, out _, out var point, out var normal, out float distance)
                || distance <= 0 || distance > maxDistance)
            {
                continue;
            }

            // The normal is turned round to point out of the collider that was met, as CastHit
            // promises.
            Insert(new CastHit(shape.Collider, point, -normal, distance, shape.TriangleNumber), hits, ref count);
        }

        return count;
    }

    /// <summary>
    /// Puts a hit in its place by distance, with one entry per collider. With room for two and hits
    /// at 3 and 7, a new collider at 5 takes the slot of 7, and one at 9 is dropped.
    /// </summary>
    private static void Insert(in CastHit hit, Span<CastHit> hits, ref int count)
    {
        // The slot to fill is that of the collider's earlier hit, else a free one, else that of the farthest hit.
        int slot = 0;
        while (slot < count && !ReferenceEquals(hits[slot].Collider, hit.Collider))
        {
            slot++;
        }

        // The buffer is full and the collider is new, so the last and farthest entry is the one to
        // beat. An empty buffer gives -1, which returns below with nothing written.
        if (slot == hits.Length)
        {
            slot--;
        }

        if (slot == count)
        {
            count++;
        }
        else if (slot < 0 || hits[slot].Distance <= hit.Distance)
        {
            return;
        }

        // Farther hits move up one slot each, over the slot chosen above, until the new hit fits.
        // Entries beyond that slot keep their places.
        for (; slot > 0 && hits[slot - 1].Distance > hit.Distance; slot--)
        {
            hits[slot] = hits[slot - 1];
        }

        hits[slot] = hit;
    }
}
