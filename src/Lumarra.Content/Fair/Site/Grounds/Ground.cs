/*
 * Lays everything flat that the fair stands on: one solid block to walk on, and above it thin
 * coloured floors that are only seen. Build puts down the block, the lawn, the plaza, three ring
 * roads and then one avenue for each bearing. The paved parts go into the scenery's Paving floor
 * with a plain sheet in its Underlay floor just beneath. IsRoad answers from the same road
 * measures, and it shares AvenueEnd with the avenue paving so that both agree on where an avenue
 * stops.
 */
using static Lumarra.Content.FairPlan;

namespace Lumarra.Content;

/// <summary>The lawns and the roads, and the one level collider under them all.</summary>
public static class Ground
{
    // What is seen lies in thin layers just under the collider's top, so that there is never a kerb to catch on.
    public const float LawnLevel = -0.11f;
    public const float ApronLevel = -0.075f;
    public const float WaterLevel = -0.06f;
    public const float CourtLevel = -0.04f;
    public const float AvenueLevel = -0.02f;
    /// <summary>
    /// Smaller than the least gap between two levels, 0.015 from apron to water, so a sheet laid
    /// this far under one layer still lies above the next one down.
    /// </summary>
    public const float Underlay = 0.01f;

    public const float LawnRadius = 300;

    private const float StreetLight = 0.22f;
    private const float AvenueTile = 3.2f;

    private static readonly Color Worn = Color.Blend(Palette.Sand, Palette.Cream, 0.2f).Darker(0.04f);

    public static void Build(Scenery scenery)
    {
        // The block is 4 high and stands at -4, which puts its top at exactly 0.
        var floor = scenery.Root.SolidBlock(new(0, -4, 0), new(LawnRadius * 2, 4, LawnRadius * 2));
        (floor.Name, floor.Tag, floor.IsStatic) = ("Ground", PlayerShortTeleport.GroundTag, true);

        LayLawn(scenery.Lawn);
        LayPlaza(scenery);
        LayRing(scenery, Promenade, tiles: 96, courses: 4);
        LayRing(scenery, RingAvenue, tiles: 216, courses: 5);
        LayRing(scenery, Lane, tiles: 288, courses: 2);
        for (int i = 0; i < Avenues; i++)
        {
            LayAvenue(scenery, i * AvenueSpacing);
        }
    }

    /// <summary>Whether a circle touches a road, the plaza or the canal.</summary>
    public static bool IsRoad(Vector3 point, float radius)
    {
        // Everything within the promenade's outer edge counts, so the plaza and the canal need no
        // test of their own.
        float distance = Distance(point);
        return distance < Promenade.Outer + radius || RingAvenue.Covers(distance, radius) || Lane.Covers(distance, radius)
            || (FromAvenue(point) < AvenueWidth / 2 + radius && distance < AvenueEnd(Bearing(point)));
    }

    /// <summary>
    /// Within half a spacing of the gate's bearing the avenue runs on to the wall; the others end
    /// in the middle of the lane, under its paving.
    /// </summary>
    private static float AvenueEnd(float bearing) => MathF.Abs(bearing - GateBearing) < AvenueSpacing / 2 ? WallRadius : Lane.Middle;

    private static void LayLawn(Floor lawn)
    {
        const int Tiles = 48;
        // Begins 1 inside the promenade's edge so that no gap shows there. Each ring is 0.13 of
        // its radius deep, and a 48th of the circle is about 0.131 of it, so the tiles stay nearly
        // square at any distance. The last ring is cut at LawnRadius, which ends the loop.
        for (float inner = Promenade.Outer - 1, outer; inner < LawnRadius; inner = outer)
        {
            var ring = new RingRoad(inner, outer = MathF.Min(inner * 1.13f, LawnRadius));
            lawn.Ring(new(0, LawnLevel, 0), ring, Tiles, 0, tile =>
            {
                var point = Paths.Polar(360f * tile / Tiles, ring.Middle) / 45;
                return Color.Blend(Palette.Grass, Palette.Lime, Maths.Noise(point.X, point.Z) * 0.35f);
            });
        }
    }

