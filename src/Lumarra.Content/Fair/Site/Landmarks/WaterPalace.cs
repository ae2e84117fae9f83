/*
 * Builds a fountain palace: a ring of columns carries three stacked bowls, with falls of spray
 * between them and into a pool on either side. Build calls Bowl from the bottom up, and each
 * bowl's stem is its height above the one below, which ties the three calls together.
 */
using static Lumarra.Content.Architecture;

namespace Lumarra.Content;

/// <summary>A colonnade that carries three great bowls, each pouring into the one below.</summary>
public static class WaterPalace
{
    public static void Build(Lot lot)
    {
        var m = lot.Mesh;
        lot.Column(Palette.Blue.FadingTo(Palette.Sky).LitAtNight(0.4f), default, 10, 8);
        lot.SolidColumn(new(0, 7.5f, 0), 15, 2);
        lot.SolidColumn(new(0, 9, 0), 8, 13);
        m.WindowsAround(WarmGlazing, 10, 1, 10, Outlines.Doorway(2.4f, 4.6f), 24, 312);
        m.Door(Trim, new(0, 0, 10.1f), 4, 5);
        // Starting at 15 degrees, in steps of 30, leaves the front clear for the door.
        foreach (int _ in m.Around(12, 15))
        {
            lot.Column(Plaster, new(0, 0, 13), 0.6f, 8, 8);
            m.Cone(Trim, new(0, 6.8f, 13), 0.6f, 1, 1.1f, 8);
        }

        Bowl(m, 7.2f, 16, 0);
        Bowl(m, 14.5f, 10, 7.3f);
        Bowl(m, 20.5f, 5.5f, 6);
        m.Jets(new(0, 22.3f, 0), 8, 4.2f, 6);
        foreach (int _ in m.BothSides())
        {
            lot.Pool(new(18, 0, 0), Outlines.RoundedRectangle(7, 18, 3.4f));
            // A pool claims no ground itself, so two circles cover its length of 18.
            lot.Claim(new(18, 0, 4), 6);
            lot.Claim(new(18, 0, -4), 6);
            m.Surface(Spray, 2, 5, (u, v) => new(15.8f + 2.6f * MathF.Sqrt(v), 9.5f * (1 - v), u * 7 - 3.5f));
        }
    }

    private static void Bowl(MeshBuilder m, float level, float radius, float stem)
    {
        var foot = new Vector3(0, level, 0);
        Vector2[] profile = [new(0, -0.6f), new(radius * 0.7f, 0.2f), new(radius, 1.8f)];
        m.Lathe(Palette.Mint.FadingTo(Palette.White).Glowing(0.2f).LitAtNight(0.15f), foot, profile, 24);
        m.Torus(Trim, foot + Vector3.Up * 2, radius, 0.4f, 24, 5);
        m.Disc(Palette.Water.Glossy().LitAtNight(0.7f), foot + Vector3.Up * 2, radius);
        // The lowest bowl passes 0: it has no stem, and its water falls at the sides in Build.
        if (stem > 0)
        {
            // Stands on the water of the bowl below, 2 above that bowl's level: for level 14.5 and
            // stem 7.3 it runs from 9.2 to 14.5.
            m.Cone(Palette.Teal.LitAtNight(0.3f), foot - Vector3.Up * (stem - 2), radius * 0.42f, stem - 2, radius * 0.25f, 12);
            foreach (int _ in m.Around(8, 22.5f))
            {
                // The root bends the fall like a thrown stream. It ends 0.05 under the lower
                // water, at 9.15 for the middle bowl, so no gap shows.
                m.Surface(Spray, 1, 4, (u, v) => foot + Paths.Polar(u * 16 - 8, radius + 1.6f * MathF.Sqrt(v), 2.45f - (stem + 0.5f) * v));
            }
        }
    }
}
