/*
 * Lays a paved square between hedges, with lamps, palms and seats down both sides and a station
 * across the back. Build works in the plot's frame, and Station opens another turned by 180
 * degrees, so that its front looks back into the square. The hedges and side courts follow
 * FairPlan.EntranceSize, but the lamps and the width of the middle court are fixed numbers.
 */
using static Lumarra.Content.Architecture;

namespace Lumarra.Content;

/// <summary>The hedged square outside the front gate, where every visit begins. Its front is away from the fair.</summary>
public static class EntranceSquare
{
    private const int Bays = 6;

    public static void Build(Lot lot)
    {
        var m = lot.Mesh;
        var half = FairPlan.EntranceSize / 2;
        lot.PaveCourt(default, new(21, half.Y * 2), Palette.Teal);
        // Claims only answer later questions about free ground, so this keeps planting away from
        // the station and does not hinder what is put down below.
        lot.Claim(new(0, 0, half.Y + 6), 14);
        var (side, back) = (Boundary.Stretch(half.Y * 2 / Bays), Boundary.Stretch(half.X * 2 / Bays));
        for (int i = 0; i < Bays; i++)
        {
            // The middle of a bay as a share of the half length: -5/6, -1/2, -1/6 and so on up to
            // 5/6, so six stretches fill a side end to end.
            float along = (i + 0.5f) * 2 / Bays - 1;
            lot.Put(back, new(half.X * along, 0, half.Y + 0.4f));
            lot.Put(side, new(half.X, 0, half.Y * along), -90);
            lot.Put(side, new(-half.X, 0, half.Y * along), 90);
        }

        foreach (int hand in m.BothSides())
        {
            // Reaches from the edge of the middle court, at half of its 21, out to the hedge.
            lot.PaveCourt(new((half.X + 10.5f) / 2, 0, 0), new(half.X - 10.5f, half.Y * 2), Palette.Gold);
            for (int i = 0; i < 4; i++)
            {
                float z = i * 14 - 19;
                lot.Put(Furniture.BannerLamps[(i * 2 + 2) % 6], new(25, 0, z), -90);
                lot.Put(Plants.Palm, new(half.X - 3.5f, 0, z), 150 + i * 30, 1.3f);
                lot.Put(Plants.Flowers[i], new(half.X - 3.5f, 0, z));
                lot.Put(i == 1 ? Furniture.Kiosks[1 + hand] : Furniture.Bench, new(half.X - 4, 0, z + 7), -90);
                // A string runs from each lamp to the one before it, 14 nearer the gate; the first
                // has none before it, so its string rises to a fixed point by the gate.
                m.Bunting(new(25, 6.6f, z), i == 0 ? new(17, 11, -29) : new(25, 6.6f, z - 14));
            }

            // Far enough from the gate's wall for a robot to pass between without wedging.
            lot.Put(Furniture.Balloons, new(9.5f, 0, -23));
            lot.Put(Furniture.Planter, new(9.5f, 0, -23));
        }

        Station(lot, new(0, 0, half.Y + 3));
    }

    /// <summary>The terminus that visitors came by.</summary>
    private static void Station(Lot lot, Vector3 foot)
    {
        var m = lot.Mesh;
        using var placed = m.At(foot, 180);
        var wall = Palette.Cream.Grounded().Glowing(0.25f);
        lot.Block(wall, new(0, -0.1f, 0), new(34, 6.6f, 8));
        m.Block(Palette.Teal.Glowing(0.2f), new(0, 6.5f, 0), new(35, 0.6f, 9));
        m.Plate(wall, new(0, 0, 0.1f), Outlines.Doorway(12, 13, 12), 8).Arch(Palette.Coral.Glowing(0.25f), default, 12, 13, 0.9f, 9.4f, 12);
        m.Panel(Palette.Gold.Glowing(0.6f), new(0, 9.4f, 4.2f), Outlines.Star(2.6f, 1.5f, 10));
        m.Door(Palette.Teal.Glowing(0.2f), new(0, 0, 4.1f), 5, 5.6f, 0.8f);
        foreach (int _ in m.BothSides())
        {
            m.Windows(Glazing, new(12, 1, 4), 3, 3.1f, Outlines.Doorway(2.1f, 4.4f));
            m.Dome(Palette.Teal.FadingTo(Palette.Mint).Glowing(0.2f), new(12.5f, 7.1f, 0), 3.6f, 3.6f);
            m.Pennant(Palette.Coral, new(12.5f, 10.5f, 0), 3.6f);
        }
    }
}
