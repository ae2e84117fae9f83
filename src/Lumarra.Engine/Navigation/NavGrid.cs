using Jitter2.LinearMath;

namespace Lumarra.Engine;

/// <summary>The walkable ground as square cells with any number of floors, surveyed a tile at a time when first asked for.</summary>
internal sealed class NavGrid
{
    public const float CellSize = 0.5f;
    public const int TileShift = 4;
    public const int TileCells = 1 << TileShift;
    /// <summary>Room for this many nodes is set aside at once, as growing by megabytes in mid-play costs a frame.</summary>
    public const int ExpectedNodes = 1 << 19;

    public const int None = -1;

    /// <summary>The greatest rise from one cell to the next: a kerb, or a slope of 40 degrees.</summary>
    public const float Climb = 0.43f;

    /// <summary>Each tile keeps, for every cell, the number of its first node, and one past the last.</summary>
    public const int StartsPerTile = (TileCells * TileCells) + 1;

    private const int MostStaleNodes = 200_000;
    private const int MostStaleTiles = 2048;
    private const int ExpectedTiles = 4096;

    // Where each tile's starts lie in one shared store, so that surveying a tile allocates nothing.
    private readonly Dictionary<(int X, int Z), int> tiles = new(ExpectedTiles);
    private readonly List<NavNode> nodes = new(ExpectedNodes);
    private readonly TileSurvey survey = new();
    private int[] starts = new int[ExpectedTiles * StartsPerTile];
    private int startsUsed;
    private (int X, int Z) recentKey;
    private int recentTile = None;
    private int staleNodes;
    private int staleTiles;

    public bool HasTiles => tiles.Count > 0;

    public int NodeCount => nodes.Count;

    /// <summary>How many tiles have been surveyed so far, by which searches measure their work.</summary>
    public int Surveys { get; private set; }

    public NavNode this[int node] => nodes[node];

    public static int CellOf(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    public static float CentreOf(int cell) => (cell + 0.5f) * CellSize;

    /// <summary>The floor of a cell that is nearest to a height and within reach of it.</summary>
    public int NodeAt(int x, int z, float height, float reach = Climb)
    {
        int cell = TileAt((x >> TileShift, z >> TileShift)) + ((z & (TileCells - 1)) * TileCells) + (x & (TileCells - 1));
        int best = None;
        for (int node = starts[cell]; node < starts[cell + 1]; node++)
        {
            float gap = MathF.Abs(nodes[node].Height - height);
            if (gap <= reach)
            {
                (best, reach) = (node, gap);
            }
        }

        return best;
    }

    /// <summary>The node nearest to a point. Height counts double, so that the ground wins over the top of what stands there.</summary>
    public int Nearest(Vector3 point, float radius)
    {
        int x = CellOf(point.X), z = CellOf(point.Z), best = None;
        float least = radius;
        for (int ring = 0; (ring - 1) * CellSize < least; ring++)
        {
            for (int dz = -ring; dz <= ring; dz++)
            {
                for (int dx = -ring; dx <= ring; dx += Math.Abs(dz) == ring ? 1 : 2 * ring)
                {
                    int node = NodeAt(x + dx, z + dz, point.Y, radius);
                    float distance = node == None ? float.MaxValue : ((nodes[node].Position - point) * new Vector3(1, 2, 1)).Length();
                    if (distance < least)
                    {
                        (best, least) = (node, distance);
                    }
                }
            }
        }

        return best;
    }

    /// <summary>Whether one can walk straight from one node to another.</summary>
    public bool IsClear(int from, int to, bool allowTight)
    {
        var (here, goal) = (nodes[from], nodes[to]);
        int wide = Math.Abs(goal.X - here.X), deep = Math.Abs(goal.Z - here.Z);
        int stepX = Math.Sign(goal.X - here.X), stepZ = Math.Sign(goal.Z - here.Z);
        for (int x = 0, z = 0; x < wide || z < deep;)
        {
            bool alongX = (2 * x + 1) * deep < (2 * z + 1) * wide;
            int next = alongX ? NodeAt(here.X + stepX, here.Z, here.Height) : NodeAt(here.X, here.Z + stepZ, here.Height);
            if (next == None || (nodes[next].IsTight && !allowTight))
            {
                return false;
            }

            here = nodes[next];
            (x, z) = alongX ? (x + 1, z) : (x, z + 1);
        }

        return MathF.Abs(here.Height - goal.Height) < Climb;
    }

    /// <summary>Has the tiles round a changed collider surveyed again when they are next needed.</summary>
    public void Forget(JBoundingBox box)
    {
        const float Margin = TileSurvey.Comfort + CellSize;
        int left = CellOf(box.Min.X - Margin) >> TileShift, right = CellOf(box.Max.X + Margin) >> TileShift;
        int near = CellOf(box.Min.Z - Margin) >> TileShift, far = CellOf(box.Max.Z + Margin) >> TileShift;
        recentTile = None;
        for (int z = near; z <= far && HasTiles; z++)
        {
            for (int x = left; x <= right; x++)
            {
                if (tiles.Remove((x, z), out int first))
                {
                    staleNodes += starts[first + StartsPerTile - 1] - starts[first];
                    staleTiles++;
                }
            }
        }
    }

    /// <summary>Starts afresh when many nodes are out of date. Node numbers change, so no search may be under way.</summary>
    public void Tidy()
    {
        if (staleNodes < MostStaleNodes && staleTiles < MostStaleTiles)
        {
            return;
        }

        tiles.Clear();
        nodes.Clear();
        recentTile = None;
        (startsUsed, staleNodes, staleTiles) = (0, 0, 0);
    }

    /// <summary>Where the tile's starts begin in the store, surveying it first if need be.</summary>
    private int TileAt((int X, int Z) key)
    {
        if (recentTile != None && recentKey == key)
        {
            return recentTile;
        }

        if (!tiles.TryGetValue(key, out int tile))
        {
            Surveys++;
            if (startsUsed + StartsPerTile > starts.Length)
            {
                Array.Resize(ref starts, starts.Length * 2);
            }

            tile = startsUsed;
            startsUsed += StartsPerTile;
            survey.Run(key.X << TileShift, key.Z << TileShift, nodes, starts.AsSpan(tile, StartsPerTile));
            tiles[key] = tile;
        }

        recentKey = key;
        return recentTile = tile;
    }
}
