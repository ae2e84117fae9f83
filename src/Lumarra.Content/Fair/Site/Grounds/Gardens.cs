/*
 * Scatters plants over a jittered grid that covers the fair and a strip beyond its wall. Plant
 * visits each cell, drops the spots that are too near the wall, too far out or already taken, and
 * hands the rest to PlantOne, which picks a kind and size. It only asks whether a spot is free and
 * claims nothing, so whatever must keep its ground has to be claimed beforehand.
 */
namespace Lumarra.Content;

/// <summary>Plants whatever lawn is left over, and a belt of woodland outside the wall.</summary>
public static class Gardens
{
    private const float Spacing = 8.5f;
    private const float WoodDepth = 34;

    public static void Plant(Scenery scenery)
    {
        // The fixed seed repeats the same garden on each run. All cells share this one sequence,
        // so an added draw, or a spot that becomes taken, changes the plants that come after it.
        var chance = new Random(7);
        const float Reach = FairPlan.WallRadius + WoodDepth;
        for (float x = -Reach; x < Reach; x += Spacing)
        {
            // Starts one wood's depth further out on the -z side, to take in the trees around the
            // entrance square.
            for (float z = -Reach - WoodDepth; z < Reach; z += Spacing)
            {
                // The shift is at most 0.7 of a cell, 5.95, so plants in neighbouring columns or
                // rows stay at least 2.55 apart.
                var spot = new Spot(x + chance.NextSingle() * Spacing * 0.7f, z + chance.NextSingle() * Spacing * 0.7f, chance.Next(360));
                float beyondWall = FairPlan.Distance(spot.Position) - FairPlan.WallRadius;
                bool bySquare = Vector3.Distance(spot.Position, FairPlan.EntranceSquare.Position) < WoodDepth * 2;
                // Keeps 3.5 clear on both sides of the wall.
                if (MathF.Abs(beyondWall) > 3.5f && (beyondWall < WoodDepth || bySquare) && scenery.IsFree(spot.Position, 2.2f))
                {
                    PlantOne(scenery, spot, beyondWall > 0, chance);
                }
            }
        }
    }

    private static void PlantOne(Scenery scenery, Spot spot, bool outside, Random chance)
    {
        float size = 0.8f + chance.NextSingle() * 0.5f;
        var local = Plants.OfDistrict[FairPlan.District(spot.Position)];
        if (outside)
        {
            // Of ten draws two give an oak, one a lime, two a fir and five nothing, so about half
            // the spots outside stay bare.
            if (chance.Next(10) switch { < 2 => Plants.Oak, < 3 => Plants.Lime, < 5 => Plants.Fir, _ => null } is { } tree)
            {
                scenery.Put(tree.Distant, spot, size * 1.5f);
            }

            return;
        }

        var plant = chance.Next(20) switch
        {
            < 4 => local,
            < 7 => Plants.Oak,
            < 9 => Plants.Lime,
            < 10 => Plants.Cypress,
            < 15 => Plants.Bush,
            _ => Plants.Flowers[chance.Next(Plants.Flowers.Count)],
        };
        scenery.Put(plant, spot, size);
    }
}
