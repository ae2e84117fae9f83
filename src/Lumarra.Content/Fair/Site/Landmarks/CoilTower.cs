/*
 * Builds a round hall and, above it, a glowing column wound with copper, a silver ring and four
 * spikes that throw sparks at the ring. Everything is placed inside one frame set 2 back from the
 * middle of the lot.
 */
using static Lumarra.Content.Architecture;

namespace Lumarra.Content;

/// <summary>A copper winding as tall as a church, crowned by a polished ring.</summary>
public static class CoilTower
{
    public static void Build(Lot lot)
    {
        var m = lot.Mesh;
        using (m.At(new(0, 0, -2)))
        {
            lot.Column(Plaster, default, 9, 6);
            lot.SolidColumn(new(0, 6, 0), 4.4f, 28);
            m.WindowsAround(Glazing, 9, 3.2f, 10, Outlines.Circle(1.3f, 10), 24, 312);
            m.Door(Palette.Copper, new(0, 0, 9.1f), 3.6f, 4.4f);
            Vector2[] profile = [new(8, 0), new(10, 0), new(10, 0.7f), new(5, 2.6f), new(3, 5)];
            m.Lathe(Palette.DeepTeal.FadingTo(Palette.Teal), new(0, 6, 0), profile, 20);
            m.Cylinder(Palette.Violet.FadingTo(Palette.Cyan).Glowing(0.35f).LitAtNight(), new(0, 9, 0), 2.7f, 19, 12);
            // The winding's inner side is 3.7 - 0.62 = 3.08 from the axis, clear of the column's
            // 2.7.
            m.Tube(Palette.Copper.FadingTo(Palette.Orange).Glossy(), Paths.Helix(new(0, 9.5f, 0), 3.7f, 17, 7), 0.62f, 6);
            m.Torus(Palette.Silver.Glossy(1).LitAtNight(0.2f), new(0, 29.5f, 0), 5, 2.1f, 20, 10);
            m.Sphere(Palette.Cyan.Lighter(0.4f).Glowing(), new(0, 32.6f, 0), 2.4f, 12);
            // Starting at 45 degrees keeps the spikes away from the door.
            foreach (int _ in m.Around(4, 45))
            {
                m.Cone(Palette.Copper.Glossy(), new(0, 7, 8), 0.6f, 6, 0.25f, 6).Sphere(Palette.Cyan.Glowing(), new(0, 13.5f, 8), 0.85f, 8);
                // The spark starts inside the spike's ball and ends inside the ring, so neither
                // end shows.
                Vector3[] spark = [new(0, 14, 8), new(0.9f, 17.5f, 7), new(-0.8f, 19.5f, 8.2f), new(0.7f, 23.5f, 6.4f), new(0, 28, 6.2f)];
                m.Tube(Palette.Cyan.Lighter(0.5f).Glowing(), spark, 0.13f, 3);
            }
        }
    }
}
