/*
 * Paves the plot and stands a ribboned pole at its middle, with four parasols near it and a ring
 * of seven kiosks beyond, each joined to the pole by bunting.
 */
using static Lumarra.Content.Architecture;

namespace Lumarra.Content;

/// <summary>Stalls and tables round a maypole.</summary>
public static class Market
{
    public static void Build(Lot lot)
    {
        var m = lot.Mesh;
        Forecourt.Pave(lot);
        lot.PaveRound(default, 0, 15, Palette.Coral.Lighter(0.5f), Palette.Cream);
        lot.Column(Palette.White, default, 0.35f, 13, 8);
        m.Tube(Palette.Coral, Paths.Helix(default, 0.36f, 13, 6, 6), 0.14f, 4).Sphere(Bulb, new(0, 13.4f, 0), 0.8f, 8);
        // The ring starts at 55 degrees and covers 290, so the front stays open.
        foreach (int i in m.Around(7, 55, 290))
        {
            lot.Put(Furniture.Kiosks[i % Furniture.Kiosks.Count], new(0, 0, 12.5f), 180, 1.15f);
            m.Bunting(new(0, 12.6f, 0), new(0, 5.4f, 12.5f));
        }

        foreach (int i in m.Around(4, 45))
        {
            lot.Put(Furniture.Parasols[i], new(0, 0, 6));
        }
    }
}
