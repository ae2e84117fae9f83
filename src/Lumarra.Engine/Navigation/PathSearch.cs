namespace Lumarra.Engine;

/// <summary>An A* search of the grid that can be spread over several frames.</summary>
internal sealed partial class PathSearch
{
    private const float SnapRadius = 8;
    private const float TightCost = 3;
    private const int SurveyWork = 600;

    // Overestimating spares the search most of an open square, and straightening removes most of what that costs.
    private const float Greed = 1.3f;

    // Node numbers run up to the grid's size; growing to that in steps would allocate all through play.
    private readonly IndexedMinQueue open = new(NavGrid.ExpectedNodes);
    private readonly NavGrid grid;
    private readonly Room room;

    // A search that borrows another's room keeps what it overwrites of that one's visits, which may be in mid-search, to put it back.
    private readonly PathSearch? lender;
    private readonly List<(int Node, Visit Visit)> overwritten = [];
    private int round;
    private int start;
    private int goal;
    private int closest;
    private float closestDistance;
    private int visitsLeft;
    private Vector3 from;
    private Vector3 to;
    private Vector3 aim;

    public PathSearch(NavGrid grid) => (this.grid, room) = (grid, new Room());

    /// <summary>One that shares the visits of another, whose search it leaves as it found it once given <see cref="GiveBack"/>.</summary>
    public PathSearch(PathSearch lender) => (grid, room, this.lender) = (lender.grid, lender.room, lender);

    private Visit[] Visits => room.Visits;

    /// <summary>Starts a search that gives up after <paramref name="mostVisits"/> nodes.</summary>
    public void Begin(Vector3 from, Vector3 to, int mostVisits)
    {
        (this.from, this.to, visitsLeft) = (from, to, mostVisits);
        round = ++room.Rounds;
        open.Clear();
        start = closest = grid.Nearest(from, SnapRadius);
        if (start == NavGrid.None)
        {
            return;
        }

        goal = grid.Nearest(to, SnapRadius);
        aim = goal == NavGrid.None ? to : grid[goal].Position;
        closestDistance = float.MaxValue;
        Reach(start, NavGrid.None, 0);
    }

    /// <summary>Searches on, taking what it does from <paramref name="work"/>. Returns whether the search is over.</summary>
    public bool Advance(ref int work)
    {
        while (work > 0)
        {
            if (visitsLeft-- <= 0 || !open.TryTake(out int node))
            {
                return true;
            }

            Visits[node].Close();
            float distance = Vector3.Distance(grid[node].Position, aim);
            if (distance < closestDistance)
            {
                (closest, closestDistance) = (node, distance);
            }

            if (distance < NavGrid.CellSize / 2)
            {
                return true;
            }

            int surveys = grid.Surveys;
            Expand(node);
            work -= 1 + (grid.Surveys - surveys) * SurveyWork;
        }

        return false;
    }

    private void Expand(int node)
    {
        var here = grid[node];
        int west = Step(node, -1, 0), east = Step(node, 1, 0), south = Step(node, 0, -1), north = Step(node, 0, 1);
        Cross(west, south, -1, -1);
        Cross(west, north, -1, 1);
        Cross(east, south, 1, -1);
        Cross(east, north, 1, 1);

        // A diagonal must be walkable by way of both of its sides, so that no corner is cut.
        void Cross(int sideX, int sideZ, int dx, int dz)
        {
            if (sideX == NavGrid.None || sideZ == NavGrid.None)
            {
                return;
            }

            int next = grid.NodeAt(here.X + dx, here.Z + dz, grid[sideX].Height);
            if (next != NavGrid.None && MathF.Abs(grid[next].Height - grid[sideZ].Height) <= NavGrid.Climb)
            {
                Reach(next, node, NavGrid.CellSize * 1.4142f);
            }
        }
    }

    private int Step(int node, int dx, int dz)
    {
        var here = grid[node];
        int next = grid.NodeAt(here.X + dx, here.Z + dz, here.Height);
        if (next != NavGrid.None)
        {
            Reach(next, node, NavGrid.CellSize);
        }

        return next;
    }

    private void Reach(int node, int previous, float length)
    {
        if (node >= Visits.Length)
        {
            Array.Resize(ref room.Visits, Math.Max(NavGrid.ExpectedNodes, grid.NodeCount * 2));
        }

        ref var visit = ref Visits[node];
        float cost = previous == NavGrid.None ? 0 : Visits[previous].Cost + length * (grid[node].IsTight ? TightCost : 1);
        if (visit.IsOf(round) && (visit.IsClosed || visit.Cost <= cost))
        {
            return;
        }

        if (lender is not null && visit.IsOf(lender.round))
        {
            overwritten.Add((node, visit));
        }

        visit = new Visit(round, previous, cost);
        open.Set(node, cost + Greed * Vector3.Distance(grid[node].Position, aim));
    }

    /// <summary>Puts back the visits of the lender's search that this one overwrote, once this one's path is written.</summary>
    public void GiveBack()
    {
        foreach (var (node, visit) in overwritten)
        {
            Visits[node] = visit;
        }

        overwritten.Clear();
    }

    // One for each node of the grid, set aside at once: megabytes, which two searches can share.
    private sealed class Room
    {
        public Visit[] Visits = [];
        public int Rounds;
    }

    // One for every node of the grid, so it is kept to twelve bytes: a closed visit keeps its round as a negative number.
    private struct Visit(int round, int previous, float cost)
    {
        public readonly int Previous = previous;
        public readonly float Cost = cost;
        private int round = round;

        public readonly bool IsClosed => round < 0;

        public readonly bool IsOf(int search) => Math.Abs(round) == search;

        public void Close() => round = -Math.Abs(round);
    }
}
