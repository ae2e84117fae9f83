/*
 * Paves the plot, then stands one tall crystal amid six smaller ones on a low rock dome, with a
 * single solid column for the whole outcrop.
 */
using static Lumarra.Content.Architecture;

namespace Lumarra.Content;

/// <summary>Open rings of pale paving round an outcrop of crystals.</summary>
public static class CrystalGarden
{
    public static void Build(Lot lot)
    {
        var m = lot.Mesh;
        Forecourt.Pave(lot);
        lot.PaveRound(default, 0, 15, Palette.Violet.Lighter(0.5f), Palette.White);
        lot.SolidColumn(default, 3.6f, 5);
        m.Dome(Palette.Slate.FadingTo(Palette.Steel).Faceted(), new(0, -0.1f, 0), 3.8f, 2, 7);
        m.Crystal(Palette.Violet, default, Vector3.Up, 1.5f, 11);
        foreach (int i in m.Around(6))
        {
            // The heights run 4, 7, 6, 5, 4, 7, so neighbours differ all the way round.
            m.Crystal(i % 2 == 0 ? Palette.Sky : Palette.Pink, new(0, 0.5f, 1.4f), new(0, 1, 0.4f), 0.8f, 4 + i * 3 % 4);
        }
    }
}
