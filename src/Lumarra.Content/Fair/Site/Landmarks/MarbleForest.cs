/*
 * Builds a tree-shaped house: a round clay base with a leafy roof, a trunk, a spiral marble run
 * and a crown on six branches. Build samples the run once, then uses the same points for both the
 * track and the marbles on it. Marble picks the paint for every ball.
 */
using static Lumarra.Content.Architecture;

namespace Lumarra.Content;

/// <summary>A tree whose fruit are giant marbles, with a run that winds down its trunk.</summary>
public static class MarbleForest
{
    public static void Build(Lot lot)
    {
        var m = lot.Mesh;
        lot.Column(Palette.Clay.FadingTo(Palette.Cream).Glowing(0.15f), default, 11, 5);
        lot.SolidColumn(new(0, 5, 0), 8, 28);
        m.WindowsAround(WarmGlazing, 11, 2.7f, 12, Outlines.Circle(1.2f, 10), 20, 320);
        m.Door(Palette.White, new(0, 0, 11.1f), 3.6f, 4.2f);
        m.Lathe(Palette.Leaf.FadingTo(Palette.Lime), new(0, 5, 0), [new(10, 0), new(12.2f, 0), new(12, 1), new(8, 2.6f), new(0, 3.4f)], 20);
        m.Lathe(Palette.Bark.FadingTo(Palette.Wood).Faceted(), new(0, 7, 0), [new(4.6f, 0), new(2.6f, 3), new(2, 10), new(2.6f, 17)], 8);

        // As t goes from 0 to 1 the run makes two and a half turns (900 degrees), closes in from
        // radius 9 to 4 and climbs from 8.2 to 19.2.
        var run = Paths.Sample(36, t => Paths.Polar(900 * t, 9 - 5 * t, 8.2f + 11 * t));
        m.Sweep(Palette.White.Glowing(0.4f), run, [new(-0.9f, 0.3f), new(-0.5f, -0.3f), new(0.5f, -0.3f), new(0.9f, 0.3f)]);
        // Every fourth point gets a marble, so i / 4 counts 0, 1, 2 and neighbours take successive
        // colours.
        for (int i = 1; i < run.Length; i += 4)
        {
            m.Sphere(Marble(i / 4), run[i] + Vector3.Up * 1.1f, 0.9f, 8);
        }

        var leaves = Palette.Leaf.FadingTo(Palette.Lime).Faceted().Glowing(0.1f);
        m.Ellipsoid(leaves, new(0, 28, 0), new(8.5f, 6.5f, 8.5f), 10);
        foreach (int i in m.Around(6, 30))
        {
            // Branches alternate between 23.5 and 25.5, and everything hung on one is placed from
            // this height.
            float height = 23.5f + i % 2 * 2;
            m.Tube(Palette.Wood, Paths.Bend(new(0, 17, 0), new(0, 21, 6), new(0, height, 9), 3), 1, 5, 0.5f);
            m.Ellipsoid(leaves, new(0, height + 1, 9), new(5.6f, 3.8f, 5.6f), 8);
            m.Cylinder(Palette.White, new(1, height - 5, 12), 0.06f, 5, 3).Sphere(Marble(i), new(1, height - 5.5f, 12), 1.5f, 10);
            m.Sphere(Marble(i + 3), new(-2, height + 2.6f, 12.6f), 1.3f, 8);
        }
    }

    /// <summary>
    /// Wraps after seven colours, so index 8 gives colour 1; the index must not be negative.
    /// </summary>
    private static Paint Marble(int index) => Palette.Festive[index % 7].Glossy(1).Glowing(0.15f).LitAtNight(0.9f);
}
