/*
 * Builds a tall shaft that flares into a glazed deck under a roof and mast, each piece starting at
 * or just below the top of the last, so a change of height must be carried upwards.
 */
using static Lumarra.Content.Architecture;

namespace Lumarra.Content;

/// <summary>The viewing tower that rises behind the dome as one comes in by the gate.</summary>
public static class Needle
{
    public static void Build(Lot lot)
    {
        var m = lot.Mesh;
        lot.PaveCourt(new(0, 0, 5), new(27, 32), Palette.Violet);
        lot.Column(Plaster, default, 6, 5);
        lot.SolidColumn(default, 4, 80);
        m.Door(Palette.Violet, new(0, 0, 6.1f), 3, 3.8f);
        m.Lathe(Palette.White.LitAtNight(0.3f), new(0, 5, 0), [new(6, 0), new(3, 6), new(1.8f, 30), new(1.8f, 62), new(9, 69)], 12);
        foreach (int _ in m.Around(3))
        {
            // The ribbon turns through 400 degrees as it climbs from 5 to 71. Its radius falls
            // from 7.6 to 3.4 at t = 0.55 and widens again to 6.2, following the waist of the
            // shaft.
            var ribbon = Paths.Sample(20, t => Paths.Polar(400 * t, 3.4f + 14 * (t - 0.55f) * (t - 0.55f), 5 + 66 * t));
            m.Tube(Palette.Violet.FadingTo(Palette.Coral).LitAtNight(), ribbon, 0.55f, 4);
        }

        m.Cone(Glazing, new(0, 74, 0), 9, 3.4f, 10).Cone(Palette.White.LitAtNight(0.3f), new(0, 77.4f, 0), 11, 3, 2);
        m.Cone(Trim, new(0, 80, 0), 1.2f, 20, 0, 6).Sphere(Palette.Coral.Glowing(), new(0, 88, 0), 1.6f, 8);
    }
}
