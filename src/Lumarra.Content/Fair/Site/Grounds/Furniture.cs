/*
 * Builds the street furniture once, as shared props that Streets and Forecourt then place many
 * times over. Each maker fills a prop's Near mesh, its Far mesh or both, around an origin at the
 * foot of the piece, and returns it finished. Colours come from the palette or the district list,
 * so the coloured pieces are lists to be indexed and not single props.
 */
namespace Lumarra.Content;

/// <summary>What stands along the streets. Each piece faces +z.</summary>
public static class Furniture
{
    public static readonly Prop GlobeLamp = MakeGlobeLamp();
    public static readonly Prop Bench = MakeBench();
    public static readonly Prop Balloons = MakeBalloons();
    public static readonly Prop Planter = MakePlanter();

    /// <summary>Spans an avenue from lamp to lamp.</summary>
    public static readonly Prop Bunting = MakeBunting();

    /// <summary>By district.</summary>
    public static readonly IReadOnlyList<Prop> BannerLamps = [.. FairPlan.Districts.Select(BannerLamp)];

    /// <summary>
    /// Four colours each, taken from the front of the festive palette; callers wrap their index by
    /// the list's Count.
    /// </summary>
    public static readonly IReadOnlyList<Prop> Kiosks = [.. Palette.Festive.Take(4).Select(Kiosk)];
    public static readonly IReadOnlyList<Prop> Parasols = [.. Palette.Festive.Take(4).Select(Parasol)];

    private static Prop MakeGlobeLamp()
    {
        var lamp = new Prop(0.2f, 4) { LightRange = 10 };
        // Profiles pair a radius with a height. They start at -0.1 because the visible paving lies
        // slightly below zero, and a foot that ended at 0 would seem to float.
        lamp.Near.Lathe(Palette.DeepTeal, default, [new(0.26f, -0.1f), new(0.1f, 0.9f), new(0.07f, 3.4f), new(0.24f, 3.65f)], 5);
        lamp.Far.Sphere(Architecture.Bulb, new(0, 4, 0), 0.42f, 5);
        return lamp;
    }

    private static Prop BannerLamp(Color color)
    {
        var lamp = new Prop(0.22f, 7) { LightRange = 13 };
        // The neck bends towards +z, the road side, and carries the bulb out to 1.3, while the
        // banner hangs behind the post at negative z.
        Vector3[] path = [new(0, -0.1f, 0), new(0, 6.4f, 0), new(0, 7.5f, 0.4f), new(0, 7.7f, 1.3f)];
        lamp.Near.Tube(Palette.White.Glowing(0.2f), path, 0.2f, 4, 0.4f);
        lamp.Far.Sphere(Architecture.Bulb, new(0, 7.25f, 1.3f), 0.42f, 5);
        var cloth = color.FadingTo(color.Lighter(0.2f)).Glowing(0.2f).LitAtNight(0.4f);
        // Five corners: the sides end at 3.6 and the middle drops to 3.1, which gives the cloth
        // its pointed foot.
        lamp.Near.Sheet(cloth, new(0, 6.2f, -0.25f), new(0, 6.2f, -1.35f), new(0, 3.6f, -1.35f), new(0, 3.1f, -0.8f), new(0, 3.6f, -0.25f));
        lamp.Near.Box(Palette.Gold, new(0, 6.25f, -0.7f), new(0.08f, 0.08f, 1.5f));
        lamp.Near.Lathe(Palette.Teal, default, [new(0.36f, -0.1f), new(0.2f, 1.1f)], 6);
        // Turned a quarter so that the star lies flat against the cloth, which hangs in the plane
        // x = 0.
        using (lamp.Near.At(new(0, 5, -0.8f), 90))
        {
            lamp.Near.Plate(Palette.White.Glowing(0.3f), default, Outlines.Star(0.5f, 0.3f, 2), 0.04f);
        }

        return lamp;
    }

