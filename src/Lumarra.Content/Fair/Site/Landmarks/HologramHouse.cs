/*
 * Builds four corner towers that hold up three twisted floors, with a projector, a spinning globe
 * and a cone of light on top. The towers and floors go into the lot's mesh. The globe is a
 * spinner, and the beam is a part of its own because it uses another material.
 */
using static Lumarra.Content.Architecture;

namespace Lumarra.Content;

/// <summary>An open hall on four corner towers, whose stacked, twisted floors carry a turning hologram.</summary>
public static class HologramHouse
{
    public static void Build(Lot lot)
    {
        var m = lot.Mesh;
        lot.PaveRound(default, 0, 9.5f, Palette.White, Palette.Sky.Lighter(0.5f));
        lot.PaveCourt(new(0, 0, -15), new(9, 9), lot.Accent);
        lot.Claim(default, 20.5f);
        foreach (int _ in m.Around(4))
        {
            m.RoundedBox(Plaster, new(8, 4, 8), new(4.4f, 9, 4.4f), 0.6f, 1);
            lot.SolidBlock(new(8, 0, 8), new(4.4f, 8, 4.4f));
            m.Windows(Palette.Cyan.Glowing(0.5f), new(8, 4, 10.2f), 3, 1, Outlines.Rectangle(0.3f, 5.5f));
            // This face belongs to the next tower round. Lighting it here gives each tower strips
            // on both its outer sides.
            m.Windows(Palette.Cyan.Glowing(0.5f), new(-8, 4, 10.2f), 3, 1, Outlines.Rectangle(0.3f, 5.5f));
        }

        // Starts at 8, above the towers, so the hall below stays open to walk through.
        lot.SolidBlock(new(0, 8, 0), new(20, 8, 20));
        m.Torus(Palette.Cyan.Glowing(), new(0, 7.9f, 0), 5, 0.18f, 24, 4);
        for (int floor = 0; floor < 3; floor++)
        {
            float width = 22 - floor * 5.5f;
            // Each floor is 3.6 above the last, which is its slab of 1.2 and its glass of 2.4, so
            // they stack without gaps. The widths are 22, 16.5 and 11, turned by 0, 22 and 44
            // degrees.
            using (m.At(new(0, 8 + floor * 3.6f, 0), floor * 22))
            {
                m.RoundedBox(Palette.White.Glowing(0.1f), new(0, 0.6f, 0), new(width, 1.2f, width), 0.4f, 1);
                m.Block(Palette.Blue.FadingTo(Palette.Cyan).Glossy().LitAtNight(), new(0, 1.2f, 0), new(width - 6, 2.4f, width - 6));
            }
        }

        m.Cone(Palette.Navy, new(0, 18.8f, 0), 2, 1.4f, 3.4f).Disc(Palette.Cyan.Glowing(), new(0, 20.25f, 0), 3);
        lot.Spinner(new(0, 27, 0), new(0, 20, 0), Globe);
        lot.Part(
            "Beam",
            new(0, 20.2f, 0),
            beam => beam.Lathe(Palette.Navy.FadingTo(Color.Black), default, [new(3, 0), new(7, 8)]),
            Materials.Light);
    }

    private static void Globe(MeshBuilder m)
    {
        m.Sphere(Palette.Violet.FadingTo(Palette.Coral).Faceted().Glowing(0.7f), default, 3.2f, 5);
        // Half a turn is enough, as a ring turned by 180 degrees falls on itself. The three stand
        // 60 degrees apart.
        foreach (int _ in m.Around(3, arc: 180))
        {
            using (m.Along(default, Vector3.Forward))
            {
                m.Torus(Palette.Cyan.Glowing(), default, 5.5f, 0.14f, 20, 4);
            }
        }

        m.Torus(Palette.Cyan.Glowing(), default, 5.5f, 0.14f, 20, 4);
    }
}
