/*
 * Draws the more solid house designs and holds the Drum that the round ones share. A design takes
 * a lot, adds rough solid shapes through it, and then draws the detail into the lot's mesh,
 * working in nested frames that a using scope opens and closes. Moving parts go to a spinner,
 * which hands its callback a mesh of its own centred on the pivot. The front with the door faces
 * +z, and most colours come from the lot's accent and contrast.
 */
using static Lumarra.Content.Architecture;

namespace Lumarra.Content;

/// <summary>
/// The designs of the lesser pavilions. Each is drawn to fit a radius of 8 metres, grows with a larger plot, and takes its
/// colours from its lot.
/// </summary>
public static partial class Houses
{
    /// <summary>
    /// The radius the designs are drawn to, so a part that reaches further would overrun a plot of
    /// the basic size.
    /// </summary>
    public const float Radius = 8;

    /// <summary>Storeys under sweeping eaves.</summary>
    public static void Tiers(Lot lot)
    {
        var m = lot.Mesh;
        lot.SolidBlock(default, new(10, 8, 10));
        m.Door(lot.Contrast, new(0, 0, 5.2f), 2.4f, 3, 1);
        for (int storey = 0; storey < 3; storey++)
        {
            // The storeys start at 0, 4.95 and 9.4 and shrink to 0.76 and 0.52, so each rises out
            // of the roof below it.
            using var placed = m.At(new(0, storey * (5.2f - storey * 0.25f), 0), scale: 1 - storey * 0.24f);
            m.Block(Plaster, new(0, -0.1f, 0), new(10, 4.6f, 10));
            foreach (int _ in m.Around(4))
            {
                m.Windows(WarmGlazing, new(0, 2.2f, 5), 2, 6, Outlines.Circle(1.1f, 8));
                m.Sphere(lot.Contrast.Glowing(0.3f).LitAtNight(), new(6.4f, 3.6f, 6.4f), 0.55f, 6);
            }

            // A lathe of four sides is square in plan, and the turn of 45 degrees lines it up with
            // the walls. Its 9.8 corner radius makes a half side of 6.93, which overhangs the wall
            // at 5 by nearly 2.
            using (m.At(default, 45))
            {
                Vector2[] eaves = [new(0, 0), new(9.8f, 0.3f), new(6.5f, 1), new(3, 2.4f), new(0, storey == 2 ? 7 : 3)];
                m.Lathe(lot.Accent.Faceted().LitAtNight(0.2f), new(0, 4, 0), eaves, 4);
            }
        }
    }

    public static void ClockTower(Lot lot)
    {
        var m = lot.Mesh;
        lot.Block(Plaster, new(0, -0.1f, -1), new(13, 4.6f, 8));
        lot.Block(Palette.Cream.Grounded().LitAtNight(0.15f), new(0, -0.1f, 2.5f), new(5, 14, 5));
        m.Taper(lot.Accent, new(0, 4.5f, -1), new(14, 3.2f, 9.4f), new(10, 0));
        m.Taper(lot.Accent.FadingTo(lot.Accent.Lighter(0.3f)), new(0, 13.9f, 2.5f), new(6.4f, 6, 6.4f));
        m.Pennant(lot.Contrast, new(0, 19.6f, 2.5f), 2.6f);
        m.Door(lot.Contrast, new(0, 0, 5.2f), 2.4f, 3.4f, 1);
        m.Windows(WarmGlazing, new(0, 1.2f, 3), 2, 9, Outlines.Doorway(1.8f, 2.6f));
        m.Windows(WarmGlazing, new(0, 5.6f, 5), 2, 1.7f, Outlines.Doorway(0.9f, 2.4f));
        // Moves the origin to the tower's axis, so that Around sets the same clock on all four
        // faces.
        using var tower = m.At(new(0, 11.2f, 2.5f));
        foreach (int _ in m.Around(4))
        {
            // The wall is at 2.5; disc, dial and hands follow at 2.55, 2.62 and 2.7, so that no
            // two surfaces coincide and flicker.
            m.Panel(Trim, new(0, 0, 2.55f), Outlines.Circle(2.1f));
            m.Panel(Palette.White.LitAtNight(), new(0, 0, 2.62f), Outlines.Circle(1.8f));
            m.Beam(Palette.Ink, new(0, 0, 2.7f), new(0.9f, 0.6f, 2.7f), 0.2f, 0.06f);
            m.Beam(Palette.Ink, new(0, 0, 2.7f), new(-1.2f, 0.9f, 2.7f), 0.14f, 0.06f);
        }
    }

