/*
 * Draws the three lighter house designs: a shell of arches, a greenhouse and a hall under sails.
 * Each takes a lot, adds a few plain solid shapes through it, and draws the finer work into the
 * lot's mesh. Positions are relative to the mesh's current frame, which At changes until its using
 * scope ends, so the order of statements around a using matters.
 */
using static Lumarra.Content.Architecture;

namespace Lumarra.Content;

public static partial class Houses
{
    /// <summary>Arches that rise one behind the other like the lip of a shell.</summary>
    public static void Shell(Lot lot)
    {
        var m = lot.Mesh;
        lot.SolidBlock(new(0, 0, -0.5f), new(11, 6, 10));
        for (int i = 0; i < 5; i++)
        {
            // Each arch is wider, taller, 2 further forward and 3 degrees more tilted than the one
            // behind; the front one is 11.6 wide and 10.4 high.
            float width = 6 + i * 1.4f;
            using var leaning = m.At(new(0, -0.4f, i * 2 - 4.6f), new Vector3(i * 3, 0, 0));
            m.Arch((i % 2 == 0 ? Palette.White : lot.Accent).LitAtNight(0.3f), default, width, 4.4f + i * 1.5f, 0.8f, 2.6f, 8);
            // Only the front arch is glazed; the others are closed with plaster.
            m.Plate(i == 4 ? Glazing : Plaster, default, Outlines.Doorway(width + 0.2f, 4.5f + i * 1.5f, 8), 0.6f);
        }

        for (int i = -2; i <= 2; i++)
        {
            // The beams fan out from above the door to the rim of the front arch: the middle one
            // ends at 10, the outermost at 6.2.
            m.Beam(Trim, new(i * 0.6f, 0.5f, 4), new(i * 2.7f, 10 - i * i * 0.95f, 6), 0.22f);
        }

        m.Door(lot.Contrast, new(0, 0, 4.6f), 2.6f, 3.4f);
    }

    public static void Greenhouse(Lot lot)
    {
        var m = lot.Mesh;
        var glass = Palette.Leaf.FadingTo(Palette.Glass).Glossy(1).LitAtNight(0.75f);
        lot.Column(glass, default, 4.4f, 7, 12);
        m.Dome(Palette.Mint.FadingTo(Palette.Glass).Glossy(1).LitAtNight(0.75f), new(0, 7, 0), 4.4f, 4.6f, 12);
        m.Band(Palette.White, new(0, 6.7f, 0), 4, 4.8f, 0.5f, 12).Cone(lot.Accent, new(0, 11.3f, 0), 1, 3, 0, 6);
        // Starting at 30 degrees puts the ribs at 30, 90 and so on, which leaves the front free
        // for the door.
        foreach (int _ in m.Around(6, 30))
        {
            m.Tube(Palette.White, [new(0, 0, 4.4f), new(0, 7, 4.4f), new(0, 9.3f, 3.85f), new(0, 11, 2.2f), new(0, 11.6f, 0)], 0.2f, 4);
        }

        m.Door(lot.Contrast, new(0, 0, 4.5f), 2.4f, 3.3f);
        // From here to the end of the method everything is turned a quarter, so the 15 long wing
        // runs from side to side. The door must be drawn before this line.
        using var wings = m.At(default, 90);
        lot.SolidBlock(default, new(6, 5, 15));
        m.Plate(glass, default, Outlines.Doorway(6, 5.6f), 15).Block(Plaster, new(0, -0.1f, 0), new(6.4f, 1, 15.4f));
        // No hoops nearer than 5.4, as the round house of radius 4.4 fills the middle.
        foreach (float z in (float[])[-7.5f, -5.4f, 5.4f, 7.5f])
        {
            m.Arch(Palette.White, new(0, 0, z), 5.9f, 5.55f, 0.25f, 0.3f, 6);
        }
    }

    /// <summary>A low hall under three billowing sails.</summary>
    public static void Sails(Lot lot)
    {
        var m = lot.Mesh;
        lot.SolidBlock(default, new(13, 4, 8));
        m.Extrude(Plaster, new(0, -0.1f, 0), Outlines.RoundedRectangle(14, 8, 3), 4);
        m.Extrude(lot.Accent, new(0, 3.9f, 0), Outlines.RoundedRectangle(15, 9, 3.5f), 0.5f);
        m.Door(lot.Contrast, new(0, 0, 4.2f), 2.4f, 3.1f, 1);
        m.Windows(Glazing, new(0, 2.1f, 4), 2, 6, Outlines.Circle(0.95f, 10));
        Color[] cloths = [lot.Contrast, Palette.White, lot.Accent];
        for (int i = 0; i < cloths.Length; i++)
        {
            // The middle mast is tallest and stands 2 further back than its neighbours, which are
            // 10 and 12 high.
            float height = i == 1 ? 15 : 10 + i;
            using var placed = m.At(new(i * 4.2f - 6, 4.4f, i == 1 ? -1 : 1));
            m.Cone(Palette.Wood, default, 0.22f, height + 1, 0.1f, 5);
            // u runs out from the mast and v up it. The factor 1 - v * v brings width and billow
            // to nothing at the top, and the sine is 0 at the mast. At u = 1, v = 0 the corner is
            // at (5.6, 0.8, 0.88), which takes the last sail, with its mast at 2.4, out to 8.
            m.Surface(cloths[i].Glowing(0.15f).LitAtNight(0.5f), 3, 5, (u, v) =>
                new(u * 5.6f * (1 - v * v), 0.8f + v * (height - 0.8f), 1.5f * float.SinPi(u * 0.8f) * (1 - v * v)));
        }
    }
}
