/*
 * Builds a square keep with windows and battlements, a battery at each corner and a larger one on
 * the roof. Build places the solids itself, while Battery only draws, so a change to a battery's
 * place or size must be made in both.
 */
using static Lumarra.Content.Architecture;

namespace Lumarra.Content;

/// <summary>A castle whose towers are batteries.</summary>
public static class BatteryCitadel
{
    public static void Build(Lot lot)
    {
        var m = lot.Mesh;
        lot.Block(Palette.Cream.Grounded().LitAtNight(0.15f), new(0, -0.1f, 0), new(21, 8.1f, 21));
        m.Door(Palette.Navy, new(0, 0, 10.8f), 4.6f, 6);
        foreach (int face in m.Around(4))
        {
            // The front has the door, so it gets two windows set wide apart; the other faces get
            // four.
            m.Windows(WarmGlazing, new(0, 3, 10.5f), face == 0 ? 2 : 4, face == 0 ? 10.5f : 3.4f, Outlines.Doorway(1.2f, 3));
            m.Box(Palette.Navy, new(0, 7.8f, 10.5f), new(21, 0.6f, 0.8f));
            for (int i = -2; i <= 2; i++)
            {
                m.Block(Palette.Cream, new(i * 2.9f, 8.1f, 10.3f), new(1.6f, 1.3f, 1));
            }

            lot.SolidColumn(new(10.5f, 0, 10.5f), 3, 12);
            Battery(m, new(10.5f, 0, 10.5f), face % 2 == 0 ? Palette.Coral : Palette.Teal, 1);
        }

        // Follows the scaled battery: 3 * 1.55 is 4.65 across the radius, and its cap ends 14.6 *
        // 1.55, or about 22.6, above the roof.
        lot.SolidColumn(new(0, 8, 0), 4.7f, 22);
        Battery(m, new(0, 8, 0), Palette.Blue, 1.55f);
    }

    private static void Battery(MeshBuilder m, Vector3 foot, Color color, float size)
    {
        using var placed = m.At(foot, scale: size);
        m.Cylinder(color.Grounded().Glossy(0.5f).LitAtNight(0.25f), default, 3, 10);
        m.Puck(Trim, new(0, 10, 0), 3.1f, 3.6f, 0.4f, 16).Cylinder(Palette.Silver.Glossy(), new(0, 13.6f, 0), 1.1f, 1, 10);
        m.Pennant(color, new(0, 14.6f, 0), 3.4f);
        foreach (int _ in m.Around(4))
        {
            m.Box(Palette.White, new(0, 11.8f, 3.05f), new(1.7f, 0.5f, 0.3f));
            // Set 0.01 further out than the other bar, so that their faces don't flicker where
            // they cross.
            m.Box(Palette.White, new(0, 11.8f, 3.06f), new(0.5f, 1.7f, 0.3f));
            for (int bar = 0; bar < 4; bar++)
            {
                // The bars are 1 high and 1.5 apart, which leaves gaps of 0.5.
                m.Panel(Palette.Lime.Glowing(0.7f), new(0, 3.6f + bar * 1.5f, 3.03f), Outlines.Rectangle(1.5f, 1));
            }
        }
    }
}
