/*
 * Builds the lake about Middle: an uneven shore, the pool, its deep water, the island, the boats
 * and the things on the beach. Build opens a frame at Middle before all else, and DeepMiddle,
 * Bandstand and Boat place their pieces within it. Reach shapes the drawn outline and also tells
 * DeepMiddle where the shore lies for its landings.
 */
using static Lumarra.Content.Architecture;

namespace Lumarra.Content;

/// <summary>A lake with a sandy shore, toy boats, and a bandstand on an island in its deep middle.</summary>
public static partial class Lake
{
    private static readonly Vector3 Middle = new(0, 0, 3);

    /// <summary>The middle of the water on a lake's plot.</summary>
    public static Vector3 MiddleOf(Spot plot) => plot.Point(Middle.X, 0, Middle.Z);

    public static void Build(Lot lot)
    {
        var m = lot.Mesh;
        using var placed = m.At(Middle);
        Vector2[] shore = [.. Outlines.Circle(1, 32).Select((way, i) => way * Reach(i / 32f))];
        lot.PaveRound(default, 17, 24, Palette.Cream, Palette.Sand, Palette.Sand);
        lot.Pool(default, shore, DeepRadius);
        DeepMiddle(lot);
        // The island's middle is 7.2 from the lake's and its foot has a radius of 6.2, so it
        // reaches 13.4, just within the DeepRadius of 13.5.
        Bandstand(lot, new(4, 0, -6));
        m.Jets(new(-8, -0.1f, 5), 10, 5, 8);
        foreach (int i in m.Around(4, 35, 330))
        {
            Boat(lot, new(0, 0, 15.5f), Palette.Festive[i]);
        }

        // These stand 29 degrees apart from 50 on, and Shores sets robots down midway between
        // them, at 64.5, 93.5 and so on, so the two must change together.
        foreach (int i in m.Around(10, 50, 290))
        {
            lot.Put(i % 3 == 1 ? Furniture.Bench : i % 3 == 0 ? Plants.Blossom : Furniture.GlobeLamp, new(0, 0, 23), 180);
        }
    }

    /// <summary>
    /// Distance to the shore at a share of a full turn. Both waves make whole cycles in one turn,
    /// so the outline closes without a step. A quarter turn gives 20 - 1.4 - 1 = 17.6, the least
    /// there is, which still lies outside the deep water and the paving's inner edge at 17.
    /// </summary>
    private static float Reach(float turn) => 20 + 1.4f * float.SinPi(turn * 6) + float.CosPi(turn * 4);

    private static void Bandstand(Lot lot, Vector3 foot)
    {
        var m = lot.Mesh;
        using var placed = m.At(foot);
        lot.SolidColumn(default, 5.4f, 3);
        m.Cone(Palette.Grass, new(0, -0.1f, 0), 6.2f, 0.7f, 5, 10).Cylinder(Palette.White, default, 3.8f, 1.1f, 8);
        m.Dome(Palette.Teal.Glossy().LitAtNight(0.4f), new(0, 5.2f, 0), 3.7f, 3).Cylinder(Trim, new(0, 4.8f, 0), 4.2f, 0.4f, 8);
        m.Pennant(Palette.Coral, new(0, 8, 0), 2.4f);
        foreach (int _ in m.Around(8))
        {
            m.Cylinder(Palette.White.LitAtNight(0.5f), new(0, 1, 3.3f), 0.2f, 3.8f, 5);
        }
    }

    private static void Boat(Lot lot, Vector3 foot, Color color)
    {
        var m = lot.Mesh;
        using var placed = m.At(foot, 70);
        lot.SolidBlock(default, new(1.4f, 1.2f, 3.6f));
        m.Extrude(color, new(0, -0.1f, 0), [new(0, 2.1f), new(0.8f, 0.5f), new(0.6f, -1.7f), new(-0.6f, -1.7f), new(-0.8f, 0.5f)], 0.6f);
        m.Sheet(Palette.White.Glowing(0.25f), new(0, 0.8f, 0.5f), new(0, 4.4f, 0.5f), new(0.4f, 0.8f, -1.7f));
        m.Sheet(color.Lighter(0.4f).Glowing(0.25f), new(0, 0.6f, 0.6f), new(0, 3.8f, 0.6f), new(0, 0.6f, 2));
    }
}
