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
        lot.Claim(new(0, 0, half.Y + 6), 14);
        var (side, back) = (Boundary.Stretch(half.Y * 2 / Bays), Boundary.Stretch(half.X * 2 / Bays));
        for (int i = 0; i < Bays; i++)
        {
            float along = (i + 0.5f) * 2 / Bays - 1;
            lot.Put(back, new(half.X * along, 0, half.Y));
            lot.Put(side, new(half.X, 0, half.Y * along), -90);
            lot.Put(side, new(-half.X, 0, half.Y * along), 90);
        }

        foreach (int hand in m.BothSides())
        {
            lot.PaveCourt(new((half.X + 10.5f) / 2, 0, 0), new(half.X - 10.5f, half.Y * 2), Palette.Gold);
            for (int i = 0; i < 4; i++)
            {
                float z = i * 14 - 19;
                lot.Put(Furniture.BannerLamps[(i * 2 + 2) % 6], new(25, 0, z), -90);
                lot.Put(Plants.Palm, new(half.X - 3.5f, 0, z), 150 + i * 30, 1.3f);
                lot.Put(Plants.Flowers[i], new(half.X - 3.5f, 0, z));
                lot.Put(i == 1 ? Furniture.Kiosks[1 + hand] : Furniture.Bench, new(half.X - 4, 0, z + 7), -90);
                m.Bunting(new(25, 6.6f, z), i == 0 ? new(17, 11, -29) : new(25, 6.6f, z - 14));
            }

            lot.Put(Furniture.Balloons, new(9.5f, 0, -25));
            lot.Put(Furniture.Planter, new(9.5f, 0, -25));
        }

        Station(lot, new(0, 0, half.Y + 5));
    }

    /// <summary>The terminus that visitors came by.</summary>
    private static void Station(Lot lot, Vector3 foot)
    {
        var m = lot.Mesh;
        using var placed = m.At(foot, 180);
        m.Block(Plaster, default, new(34, 6, 8)).Windows(Glazing, new(0, 1, 4), 9, 3.6f, Outlines.Doorway(2.2f, 4.4f));
        m.Surface(Palette.Teal.Glowing(0.2f), 24, 1, (u, v) => new(38 * u - 19, 7.4f - 1.4f * float.CosPi(u * 6), v * 12 - 5));
    }
}
