/*
 * Keeps a robot's progress along the corners that Navigation.FindPath fills in. Plan comes first,
 * as it resets next, the corner now headed for, and place, the robot's nearest point on the leg
 * ending there. Advance then moves both on, and StraightAhead and PointAhead measure from them.
 */
namespace Lumarra.Tools;

/// <summary>A navigation path, and how far along it the robot has come.</summary>
internal sealed class Route
{
    private readonly List<Vector3> corners = [];
    private int next;
    private Vector3 place;

    public Vector3 End => corners[^1];

    public float StraightAhead => Vector3.FlatDistance(place, corners[next]);

    public PathResult Plan(Vector3 from, Vector3 to)
    {
        (next, place) = (1, from);
        return Navigation.FindPath(from, to, corners);
    }

    /// <summary>Moves on to the robot's place on the path, and returns how far it still has to go.</summary>
    public float Advance(Vector3 position, out float offPath)
    {
        place = NearestOnLeg(next, position);
        // The next leg must be as near as this one, give or take 0.01, and the corner under 3
        // away, so a path that doubles back is not cut short.
        while (next + 1 < corners.Count && NearestOnLeg(next + 1, position) is var onNext
            && Vector3.FlatDistance(onNext, position) <= Vector3.FlatDistance(place, position) + 0.01f && StraightAhead < 3)
        {
            (next, place) = (next + 1, onNext);
        }

        offPath = Vector3.FlatDistance(place, position);
        float left = Vector3.FlatDistance(position, corners[next]);
        for (int i = next + 1; i < corners.Count; i++)
        {
            left += Vector3.FlatDistance(corners[i - 1], corners[i]);
        }

        return left;
    }

    /// <summary>
    /// With 5 asked for and 2 left on this leg, the point lies 3 along the next; beyond the path's
    /// end it stays on the last corner.
    /// </summary>
    public Vector3 PointAhead(float distance)
    {
        var point = place;
        for (int i = next; i < corners.Count && distance > 0; i++)
        {
            float leg = Vector3.Distance(point, corners[i]);
            point = Vector3.MoveToward(point, corners[i], distance);
            distance -= leg;
        }

        return point;
    }

    private Vector3 NearestOnLeg(int end, Vector3 position) => LinePath.NearestPointOnSeg(position, corners[end - 1], corners[end]);
}