    private static Prop MakeBench()
    {
        var bench = new Prop { Box = new(2.3f, 0.9f, 0.7f) };
        bench.Near.Box(Palette.Wood, new(0, 0.45f, 0.05f), new(2.3f, 0.08f, 0.6f));
        bench.Near.Box(Palette.Wood.Lighter(0.1f), new(0, 0.82f, -0.3f), new(2.3f, 0.34f, 0.07f));
        foreach (int _ in bench.Near.BothSides())
        {
            bench.Near.Taper(Palette.White, new(0.9f, -0.1f, -0.05f), new(0.14f, 0.52f, 0.55f), new(0.14f, 0.7f));
            bench.Near.Block(Palette.White, new(0.9f, 0.4f, -0.37f), new(0.12f, 0.55f, 0.08f));
        }

        return bench;
    }

    private static Prop MakeBalloons()
    {
        var bunch = new Prop();
        for (int i = 0; i < 5; i++)
        {
            // Steps of 144 degrees put the five balloons at 0, 144, 288, 72 and 216, so neighbours
            // in the ring are never consecutive in height. Each one is 0.12 further out and 0.3
            // lower than the last, from 3.9 down to 2.7.
            var knot = Paths.Polar(i * 144, 0.3f + 0.12f * i, 3.9f - 0.3f * i);
            bunch.Near.Sheet(Palette.White, default, knot, knot + new Vector3(0.03f, 0, 0.03f));
            bunch.Near.Ellipsoid(Palette.Festive[i].Glossy().Glowing(0.15f), knot + new Vector3(0, 0.45f, 0), new(0.4f, 0.5f, 0.4f), 7);
        }

        return bunch;
    }

    private static Prop MakeBunting()
    {
        // Streets stands a banner lamp 0.8 behind the kerb, and the lamp's neck leans 0.4 forward
        // at height 7.5. The string therefore meets it 0.4 beyond the kerb at that same height;
        // change the lamp's path or its clearance and this must follow.
        const float Reach = FairPlan.AvenueWidth / 2 + 0.4f;
        var bunting = new Prop();
        bunting.Near.Bunting(new(-Reach, 7.5f, 0), new(Reach, 7.5f, 0));
        return bunting;
    }

    private static Prop MakePlanter()
    {
        // The crown repeats the centre and radius of the leafy sphere drawn below, so change them
        // together.
        var planter = new Prop(0.95f, 2) { Crown = [(new(0, 1.45f, 0), 0.9f)] };
        planter.Near.Lathe(Architecture.Plaster, default, [new(0.65f, -0.1f), new(1, 0.8f), new(0, 0.8f)], 8);
        planter.Near.Sphere(Palette.Pine.FadingTo(Palette.Lime).Faceted(), new(0, 1.45f, 0), 0.9f, 7);
        return planter;
    }

    private static Prop Kiosk(Color color)
    {
        var kiosk = new Prop(1.7f, 3) { LightRange = 7 };
        var m = kiosk.Near;
        m.Cylinder(color.Grounded(), new(0, -0.1f, 0), 1.6f, 1.2f, 8).Cylinder(Palette.Cream, new(0, 1.1f, 0), 1.8f, 0.1f, 8);
        m.Cylinder(Architecture.WarmGlazing, new(0, 1.2f, 0), 1, 1.6f, 8);
        // The brim reaches 2.4, the same radius that Streets keeps free for a kiosk. The roof
        // starts at 2.6, below the top of the glazing at 2.8, so no gap shows between them.
        m.Striped(color, Palette.White, new(0, 2.6f, 0), [new(0, 0.3f), new(2.4f, 0), new(2.4f, 0.3f), new(0.8f, 1.1f), new(0, 2)], 12);
        m.Pennant(Palette.Gold, new(0, 4.4f, 0), 1.2f);
        return kiosk;
    }

    private static Prop Parasol(Color color)
    {
        var table = new Prop(0.75f, 1);
        // One turned profile makes the foot, the table top at 0.8 and the pole up to 2.8.
        Vector2[] profile = [new(0.4f, -0.1f), new(0.06f, 0.7f), new(0.8f, 0.8f), new(0.05f, 0.85f), new(0.05f, 2.8f)];
        table.Near.Lathe(Palette.White, default, profile, 7);
        table.Near.Striped(color, Palette.White, new(0, 2.5f, 0), [new(0, 0.4f), new(1.9f, 0), new(0, 0.8f)], 10);
        return table;
    }
}
