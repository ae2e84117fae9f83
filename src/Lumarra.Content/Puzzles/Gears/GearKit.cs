using Kind = Lumarra.Content.GearLevel.Kind;

namespace Lumarra.Content;

/// <summary>
/// A table of gears beside a gear board, to play with: a motor turns in the middle, and loose gears are pushed about on the table
/// until their teeth meet it, or a gear that it turns.
/// </summary>
public static class GearKit
{
    private const float Width = 2.7f;
    private const float Depth = 2;
    private const float Height = 0.75f;
    private const float Edge = 0.04f;

    // A little larger than the board's, to be handled from further off; the teeth are as long as the outline draws them.
    private const float RadiusPerTooth = 0.032f;
    private const float ToothLength = 3.6f * RadiusPerTooth;

    // Across the table, then towards the player; the motor and the far wheel stay where they are.
    private static readonly (int Teeth, Vector2 At, Kind Kind)[] Wheels =
    [
        (12, new(-0.6f, -0.35f), Kind.Motor),
        (10, new(0.88f, -0.5f), Kind.Output),
        (8, new(-0.9f, 0.5f), Kind.Loose),
        (10, new(-0.12f, 0.5f), Kind.Loose),
        (14, new(0.8f, 0.45f), Kind.Loose),
    ];

    public static void Build(PuzzleStand stand, Vector3 at)
    {
        var table = stand.Root.Child("Gear kit", at);
        PuzzleStand.Landmark(table.Model("Table", TableShapes));
        table.SolidBlock(Vector3.Zero, new Vector3(Width, Height, Depth));

        // The wheels turn about their forward axis, which points down here, so that their faces look up.
        var top = table.Child("Top", Vector3.Up * (Height + 0.06f));
        top.Transform.LocalEuler = new Vector3(90, 0, 0);
        top.Add<GearTrain>();
        foreach (var (teeth, place, kind) in Wheels)
        {
            float radius = teeth * RadiusPerTooth;
            var color = kind switch { Kind.Motor => Palette.Coral, Kind.Loose => Palette.Gold.Darker(0.12f), _ => Palette.Teal };
            var wheel = top.Child($"Gear {teeth}", new Vector3(place.X, place.Y, 0));
            wheel.Model("Look", m => GearMachine.Wheel(m, color, radius, teeth));
            wheel.Add(new GearWheel
            {
                teeth = teeth,
                radius = radius + ToothLength / 2,
                tipLength = ToothLength,
                motorSpeed = kind == Kind.Motor ? -50 : 0,
                detectDriver = kind != Kind.Motor,
            });
            if (kind == Kind.Loose)
            {
                wheel.Add(new SphereCollider { Radius = radius + ToothLength / 2, IsTrigger = true });
                float rim = Edge + radius + ToothLength / 2;
                wheel.Add(new DragGear { reach = new Vector2(Width / 2 - rim, Depth / 2 - rim) });
            }
        }
    }

    private static void TableShapes(MeshBuilder m)
    {
        m.RoundedBox(Palette.White, new Vector3(0, Height - 0.05f, 0), new Vector3(Width + 0.1f, 0.1f, Depth + 0.1f), 0.05f);
        var felt = Outlines.RoundedRectangle(Width - 0.1f, Depth - 0.1f, 0.08f);
        m.Patch(Palette.Navy.Darker(0.3f).Glowing(0.2f), Vector3.Up * (Height + 0.001f), felt);
        foreach (int x in m.BothSides())
        {
            foreach (int z in m.BothSides())
            {
                m.Cylinder(Palette.Copper, new Vector3(x * (Width / 2 - 0.15f), 0, z * (Depth / 2 - 0.15f)), 0.05f, Height - 0.1f, 8);
            }
        }
    }
}
