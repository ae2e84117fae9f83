/*
 * Measures positions against the path: the closest point, progress, distance ahead and distance to
 * the side. Progress and side distance rest on GetClosestPoint, which tries each segment in world
 * space, while GetDistanceOnPath starts from the nearest waypoint and picks one of the two
 * segments that meet there.
 */
namespace Lumarra;

public sealed partial class LinePath
{
    /// <summary>
    /// The line runs on past both points; NearestPointOnSeg stops at them.
    /// </summary>
    public static Vector3 NearestPointOnLine(Vector3 point, Vector3 p1, Vector3 p2)
    {
        var direction = (p2 - p1).Normalized;
        return p1 + direction * Vector3.Dot(point - p1, direction);
    }

    public static Vector3 NearestPointOnSeg(Vector3 point, Vector3 p1, Vector3 p2) => Vector3.Lerp(p1, p2, ShareAlong(point, p1, p2));

    public Vector3 GetClosestPoint(Vector3 pos) => GetClosestPoint(pos, out _, out _);

    public Vector3 GetClosestPoint(Vector3 pos, out Vector3 dir) => GetClosestPoint(pos, out dir, out _);

    /// <summary>The closing segment of a loop does not count.</summary>
    public Vector3 GetClosestPoint(Vector3 pos, out Vector3 dir, out int seg)
    {
        // The world points are refilled only when their number differs, so moving the object or
        // editing a point in place does not show here.
        if (_worldPoints.Length != points.Length)
        {
            GetWorldPoints(ref _worldPoints);
        }

        (dir, seg) = (Vector3.Zero, 0);
        var (closest, least) = (Vector3.Zero, float.MaxValue);
        for (int i = 0; i < segCount; i++)
        {
            var (from, to) = (_worldPoints[i], _worldPoints[i + 1]);
            var candidate = NearestPointOnSeg(pos, from, to);
            float distance = Vector3.DistanceSquared(candidate, pos);
            // A segment of no length has no direction to report, so it is passed over.
            if (from != to && distance < least)
            {
                (closest, least, dir, seg) = (candidate, distance, to - from, i);
            }
        }

        dir = dir.Normalized;
        return closest;
    }

    public int GetNearestSeg(Vector3 pos)
    {
        GetClosestPoint(pos, out _, out int seg);
        return seg;
    }

    /// <summary>Progress along the path, from 0 at the first point to the index of the last.</summary>
    public float GetOrderOnPath(Vector3 pos)
    {
        // Fewer than two points make no segment, and GetPoint(seg + 1) would be out of range. With
        // one point, nearer positions rank higher.
        if (points.Length < 2)
        {
            return points.Length == 0 ? 0 : -Vector3.Distance(pos, GetPoint(0));
        }

        int seg = GetNearestSeg(pos);
        // A quarter of the way along segment 2 gives 2.25; beyond the end of an open path with 4
        // points it gives 2 + 1 = 3.
        return seg + ShareAlong(pos, GetPoint(seg), GetPoint(seg + 1));
    }

    /// <summary>How far B lies ahead of A, in the direction that the path has at A.</summary>
    public float GetDistanceOnPath(Vector3 pointA, Vector3 pointB)
    {
        int index = GetNearestPointIndex(pointA);
        if (index < 0)
        {
            return 0;
        }

        int previous = GetNextPointIndex(index, reverse: true), next = GetNextPointIndex(index);
        var (behind, here, ahead) = (GetPoint(previous), GetPoint(index), GetPoint(next));
        // At the end of an open path the missing neighbour is the point itself. Otherwise the line
        // closer to A wins: on (0,0), (10,0), (10,10), A at (9,3) is 3 from the first and 1 from
        // the second, so B at (9,7) lies 4 ahead.
        bool usesNext = next != index && (previous == index || GapToLine(behind, here) >= GapToLine(here, ahead));
        return Vector3.Dot((usesNext ? ahead - here : here - behind).Normalized, pointB - pointA);

        float GapToLine(Vector3 p1, Vector3 p2) => Vector3.Distance(pointA, NearestPointOnLine(pointA, p1, p2));
    }

    /// <summary>
    /// A direction square to the path gives 0 and does not count as wrong.
    /// </summary>
    public bool WrongDirection(Vector3 position, Vector3 direction) => GetDistanceOnPath(position, position + direction) < 0;

    /// <summary>The distance from the path, positive on its left.</summary>
    public float GetSideDistance(Vector3 pos)
    {
        var toPath = GetClosestPoint(pos, out var dir) - pos;
        // The size includes any difference in height; only the sign is taken sideways.
        return toPath.Length() * Maths.Sign(Vector3.Dot(toPath, -Vector3.Cross(dir, Vector3.Up)));
    }

    /// <summary>
    /// Equal points would divide by zero. The clamp keeps the share on the segment: on one from 0
    /// to 10, a point at 4 gives 0.4 and one at 15 gives 1.
    /// </summary>
    private static float ShareAlong(Vector3 point, Vector3 p1, Vector3 p2) =>
        p1 == p2 ? 0 : Maths.Clamp01(Vector3.Dot(point - p1, p2 - p1) / Vector3.DistanceSquared(p1, p2));
}
