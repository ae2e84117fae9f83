/*
 * Replaces the player's input for a body that has a linePath: OnUpdate calls FollowRoad, which
 * writes h, v and sprint as if they had been steered. Near the middle of the road the body swerves
 * around others, and further out it heads back.
 */
namespace Lumarra;

// A body with a road steers itself along it: the racers of the fair race.
public sealed partial class BasicBehaviour
{
    private const float SwerveDistance = 6;
    private const float RejoinDistance = 4;

    public LinePath? linePath;
    public bool virtualBorders = true;
    public float keepDistanceToMiddleOfRoad = 3;

    private List<BasicBehaviour>? others;
    /// <summary>
    /// Passed back in as the last known point in the next search; −1 stands for none yet.
    /// </summary>
    private int lastPntIdx = -1;

    private void FollowRoad(LinePath road)
    {
        var position = Transform.Position;
        lastPntIdx = road.GetNearestPointIndex(position, lastPntIdx);
        int next = road.GetNextPointIndex(lastPntIdx);
        var (here, ahead, beyond) = (road.GetPoint(lastPntIdx), road.GetPoint(next), road.GetPoint(road.GetNextPointIndex(next)));
        var wanted = (ahead - here).Normalized;
        float curve = Vector3.Cross(wanted, (beyond - ahead).Normalized).Length();

        if (virtualBorders)
        {
            var middle = LinePath.NearestPointOnLine(position, here, ahead);
            wanted = Vector3.Distance(position, middle) <= keepDistanceToMiddleOfRoad ? AroundOthers(wanted) : BackTo(road, middle);
        }

        var forward = Transform.Forward;
        // Both cross products are sines of angles. A body in line with the road before a bend of
        // 30° gets 1 − 0 − 0.5 = 0.5, and never less than 0.2.
        float throttle = Maths.Clamp(1 - Vector3.Cross(wanted, forward).Length() - curve, 0.2f, 1);
        v = Vector3.Dot(wanted, forward) > 0 ? throttle : -throttle;
        h = 0.4f * Vector3.Dot(wanted, Transform.Right);
        sprint = true;
    }

    private Vector3 AroundOthers(Vector3 wanted)
    {
        others ??= Find.All<BasicBehaviour>();
        foreach (var other in others)
        {
            if (!other.Exists)
            {
                // A vanished body makes the list stale, so it is dropped here and gathered again
                // on the next call.
                others = null;
                break;
            }

            var offset = other.Transform.Position - Transform.Position;
            if (other == this || offset.Length() >= SwerveDistance || Vector3.Dot(offset.Normalized, wanted) <= 0.9f)
            {
                continue;
            }

            float rightwards = Vector3.Dot(offset.Normalized, Transform.Right);
            float side = rightwards > 0 ? 1 : -1;
            // Swerves to the side away from the other body, harder the more squarely it lies
            // ahead: at rightwards 0 it turns 45° right, at 0.4 about 31° left.
            wanted = (Transform.Forward - side * (1 - rightwards * side) * Transform.Right).Normalized;
        }

        return wanted;
    }

    private Vector3 BackTo(LinePath road, Vector3 middle)
    {
        int to = road.GetNextPointIndex(lastPntIdx);
        // With no further point the segment would have no direction, so the one before it is used.
        int from = to == lastPntIdx ? road.GetNextPointIndex(lastPntIdx, reverse: true) : lastPntIdx;
        return (middle + (road.GetPoint(to) - road.GetPoint(from)).Normalized * RejoinDistance - Transform.Position).Normalized;
    }
}
