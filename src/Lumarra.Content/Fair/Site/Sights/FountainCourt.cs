/*
 * Builds a basin and three stacked bowls with their still water on the plot's own mesh, and the
 * leaping water as a separate part, so that it can be shown and hidden alone.
 */
using static Lumarra.Content.Architecture;

namespace Lumarra.Content;

/// <summary>The great fountain, which stands dry until its valves are opened.</summary>
public static class FountainCourt
{
    public const string Jets = "Jets";

    public static void Build(Lot lot)
    {
        var m = lot.Mesh;
        Forecourt.Pave(lot);
        lot.PaveRound(default, 5, 15, Palette.Sky.Lighter(0.4f), Palette.Cream);
        lot.SolidColumn(default, 7.4f, 2);
        m.Band(Plaster, new(0, -0.1f, 0), 6.6f, 7.4f, 1).Disc(Palette.Water.Glossy().LitAtNight(0.6f), new(0, 0.6f, 0), 6.7f);
        // Feet at 0, 2.9 and 5.2, with scales of 1, 0.72 and 0.44, put each bowl's foot just under
        // the rim of the one below, at 3.4 and 5.35.
        for (int tier = 0; tier < 3; tier++)
        {
            using var placed = m.At(new(0, tier * (3.2f - tier * 0.3f), 0), scale: 1 - tier * 0.28f);
            m.Lathe(Plaster, default, [new(1.6f, 0), new(0.8f, 1), new(1, 2.4f), new(4, 3.4f)]);
            m.Torus(Trim, new(0, 3.4f, 0), 4, 0.2f, 16, 4);
            m.Disc(Palette.Water.Glossy().LitAtNight(0.6f), new(0, 3.4f, 0), 4, 16);
        }

        // It is the parent of what Part returns that is switched off, so that parent must be
        // switched on for the water to show.
        lot.Part(Jets, default, water =>
        {
            water.Jets(new(0, 6.6f, 0), 8, 3, 6);
            foreach (int _ in water.Around(10))
            {
                water.Tube(Spray, Paths.Bow(new(0, 0.6f, 6.3f), new(0, 3.4f, 3), 3, 7), 0.12f, 4, 2);
            }
        }).Parent!.SetActive(false);
    }
}
