namespace Lumarra.Engine;

/// <summary>Walks its entity to a destination, round the scenery. Agents do not avoid each other.</summary>
public sealed class NavAgent : Component
{
    private const float SettleRate = 12;

    private readonly List<Vector3> corners = [];
    private int nextCorner;
    private float pace;

    /// <summary>Metres per second.</summary>
    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 8;

    /// <summary>Degrees per second.</summary>
    public float TurnSpeed { get; set; } = 360;

    /// <summary>How far short of the path's end the agent stops.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>The walker's size, for its users. All paths have room for a radius of about half a metre.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>The height of the entity above the ground.</summary>
    public float HoverHeight { get; set; }

    public bool DrivesPosition { get; set; } = true;

    public bool DrivesRotation { get; set; } = true;

    /// <summary>A paused agent stands still and keeps its path.</summary>
    public bool IsPaused { get; set; }

    public Vector3 Destination { get; private set; }

    /// <summary>True from <see cref="GoTo"/> until the path is known, at least a frame later.</summary>
    public bool IsPlanning { get; private set; }

    public PathResult Result { get; private set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>The length of the rest of the path on the map; 0 without one.</summary>
    public float RemainingDistance
    {
        get
        {
            float length = 0;
            var previous = Transform.Position;
            for (int i = nextCorner; i < corners.Count; previous = corners[i++])
            {
                length += Vector3.FlatDistance(corners[i], previous);
            }

            return length;
        }
    }

    public bool HasArrived => !IsPlanning && RemainingDistance <= StoppingDistance;

    internal int Request { get; private set; }

    internal Vector3 Feet => Transform.Position - Vector3.UnitY * HoverHeight;

    /// <summary>Sets out for a point. The agent keeps to its old path until the new one is known.</summary>
    public void GoTo(Vector3 destination)
    {
        if (IsPlanning && destination == Destination)
        {
            return;
        }

        Destination = destination;
        IsPlanning = true;
        Request++;
        Navigation.Request(this);
    }

    public void ClearPath()
    {
        corners.Clear();
        IsPlanning = false;
        Velocity = Vector3.Zero;
        pace = 0;
    }

    /// <summary>Puts the agent on the ground at a point, without a path.</summary>
    public void PlaceAt(Vector3 point)
    {
        ClearPath();
        Simulation.Flush();
        Transform.Position = point with { Y = GroundHeight(point, reach: 2) + HoverHeight };
    }

    internal void TakePath(PathSearch search)
    {
        Result = search.WriteCorners(corners);
        nextCorner = 1;
        IsPlanning = false;
    }

    protected override void OnDisable() => ClearPath();

    protected override void OnUpdate()
    {
        float step = Time.Delta;
        if (step <= 0)
        {
            return;
        }

        float remaining = RemainingDistance - StoppingDistance;
        if (IsPaused || !DrivesPosition || remaining <= 0)
        {
            // Keeping the pace for a moment lets a walker pass from one waypoint to the next without a halt.
            pace = MathF.Max(pace - Acceleration * step, 0);
            Velocity = Vector3.Zero;
            return;
        }

        pace = MathF.Min(pace + Acceleration * step, Speed);
        var before = Feet;

        // A little past the stopping distance, so that rounding cannot leave the agent for ever just short of it.
        var after = Walk(before, MathF.Min(pace * step, remaining + 0.001f));
        after.Y = float.Lerp(before.Y, GroundHeight(after, reach: 1), MathF.Min(SettleRate * step, 1));
        Transform.Position = after + Vector3.UnitY * HoverHeight;
        Velocity = (after - before) / step;
        if (DrivesRotation && Velocity.Flat.LengthSquared() > 0.01f)
        {
            Transform.Rotation = Quaternion.TurnToward(Transform.Rotation, Quaternion.Look(Velocity.Flat), TurnSpeed * step);
        }
    }

    private static float GroundHeight(Vector3 point, float reach)
    {
        int node = Navigation.Grid.NodeAt(NavGrid.CellOf(point.X), NavGrid.CellOf(point.Z), point.Y, reach);
        return node == NavGrid.None ? point.Y : Navigation.Grid[node].Height;
    }

    private Vector3 Walk(Vector3 position, float distance)
    {
        for (; nextCorner < corners.Count; nextCorner++)
        {
            var leg = (corners[nextCorner] - position).Flat;
            float length = leg.Length();
            if (length > distance)
            {
                return position + leg * (distance / length);
            }

            position += leg;
            distance -= length;
        }

        return position;
    }
}
