/*
 * Lays the canal as one bridge and one stretch of water for each avenue. A bridge's frame lies on
 * the middle of the water, while a stretch keeps the fair's centre as its origin and is only
 * turned to its avenue, so its radii are the canal's own.
 */
namespace Lumarra.Content;

/// <summary>The water round the dome, with a bridge on each avenue and fountains between them.</summary>
public static class Canal
{
    public static void Build(Scenery scenery)
    {
        for (int i = 0; i < FairPlan.Avenues; i++)
        {
            scenery.Build("Bridge", Spot.Polar(i * FairPlan.AvenueSpacing, FairPlan.Canal.Middle), Bridge);
            scenery.Build("Canal", new Spot(Vector3.Zero, i * FairPlan.AvenueSpacing), Reach);
        }
    }

    private static void Bridge(Lot lot)
    {
        var m = lot.Mesh;
        foreach (int _ in m.BothSides())
        {
            const float Side = FairPlan.AvenueWidth / 2 + 0.4f;
            lot.SolidBlock(new(Side, 0, -0.6f), new(0.7f, 1.4f, 10));
            m.Tube(Palette.White, Paths.Bow(new(Side, 0, -5.2f), new(Side, 0, 4), 3.4f, 10), 0.3f, 6);
            m.Block(Architecture.Plaster, new(Side, -0.1f, -0.6f), new(0.6f, 0.6f, 9.4f));
            // Must repeat the tube's bow exactly, as each hanger reaches from the deck to a point
            // on it. The two end points are dropped because their height is zero.
            foreach (var point in Paths.Bow(new(Side, 0, -5.2f), new(Side, 0, 4), 3.4f, 10)[1..^1])
            {
                m.Block(Palette.Coral.LitAtNight(0.8f), point with { Y = 0 }, new(0.12f, point.Y, 0.12f));
            }

            lot.Put(Furniture.GlobeLamp, new(Side, 0, -5.8f));
        }
    }

    /// <summary>The stretch of water clockwise of one bridge.</summary>
    private static void Reach(Lot lot)
    {
        var water = FairPlan.Canal;
        // Degrees that half an avenue takes up at a radius, more on the inner bank than on the
        // outer. A half width of 5 at radius 50 would give 5.7.
        float Abutment(float radius) => float.RadiansToDegrees(MathF.Asin(FairPlan.AvenueWidth / 2 / radius));
        // Outline angles run anticlockwise from the right, so 90 is this avenue and 30 the next.
        // The literal 30 and 60 here rely on avenues 60 degrees apart.
        Vector2[] Bank(float radius) => Outlines.Arc(default, radius, 90 - Abutment(radius), 30 + Abutment(radius), 8);
        // The outer bank is reversed so that the outline runs once round without crossing itself.
        // The extra 0.2 tucks the water's edge under the kerbs, which reach 0.3 to either side.
        lot.Pool(default, [.. Bank(water.Inner - 0.2f), .. Bank(water.Outer + 0.2f).Reverse()]);
        foreach (float radius in (float[])[water.Inner, water.Outer])
        {
            float from = Abutment(radius);
            lot.Mesh.Band(Palette.White, new(0, -0.1f, 0), radius - 0.3f, radius + 0.3f, 0.16f, 8, from, 60 - 2 * from);
        }

        // Steps of 33 / 3 put the fountains at 19, 30 and 41 degrees. The middle one is tall with
        // six side jets; the others are plain plumes.
        foreach (int i in lot.Mesh.Around(3, 19, 33))
        {
            lot.Mesh.Jets(new(0, -0.1f, water.Middle), i == 1 ? 6 : 3.2f, 3, i == 1 ? 6 : 0);
        }
    }
}
