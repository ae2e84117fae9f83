namespace ZV.Race;

/// <summary>One lap of a track, in race order. Progress counts laps: a whole lap more or less is the same point.</summary>
public sealed class GraphPath(Graph track)
{
    private const int SpareEdges = 5;

    public readonly Graph graph = track;
    public readonly List<GraphEdge> edges = [];
    public float startT;
    public float endT;

    private readonly Graph.EdgePoint ep = new();
    private List<float> lengths = [];
    private float totalLength;

    /// <summary>The lap from the scene's start marker; as much of it as there is if the road does not close.</summary>
    public static GraphPath? GetRacePath(Graph graph)
    {
        graph.InitIfNeeded();
        if (graph.FindStart() is not var (first, _))
        {
            return null;
        }

        var path = new GraphPath(graph) { edges = { first } };
        while (path.edges.Count <= graph.Edges.Count + SpareEdges)
        {
            var current = path.edges[^1];
            int lastTo = current.To;
            if (graph.getNext(current, ref lastTo) is not { } next)
            {
                Log.Error($"not able to find next edge for edge {current}");
                return path;
            }

            if (next == first)
            {
                return path;
            }

            path.edges.Add(next);
        }

        Log.Error("Fix line directions ");
        return path;
    }

    public float GetTotalLength()
    {
        if (totalLength == 0)
        {
            lengths = edges.ConvertAll(edge => graph.GetLength(edge, 0, 1));
            totalLength = lengths.Sum();
        }

        return totalLength;
    }

    public GraphEdge GetAt(float progress, out float t)
    {
        // Whole laps ahead are the lap's end, and whole laps behind its start.
        progress -= progress > 1 ? MathF.Ceiling(progress - 1) : progress < 0 ? MathF.Floor(progress) : 0;
        float left = progress * GetTotalLength();
        int index = 0;
        for (; index < edges.Count - 1 && left > lengths[index]; index++)
        {
            left -= lengths[index];
        }

        t = left > 0 ? left / lengths[index] : 0;
        return edges[index];
    }

    /// <summary>The road at a progress, in graph space. The next call overwrites the result.</summary>
    public Graph.EdgePoint GetPointTransform(float progress)
    {
        graph.GetCurvePointTransform(GetAt(progress, out float t), t, ep);
        return ep;
    }

    /// <summary>The road's position and frame at a progress, in the world.</summary>
    public (Vector3 Position, Quaternion Rotation) GetWorldPose(float progress)
    {
        var point = GetPointTransform(progress);
        return (graph.GetWorldPos(point.Position), graph.GetWorldRotation(point.Rotation));
    }

    /// <summary>Fills the point in the world. Off the road it keeps its pose and has no edge.</summary>
    public Vector3 GetClosestPoint(Vector3 worldPos, Graph.EdgePoint point)
    {
        if (graph.GetClosestEdge(graph.GetLocalPos(worldPos), point) is not null)
        {
            graph.PoseToWorld(point);
        }

        return point.Position;
    }

    /// <summary>The distance along the path to the closest road point, in graph space.</summary>
    public float GetProgress(Vector3 worldPos, Graph.EdgePoint point)
    {
        GetClosestPoint(worldPos, point);
        if (point.edge is not { } closest)
        {
            Log.Error("edge is empty");
            return 0;
        }

        float distance = point.t * closest.Length;
        foreach (var edge in edges)
        {
            if (edge == closest)
            {
                return distance;
            }

            distance += edge.Length;
        }

        Log.Error($"not able to find edge {graph.Edges.IndexOf(closest)} : {closest.From} -- > {closest.To}");
        return distance;
    }

    public Vector3 GetNextPoint(Vector3 worldPos, float worldDistance, Graph.EdgePoint point) => graph.GetNextPointTransform(worldPos, worldDistance, point);
}
