namespace Lumarra;

/// <summary>A line of waypoints for characters and racers. Once started, it no longer follows its object.</summary>
public sealed partial class LinePath : Component
{
    /// <summary>In the object's own space, less one unit forward.</summary>
    public Vector3[] points = [];

    public bool loop;
    public float width = 10;

    private Vector3[] _worldPoints = [];
    private float? length;

    public int pointsCount => points.Length;

    public int segCount => Math.Max(points.Length - 1, 0);

    public Vector3 LocalToWorld(Vector3 point) => Transform.PointToWorld(point + Vector3.Forward);

    public Vector3 WorldToLocal(Vector3 point) => Transform.PointToLocal(point) - Vector3.Forward;

    public void GetWorldPoints(ref Vector3[] worldPoints)
    {
        if (worldPoints.Length != points.Length)
        {
            worldPoints = new Vector3[points.Length];
        }

        for (int i = 0; i < points.Length; i++)
        {
            worldPoints[i] = LocalToWorld(points[i]);
        }
    }

    public void SetWorldPoints(IEnumerable<Vector3> worldPoints) => points = [.. worldPoints.Select(WorldToLocal)];

    public Vector3 GetPoint(int index) => _worldPoints.Length == points.Length ? _worldPoints[index] : LocalToWorld(points[index]);

    public int GetNextPointIndex(int index, bool reverse = false, bool ignoreLoop = false)
    {
        int next = reverse ? index - 1 : index + 1;
        return loop && !ignoreLoop ? Maths.Wrap(next, points.Length) : Maths.Clamp(next, 0, segCount);
    }

    /// <summary>Searches all points, or only <paramref name="lastPntIdx"/> and its two neighbours. -1 when there are none.</summary>
    public int GetNearestPointIndex(Vector3 point, int lastPntIdx = -1)
    {
        int count = points.Length;
        if (count < 2)
        {
            return count - 1;
        }

        var local = WorldToLocal(point);
        var (first, span) = lastPntIdx == -1 ? (0, count) : (lastPntIdx - 1, count == 2 ? 1 : 3);
        int best = Maths.Wrap(first, count);
        for (int i = 1; i < span; i++)
        {
            int index = Maths.Wrap(first + i, count);
            if (Vector3.DistanceSquared(points[index], local) < Vector3.DistanceSquared(points[best], local))
            {
                best = index;
            }
        }

        return best;
    }

    /// <summary>Measured once, and without the object's scale.</summary>
    public float GetPathLength() => length ??=
        points.Zip(points.Skip(1), Vector3.Distance).Sum() + (loop && points.Length > 2 ? Vector3.Distance(points[^1], points[0]) : 0);

    /// <summary>Turns the path round. The points already known in world space stay as they were.</summary>
    public void ReversePath() => Array.Reverse(points);

    /// <summary>Moves the object to the middle of its points, which stay where they are.</summary>
    public void centerPivot()
    {
        if (points.Length == 0)
        {
            return;
        }

        var middle = Vector3.Zero;
        foreach (var point in points)
        {
            middle += Transform.PointToWorld(point) / points.Length;
        }

        var shift = Transform.VectorToLocal(middle - Transform.Position);
        for (int i = 0; i < points.Length; i++)
        {
            points[i] -= shift;
        }

        Transform.Position = middle;
    }

    public void mirrorX()
    {
        for (int i = 0; i < points.Length; i++)
        {
            points[i].X = -points[i].X;
        }
    }

    /// <summary>The first point becomes the last.</summary>
    public void shiftRight()
    {
        if (points.Length > 1)
        {
            points = [.. points[1..], points[0]];
        }
    }

    /// <summary>The last point becomes the first.</summary>
    public void shiftLeft()
    {
        if (points.Length > 1)
        {
            points = [points[^1], .. points[..^1]];
        }
    }

    protected override void OnStart() => GetWorldPoints(ref _worldPoints);
}
