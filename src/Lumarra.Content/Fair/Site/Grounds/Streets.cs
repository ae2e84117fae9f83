/*
 * Walks along the avenues and then the ring roads, and offers a prop to each place in a repeating
 * pattern. Every offer but the bunting goes through TryPut, which drops it if the ground is taken
 * and otherwise claims the ground. The earlier call therefore wins: avenues take precedence over
 * rings, and anything that must stay clear has to be claimed before Furnish runs.
 */
using static Lumarra.Content.FairPlan;

namespace Lumarra.Content;

/// <summary>Lines the roads with lamps, trees, benches and kiosks, wherever no forecourt opens on to them.</summary>
public static class Streets
{
    public static void Furnish(Scenery scenery)
    {
        for (int i = 0; i < Avenues; i++)
        {
            LineAvenue(scenery, i * AvenueSpacing);
        }

        // An outer kerb faces 180, back to the centre, and an inner kerb faces 0, away from it.
        // TryPut steps backwards from that facing, so a wrong value would stand the props in the
        // road.
        LineRing(scenery, Promenade.Outer, facing: 180, places: 72, Furniture.GlobeLamp);
        LineRing(scenery, RingAvenue.Inner, facing: 0, places: 144);
        LineRing(scenery, RingAvenue.Outer, facing: 180, places: 168);
        LineRing(scenery, Lane.Inner, facing: 0, places: 168, Furniture.GlobeLamp);
    }

    private static void LineAvenue(Scenery scenery, float bearing)
    {
        const float Spacing = 7;
        // An exact comparison, which relies on GateBearing being one of the multiples of
        // AvenueSpacing that Furnish passes.
        bool grand = bearing == GateBearing;
        for (int place = 0; Promenade.Outer + Spacing * (place + 1) < (grand ? WallRadius - 8 : Lane.Inner); place++)
        {
            var middle = Spot.Polar(bearing, Promenade.Outer + Spacing * (place + 1));
            int lamps = 0;
            foreach (int side in (int[])[-1, 1])
            {
                // Turned to face across the avenue, so that backwards is away from the road and
                // sideways runs along the kerb, as the flower beds below need.
                var kerb = middle.At(side * AvenueWidth / 2, 0, -90 * side);
                if (place % 2 == 0)
                {
                    lamps += TryPut(scenery, Furniture.BannerLamps[District(kerb.Position)], kerb, 0.6f) ? 1 : 0;
                }
                else
                {
                    TryPut(scenery, grand ? Plants.Palm : Plants.Cypress, kerb, 1.4f);
                }

                TryPut(scenery, Plants.Flowers[place % Plants.Flowers.Count], kerb.At(Spacing / 2, 0), 1.4f);
            }

            // The inner stretches belong to the races, and stay open overhead.
            if (lamps == 2 && Distance(middle.Position) > RingAvenue.Outer)
            {
                scenery.Put(Furniture.Bunting, middle);
            }
        }
    }

    private static void LineRing(Scenery scenery, float distance, float facing, int places, Prop? lamp = null)
    {
        for (int place = 0; place < places; place++)
        {
            // The half step keeps the first prop off bearing 0 and makes the gap across the seam
            // equal to the others.
            var kerb = Spot.Polar(360 * (place + 0.5f) / places, distance, facing);
            int district = District(kerb.Position);
            // Each run of twelve holds four lamps, two benches, a kiosk, a flower bed and four
            // district trees. The place counts are multiples of 12, so the pattern closes without
            // a break.
            var (prop, radius) = (place % 12) switch
            {
                0 or 3 or 6 or 9 => (lamp ?? Furniture.BannerLamps[district], 0.6f),
                1 or 7 => (Furniture.Bench, 1.2f),
                4 => (Furniture.Kiosks[place / 12 % Furniture.Kiosks.Count], 2.4f),
                10 => (Plants.Flowers[place % Plants.Flowers.Count], 1.8f),
                _ => (Plants.OfDistrict[district], 2.2f),
            };
            TryPut(scenery, prop, kerb, radius);
        }
    }

    /// <summary>Stands a prop just behind the kerb, facing the road.</summary>
    private static bool TryPut(Scenery scenery, Prop prop, Spot kerb, float radius)
    {
        // Set back by its own radius and 0.2 more, so its whole circle stays clear of the kerb.
        var spot = kerb.At(0, -radius - 0.2f);
        if (!scenery.IsFree(spot.Position, radius))
        {
            return false;
        }

        scenery.Put(prop, spot);
        scenery.Claim(spot.Position, radius);
        return true;
    }
}
