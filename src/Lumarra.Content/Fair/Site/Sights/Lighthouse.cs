/*
 * Builds a tapering striped tower with a lamp room and roof on top, whose heights are all reckoned
 * from Gallery, as is that of the solid column.
 */
using static Lumarra.Content.Architecture;

namespace Lumarra.Content;

public static class Lighthouse
{
    private const float Gallery = 33;

    public static void Build(Lot lot)
    {
        var m = lot.Mesh;
        lot.PaveCourt(new(0, 0, 5), new(27, 32), Palette.Sky);
        lot.SolidColumn(default, 5.5f, Gallery + 6);
        for (int i = 0; i < 6; i++)
        {
            var paint = (i % 2 == 0 ? Palette.White : Palette.Coral).LitAtNight(0.25f);
            // Each band's top radius is the foot of the next, 5.5 to 5.08 and then 5.08 to 4.66;
            // the last ends at 2.98, where the gallery's cone takes over at 3.
            m.Cone(paint, new(0, i * Gallery / 6 - 0.1f, 0), 5.5f - i * 0.42f, Gallery / 6, 5.08f - i * 0.42f);
        }

        m.Door(Palette.Navy, new(0, 0, 5.5f), 2.6f, 3.6f);
        m.Cone(Palette.Navy, new(0, Gallery - 1.2f, 0), 3, 1.6f, 4.8f).Torus(Palette.White, new(0, Gallery + 1.4f, 0), 4.6f, 0.12f, 16, 4);
        m.Cylinder(Bulb, new(0, Gallery, 0), 2.4f, 4.4f, 8).Cone(Palette.Navy, new(0, Gallery + 4.4f, 0), 3.4f, 3.4f, 0, 8);
        m.Pennant(Palette.Gold, new(0, Gallery + 7.4f, 0), 3.4f);
        // The rocks stand from 70 to 286 degrees, which leaves the front clear for the door.
        foreach (int _ in m.Around(5, 70, 270))
        {
            lot.Put(Plants.Rock, new(0, 0, 6.4f), 0, 1.5f);
        }
    }
}
