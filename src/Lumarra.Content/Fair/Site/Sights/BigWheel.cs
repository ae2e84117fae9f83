using static Lumarra.Content.Architecture;

namespace Lumarra.Content;

public static class BigWheel
{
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
            wheel.Model("Cabin", cabins[i % cabins.Length], new(pivots[i], 0)).Add(new FanRotator { direction = new(0, 0, -Speed) });
        }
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
