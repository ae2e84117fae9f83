/*
 * Builds an arcade of arches, a dome of glass lozenges above it, a spire on top and two spinners.
 * Build sets the solids, then calls Drum for the arcade and Gore once for each bay. Gore takes its
 * points from Shell, the one place that knows the dome's curve, so glass and ribs stay together.
 * Bays sets the rhythm of arches, piers and lozenges alike.
 */
using static Lumarra.Content.Architecture;

namespace Lumarra.Content;

/// <summary>The heart of the fair: an open arcade under a dome of glass lozenges, with a golden spire.</summary>
public static class CorvelDome
{
    private const int Bays = 18;
    private const int Courses = 10;
    private const float Arcade = FairPlan.DomeRadius - 1.2f;
    private const float Spring = 14;
    private const float Crown = 46;

    public static void Build(Lot lot)
    {
        var m = lot.Mesh;
        // Two stacked cylinders, from 14 to 32 and from 32 to 44, stand in for the dome. They
        // start at Spring, so they don't close the floor beneath it.
        lot.SolidColumn(new(0, Spring, 0), Arcade, 18);
        lot.SolidColumn(new(0, Spring + 18, 0), 13, 12);
        Drum(lot);
        foreach (int _ in m.Around(Bays))
        {
            Gore(m);
        }

        // The shell ends just below Crown - 1, so starting at Crown - 1.2 hides its upper edge.
        using (m.At(new(0, Crown - 1.2f, 0)))
        {
            m.Lathe(Palette.White, default, [new(0, 0), new(6.5f, 0), new(7, 1.4f), new(3.6f, 1.6f)], Bays);
            m.Cylinder(WarmGlazing, new(0, 1.5f, 0), 3.4f, 4.5f, 12);
            m.Lathe(Trim, new(0, 6, 0), [new(0, 0), new(4.6f, 0), new(3.4f, 2), new(1, 4), new(0.35f, 8), new(0, 13)], 12);
        }

        lot.Spinner(new(0, Crown + 17, 0), new(0, 25, 0), Sun);
        lot.Spinner(new(0, 21, 0), new(0, -12, 0), Orrery);
    }

    private static void Drum(Lot lot)
    {
        var m = lot.Mesh;
        foreach (int _ in m.Around(Bays))
        {
            m.Arch(Plaster, new(0, 0, Arcade - 0.35f), 6.2f, 9.2f, 0.85f, 1.5f, 8);
            // The outline goes round the top corners and comes back along a half circle, which
            // leaves room for the arch. That circle's radius of 3.7 lies behind the arch's own
            // band, which runs from 3.1 to 3.95.
            Vector2[] outline = [new(4, 0), new(4, 4.4f), new(-4, 4.4f), .. Outlines.Arc(default, 3.7f, 180, 0, 6)];
            m.Plate(Palette.Teal, new(0, 6.1f, Arcade - 0.35f), outline, 0.8f);
        }

        // Half a bay of turn puts the piers between the arches.
        foreach (int _ in m.Around(Bays, 180f / Bays))
        {
            lot.Block(Plaster, new(0, -0.1f, Arcade), new(1.8f, 10.6f, 2.2f));
            m.Taper(Palette.Coral.LitAtNight(0.5f), new(0, 4, Arcade + 1.15f), new(0.9f, 5.6f, 0.1f), new(1.3f, 0.1f));
            m.Taper(Palette.Teal.Glowing(0.5f), new(0, 4, Arcade - 1.15f), new(0.9f, 5.6f, 0.1f), new(1.3f, 0.1f));
            m.Sphere(Bulb, new(0, 12.3f, Arcade + 1.7f), 0.6f, 6);
        }

        // The rings stack: this one ends at 11.7, where the next begins, and that one ends at
        // 14.1, where the torus covers the joint with the dome.
        m.Band(Palette.Cream.Glowing(0.3f), new(0, 10.4f, 0), Arcade - 2, Arcade + 2.4f, 1.3f, Bays * 2);
        m.Band(Plaster, new(0, 11.7f, 0), Arcade - 1.8f, Arcade - 0.6f, 2.4f, Bays * 2);
        m.WindowsAround(WarmGlazing, Arcade - 0.6f, 12, Bays * 3, Outlines.Doorway(1.3f, 1.7f, 3));
        m.Torus(Trim, new(0, Spring + 0.1f, 0), Arcade - 0.7f, 0.5f, Bays * 2, 5);
    }

    /// <summary>One column of lozenges, and the two ribs that wind up from its foot.</summary>
    private static void Gore(MeshBuilder m)
    {
        for (int course = 0; course <= Courses; course++)
        {
            var tint = course % 2 == 0 ? Palette.Teal : Palette.DeepTeal.Lighter(0.12f);
            var color = Color.Blend(tint, Palette.Mint, 0.8f * course / Courses);
            var glass = color.Glossy().Glowing(0.22f).LitAtNight(0.45f);
            // Odd courses are shifted by half a bay, so the lozenges interlock. Course 3 runs from
            // half bay 0 to 2, with its points at half bay 1 on courses 2 and 4.
            float middle = course % 2;
            var (left, right) = (Shell(middle - 1, course), Shell(middle + 1, course));
            // The first course has no lower half and the last no upper one, which gives the dome
            // level edges.
            if (course > 0)
            {
                m.Sheet(glass, left, right, Shell(middle, course - 1));
            }

            if (course < Courses)
            {
                m.Sheet(glass, left, right, Shell(middle, course + 1));
            }
        }

        foreach (int _ in m.BothSides())
        {
            // A rib moves on by one half bay for each course, just as the lozenges' edges do, so
            // it covers their seams. Over ten courses it winds through 100 degrees.
            m.Tube(
                Palette.White.Glowing(0.15f).LitAtNight(0.6f),
                Paths.Sample(Courses, t => Shell(1 + t * Courses, t * Courses)),
                0.42f,
                4,
                0.55f);
        }
    }

    private static Vector3 Shell(float halfBays, float course)
    {
        // The angle runs from -14.4 to 75.6 degrees. Starting below zero makes the dome swell a
        // little before it closes in, and stopping short of 90 leaves an opening at the top.
        var (rise, reach) = float.SinCosPi(float.Lerp(-0.08f, 0.42f, course / Courses));
        // The sine runs from about -0.25 to 0.97, so adding 0.25 and dividing by 1.22 brings it to
        // 0 to 1, from Spring to Crown - 1.
        return Paths.Polar(halfBays * 180 / Bays, reach * (Arcade - 0.2f), Spring + (rise + 0.25f) / 1.22f * (Crown - Spring - 1));
    }

    private static void Sun(MeshBuilder m) => m
        .Plate(Palette.Gold.Glowing(0.7f), default, Outlines.Star(5, 2.8f, 10), 0.5f)
        .Sphere(Palette.Coral.Glowing(0.7f), default, 2.1f, 10);

    private static void Orrery(MeshBuilder m)
    {
        // The rod reaches up to Crown only because the spinner hangs at 21; change both together.
        m.Sphere(Palette.Lamp.Glowing(), default, 2.2f, 12).Cylinder(Trim, default, 0.12f, Crown - 21, 4);
        foreach (int i in m.Around(3))
        {
            using (m.At(default, new Vector3(14 + i * 8, 0, 0)))
            {
                m.Torus(Trim, default, 5 + i * 2.5f, 0.13f, 28, 4);
                m.Sphere(Palette.Festive[i * 2].Glowing(0.5f), new(5 + i * 2.5f, 0, 0), 0.9f, 8);
            }
        }
    }
}
