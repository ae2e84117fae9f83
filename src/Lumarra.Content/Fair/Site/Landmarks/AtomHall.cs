/*
 * Builds a round glazed hall whose flared white roof carries a tall needle, with a cluster of
 * balls around Nucleus and three tilted rings about it, each with its own spinner.
 */
using static Lumarra.Content.Architecture;

namespace Lumarra.Content;

/// <summary>A nucleus on a needle, with three electrons whirling round it.</summary>
public static class AtomHall
{
    private const float Orbit = 10;

    private static readonly Vector3 Nucleus = new(0, 20, 0);

    public static void Build(Lot lot)
    {
        var m = lot.Mesh;
        lot.Column(Glazing, default, 9.5f, 5.5f);
        m.Door(Palette.Violet, new(0, 0, 9.7f), 3.4f, 4.2f);
        Vector2[] profile = [new(9, 0), new(12, 0.6f), new(12, 1.1f), new(5, 2.6f), new(1.2f, 6), new(0.5f, 13)];
        m.Lathe(Palette.White.LitAtNight(0.25f), new(0, 5, 0), profile, 20);
        m.Torus(Palette.Violet.LitAtNight(), new(0, 5.85f, 0), 12, 0.35f, 20, 5);
        foreach (int _ in m.Around(10, 18))
        {
            m.Beam(Palette.White, new(0, 0, 9.6f), new(0, 5.4f, 10.6f), 0.7f);
        }

        for (int i = 0; i < 10; i++)
        {
            // Heights run from 0.9 down to -0.9 in steps of 0.2, and the turn of 137.5 degrees
            // between neighbours spreads the ten balls evenly over a sphere of radius 2.
            float height = 1 - (i + 0.5f) / 5;
            var place = Paths.Polar(i * 137.5f, MathF.Sqrt(1 - height * height), height) * 2;
            m.Sphere((i % 2 == 0 ? Palette.Coral : Palette.White).Glossy().LitAtNight(0.7f), Nucleus + place, 1.6f, 10);
        }

        for (int i = 0; i < 3; i++)
        {
            using (m.At(Nucleus, new Vector3(0, 0, 60 * i)))
            using (m.At(default, new Vector3(20, 0, 0)))
            {
                m.Torus(Palette.Violet.Lighter(0.3f).Glossy().LitAtNight(), default, Orbit, 0.3f, 32, 5);
                // The electron sits Orbit out from the axis it turns about, so it rides along the
                // ring just drawn. The speeds are 50, 67 and 84.
                lot.Spinner(
                    default, new(0, 50 + 17 * i, 0), electron => electron.Sphere(Palette.Cyan.Glowing(), new(Orbit, 0, 0), 1.1f, 10));
            }
        }
    }
}
