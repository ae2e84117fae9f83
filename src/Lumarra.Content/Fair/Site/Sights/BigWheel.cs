using static Lumarra.Content.Architecture;

namespace Lumarra.Content;

public static class BigWheel
{
    /// <summary>Where a rider sits in a cabin, under the point that the rider looks at.</summary>
    public const string EyePath = "Sight/Eye";

    private const float Radius = 26;
    private const float Hub = 32;
    private const float Speed = 2.5f;
    private const int Cabins = 16;

    public static void Build(Lot lot)
    {
        var m = lot.Mesh;
        lot.PaveCourt(new(0, 0, 5), new(33, 32), Palette.Coral);
        foreach (int _ in m.BothSides())
        {
            foreach (int end in (int[])[-1, 1])
            {
                lot.Column(Palette.Teal, new(12, 0, end * 6), 1.6f, 2.4f, 8);
                m.Rod(Palette.White.LitAtNight(0.3f), new(12, 0, end * 6), new(0, Hub, end * 2.6f), 0.75f);
            }
        }

        m.Rod(Palette.Teal, new(0, Hub, -3.4f), new(0, Hub, 3.4f), 1.6f, 12);
        m.Plate(Palette.Gold.Glowing(0.4f).LitAtNight(), new(0, Hub, 3.6f), Outlines.Star(4.6f, 2.6f, 8), 0.4f);
        lot.Block(Plaster, new(0, -0.1f, 0), new(12, 1.5f, 6));

        var wheel = lot.Spinner(new(0, Hub, 0), new(0, 0, Speed), Spokes);
        Mesh[] cabins = [.. Palette.Festive.Take(4).Select(color => Mesh.Build("Cabin", cabin => Cabin(cabin, color)))];
        var pivots = Outlines.Circle(Radius, Cabins);
        for (int i = 0; i < Cabins; i++)
        {
            // Turning back as fast as the wheel turns keeps a cabin upright.
            var cabin = wheel.Model("Cabin", cabins[i % cabins.Length], new(pivots[i], 0));
            cabin.Add(new FanRotator { direction = new(0, 0, -Speed) });
            Rider(cabin);
        }
    }

    /// <summary>The riders' places, one in each cabin, each looking out over the fair.</summary>
    public static Transform[] Eyes(Entity wheel) =>
        [.. wheel.GetAllInChildren<FanRotator>().Select(cabin => cabin.Transform.FindChild(EyePath)).OfType<Transform>()];

    // The rider looks out from before the wheel and its legs, towards the middle of the fair and down a little.
    private static void Rider(Entity cabin)
    {
        var sight = cabin.Child("Sight", new(0, -14, 70));
        var eye = sight.Child("Eye", new Vector3(0, -1.5f, 7) - sight.Transform.LocalPosition);
        eye.Transform.LocalRotation = Quaternion.Look(-eye.Transform.LocalPosition);
    }

    private static void Spokes(MeshBuilder m)
    {
        foreach (int end in (int[])[-1, 1])
        {
            using var face = m.Along(new(0, 0, end * 1.9f), Vector3.Forward);
            m.Torus(Palette.Coral.LitAtNight(), default, Radius, 0.4f, Cabins * 2, 4).Torus(Trim, default, Radius * 0.7f, 0.25f, Cabins, 4);
            foreach (int i in m.Around(Cabins))
            {
                m.Beam(Palette.White.FadingTo(Palette.Festive[i % 8].Lighter(0.4f)).LitAtNight(), default, new(0, 0, Radius), 0.3f);
            }
        }
    }

    private static void Cabin(MeshBuilder m, Color color)
    {
        m.Lathe(color.LitAtNight(0.4f), default, [new(0, -3.9f), new(1.3f, -3.7f), new(1.7f, -2.5f)], 8);
        m.Lathe(WarmGlazing, default, [new(1.7f, -2.5f), new(1.5f, -1.3f)], 8);
        m.Lathe(color.LitAtNight(0.4f), default, [new(1.8f, -1.3f), new(0.3f, -0.5f), new(0, 0.3f)], 8);
    }
}
