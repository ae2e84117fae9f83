namespace Lumarra.Content;

/// <summary>
/// The fair is a wheel with the dome as its hub, at the origin. Six avenues are its spokes and three roads ring it, with
/// rows of plots between them. Bearings run clockwise from north (+z); the front gate is due south. All ground is at y = 0.
/// </summary>
public static class FairPlan
{
    public const float DomeRadius = 24;
    public const float WallRadius = 225;
    public const int Avenues = 6;
    public const float AvenueSpacing = 360f / Avenues;
    public const float AvenueWidth = 16;
    public const float GateBearing = 180;

    /// <summary>From the middle of an inner or outer plot to the ring avenue that it faces.</summary>
    public const float Frontage = 30;

    /// <summary>From the middle of a rim plot to the lane that it faces.</summary>
    public const float RimFrontage = 19;

    public static readonly RingRoad Canal = new(40, 50);
    public static readonly RingRoad Promenade = new(50, 64);
    public static readonly RingRoad RingAvenue = new(112, 128);
    public static readonly RingRoad Lane = new(182, 190);

    public static readonly Spot FrontGate = Spot.Polar(GateBearing, WallRadius);

    /// <summary>The walled square outside the front gate: its middle, and its width and depth.</summary>
    public static readonly Spot EntranceSquare = FrontGate.At(0, 29);
    public static readonly Vector2 EntranceSize = new(72, 66);

    /// <summary>A box that holds all the walkable ground, for maps and limits. Its x and y are the world's x and z.</summary>
    public static readonly Vector2 Min = new(-WallRadius, EntranceSquare.Position.Z - EntranceSize.Y / 2);
    public static readonly Vector2 Max = new(WallRadius, WallRadius);

    public static readonly Spot WorkYard = OuterPlot(12);
    public static readonly Spot CrystalGarden = InnerPlot(42.5f);
    public static readonly Spot Market = InnerPlot(137.5f);
    public static readonly Spot FountainCourt = InnerPlot(257.5f);
    public static readonly Spot EastLake = OuterPlot(90);
    public static readonly Spot WestLake = OuterPlot(210);

    // Each avenue ends in something to look at.
    public static readonly Spot Needle = RimPlot(0);
    public static readonly Spot BigWheel = RimPlot(60);
    public static readonly Spot Tunnel = RimPlot(120);
    public static readonly Spot Lighthouse = RimPlot(240);
    public static readonly Spot Carousel = RimPlot(300);

    /// <summary>The colour of each district, clockwise from north. A district lies between two avenues.</summary>
    public static readonly IReadOnlyList<Color> Districts =
        [Palette.Violet, Palette.Sky, Palette.Coral, Palette.Gold, Palette.Leaf, Palette.Orange];

    public static Spot InnerPlot(float bearing) => Spot.Polar(bearing, RingAvenue.Inner - Frontage);

    public static Spot OuterPlot(float bearing) => Spot.Polar(bearing, RingAvenue.Outer + Frontage, 180);

    public static Spot RimPlot(float bearing) => Spot.Polar(bearing, Lane.Outer + RimFrontage, 180);

    public static float Bearing(Vector3 point) => (float.RadiansToDegrees(MathF.Atan2(point.X, point.Z)) + 360) % 360;

    public static float Distance(Vector3 point) => new Vector2(point.X, point.Z).Length();

    public static int District(Vector3 point) => (int)(Bearing(point) / AvenueSpacing) % Avenues;

    /// <summary>How far a point lies from the middle line of the nearest avenue.</summary>
    public static float FromAvenue(Vector3 point) =>
        MathF.Abs(float.SinPi(MathF.IEEERemainder(Bearing(point), AvenueSpacing) / 180)) * Distance(point);
}
