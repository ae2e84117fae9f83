/*
 * Lays out the ground of one pavilion and then lets the pavilion draw itself. Build opens a lot
 * through the scenery and, within its callback, paves the apron and court, sets the lot's viewing
 * distance, runs the pavilion's own design and puts up the sign last. The helpers draw in the
 * lot's own frame, where the street lies towards +z at the pavilion's frontage, and the lot
 * supplies the accent colour and the random choices.
 */
namespace Lumarra.Content;

/// <summary>What every pavilion has: a paved apron, a forecourt out to the street, lamps and a sign.</summary>
public static class Forecourt
{
    private const float Width = 29;
    private const float Legible = 90;

    public static Entity Build(Scenery scenery, Pavilion pavilion) => scenery.Build(pavilion.NameKey, pavilion.Plot, lot =>
    {
        // These two get no apron, court or border here, but the steps after this block still run
        // for them.
        if (pavilion != Pavilions.Dome && pavilion != Pavilions.Tomorrow)
        {
            lot.PaveRound(
                default, pavilion.Radius - 3.5f, pavilion.Radius + 1.5f, Color.Blend(Palette.Sand, lot.Accent, 0.55f), Palette.Cream);
            Pave(lot, pavilion.Frontage);
            Border(lot, pavilion.Radius + 2.8f);
        }

        // A pavilion set nearer than the standard frontage counts as a house and is limited to the
        // house distance; one at the full frontage has no limit.
        lot.Distance = pavilion.Frontage < FairPlan.Frontage ? Scenery.HouseDistance : float.PositiveInfinity;
        pavilion.Design(lot);
        bool hub = pavilion == Pavilions.Dome;
        Sign(lot, hub ? new(-13, 0, 46.5f) : new(-10, 0, pavilion.Frontage - 3), hub ? Palette.Teal : lot.Accent, pavilion.NameKey);
    });

    /// <summary>A court from under the building to under the street's kerb, furnished at its sides.</summary>
    public static void Pave(Lot lot, float frontage = FairPlan.Frontage)
    {
        bool grand = frontage >= FairPlan.Frontage;
        float depth = grand ? 24 : 18;
        // The centre is set back by half the depth, so the outer edge stays 1.5 beyond the
        // frontage whatever the depth. A grand court thus runs from frontage - 22.5 to frontage +
        // 1.5.
        lot.PaveCourt(new(0, 0, frontage + 1.5f - depth / 2), new(Width, depth), lot.Accent);
        foreach (int side in lot.Mesh.BothSides())
        {
            lot.Put(Furniture.GlobeLamp, new(Width / 2 - 0.4f, 0, frontage - 2.5f));
            // Drawn inside the loop, so the two sides may get different flowers; Border draws once
            // before its loop, so its sides match.
            lot.Put(Plants.Flowers[lot.Chance.Next(Plants.Flowers.Count)], new(Width / 2 + 1.8f, 0, frontage - 5));
            if (grand)
            {
                lot.Put(Furniture.Bench, new(Width / 2 - 0.4f, 0, frontage - 6), -90);
                lot.Put(Furniture.Planter, new(Width / 2 + 0.3f, 0, frontage - 10));
            }
        }
    }

    /// <summary>Beds and bushes at the sides of the apron.</summary>
    private static void Border(Lot lot, float radius)
    {
        var flowers = Plants.Flowers[lot.Chance.Next(Plants.Flowers.Count)];
        foreach (int _ in lot.Mesh.BothSides())
        {
            lot.Put(flowers, Paths.Polar(95, radius));
            lot.Put(Plants.Bush, Paths.Polar(115, radius), 0, 1.3f);
        }
    }

    private static void Sign(Lot lot, Vector3 foot, Color color, string nameKey)
    {
        var m = lot.Mesh;
        using (m.At(foot, 15))
        {
            lot.SolidBlock(default, new(4.4f, 2.6f, 0.5f));
            m.Taper(Architecture.Plaster, new(0, -0.1f, 0), new(3.8f, 1.1f, 0.6f), new(3.2f, 0.3f));
            m.Plate(color.LitAtNight(0.7f), new(0, 1.8f, 0), Outlines.RoundedRectangle(4.6f, 1.7f, 0.5f, 2), 0.3f);
            lot.Put(Furniture.Balloons, new(-2.2f, 0.9f, -0.3f));

            // A face on each side, so that the name reads the right way round from the street in either direction.
            foreach (float turn in (float[])[0, 180])
            {
                using (m.At(default, turn))
                {
                    // The plate is 0.3 thick, so its face is at 0.15; the panel at 0.17 and the
                    // lettering at 0.2 each stand a little proud of what is behind them.
                    m.Panel(Palette.Navy.Darker(0.2f), new(0, 1.8f, 0.17f), Outlines.RoundedRectangle(4.3f, 1.4f, 0.38f, 2));
                    using (m.At(new(0, 1.8f, 0.2f), 180))
                    {
                        var board = lot.Mount("Sign", default).WorldCanvas(160, 48, 4);
                        board.Require<Canvas>().MaxDistance = Legible;
                        board.Label(nameKey, TextStyle.Title).Centered();
                    }
                }
            }
        }
    }
}
