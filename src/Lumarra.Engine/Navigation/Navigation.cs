namespace Lumarra.Engine;

/// <summary>
/// Paths over the walkable ground. That is made of the solid colliders that belong to no body or agent, and is surveyed
/// as paths need it, so nothing has to be baked and a door that opens is noticed.
/// </summary>
public static class Navigation
{
    private const int WorkPerFrame = 1200;

    private static readonly Queue<NavAgent> waiting = [];
    private static NavAgent? served;
    private static int servedRequest;
    private static NavGrid? grid;
    private static PathSearch? gradual, immediate;

    // Made when a scene first asks for a path, as each sets aside megabytes.
    internal static NavGrid Grid => grid ??= new();

    internal static bool HasGround => grid is { HasTiles: true };

    private static PathSearch Gradual => gradual ??= new PathSearch(Grid);

    // It shares the agents' search's visits, megabytes sized to the whole grid, and leaves that search as it was.
    private static PathSearch Immediate => immediate ??= new PathSearch(Gradual);

    /// <summary>Finds a path at once and writes its corners, the start first. A long one takes more than a frame's time.</summary>
    public static PathResult FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        Simulation.Flush();
        int work = int.MaxValue;
        Immediate.Begin(from, to, MostVisits(from, to) * 10);
        Immediate.Advance(ref work);
        var result = Immediate.WriteCorners(corners);
        Immediate.GiveBack();
        return result;
    }

    /// <summary>Finds the place to stand that is nearest to a point.</summary>
    public static bool FindGround(Vector3 point, float radius, out Vector3 ground)
    {
        Simulation.Flush();
        int node = Grid.Nearest(point, radius);
        ground = node == NavGrid.None ? point : Grid[node].Position;
        return node != NavGrid.None;
    }

    /// <summary>Forgets the ground of the scenes that were left, with the room set aside for it and its searches.</summary>
    internal static void Forget()
    {
        waiting.Clear();
        (served, grid, gradual, immediate) = (null, null, null, null);
    }

    internal static void Request(NavAgent agent)
    {
        if (!waiting.Contains(agent))
        {
            waiting.Enqueue(agent);
        }
    }

    /// <summary>Works on the agents' paths. The share of a frame is counted in work, not time, so that runs repeat.</summary>
    internal static void Update()
    {
        const int WorkPerPath = 200;
        for (int work = WorkPerFrame; work > 0 && (IsServing() || ServeNext());)
        {
            if (!Gradual.Advance(ref work))
            {
                return;
            }

            served!.TakePath(Gradual);
            work -= WorkPerPath;
        }
    }

    private static bool IsServing() => served.Exists && served.IsPlanning && served.Request == servedRequest;

    private static bool ServeNext()
    {
        if (waiting.Count == 0)
        {
            return false;
        }

        Grid.Tidy();
        while (waiting.TryDequeue(out served))
        {
            if (!served.Exists || !served.IsPlanning)
            {
                continue;
            }

            Simulation.Flush();
            servedRequest = served.Request;
            Gradual.Begin(served.Feet, served.Destination, MostVisits(served.Feet, served.Destination));
            return true;
        }

        return false;
    }

    // Without a limit, a goal that cannot be reached would have the whole world searched.
    private static int MostVisits(Vector3 from, Vector3 to) => 30_000 + (int)(MathF.Min(Vector3.Distance(from, to), 1000) * 1000);
}
