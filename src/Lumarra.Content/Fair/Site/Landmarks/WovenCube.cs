/*
 * Builds a plinth with a woven cube turning on one corner above it. Build hands Cube to a spinner;
 * Cube tips the frame, draws a glowing core and covers each face with two crossing layers of
 * strands. Strand bends every band over and under those that cross it.
 */
using static Lumarra.Content.Architecture;

namespace Lumarra.Content;

/// <summary>A cube of plaited bands that balances, turning, on one corner.</summary>
public static class WovenCube
{
    private const int Strands = 5;
    private const float Side = 13;

    public static void Build(Lot lot)
    {
        var m = lot.Mesh;
        lot.Block(Plaster, new(0, -0.1f, 0), new(17, 5.1f, 17));
        m.Block(Palette.Navy, new(0, 5, 0), new(18.4f, 0.7f, 18.4f)).Taper(Palette.White, new(0, 5.7f, 0), new(13, 2.4f, 13), new(3, 3));
        lot.SolidColumn(new(0, 5, 0), 8, 22);
        m.Door(Palette.Orange, new(0, 0, 8.8f), 3.4f, 4.2f);
        foreach (int face in m.Around(4))
        {
            // The front has two windows 10.5 apart, which leaves room for the door between them.
            m.Windows(Glazing, new(0, 2.6f, 8.5f), face == 0 ? 2 : 4, face == 0 ? 10.5f : 3.8f, Outlines.Circle(1.6f, 4));
        }

        // Half the cube's diagonal is 11.26, so the lowest corner is at 7.6, sunk 0.5 into the tip
        // of the plinth.
        lot.Spinner(new(0, 7.6f + Side * MathF.Sqrt(3) / 2, 0), new(0, 8, 0), Cube);
    }

    private static void Cube(MeshBuilder m)
    {
        // A roll of 45 degrees and a pitch of 35.26, the arctangent of 1 / √2, bring a diagonal
        // upright.
        using var onCorner = m.At(default, new Vector3(-35.26f, 0, 45));
        // The core lies 0.45 behind the faces; strands dip 0.35, so it never cuts through them.
        m.Box(Palette.Lamp.Glowing(0.4f).LitAtNight(), default, new(Side - 0.9f));
        foreach (var normal in (Vector3[])[Vector3.Up, Vector3.Down, Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back])
        {
            var weft = normal.Y != 0 ? Palette.Gold : normal.X != 0 ? Palette.Coral : Palette.Teal;
            using (m.Along(normal * (Side / 2), normal))
            {
                foreach (int warp in m.Around(2, arc: 180))
                {
                    for (int i = 0; i < Strands; i++)
                    {
                        Strand(m, warp == 0 ? Palette.White : weft, i, warp);
                    }
                }
            }
        }
    }

    /// <summary>
    /// Strands has to be odd: the quarter turn between the layers reverses one count, and only then
    /// does adding warp put one strand up where the other is down.
    /// </summary>
    private static void Strand(MeshBuilder m, Color color, int index, int warp)
    {
        const float Pitch = Side / Strands;
        float x = (index + 0.5f) * Pitch - Side / 2;
        Vector3 Edge(int step, float side) => new(
            x + side * Pitch * 0.41f,
            step < 0 || step == Strands ? 0 : (step + index + warp) % 2 * 0.7f - 0.35f,
            Math.Clamp((step + 0.5f) * Pitch, 0, Side) - Side / 2);
        // The steps -1 and 5 are clamped to the cube's edges at height 0, where the strands of
        // adjoining faces meet.
        for (int step = -1; step < Strands; step++)
        {
            m.Face(color.LitAtNight(0.15f), Edge(step, -1), Edge(step + 1, -1), Edge(step + 1, 1), Edge(step, 1));
        }
    }
}
