namespace ZV.Race;

public sealed partial class Graph
{
    private const int Bisections = 10;

    private readonly EdgePoint tempEdgePoint = new();

    /// <summary>The squared distance to an edge, with the parameter and the point where it is closest.</summary>
    public float SqrDist(GraphEdge edge, Vector3 localPos, out float t, out Vector3 closest)
    {
        (t, closest) = (0.5f, default);
        float reach = 0.25f;
        for (int i = 0; i < Bisections; i++, reach /= 2)
        {
            closest = PointAt(edge, t);
            t += Vector3.Dot(localPos - closest, TangentAt(edge, t)) < 0 ? -reach : reach;
        }

        return Vector3.DistanceSquared(localPos, closest);
    }

    /// <summary>Fills the point in graph space, with the squared distance. Finding no edge leaves its pose and width as they were.</summary>
    public GraphEdge? GetClosestEdge(Vector3 localPos, EdgePoint point, bool checkBounds = true)
    {
        (point.t, point.distance, point.edge) = (-1, float.PositiveInfinity, null);
        var position = point.Position;
        foreach (var edge in Edges)
        {
            if ((!checkBounds || edge.Bounds.Contains(localPos))
                && SqrDist(edge, localPos, out float t, out var closest) is var distance && distance < point.distance)
            {
                (point.t, point.distance, point.edge, position) = (t, distance, edge, closest);
            }
        }

        if (point.edge is not null)
        {
            GetCurvePointTransform(point.edge, point.t, point);
            point.Position = position;
        }

        return point.edge;
    }

    /// <summary>Casts onto the road's plane at the closest road point. False means that the position has left the road altogether.</summary>
    public bool Raycast(Vector3 worldPos, Vector3 direction, out RoadHit hit, EdgePoint closestPoint)
    {
        hit = default;
        var localPos = GetLocalPos(worldPos);
        if (GetClosestEdge(localPos, closestPoint) is null)
        {
            Log.Error("not able to find edge using bounds");
            GetClosestEdge(localPos, closestPoint, checkBounds: false);
            PoseToWorld(closestPoint);
            return false;
        }

        PoseToWorld(closestPoint);
        closestPoint.Width = GetWorldSize(closestPoint.Width);
        var (ray, normal) = (new Ray(worldPos, direction), closestPoint.Rotation * Vector3.Up);
        hit = ray.HitsPlane(closestPoint.Position, normal, out float enter)
            ? new RoadHit(ray.At(enter), normal, enter)
            : new RoadHit(closestPoint.Position, normal, Vector3.Dot(worldPos - closestPoint.Position, normal));
        return true;
    }

    /// <summary>Fills the point, in the world, with the road about so far ahead. Off the road it stays as it was.</summary>
    public Vector3 GetNextPointTransform(Vector3 worldPos, float worldForward, EdgePoint ep)
    {
        if (GetClosestEdge(GetLocalPos(worldPos), tempEdgePoint) is not { } edge)
        {
            return ep.Position;
        }

        float ahead = GetLocalSize(worldForward);
        float t = GetLocalT(edge, tempEdgePoint.t, ahead);
        if (t <= 1)
        {
            GetCurvePointTransform(edge, t, ep);
            ep.distance = Vector3.Distance(worldPos, GetWorldPos(ep.Position));
        }
        else
        {
            // Past the edge's end, a straight probe has to land on the next one.
            ep.edge = GetClosestEdge(tempEdgePoint.Transform(Vector3.Forward * ahead), tempEdgePoint) ?? ep.edge;
            (ep.t, ep.distance) = (tempEdgePoint.t, tempEdgePoint.distance);
            (ep.Position, ep.Rotation, ep.Width) = (tempEdgePoint.Position, tempEdgePoint.Rotation, tempEdgePoint.Width);
        }

        PoseToWorld(ep);
        ep.Width = GetWorldSize(ep.Width);
        return ep.Position;
    }
}
