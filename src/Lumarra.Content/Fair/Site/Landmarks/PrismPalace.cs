/*
 * Builds a white palace with three glass prisms for roofs and a six-band rainbow behind them.
 * Build lays the blocks, windows and colliders and calls Prism for the middle roof and for one on
 * either side. The rainbow's bands follow the order of Spectrum from the inside out.
 */
using static Lumarra.Content.Architecture;

namespace Lumarra.Content;

/// <summary>Glass prisms on a white palace, under a rainbow.</summary>
public static class PrismPalace
{
    private static readonly Color[] Spectrum = [Palette.Violet, Palette.Sky, Palette.Lime, Palette.Gold, Palette.Orange, Palette.Coral];

    public static void Build(Lot lot)
    {
        var m = lot.Mesh;
        lot.Block(Plaster, new(0, -0.1f, 1), new(27, 7.1f, 16));
        lot.Block(Plaster, new(0, -0.1f, 2), new(10, 9.1f, 20));
        m.Block(Trim, new(0, 7, 1), new(28, 0.5f, 17)).Block(Trim, new(0, 9, 2), new(11, 0.5f, 21));
        lot.SolidBlock(new(0, 7, 1), new(22, 8, 16));
        m.Door(Palette.Sky, new(0, 0, 12.3f), 4.6f, 6.4f);
        m.Windows(Glazing, new(0, 1.2f, 9), 8, 3.2f, Outlines.Doorway(1.9f, 4.8f));
        using (m.At(default, 180))
        {
            // The block is centred on z 1 and 16 deep, so its back wall is at -7, which the half
            // turn makes 7.
            m.Windows(Glazing, new(0, 1.2f, 7), 8, 3.2f, Outlines.Doorway(1.9f, 4.8f));
        }

        Prism(m, new(0, 9.5f, 2), new(11, 11, 19));
        foreach (int _ in m.BothSides())
        {
            Prism(m, new(9.6f, 7.5f, 1), new(7, 6.5f, 15));
            // One collider a side holds all the rainbow's feet, from 27 / 2 = 13.5 to 36 / 2 + 0.9
            // = 18.9. It has to follow any change to the bands.
            lot.SolidBlock(new(16.2f, 0, -2), new(5.4f, 12, 1.6f));
            lot.Put(Plants.Cypress, new(7, 0, 11.5f), 0, 0.7f);
        }

        for (int i = 0; i < Spectrum.Length; i++)
        {
            // Half the width and the height both grow by 0.9 a band, the band's own thickness, so
            // the bands touch without overlapping.
            m.Arch(Spectrum[i].Glowing(0.35f).LitAtNight(0.6f), new(0, 0, -2), 27 + i * 1.8f, 25 + i * 0.9f, 0.9f, 1.6f, 18);
        }
    }

    private static void Prism(MeshBuilder m, Vector3 foot, Vector3 size)
    {
        m.Taper(Palette.Sky.FadingTo(Palette.Pink.Lighter(0.5f)).Glossy(1).Glowing(0.15f).LitAtNight(0.8f), foot, size, new(0, size.Z));
        for (int rib = 0; rib <= 3; rib++)
        {
            // Dividing by 3f keeps the fraction: for a length of 19 the ribs stand at -9.5, -3.17,
            // 3.17 and 9.5.
            var ridge = foot + new Vector3(0, size.Y, size.Z * (rib / 3f - 0.5f));
            m.Beam(Palette.White, ridge, ridge + new Vector3(size.X / 2, -size.Y, 0), 0.35f);
            m.Beam(Palette.White, ridge, ridge + new Vector3(-size.X / 2, -size.Y, 0), 0.35f);
        }
    }
}
