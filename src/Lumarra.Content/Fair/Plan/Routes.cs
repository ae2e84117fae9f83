using static Lumarra.Content.FairPlan;

namespace Lumarra.Content;

/// <summary>Lines on the ground that scenery keeps clear of. A loop does not repeat its first point.</summary>
public static class Routes
{
    /// <summary>Both circuits are clear this far to either side of their line, and up to <see cref="CircuitHeadroom"/>.</summary>
    public const float CircuitHalfWidth = 6;
    public const float CircuitHeadroom = 14;

    private const float CornerRadius = 11;
    private const float PointSpacing = 6;

    /// <summary>A loop of about 470 metres through the south-east, starting outside the Aurora Lodge.</summary>
    public static IReadOnlyList<Vector3> GroundCircuit => field ??= Circuit(start: 135, turnIn: 60, turnOut: 180);

    /// <summary>A loop of about 660 metres through the north-west, starting beside the race host.</summary>
    public static IReadOnlyList<Vector3> FlyingCircuit => field ??= Circuit(start: 315, turnIn: 420, turnOut: 240);

    /// <summary>From the Hologram House's host round the building, and in by its back door to the puzzle.</summary>
    public static IReadOnlyList<Vector3> ImagePuzzlePath => field ??= From(
        Pavilions.Hologram.Plot,
        [new(-4, 23), new(0, 17), new(11, 15), new(17, 7), new(17, -6), new(11, -16), new(2, -20), new(0, -14), new(-4.5f, -5)]);

    /// <summary>A loop in the entrance square.</summary>
    public static IReadOnlyList<Vector3> EntranceStroll =>
        field ??= From(FrontGate, [new(-20, 42), new(20, 42), new(20, 30), new(-20, 28)]);

    /// <summary>A loop up and down the avenue from the front gate.</summary>
    public static IReadOnlyList<Vector3> GateStroll => field ??= From(FrontGate, [new(-4, -18), new(-4, -88), new(4, -88), new(4, -18)]);

    /// <summary>A loop round the dome, inside the canal.</summary>
    public static IReadOnlyList<Vector3> DomeStroll => field ??= [.. Arc(0, 360, 37)];

    /// <summary>A loop along a district's stretch of the ring avenue (0 to 5, clockwise from north).</summary>
    public static IReadOnlyList<Vector3> AvenueStroll(int district) => Stroll(district, RingAvenue);

    public static IReadOnlyList<Vector3> PromenadeStroll(int district) => Stroll(district, Promenade);

    public static IReadOnlyList<Vector3> LaneStroll(int district) => Stroll(district, Lane);

    private static Vector3[] Stroll(int district, RingRoad road)
    {
        (float from, float to) = (district * AvenueSpacing + 4, (district + 1) * AvenueSpacing - 4);
        return [.. Arc(from, to, road.Inner + 2.5f), .. Arc(to, from, road.Outer - 2.5f)];
    }

    /// <summary>Along the ring avenue, in by one spoke, back along the promenade and out by another.</summary>
    private static Vector3[] Circuit(float start, float turnIn, float turnOut)
    {
        (float outer, float inner) = (RingAvenue.Middle, Promenade.Middle);
        float sense = MathF.Sign(turnIn - start);
        float outerCut = sense * float.RadiansToDegrees(CornerRadius / outer);
        float innerCut = sense * float.RadiansToDegrees(CornerRadius / inner);
        return
        [
            .. Arc(start, turnIn - outerCut, outer),
            .. Corner(Paths.Polar(turnIn - outerCut, outer), Paths.Polar(turnIn, outer), Paths.Polar(turnIn, outer - CornerRadius)),
            .. Spoke(turnIn, outer - CornerRadius, inner + CornerRadius),
            .. Corner(Paths.Polar(turnIn, inner + CornerRadius), Paths.Polar(turnIn, inner), Paths.Polar(turnIn - innerCut, inner)),
            .. Arc(turnIn - innerCut, turnOut + innerCut, inner),
            .. Corner(Paths.Polar(turnOut + innerCut, inner), Paths.Polar(turnOut, inner), Paths.Polar(turnOut, inner + CornerRadius)),
            .. Spoke(turnOut, inner + CornerRadius, outer - CornerRadius),
            .. Corner(Paths.Polar(turnOut, outer - CornerRadius), Paths.Polar(turnOut, outer), Paths.Polar(turnOut + outerCut, outer)),
            .. Arc(turnOut + outerCut, start, outer),
        ];
    }

    private static Vector3[] Arc(float from, float to, float distance) =>
        Stretch(float.DegreesToRadians(to - from) * distance, t => Paths.Polar(float.Lerp(from, to, t), distance));

    private static Vector3[] Spoke(float bearing, float from, float to) =>
        Stretch(to - from, t => Paths.Polar(bearing, float.Lerp(from, to, t)));

    private static Vector3[] Corner(Vector3 from, Vector3 apex, Vector3 to) => Paths.Bend(from, apex, to, 4)[..^1];

    private static Vector3[] Stretch(float length, Func<float, Vector3> pointAt) =>
        Paths.Sample((int)MathF.Ceiling(MathF.Abs(length) / PointSpacing), pointAt)[..^1];

    private static Vector3[] From(Spot spot, Vector2[] points) => [.. points.Select(point => spot.Point(point.X, 0, point.Y))];
}
