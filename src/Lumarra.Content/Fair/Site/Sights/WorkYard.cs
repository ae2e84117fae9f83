/*
 * Lays out a paved yard with a three-bay workshop at its back and a crane beside it, whose jib is
 * a spinner that turns on top of a fixed mast.
 */
using static Lumarra.Content.Architecture;

namespace Lumarra.Content;

/// <summary>Bare paving for the helper robots, before a workshop and a crane.</summary>
public static class WorkYard
{
    public static void Build(Lot lot)
    {
        var m = lot.Mesh;
        lot.PaveCourt(new(0, 0, 6), new(33, 51), Palette.Steel);
        lot.Block(Plaster, new(-2, -0.1f, -15), new(24, 6.1f, 8));
        // Bays 8 wide with their middles at -10, -2 and 6 fill the 24 of the block, which is
        // centred on -2.
        for (int bay = -1; bay <= 1; bay++)
        {
            using var placed = m.At(new(bay * 8 - 2, 0, -15));
            m.Plate(Palette.Orange.LitAtNight(0.2f), new(0, 6, 0), [new(-4, 0), new(4, 0), new(4, 3)], 8.6f);
            m.Panel(Palette.Slate, new(0, 2.2f, 4.05f), Outlines.Rectangle(5.4f, 4.4f));
            m.Windows(WarmGlazing, new(0, 3.2f, 4.05f), 4, 1.2f, Outlines.Rectangle(0.9f, 0.8f));
        }

        lot.Block(Palette.Gold.Grounded(), new(13.5f, 0, -15), new(1.6f, 18, 1.6f));
        // The pivot is the top of the mast, so heights in the jib count from 18: the underside of
        // the load, at -6.6, hangs at 11.4 and clears the workshop's roof, which rises to 9.
        lot.Spinner(new(13.5f, 18, -15), new(0, 4, 0), jib =>
        {
            jib.Box(Palette.Gold, new(0, 0.4f, 4), new(0.9f, 0.8f, 18)).Box(Palette.Slate, new(0, -0.6f, -4), new(1.6f, 1.6f, 2));
            jib.Tube(Palette.Slate, [new(0, 0.8f, -4.5f), new(0, 4, 0), new(0, 0.8f, 11)], 0.1f, 3);
            jib.Taper(Palette.Gold, default, new(1.4f, 4.2f, 1.4f));
            jib.Cylinder(Palette.Slate, new(0, -5, 11), 0.06f, 5, 3).Box(Palette.Teal, new(0, -5.8f, 11), new(2.4f, 1.6f, 1.6f));
        });
        foreach (int _ in m.BothSides())
        {
            lot.Put(Furniture.BannerLamps[0], new(16, 0, 22), -90);
            lot.Put(Furniture.BannerLamps[0], new(16, 0, -2), -90);
        }
    }
}
