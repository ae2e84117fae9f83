/*
 * Builds a paved garden with walls on all sides, a sliding gate in front, and five solar trees
 * among the planting. Build lays out one half inside BothSides, which mirrors it, and adds the
 * back wall, the great tree and the gate once. Wall and SolarTree draw around their own origin and
 * leave placing, turning and scaling to the mesh's frame.
 */
using static Lumarra.Content.Architecture;

namespace Lumarra.Content;

/// <summary>A walled garden under solar trees. Its gate is the only way in; its core is the trunk of the greatest tree.</summary>
public static class GardenOfTomorrow
{
    private const float HalfWidth = 29;
    private const float Front = 13;
    private const float Back = -19;
    private const float GateWidth = 9;

    public static void Build(Lot lot)
    {
        var m = lot.Mesh;
        // The paving runs from the back wall at -19 to 34, well beyond the front wall at 13, so it
        // also makes a forecourt.
        lot.PaveCourt(new(0, 0, (Back + 34) / 2), new(HalfWidth * 2 + 2, 34 - Back), lot.Accent);
        Wall(lot, new(0, 0, Back), HalfWidth * 2, 180);
        foreach (int _ in m.BothSides())
        {
            Wall(lot, new(HalfWidth, 0, (Front + Back) / 2), Front - Back, 90);
            // Each front piece runs from the gate's edge at 4.5 to the corner at 29: it is 24.5
            // long and centred on 16.75. The gap between the two is GateWidth.
            Wall(lot, new((HalfWidth + GateWidth / 2) / 2, 0, Front), HalfWidth - GateWidth / 2, 0);
            SolarTree(lot, new(24, 0, 7.5f), 0.45f);
            SolarTree(lot, new(24, 0, -14), 0.6f);
            lot.Put(Plants.Lime, new(8.5f, 0, -15.5f));
            lot.Put(Furniture.GlobeLamp, new(HalfWidth, 0, 28));
            lot.Put(Furniture.Planter, new(7, 0, Front + 1.8f));
            for (int i = 0; i < 4; i++)
            {
                lot.Put(Plants.Flowers[i], new(8 + i * 3.6f, 0, Front - 2.6f));
                // Counting down from 6 gives the back bed other flowers than the front, with only
                // number 3 in both. The list must hold at least seven.
                lot.Put(Plants.Flowers[6 - i], new(11 + i * 3, 0, Back + 2.6f));
                lot.Put(i % 2 == 0 ? Plants.Cypress : Plants.Bush, new(HalfWidth - 2.5f, 0, 2 - i * 3.6f));
            }
        }

        SolarTree(lot, new(0, 0, -10), 1);
        m.Arch(Palette.White.LitAtNight(0.4f), new(0, 0, Front), GateWidth, 9.5f, 1.1f, 2.4f);
        // Fits round the white arch: 9 + 2 * 1.1 is 11.2 wide and 9.5 + 1.1 is 10.6 high. It is
        // shallower, so the white stands out.
        m.Arch(Palette.Leaf.FadingTo(Palette.Lime), new(0, 0, Front), GateWidth + 2.2f, 10.6f, 0.7f, 1.8f);
        lot.SlidingGate(new(0, 0, Front), GateWidth, Boundary.SolidHeight, leaf => leaf.Grille(Palette.Leaf, GateWidth / 2, 4.4f));
    }

    private static void Wall(Lot lot, Vector3 foot, float length, float yaw)
    {
        var m = lot.Mesh;
        using (m.At(foot, yaw))
        {
            lot.SolidBlock(default, new(length, Boundary.SolidHeight, 1.2f));
            m.Block(Plaster, new(0, -0.1f, 0), new(length, 4.7f, 1.2f));
            // Half a unit longer at each end than the wall, so that the hedges close at the
            // corners.
            m.RoundedBox(Palette.Pine.FadingTo(Palette.Grass), new(0, 5, 0), new(length + 1, 1.4f, 1.9f), 0.5f, 1);
            var vines = Palette.Pine.FadingTo(Palette.Lime).LitAtNight(0.4f);
            foreach (int _ in m.Around(2))
            {
                // The count is rounded down, and the step of 3.4 is less than the 3.6 in the
                // division, so the vines stay within the wall. A wall of 24.5 gets 6.
                m.Windows(vines, new(0, 0.5f, 0.6f), (int)(length / 3.6f), 3.4f, Outlines.Doorway(2.1f, 3.3f));
            }
        }
    }

    private static void SolarTree(Lot lot, Vector3 foot, float size)
    {
        var m = lot.Mesh;
        using (m.At(foot, scale: size))
        {
            lot.Column(Palette.Leaf.FadingTo(Palette.Lime).Glowing(0.4f).LitAtNight(0.4f), default, 2.1f, 17, 10);
            m.Cone(Palette.White, default, 3, 0.8f, 2.6f, 10);
            foreach (int i in m.Around(10))
            {
                m.Tube(Palette.White.LitAtNight(0.4f), Paths.Bend(new(0, 0, 2.5f), new(0, 19, 0.5f), new(0, 21, 11), 6), 0.4f, 4, 0.5f);
                // Tips the panel about the end of its branch, so the ten lie round the crown like
                // sloping petals.
                using (m.At(new(0, 21.4f, 9.6f), new Vector3(-22, 0, 0)))
                {
                    var cells = (i % 2 == 0 ? Palette.Blue : Palette.Teal).Glossy().Glowing(0.25f).LitAtNight(0.5f);
                    Vector2[] outline = [new(0, -7), new(2.7f, -0.5f), new(2.4f, 2.5f), new(0, 5.5f), new(-2.4f, 2.5f), new(-2.7f, -0.5f)];
                    m.Extrude(cells, default, outline, 0.25f);
                }
            }
        }
    }
}
