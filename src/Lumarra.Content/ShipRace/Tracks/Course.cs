using ZV.Race;

namespace Lumarra.Content;

/// <summary>
/// A race's road: it runs out from the start line to a wormhole, and home from the wormhole's far end. Edges and nodes are
/// numbered from that far end. Three straight, level edges must meet each end of the wormhole, and two each side of the line.
/// </summary>
public sealed class Course
{
    public const float EdgeLength = 240;

    /// <summary>The graph's width. The player is pushed back at four fifths of it, a little short of the walls.</summary>
    public const float Width = 42;

    /// <summary>From the centre line to a wall.</summary>
    public const float HalfRoad = 38;

    private const float FirstHeight = 46;
    private const float BankPerTurn = 0.7f;

    /// <summary>Keys the level's stored stars and record: never change it.</summary>
    public required int Id { get; init; }

    public required string Race { get; init; }
    public required string Scene { get; init; }
    public required string Title { get; init; }
    public required CourseLook Look { get; init; }
    public required Leg[] Outward { get; init; }
    public required Leg[] Homeward { get; init; }
    public string Ship { get; init; } = Racing.DefaultShip;
    public int Laps { get; init; } = 1;
    public int StarsToUnlock { get; init; }

    /// <summary>The thrust of the fastest rival. The player's is 1800.</summary>
    public float RivalThrust { get; init; }

    /// <summary>Whether cut scenes open and close the race.</summary>
    public bool IsStaged { get; init; }

    /// <summary>Each edge's leg.</summary>
    public Leg[] Edges => field ??= [.. Homeward.Concat(Outward).SelectMany(leg => Enumerable.Repeat(leg, leg.Edges))];

    /// <summary>The road's banked frame at each end of an edge.</summary>
    public (Vector3 Position, Quaternion Rotation)[] Nodes => field ??= [.. Walk()];

    public int StartNode => Homeward.Sum(leg => leg.Edges);

    /// <summary>The edge that is so many from the start line.</summary>
    public Leg EdgeOfLap(int index) => Edges[(StartNode + index) % Edges.Length];

    public int[] EdgesUnder(Cover cover) => [.. Enumerable.Range(0, Edges.Length).Where(i => Edges[i].Cover == cover)];

    private IEnumerable<(Vector3, Quaternion)> Walk()
    {
        var position = Vector3.Up * FirstHeight;
        float yaw = 0;
        for (int i = 0; i <= Edges.Length; i++)
        {
            var (before, after) = (Edges[Math.Max(i - 1, 0)], Edges[Math.Min(i, Edges.Length - 1)]);
            float pitch = MathF.Atan2(before.Climb + after.Climb, 2 * EdgeLength) * Maths.RadToDeg;
            yield return (position, Quaternion.Euler(-pitch, yaw, -(before.Turn + after.Turn) / 2 * BankPerTurn));

            // The chord of an arc is a little shorter than the arc.
            float half = after.Turn / 2 * Maths.DegToRad;
            position += Paths.Polar(yaw + after.Turn / 2, EdgeLength * (half == 0 ? 1 : MathF.Sin(half) / half), after.Climb);
            yaw += after.Turn;
        }
    }
}
