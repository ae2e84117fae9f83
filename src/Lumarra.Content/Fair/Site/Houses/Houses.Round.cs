/*
 * Draws the house designs that are built from turned shapes: an onion dome, a saucer, a circus
 * tent, a spinning globe and a cluster of domes. The first, second and fourth stand on the shared
 * Drum, which also brings their windows and door, while the tent and the domes set their own solid
 * columns. Heights are stacked by hand, each part starting where the one below ends or slightly
 * within it, so changing one height means moving all that rests on it.
 */
using static Lumarra.Content.Architecture;

namespace Lumarra.Content;

public static partial class Houses
{
    public static void Onion(Lot lot)
    {
        var m = lot.Mesh;
        // Used twice: at full size for the main dome and at 0.32 for the turrets.
        Vector2[] bulb = [new(3.4f, 0), new(5, 1.6f), new(5.2f, 3.6f), new(3.8f, 6), new(1.2f, 8), new(0, 11)];
        Drum(lot, 5.6f, 4.6f);
        m.Cylinder(Trim, new(0, 4.6f, 0), 6, 0.4f).Cylinder(Plaster, new(0, 5, 0), 3.6f, 1.6f);
        m.Striped(lot.Accent.Glossy().LitAtNight(0.4f), Palette.White.LitAtNight(0.4f), new(0, 6.5f, 0), bulb, 16);
        foreach (int _ in m.BothSides())
        {
            lot.Column(Plaster, new(6.3f, -0.1f, 1), 1.1f, 8.6f, 8);
            // Scaled, the bulb is 1.66 in radius, so the turret reaches 6.3 + 1.66 = 7.96 and
            // stays within the design radius of 8. It sits on the column, whose top is at 8.5.
            using (m.At(new(6.3f, 8.5f, 1), scale: 0.32f))
            {
                m.Lathe(lot.Contrast.Glossy().LitAtNight(0.7f), default, bulb, 8);
            }
        }
    }

    public static void Saucer(Lot lot)
    {
        var m = lot.Mesh;
        Drum(lot, 4.6f, 4);
        // The stem widens to 8 at height 9.6, just where the lid below begins with the same
        // radius.
        m.Lathe(Plaster, new(0, 4, 0), [new(4.6f, 0), new(2.2f, 1), new(2, 3), new(5, 4.4f), new(8, 5.6f)]);
        m.Lathe(lot.Accent.Glossy().LitAtNight(0.3f), new(0, 9.6f, 0), [new(8, 0), new(8, 0.9f), new(3.8f, 2.2f)]);
        // Starts 0.1 below the lid's inner edge and 0.2 wider than it, which closes the hole
        // without a seam.
        m.Dome(Glazing, new(0, 11.7f, 0), 4, 3).Pennant(lot.Contrast, new(0, 14.6f, 0), 3);
        // The rim runs from 9.6 to 10.5, and the lights sit at its middle.
        m.WindowsAround(Bulb, 7.95f, 10.05f, 16, Outlines.Rectangle(1.4f, 0.45f));
    }

    public static void BigTop(Lot lot)
    {
        var m = lot.Mesh;
        var (cloth, white) = (lot.Accent.LitAtNight(0.45f), Palette.White.LitAtNight(0.45f));
        lot.SolidColumn(default, 6.8f, 6);
        m.Striped(white, lot.Contrast.LitAtNight(0.45f), new(0, -0.1f, 0), [new(6.9f, 0), new(6.5f, 4.4f)], 32);
        m.Striped(cloth, white, new(0, 3.7f, 0), [new(6, 0.6f), new(7.8f, 0), new(7.8f, 0.8f), new(4, 3), new(1.4f, 5.6f), new(0, 9)], 16);
        m.Door(Trim, new(0, 0, 6.9f), 2.6f, 3.1f);
        m.Pennant(lot.Contrast, new(0, 12.4f, 0), 3.4f);
        // The four flagpoles stand on the diagonals, clear of the door at the front.
        foreach (int _ in m.Around(4, 45))
        {
            m.Pennant(Palette.Gold, new(0, 4.4f, 7.4f), 2.8f);
            m.Bunting(new(0, 12.6f, 0), new(0, 7, 7.4f));
        }
    }

    /// <summary>A faceted ball in a ring.</summary>
    public static void Globe(Lot lot)
    {
        var m = lot.Mesh;
        Drum(lot, 6.4f, 3.9f);
        m.Lathe(lot.Accent, new(0, 3.9f, 0), [new(6, 0), new(7.2f, 0), new(7.2f, 0.5f), new(2.5f, 1.6f)]);
        // What turns is drawn into ball, whose origin is the pivot at height 10.2; anything drawn
        // into m stays still.
        lot.Spinner(new(0, 10.2f, 0), new(0, 10, 0), ball =>
        {
            ball.Sphere(lot.Accent.FadingTo(Palette.White).Faceted().Glossy().LitAtNight(0.7f), default, 5.2f, 12);
            using var tilted = ball.At(default, new Vector3(18, 0, 0));
            // Drawn after the tilt, so ring and moon lean together by 18 degrees. The moon sits at
            // 6.8, midway between the ring's edges.
            ball.Band(Trim, default, 6.2f, 7.4f, 0.2f, 20).Sphere(lot.Contrast.LitAtNight(), new(6.8f, 0.8f, 0), 0.9f, 8);
        });
    }

    /// <summary>A huddle of domes with portholes.</summary>
    public static void Bubbles(Lot lot)
    {
        var m = lot.Mesh;
        Bubble(lot, new(0, 0, 0), 5.8f, 10, Palette.White);
        Bubble(lot, new(-5, 0, 2), 3.2f, 5.4f, lot.Accent);
        Bubble(lot, new(5, 0, 1), 3.4f, 6.8f, lot.Contrast);
        // The door is 2.6 deep because the dome's wall curves away behind it.
        m.Door(lot.Accent, new(0, 0, 5.4f), 2.4f, 3.1f, 2.6f);
    }

    private static void Bubble(Lot lot, Vector3 foot, float radius, float height, Color color)
    {
        var m = lot.Mesh;
        using var placed = m.At(foot);
        // A column of 0.6 of the height stands in for the dome, whose upper part is narrower.
        lot.SolidColumn(default, radius, height * 0.6f);
        m.Dome(color.FadingTo(color.Lighter(0.45f)).Grounded().Glossy(0.4f).LitAtNight(0.25f), new(0, -0.1f, 0), radius, height);
        m.Sphere(Trim, new(0, height + radius * 0.08f, 0), radius * 0.16f, 6);
        foreach (int _ in m.Around(5))
        {
            // This point lies just inside the dome's surface, since 0.8² + 0.55² is 0.94 where the
            // surface is 1. Along tips the porthole slightly upwards to follow the curve.
            using (m.Along(new(0, height * 0.55f, radius * 0.8f), new(0, 0.4f, 1)))
            {
                m.Dome(WarmGlazing, default, radius * 0.22f, radius * 0.12f, 8);
            }
        }
    }
}