    /// <summary>Rounded blocks, piled up askew.</summary>
    public static void Blocks(Lot lot)
    {
        var m = lot.Mesh;
        lot.SolidBlock(default, new(12, 5, 10));
        m.RoundedBox(Plaster, new(0, 2.1f, 0), new(12, 4.8f, 10), 0.4f, 1);
        m.Door(lot.Accent, new(0, 0, 5.2f), 2.6f, 3.4f, 1);
        m.Windows(Glazing, new(0, 2.2f, 5), 2, 7.6f, Outlines.RoundedRectangle(2.4f, 2.2f, 0.4f, 2));
        Vector3[] places = [new(-3, 7, 0.5f), new(2.9f, 7, -0.5f), new(0, 12, 0)];
        // One upright block stands in for the three turned cubes.
        lot.SolidBlock(new(0, 5, 0), new(10, 8, 5));
        // A random start with consecutive colours after it, wrapped at the end of the palette,
        // gives the three cubes different colours.
        int first = lot.Chance.Next(Palette.Festive.Count);
        for (int i = 0; i < places.Length; i++)
        {
            using var placed = m.At(places[i], 12 - i * 19);
            m.RoundedBox(Palette.Festive[(first + i) % Palette.Festive.Count].LitAtNight(0.25f), default, new(5), 0.5f, 1);
            // The number of sides follows the cube: 3 makes a triangle, 12 a near circle, and the
            // top cube gets a star.
            m.WindowsAround(
                Palette.White.LitAtNight(), 2.5f, 0, 4, i == 2 ? Outlines.Star(1.8f, 0.8f) : Outlines.Circle(1.6f, 3 + i * 9), 45);
        }
    }

    public static void Pyramid(Lot lot)
    {
        var m = lot.Mesh;
        lot.SolidBlock(default, new(12.4f, 6, 12.4f));
        for (int step = 0; step < 4; step++)
        {
            float width = 12.6f - step * 2.6f;
            m.Taper(
                Palette.Sand.FadingTo(Palette.Cream).LitAtNight(0.15f),
                new(0, step * 2.6f - 0.1f, 0),
                new(width, 2.2f, width),
                new(width - 1.4f));
            // The lit slab fills the gap from 2.1 to 2.5, where the next step begins. It is 0.4
            // wider than that step, so a glowing edge of 0.2 shows all round.
            m.Block(lot.Accent.LitAtNight(), new(0, step * 2.6f + 2.1f, 0), new(width - 2.2f, 0.4f, width - 2.2f));
        }

        m.Door(lot.Contrast, new(0, 0, 5.6f), 2.4f, 3.2f, 3);
        // The top slab ends at 10.3, so the gem floats 0.3 above it.
        lot.Spinner(new(0, 10.6f, 0), new(0, 25, 0), gem =>
            gem.Lathe(lot.Contrast.Faceted().Glowing(0.3f).LitAtNight(), default, [new(0, 0), new(2, 2.4f), new(0, 5.4f)], 4));
    }

    public static void Windmill(Lot lot)
    {
        var m = lot.Mesh;
        Drum(lot, 6, 3.8f);
        m.Cone(lot.Accent, new(0, 3.8f, 0), 6.8f, 1.2f, 4, 12).Cone(Plaster.Faceted(), new(0, 4.5f, 0), 4.2f, 9, 2.6f, 8);
        m.Dome(lot.Accent.LitAtNight(0.3f), new(0, 13.4f, 0), 3, 3, 12).Rod(Palette.Wood, new(0, 14, 0), new(0, 14, 4.4f), 0.4f);
        // The pivot is the outer end of the rod. Sails 7.5 long come down to 6.5, clear of the
        // skirt roof that ends at 5.
        lot.Spinner(new(0, 14, 4.4f), new(0, 0, 22), sails =>
        {
            sails.Sphere(Trim, default, 0.8f, 8);
            for (int i = 0; i < 6; i++)
            {
                // Closed at the end of each pass, so the turns don't add up and the six sails
                // stand 60 degrees apart.
                using var turned = sails.At(default, new Vector3(0, 0, i * 60));
                sails.Sheet(Palette.Festive[i].Glowing(0.2f).LitAtNight(0.5f), default, new(0, 7.5f, 0), new(3, 5, 0.8f));
            }
        });
    }

    /// <summary>The round, windowed ground floor that several designs stand on.</summary>
    private static void Drum(Lot lot, float radius, float height)
    {
        // Starts 0.1 below ground and is 0.1 taller to match, so its top is exactly at height,
        // where callers put the next part.
        lot.Column(Plaster, new(0, -0.1f, 0), radius, height + 0.1f, 16);
        // The windows begin 26 degrees from the front and span 308, ending 26 short of the full
        // circle, which leaves room for the door. They are height - 1.5 tall, so height must be
        // well above 1.5.
        lot.Mesh.WindowsAround(Glazing, radius, 0.9f, 8, Outlines.Doorway(1.5f, height - 1.5f, 4), 26, 308);
        lot.Mesh.Door(lot.Contrast, new(0, 0, radius + 0.1f), 2.4f, 3.1f, 1.2f);
    }
}
