/*
 * Builds three meshes from a circuit's centre line: the kerbs, posts and chevrons on the road, the
 * arches over the checkpoints, and the flat outline for the map. They walk the line by waypoint
 * and take their places from Circuit.At, so they follow a changed line without edits here.
 * Markings and Outline share Strip, while Arches picks Gantry for the start line and Hoop for the
 * other gates.
 */
namespace Lumarra.Content;

/// <summary>What marks a circuit out while its race is on. None of it is solid.</summary>
internal static class CircuitLooks
{
    private const float Lift = 0.09f;
    private const float Half = Circuit.HalfWidth;

    public static Mesh Markings(Circuit circuit) => Mesh.Build($"{circuit.Name} markings", m =>
    {
        for (int i = 0; i < circuit.Line.Count; i++)
        {
            foreach (int side in (int[])[-1, 1])
            {
                Strip(m, circuit, circuit.Accent, i, 0.5f, side * Half, 0.45f, Lift);
                Strip(m, circuit, Palette.White, i + 0.5f, 0.5f, side * Half, 0.45f, Lift);
                Post(m, circuit, circuit.At(i, side * (Half + 0.7f)).Position);
            }

            // Chevrons stand at waypoints 6, 8, 10 and so on. The stretch up to the start line at
            // 4 is left out, as the grid slots lie there.
            if (i > Circuit.StartLine && i % 2 == 0)
            {
                Chevron(m, circuit.At(i), circuit.Accent);
            }
        }
    });

    public static Mesh Arches(Circuit circuit) => Mesh.Build($"{circuit.Name} arches", m =>
    {
        // Drops the closing checkpoint at waypoint 0, which works as a gate but gets no arch.
        foreach (int waypoint in circuit.Checkpoints.Where(waypoint => waypoint > 0))
        {
            var spot = circuit.At(waypoint);
            using var frame = m.At(spot.Position, spot.Yaw);
            (waypoint == Circuit.StartLine ? Gantry : (Action<MeshBuilder, Color>)Hoop)(m, circuit.Accent);
        }
    });

    /// <summary>The circuit as the race's map draws it.</summary>
    public static Mesh Outline(Circuit circuit) => Mesh.Build($"{circuit.Name} outline", m =>
    {
        for (int i = 0; i < circuit.Line.Count; i++)
        {
            Strip(m, circuit, i == Circuit.StartLine ? Palette.Ink : circuit.Accent, i, 1, 0, 4, 0);
        }
    });

    /// <summary>
    /// Each end takes the heading of its own waypoint, so a strip bends with the road. The next
    /// strip starts at the very spot where this one ends, and they meet without a gap, also where
    /// the line closes.
    /// </summary>
    private static void Strip(MeshBuilder m, Circuit circuit, Color color, float from, float length, float right, float half, float lift)
    {
        var (near, far) = (circuit.At(from, right), circuit.At(from + length, right));
        var paint = color.LitAtNight(0.5f);
        m.Face(paint, near.Point(-half, lift, 0), far.Point(-half, lift, 0), far.Point(half, lift, 0), near.Point(half, lift, 0));
    }

    private static void Post(MeshBuilder m, Circuit circuit, Vector3 foot)
    {
        if (circuit.Flies)
        {
            m.Sphere(Palette.Cyan.Glowing(0.7f), foot + Vector3.Up * 1.8f, 0.22f, 8);
        }
        else
        {
            m.Cone(Palette.Orange.FadingTo(Palette.White).LitAtNight(0.4f), foot, 0.32f, 0.9f, 0.05f, 6);
        }
    }

    private static void Chevron(MeshBuilder m, Spot spot, Color color)
    {
        using var frame = m.At(spot.Position + Vector3.Up * Lift, spot.Yaw);
        Vector2[] outline = [new(0, 1.2f), new(1.3f, -0.3f), new(1.3f, -1.2f), new(0, 0.3f), new(-1.3f, -1.2f), new(-1.3f, -0.3f)];
        m.Patch(color.LitAtNight(0.6f), default, outline);
    }

    private static void Hoop(MeshBuilder m, Color accent)
    {
        // An odd number, so that both feet of the hoop come out in the accent colour.
        const int Stripes = 9;
        for (int i = 0; i < Stripes; i++)
        {
            // The lambdas made in a for loop share its variable, so each gets a copy of its own.
            int stripe = i;
            m.Tube((i % 2 == 0 ? accent : Palette.White).LitAtNight(0.6f), Paths.Sample(2, t => OnArc((stripe + t) / Stripes)), 0.5f);
        }

        static Vector3 OnArc(float share) => new Vector3(MathF.Cos(share * MathF.PI), MathF.Sin(share * MathF.PI), 0) * (Half + 1);
    }

    private static void Gantry(MeshBuilder m, Color accent)
    {
        const int Squares = 16;
        const float Side = 2 * Half / Squares;
        const float Beam = 5.6f;
        for (int i = 0; i < Squares * 2; i++)
        {
            // Counts two rows in each of 16 columns: i = 5 gives column 2, row 1, an odd sum and
            // so a white square.
            var (column, row) = (i / 2, i % 2);
            Paint paint = (column + row) % 2 == 0 ? Palette.Ink : Palette.White.LitAtNight(0.5f);
            float x = -Half + (column + 0.5f) * Side;
            m.Box(paint, new Vector3(x, Beam + (row + 0.5f) * Side, 0), new Vector3(Side, Side, 0.4f));
            // The same square again on the road, a centimetre above the kerbs' height so that the
            // two don't flicker. The rows lie half a square before and behind the line.
            m.Patch(paint, new Vector3(x, Lift + 0.01f, (row - 0.5f) * Side), Outlines.Rectangle(Side, Side));
        }

        foreach (int side in m.BothSides())
        {
            // Centred 0.55 beyond the edge and 1.1 wide, the pillar's inner face touches the end
            // of the beam.
            m.RoundedBox(accent.Glossy(), new Vector3(Half + 0.55f, 3.8f, 0), new Vector3(1.1f, 7.6f, 1.1f), 0.25f);
            m.Sphere(Palette.Gold.Glowing(0.5f), new Vector3(Half + 0.55f, 8.1f, 0), 0.6f, 10);
            m.Box(Palette.Gold, new Vector3(Half / 2, Beam + 2 * Side + 0.1f, 0), new Vector3(Half, 0.2f, 0.6f));
        }
    }
}
