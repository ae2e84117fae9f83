using static Lumarra.Content.Architecture;

namespace Lumarra.Content;

/// <summary>The front gate: two towers, a sunburst and the fair's name over sliding grilles. Its front is the outside.</summary>
public static class GateHouse
{
    public const float HalfWidth = 19;

    public const float Opening = 13;

    private const float WallDepth = 3.4f;
    private const float TowerRadius = 2.8f;

    /// <summary>How far a guide starts inside the wall that it leaves, so that no step is left between them.</summary>
    private const float Inset = 0.1f;

    private const float GuideDepth = 1.2f;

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
            lot.SolidBlock(new((HalfWidth + Opening / 2) / 2, 0, 0), new(HalfWidth - Opening / 2, Boundary.SolidHeight, WallDepth));
            m.Block(Plaster, new(12, -0.1f, 0), new(8, 6.6f, 2.4f)).Block(Palette.Teal, new(12, 6.5f, 0), new(8, 0.6f, 3));
            Tower(lot, new(HalfWidth - 2, 0, 0));
            foreach (float face in (float[])[-1, 1])
            {
                // From the gate's wall, and from the first hedge of the fair's wall, which follows the wall's circle.
                Fillet(lot, new(HalfWidth - 8, face * (WallDepth / 2 - Inset)), face);
                float x = HalfWidth + 4;
                Fillet(lot, new(x, x * x / (2 * FairPlan.WallRadius) + face * (Boundary.Depth / 2 - Inset)), face);
            }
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
        lot.Column(Plaster, new(0, -0.1f, 0), TowerRadius, 15, 12);
        m.Cylinder(Palette.Teal, default, 3, 1.2f, 12).Cone(Trim, new(0, 11, 0), 2.8f, 0.8f, 3.6f, 12);
        m.WindowsAround(WarmGlazing, 2.8f, 12.2f, 8, Outlines.Doorway(1.1f, 2.2f, 4));
        Vector2[] profile = [new(0, 0), new(3.7f, 0), new(2.6f, 2), new(0.8f, 4.4f), new(0, 8)];
        m.Lathe(Palette.Teal.FadingTo(Palette.Mint).Glossy().LitAtNight(0.4f), new(0, 14.8f, 0), profile, 12);
        m.Pennant(Palette.Coral, new(0, 22, 0), 4);
    }

    /// <summary>
    /// A slanted solid from a point on a wall's face to where it meets the tower beside it, filling the corner between the two: a robot
    /// that slides along the wall is turned round the tower, where it would stop in the corner. Nothing of it is seen.
    /// </summary>
    private static void Fillet(Lot lot, Vector2 from, float face)
    {
        var centre = new Vector2(HalfWidth - 2, 0);
        var toCentre = centre - from;
        float reach = toCentre.Length();
        float length = MathF.Sqrt(reach * reach - TowerRadius * TowerRadius);
        float turn = MathF.Asin(TowerRadius / reach);

        // Of the two lines that touch the tower, the one on the open side of the wall.
        var (one, other) = (Turned(toCentre / reach, turn), Turned(toCentre / reach, -turn));
        var along = (from + one * length).Y * face > (from + other * length).Y * face ? one : other;
        var inward = new Vector2(-along.Y, along.X);
        inward = inward.Y * face > 0 ? -inward : inward;
        var middle = from + along * (length / 2) + inward * (GuideDepth / 2);
        using (lot.Mesh.At(new(middle.X, 0, middle.Y), float.RadiansToDegrees(MathF.Atan2(-along.Y, along.X))))
        {
            lot.SolidBlock(default, new(length, Boundary.SolidHeight, GuideDepth));
        }
    }

    private static Vector2 Turned(Vector2 direction, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new(direction.X * cos - direction.Y * sin, direction.X * sin + direction.Y * cos);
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
