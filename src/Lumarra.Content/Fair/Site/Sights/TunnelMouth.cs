/*
 * Builds a mound with an arched portal whose depth is only painted: glowing panels fill the arch,
 * and a solid block as wide as the arch closes the way in.
 */
using static Lumarra.Content.Architecture;

namespace Lumarra.Content;

/// <summary>The portal in a green mound through which ships leave for their races.</summary>
public static class TunnelMouth
{
    public static void Build(Lot lot)
    {
        var m = lot.Mesh;
        lot.PaveCourt(new(0, 0, 11), new(27, 20), Palette.Violet);
        lot.Claim(new(0, 0, -14), 22);
        lot.SolidColumn(new(0, 0, -14), 17, 12);
        lot.SolidBlock(new(0, 0, 1), new(17, 12, 6));
        m.Dome(Palette.Leaf.FadingTo(Palette.Lime).Faceted(), new(0, -0.2f, -15), 18, 19, 14);
        m.Arch(Plaster, new(0, 0, -3), 13, 12, 2, 14, 14).Arch(Trim, new(0, 0, 4), 14.4f, 12.7f, 0.5f, 0.4f, 14);
        for (int i = 0; i < 6; i++)
        {
            var color = i % 2 == 0 ? Color.Blend(Palette.Navy, Palette.Violet, i / 5f) : Color.Blend(Palette.Violet, Palette.Cyan, i / 4f);
            // Each panel is 2 narrower, 1.6 lower and 0.05 further forward than the last, from
            // 13.2 by 12.1 down to 3.2 by 4.1, so the larger ones show as rings round the smaller.
            m.Panel(color.Glowing(), new(0, 0, 3.2f + i * 0.05f), Outlines.Doorway(13.2f - i * 2, 12.1f - i * 1.6f, 12));
        }
    }
}
