namespace Lumarra.Content;

/// <summary>The wall round the fair, which only the front gate breaks.</summary>
public static class Boundary
{
    /// <summary>Its colliders reach well above what is seen, so that nothing jumps or teleports across.</summary>
    public const float SolidHeight = 9;

    /// <summary>How thick its colliders are.</summary>
    public const float Depth = 1.6f;

    private const int Bays = 96;

    public static void Build(Scenery scenery)
    {
        float gap = float.RadiansToDegrees(GateHouse.HalfWidth / FairPlan.WallRadius) - 0.3f;
        float bay = (360 - 2 * gap) / Bays;
        float length = 2 * FairPlan.WallRadius * float.TanPi(bay / 360) + 0.2f;
        var stretch = Stretch(length);
        for (int i = 0; i < Bays; i++)
        {
            scenery.Put(stretch, Spot.Polar(FairPlan.GateBearing + gap + bay * (i + 0.5f), FairPlan.WallRadius));
        }
    }

    /// <summary>A low wall backed by a clipped hedge, with a lantern on a pier at one end.</summary>
    public static Prop Stretch(float length)
    {
        var prop = new Prop { Box = new(length, SolidHeight, Depth) };
        prop.Far.Taper(Palette.Pine.FadingTo(Palette.Leaf), default, new(length, 2.8f, 1.5f), new(length, 1.1f));
        prop.Far.Block(Architecture.Plaster, new(length / 2, -0.1f, 0), new(1.7f, 3.7f, 1.9f));
        prop.Near.Block(Architecture.Plaster, new(0, -0.1f, 0), new(length, 1.1f, 1.7f));
        prop.Near.Taper(Palette.Teal, new(length / 2, 3.6f, 0), new(2.1f, 0.5f, 2.3f), new(0.7f, 0.7f));
        prop.Near.Sphere(Architecture.Bulb, new(length / 2, 4.5f, 0), 0.45f, 6);
        return prop;
    }
}
