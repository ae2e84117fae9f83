/*
 * Builds a round hall with a dome, and on it a bird with a still body, neck and head and two wings
 * that move. The body goes into the lot's mesh, but each wing is a part with its own transform, so
 * that MovingParts can turn it. Wing draws both from the one Plumage, mirrored for the left.
 */
using static Lumarra.Content.Architecture;

namespace Lumarra.Content;

/// <summary>A white bird of a building. Its wings lie folded over the roof until the gearbox lifts them.</summary>
public static class HallOfWings
{
    /// <summary>The radius of its round wall.</summary>
    public const float WallRadius = 12;

    private const int Feathers = 9;

    private static readonly Paint Down = Palette.White.Glowing(0.18f).LitAtNight(0.2f);

    public static void Build(Lot lot)
    {
        var m = lot.Mesh;
        lot.Column(Plaster, default, WallRadius, 6, 24);
        lot.SolidColumn(new(0, 6, 0), 9, 9);
        m.WindowsAround(Glazing, 12, 1, 20, Outlines.Doorway(2.2f, 4.2f), 18, 324);
        m.Band(Palette.Coral, new(0, 6, 0), 11, 12.5f, 0.6f);
        m.Dome(Palette.Teal.FadingTo(Palette.Mint).Glossy().LitAtNight(0.3f), new(0, 6.4f, 0), 11.6f, 6, 24);
        m.Door(Palette.Coral, new(0, 0, 12.2f), 4.6f, 5.2f);

        m.Ellipsoid(Down, new(0, 13, 0), new(2.8f, 3, 11), 12);
        m.Tube(Down, Paths.Bend(new(0, 12.8f, 5), new(0, 13, 12), new(0, 20, 11.5f), 6), 2.2f, 8, 0.55f);
        m.Ellipsoid(Down, new(0, 20.6f, 12), new(1.5f, 1.5f, 2), 10);
        // Lays the cone on its side, so the beak points forward and slightly down.
        using (m.Along(new(0, 20.5f, 13.4f), new(0, -0.2f, 1)))
        {
            m.Cone(Trim, default, 0.8f, 3, 0, 6);
        }

        foreach (int _ in m.BothSides())
        {
            m.Sphere(Palette.Ink, new(1.2f, 21, 12.8f), 0.28f, 6);
            m.Tube(Palette.Coral.FadingTo(Palette.Gold), Paths.Bend(new(0.6f, 13, -9), new(1.5f, 13, -15), new(3, 21, -17), 5), 1, 5, 0.1f);
            using (m.Along(new(4.4f, 7.6f, 11), Vector3.Forward))
            {
                m.Gear(Trim, default, 1.9f, 10, 0.6f).Cylinder(Palette.Coral, default, 0.6f, 0.8f, 8);
            }
        }

        // Both wings share one component, so they move together, in 4 seconds.
        lot.Entity.Add(new MovingParts { parts = [Wing(lot, 1), Wing(lot, -1)], seconds = 4 });
    }

    private static MovingPart Wing(Lot lot, int side)
    {
        // The part's origin is the shoulder, and the wing turns about it, so Plumage must start
        // its feathers near zero.
        var wing = lot.Part("Wing", new(side * 1.6f, 14.2f, 3), m => m.Mirrored(side, Plumage));
        // Side flips the sign of the turn along with the mesh, so both tips rise by 42 degrees
        // instead of one going down.
        return new MovingPart(wing.Transform, Turn: new(0, 0, side * 42));
    }

    private static void Plumage(MeshBuilder m)
    {
        for (int i = 0; i < Feathers; i++)
        {
            // Feathers shorten from 18 at the front to 11.6 at the back.
            float length = 18 - i * 0.8f;
            // Each feather starts 1.1 further back, swings 6 degrees more and droops a little more
            // than the last, which opens the fan.
            using (m.At(new(0, 0, 2 - i * 1.1f), new Vector3(-14, i * 6 - 12, -7 - i * 1.1f)))
            {
                m.Ellipsoid(Down, new(length * 0.42f, 0, 0), new(length * 0.45f, 0.3f, 1.5f), 8);
                // The coloured tip covers 0.6 to 1 of the length and the white part ends at 0.87,
                // so they overlap without a gap.
                m.Ellipsoid(
                    (i % 2 == 0 ? Palette.Gold : Palette.Coral).Glowing(0.4f).LitAtNight(0.4f),
                    new(length * 0.8f, -0.1f, 0),
                    new(length * 0.2f, 0.24f, 1.1f),
                    6);
            }
        }
    }
}
