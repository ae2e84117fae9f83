/*
 * Builds a tall gable with a lower one on each side, and hangs two waving ribbons of light above
 * them. Build calls Gable for each house, and Gable works out its timbers as fractions of the size
 * it is given, so they fit both sizes. Lights fills a separate part, because the ribbons need a
 * material of their own.
 */
using static Lumarra.Content.Architecture;

namespace Lumarra.Content;

/// <summary>Three steep timber gables under ribbons of polar light.</summary>
public static class AuroraLodge
{
    public static void Build(Lot lot)
    {
        var m = lot.Mesh;
        Gable(lot, new(0, 0, 1), new(15, 18, 24));
        m.Door(Palette.Wood, new(0, 0, 13.2f), 3.6f, 4.4f);
        foreach (int _ in m.BothSides())
        {
            Gable(lot, new(10, 0, -1), new(10, 11, 17));
            lot.Put(Plants.Fir, new(15, 0, 10), 0, 1.3f);
        }

        lot.Part("Aurora", new(0, 20, -2), Lights, Material.Flat);
    }

    private static void Gable(Lot lot, Vector3 foot, Vector3 size)
    {
        var m = lot.Mesh;
        var (half, height) = (size.X / 2, size.Y);
        lot.SolidBlock(foot, size with { Y = height / 2 });
        using (m.At(foot))
        {
            m.Taper(WarmGlazing, default, size, new(0, size.Z));
            m.Block(Palette.Steel.Grounded(), new(0, -0.1f, 0), new(size.X + 0.2f, 1, size.Z + 0.3f));
            foreach (int _ in m.BothSides())
            {
                m.Beam(
                    Palette.Red.FadingTo(Palette.Coral).Glowing(0.15f),
                    new(half + 0.2f, 0, 0),
                    new(0, height + 0.4f, 0),
                    0.6f,
                    size.Z + 1.4f);
                // Caps the top quarter of the slope: at three quarters of the height the gable is
                // a quarter of its half width from the middle.
                m.Beam(Palette.White, new(half * 0.27f + 0.15f, height * 0.75f + 0.2f, 0), new(0, height + 0.8f, 0), 0.8f, size.Z + 1.5f);
                foreach (int end in (int[])[-1, 1])
                {
                    float z = end * size.Z / 2;
                    // Each board runs on past the ridge to the other side, so the mirrored pair
                    // crosses like horns. With a half width of 7.5 and a height of 18 it ends at x
                    // = -1.05, y = 21.06.
                    m.Beam(
                        Palette.Red.Glowing(0.2f), new(half + 0.2f, 0, z + end), new(-half * 0.14f, height * 1.17f, z + end), 0.8f, 0.6f);
                    m.Block(Palette.Wood, new(half * 0.36f, 0, z), new(0.3f, height * 0.64f, 0.3f));
                    // A slope at 0.32 of the height is 0.68 of the half width out, so this rail
                    // just reaches it. The post above and the upper rail follow the same sum.
                    m.Box(Palette.Wood, new(half * 0.34f, height * 0.32f, z), new(half * 0.68f, 0.35f, 0.34f));
                    m.Box(Palette.Wood, new(half * 0.2f, height * 0.6f, z), new(half * 0.4f, 0.35f, 0.34f));
                }
            }
        }
    }

    private static void Lights(MeshBuilder m)
    {
        Color[] colors = [Color.Blend(Palette.Lime, Palette.Cyan, 0.45f), Color.Blend(Palette.Violet, Palette.Pink, 0.4f)];
        for (int i = 0; i < colors.Length; i++)
        {
            float shift = i * 3;
            // The sine of half a turn brings the ribbon's height to nothing at both ends. The
            // shift lifts the second ribbon by 3, sets it back by 3 and puts its waves out of step
            // with the first.
            m.Surface(colors[i].WithAlpha(0.9f).FadingTo(colors[i].Lighter(0.3f).WithAlpha(0)), 24, 1, (u, v) =>
                new(34 * u - 17, shift + v * 12 * float.SinPi(u) + MathF.Sin(u * 7 + shift), 3 * MathF.Sin(u * 12 + shift) - shift));
        }
    }
}
