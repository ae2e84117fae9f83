/*
 * Builds a round walled launch pad, open at the front, where an arch and a sliding gate fill the
 * gap. Build lays the paving, wall, gate and pad markings, then calls Rocket and Gantry, which
 * stand at the back. Each of those moves the mesh's frame to its foot for as long as it runs, so
 * its shapes and colliders are given from there.
 */
using static Lumarra.Content.Architecture;

namespace Lumarra.Content;

/// <summary>A walled launch pad with a gate, under a rocket and its gantry.</summary>
public static class SpaceportHall
{
    private const float Radius = 15;
    private const float GateWidth = 9;
    /// <summary>
    /// Degrees from the front to either end of the wall, so the gap is twice this: 34 degrees,
    /// about 8.8 metres across at the wall's middle line, just under GateWidth.
    /// </summary>
    private const float Doorway = 17;

    public static void Build(Lot lot)
    {
        var m = lot.Mesh;
        lot.PaveRound(default, 0, 15.5f, Palette.Silver, Palette.White);
        // Collider and visible wall share the same start and arc, 17 and 326 degrees, and must
        // change together or the gap and its collision part ways.
        lot.SolidArc(Radius, Boundary.SolidHeight, Doorway, 360 - 2 * Doorway, 14);
        m.Band(Plaster, default, Radius - 0.6f, Radius + 0.6f, 4.6f, 28, Doorway, 360 - 2 * Doorway);
        m.Band(Palette.Violet.LitAtNight(0.6f), new(0, 4.6f, 0), Radius - 0.9f, Radius + 1, 0.7f, 28, Doorway, 360 - 2 * Doorway);
        // Leaves 8 degrees of bare wall at both ends: the windows run from 25 to 335, the wall
        // from 17 to 343.
        m.WindowsAround(Glazing, Radius + 0.6f, 2.6f, 20, Outlines.Circle(1.1f, 10), Doorway + 8, 344 - 2 * Doorway);
        m.Arch(Palette.Navy, new(0, 0, 14.6f), GateWidth, 8, 1.3f, 2.6f);
        m.Arch(Palette.Cyan.Glowing(0.8f), new(0, 0, 15.9f), GateWidth + 0.9f, 8.45f, 0.3f, 0.2f);
        // The grille is half the gate's width because it is drawn for one leaf and mirrored for
        // the other.
        lot.SlidingGate(new(0, 0, 14.3f), GateWidth, Boundary.SolidHeight, leaf => leaf.Grille(Palette.Steel, GateWidth / 2, 4.4f));
        m.Disc(Palette.Slate, new(0, -0.02f, -2), 6);
        m.Ring(Trim, new(0, 0, -2), 5, 5.5f);
        m.Ring(Palette.Cyan.Glowing(0.6f), new(0, 0, -2), 2.6f, 2.9f);
        Rocket(lot, new(0, 0, -14));
        Gantry(lot, new(8.5f, 0, -15));
    }

    private static void Rocket(Lot lot, Vector3 foot)
    {
        var m = lot.Mesh;
        // Lasts to the end of the method; Build relies on the frame being restored before it
        // places the gantry.
        using var placed = m.At(foot);
        lot.Column(Palette.Slate, default, 4.6f, 3, 12);
        lot.SolidColumn(default, 4, 38);
        Vector2[] profile = [new(0, 5), new(2.4f, 5), new(3.8f, 12), new(4.2f, 20), new(3.7f, 27), new(2.8f, 31)];
        m.Lathe(Palette.White.Glossy().LitAtNight(0.35f), default, profile);
        m.Lathe(Palette.Coral.Glossy().LitAtNight(0.5f), default, [new(2.85f, 31), new(1.6f, 35), new(0.2f, 38), new(0, 42)]);
        m.Cone(Palette.Steel, new(0, 3, 0), 2.6f, 2.2f, 1.6f).Torus(Palette.Teal, new(0, 12, 0), 3.7f, 0.35f, 16, 5);
        foreach (float height in (float[])[19, 24.5f])
        {
            // Ring and dome are built about the upright axis, so the frame is turned to make them
            // stick out of the hull.
            using (m.Along(new(0, height, 3.85f), Vector3.Forward))
            {
                m.Torus(Trim, default, 1.4f, 0.35f, 12, 5).Dome(Palette.Sky.Glossy().LitAtNight(), default, 1.3f, 0.6f, 12);
            }
        }

        foreach (int _ in m.Around(4))
        {
            m.Plate(Palette.Coral.Glossy().LitAtNight(0.4f), default, [new(2.4f, 6), new(6.2f, 3), new(6.6f, 9), new(3.7f, 15)], 0.5f);
        }
    }

    private static void Gantry(Lot lot, Vector3 foot)
    {
        var m = lot.Mesh;
        using var placed = m.At(foot);
        lot.SolidBlock(default, new(3, 28, 3));
        foreach (int _ in m.Around(4))
        {
            m.Block(Palette.Orange, new(1.3f, 0, 1.3f), new(0.4f, 28, 0.4f));
            for (int floor = 0; floor < 7; floor++)
            {
                // One brace a floor, climbing 4 metres from corner to corner; seven floors make up
                // the 28 metres of the posts.
                m.Beam(Palette.Orange, new(-1.3f, floor * 4, 1.3f), new(1.3f, floor * 4 + 4, 1.3f), 0.22f);
            }
        }

        // The arm reaches 5.3 metres to the left, to x 3.2 on the lot, where it meets the hull.
        m.Box(Palette.White, new(-1.8f, 28, 0), new(7, 0.8f, 3.2f)).Sphere(Palette.Red.Glowing(), new(0, 29, 0), 0.6f, 6);
    }
}
