/*
 * Builds an eight-sided court with a column at each corner and a cluster of crystals rising from
 * its roof, flanked by palms. The court is turned by 22.5 degrees so that a flat side, not a
 * corner, faces the front and can take the door.
 */
using static Lumarra.Content.Architecture;

namespace Lumarra.Content;

/// <summary>A sandstone court from which giant crystals grow, among palms and pools.</summary>
public static class CrystalOasis
{
    public static void Build(Lot lot)
    {
        var m = lot.Mesh;
        var stone = Palette.Clay.FadingTo(Palette.Cream).LitAtNight(0.2f);
        lot.SolidColumn(default, 13.4f, 7);
        lot.SolidColumn(new(0, 7, 0), 7, 20);
        using (m.At(default, 22.5f))
        {
            m.Cylinder(stone, default, 14, 6.5f, 8).Band(Palette.Cream, new(0, 6.5f, 0), 12.5f, 14.5f, 0.7f, 8);
            m.Cone(stone, new(0, 6.5f, 0), 10, 3, 9, 8);
            foreach (int _ in m.Around(8))
            {
                lot.Column(stone, new(0, 0, 14), 1.3f, 9, 8);
                m.Lathe(Trim, new(0, 9, 14), [new(0, 0), new(1.6f, 0), new(1.7f, 1), new(0.4f, 2.4f), new(0, 3.8f)], 8);
            }
        }

        foreach (int face in m.Around(8))
        {
            var tiles = Palette.Violet.FadingTo(Palette.Pink).LitAtNight();
            // The flat sides are 14 * cos 22.5, or 12.93, from the middle, so 12.95 sets the tiles
            // just proud of them. The front gets none, to leave room for the door.
            m.Windows(tiles, new(0, 1.2f, 12.95f), face == 0 ? 0 : 3, 2.6f, Outlines.Doorway(1.6f, 4));
            // The remainder mixes up the last value without chance: 9, 14, 12, 10, 15, 13, 11, 9.
            m.Crystal(face % 2 == 0 ? Palette.Sky : Palette.Pink, new(0, 8, 4.5f), new(0.1f, 1, 0.45f), 1.9f, 9 + face * 5 % 7);
        }

        m.Crystal(Palette.Violet, new(0, 8, 0), new(0.06f, 1, 0), 3.8f, 24);
        m.Door(Palette.Violet, new(0, 0, 13.3f), 4.4f, 5.4f);
        foreach (int _ in m.BothSides())
        {
            lot.Put(Plants.Palm, new(15.5f, 0, 11), 20, 1.4f);
            lot.Put(Plants.Palm, new(17.5f, 0, 3), 140, 1.1f);
        }
    }
}
