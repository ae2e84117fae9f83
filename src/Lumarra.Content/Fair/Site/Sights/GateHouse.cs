using static Lumarra.Content.Architecture;

namespace Lumarra.Content;

/// <summary>The front gate: two towers, a sunburst and the fair's name over sliding grilles. Its front is the outside.</summary>
public static class GateHouse
{
    public const float HalfWidth = 19;

    public const float Opening = 13;

    /// <summary>The strokes of the fair's emblem, in a grid whose letters are 2 wide and 3 high.</summary>
    private static readonly (Vector2 From, Vector2 To)[][] Letters =
    [
        [(new(-1, 3), new(0, 0)), (new(0, 0), new(1, 3))],
        [(new(-0.8f, 0), new(-0.8f, 3)), (new(-0.8f, 3), new(0.9f, 3)), (new(-0.8f, 1.5f), new(0.5f, 1.5f)), (new(-0.8f, 0), new(0.9f, 0))],
        [(new(-1, 0), new(1, 3)), (new(-1, 3), new(1, 0))],
        [(new(-1, 0), new(0, 3)), (new(0, 3), new(1, 0)), (new(-0.6f, 0.9f), new(0.6f, 0.9f))],
    ];

    public static void Build(Lot lot)
    {
        var m = lot.Mesh;
        lot.Claim(default, HalfWidth);
        lot.SlidingGate(default, Opening, Boundary.SolidHeight, leaf => leaf.Grille(Palette.Teal.Glossy(), Opening / 2, 5));
        m.Arch(Plaster, default, Opening, 13, 1.6f, 3.4f, 16);
        m.Arch(Palette.Teal.LitAtNight(0.6f), default, Opening + 3.2f, 14.6f, 0.8f, 2.6f, 16);
        Sunburst(m);
        foreach (int _ in m.BothSides())
        {
            lot.SolidBlock(new((HalfWidth + Opening / 2) / 2, 0, 0), new(HalfWidth - Opening / 2, Boundary.SolidHeight, 3.4f));
            m.Block(Plaster, new(12, -0.1f, 0), new(8, 6.6f, 2.4f)).Block(Palette.Teal, new(12, 6.5f, 0), new(8, 0.6f, 3));
            Tower(lot, new(HalfWidth - 2, 0, 0));
            foreach (int face in m.Around(2))
            {
                m.Windows(WarmGlazing, new(face == 0 ? 11.7f : -11.7f, 1.4f, 1.2f), 2, 2.3f, Outlines.Doorway(1.4f, 3.8f));
            }
        }

        m.RoundedBox(Palette.DeepTeal.LitAtNight(0.3f), new(0, 15.4f, 0), new(15, 5, 3.8f), 1, 2);
        foreach (int _ in m.Around(2))
        {
            Name(m, new(0, 13.95f, 2));
        }
    }

    private static void Sunburst(MeshBuilder m)
    {
        for (int i = -6; i <= 6; i++)
        {
            using var turned = m.At(new(0, 8, 0), new Vector3(0, 0, i * 11));
            float length = (i % 2 == 0 ? 19 : 16) - Math.Abs(i) * 0.8f;
            var paint = (i % 2 == 0 ? Palette.Gold : Palette.Coral).Glowing(0.15f).LitAtNight(0.7f);
            float half = length * 0.08f;
            Vector2[] outline = [new(-0.6f, 7), new(0.6f, 7), new(half, length - 2), new(0, length), new(-half, length - 2)];
            m.Plate(paint, default, outline, 0.6f);
        }
    }

    private static void Tower(Lot lot, Vector3 foot)
    {
        var m = lot.Mesh;
        using var placed = m.At(foot);
        lot.Column(Plaster, new(0, -0.1f, 0), 2.8f, 15, 12);
        m.Cylinder(Palette.Teal, default, 3, 1.2f, 12).Cone(Trim, new(0, 11, 0), 2.8f, 0.8f, 3.6f, 12);
        m.WindowsAround(WarmGlazing, 2.8f, 12.2f, 8, Outlines.Doorway(1.1f, 2.2f, 4));
        Vector2[] profile = [new(0, 0), new(3.7f, 0), new(2.6f, 2), new(0.8f, 4.4f), new(0, 8)];
        m.Lathe(Palette.Teal.FadingTo(Palette.Mint).Glossy().LitAtNight(0.4f), new(0, 14.8f, 0), profile, 12);
        m.Pennant(Palette.Coral, new(0, 22, 0), 4);
    }

    private static void Name(MeshBuilder m, Vector3 middle)
    {
        for (int i = 0; i < Letters.Length; i++)
        {
            // Seen from the front, +x is on the left.
            using var letter = m.Scaled(new(-1, 1, 1), middle + new Vector3((1.5f - i) * 3.2f, 0, 0));
            foreach (var (from, to) in Letters[i])
            {
                m.Capsule(Palette.White.Glowing(0.6f).LitAtNight(), new(from, 0), new(to, 0), 0.33f, 6);
            }
        }
    }
}