    /// <summary>Rays that run out from under the dome.</summary>
    private static void LayPlaza(Scenery scenery)
    {
        const int Tiles = 72;
        const float Course = 2.5f;
        var ray = Color.Blend(Palette.Cream, Palette.Teal, 0.5f);
        scenery.Underlay.Ring(new(0, -Underlay, 0), new(0, FairPlan.Canal.Inner), 24, StreetLight, _ => Palette.Cream);
        for (int course = 0; course * Course < FairPlan.Canal.Inner; course++)
        {
            // Inner tiles span several of the 72 steps, giving 18, then 36, then 72 to a ring, so
            // that they don't shrink to slivers near the centre.
            int width = course switch { < 3 => 4, < 8 => 2, _ => 1 };
            var ring = new RingRoad(course * Course, (course + 1) * Course);
            // The arms are tried in order, so course 4 is gold before the chequered arm for
            // courses below 8 can take it. In the last arm a ray is six tiles wide and narrows
            // outwards: course 10 fills all six, 12 fills four, and 14 only the middle two, since
            // 0.5 < 0.55 but 1.5 is not.
            scenery.Paving.Ring(default, ring, Tiles / width, ring.Middle < DomeRadius ? 0.6f : 0.3f, tile => course switch
            {
                0 or 4 => Palette.Gold.Lighter(0.3f),
                8 or 9 => Palette.White,
                15 => ray,
                < 8 => (tile + course) % 2 == 0 ? Palette.White : ray,
                _ => MathF.Abs(tile % 6 - 2.5f) < (15 - course) * 0.55f ? Palette.Cream : Color.Blend(Palette.Sand, Palette.Coral, 0.3f),
            });
        }
    }

    /// <summary>Sand between two kerbs in the district's colour, with a pale band across it every so often.</summary>
    private static void LayRing(Scenery scenery, RingRoad road, int tiles, int courses)
    {
        const float Kerb = 0.9f;
        var paving = scenery.Paving;
        // The sheet starts halfway under the inner kerb, so its edge stays hidden.
        scenery.Underlay.Ring(new(0, -Underlay, 0), road with { Inner = road.Inner + Kerb / 2 }, 48, StreetLight, _ => Worn);
        float width = (road.Outer - road.Inner - 2 * Kerb) / courses;
        // Multiplying before the whole-number division spreads the tiles evenly over the
        // districts; the highest index is Avenues - 1, so Districts needs that many entries.
        Color District(int tile, float strength) => Color.Blend(Palette.Cream, Districts[tile * Avenues / tiles], strength);
        paving.Ring(default, new(road.Inner, road.Inner + Kerb), tiles, StreetLight, tile => District(tile, 0.7f));
        paving.Ring(default, new(road.Outer - Kerb, road.Outer), tiles, StreetLight, tile => District(tile, 0.7f));
        for (int course = 0; course < courses; course++)
        {
            float inner = road.Inner + Kerb + width * course;
            // True only for an odd number of courses: of five it is course 2, while four or two
            // have no middle.
            bool middle = course * 2 + 1 == courses;
            // The tile counts passed in are multiples of 4, which keeps the pale bands evenly
            // spaced where the ring closes.
            paving.Ring(default, new(inner, inner + width), tiles, StreetLight, tile =>
                tile % 4 == 0 ? middle ? District(tile, 0.55f) : Palette.Cream : Palette.Sand);
        }
    }

    /// <summary>Chevrons that point to the dome.</summary>
    private static void LayAvenue(Scenery scenery, float bearing)
    {
        // Starts 2 inside the canal's inner edge, beneath the plaza. Plaza and rings are laid at
        // height 0 and avenues at AvenueLevel, so the rounds show on top wherever they cross.
        var (from, to) = (FairPlan.Canal.Inner - 2, AvenueEnd(bearing));
        var middle = new Spot(Paths.Polar(bearing, (from + to) / 2, AvenueLevel), bearing);
        var edge = Color.Blend(Palette.Cream, Palette.Teal, 0.6f);
        var size = new Vector2(AvenueWidth, to - from);
        scenery.Underlay.Grid(new(middle.Point(0, -Underlay, 0), bearing), size, 1, 4, StreetLight, (_, _) => Worn);
        // The row count is rounded down, so tiles stretch a little beyond AvenueTile to fill the
        // length.
        scenery.Paving.Grid(middle, size, 7, (int)((to - from) / AvenueTile), StreetLight, (column, row) =>
            column is 0 or 6 ? edge : (row + 4 - Math.Abs(column - 3)) % 4 == 0 ? Palette.Cream : Palette.Sand);
    }
}
