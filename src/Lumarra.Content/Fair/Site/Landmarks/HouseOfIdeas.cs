/*
 * Builds a light-bulb house on a lot: a round plaster base, a screw collar with a helical thread,
 * a glowing glass globe and five rays above it. Build draws from the ground up in the lot's mesh.
 */
using static Lumarra.Content.Architecture;

namespace Lumarra.Content;

/// <summary>A light bulb that one can walk round.</summary>
public static class HouseOfIdeas
{
    public static void Build(Lot lot)
    {
        var m = lot.Mesh;
        lot.Column(Plaster, default, 10, 5);
        lot.SolidColumn(new(0, 5, 0), 6.5f, 22);
        m.WindowsAround(Glazing, 10, 1, 14, Outlines.Doorway(2, 3.2f), 20, 320);
        m.Door(Palette.Teal, new(0, 0, 10.1f), 3.6f, 4.2f);
        m.Lathe(Palette.Teal, new(0, 5, 0), [new(9, 0), new(11, 0), new(11, 0.7f), new(3, 2)], 20);
        m.Cylinder(Palette.Steel, new(0, 6.5f, 0), 3.1f, 5).Tube(Palette.Silver.Glossy(1), Paths.Helix(new(0, 7, 0), 3.2f, 4, 3), 0.5f, 5);
        var glass = Palette.Gold.FadingTo(Palette.Lamp).Glossy().Glowing(0.3f).LitAtNight(0.45f);
        m.Lathe(glass, new(0, 11.5f, 0), [new(3.2f, 0), new(3.6f, 2), .. Outlines.Arc(new(0, 9.5f), 7, -40, 90, 7)], 20);
        // Five rays, rolled -76, -38, 0, 38 and 76 degrees. The pivot at y 21 is the globe's
        // centre (11.5 + 9.5), so rays starting 8.8 out clear its radius of 7.
        for (int i = -2; i <= 2; i++)
        {
            using (m.At(new(0, 21, 0), new Vector3(0, 0, i * 38)))
            {
                m.Capsule(Palette.Orange.Glowing(0.6f), new(0, 8.8f, 0), new(0, 11.2f, 0), 0.45f, 6);
            }
        }
    }
}
