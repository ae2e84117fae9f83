/*
 * Builds the geometry for the things a player collects and for the plinths that hold or mark them.
 * The plinths and the halo are made on first use and then shared, while Glyph and Poster build a
 * new mesh at each call, so callers should keep the result. Parcel, Lid and Treat draw into a
 * builder that the caller owns.
 */
namespace Lumarra.Content;

/// <summary>Tablets, posters and parcels. They face +z.</summary>
public static class PickUpModels
{
    private static readonly Vector2[][] Signs =
    [
        Outlines.Star(0.26f, 0.11f),
        [new(-0.26f, -0.18f), new(0.26f, -0.18f), new(0, 0.26f)],
        Outlines.Star(0.26f, 0.18f, points: 10),
        [new(0.08f, 0.28f), new(-0.18f, -0.04f), new(-0.02f, -0.04f), new(-0.08f, -0.28f), new(0.18f, 0.06f), new(0.02f, 0.06f)],
        Outlines.Star(0.28f, 0.08f, points: 4),
        Outlines.Gear(0.2f, 7),
    ];

    public static Mesh Plinth =>
        field ??= Mesh.Build("Plinth", m => m.Taper(Palette.White.Grounded(), default, new(0.9f, 0.6f, 0.7f), new(0.6f, 0.4f)));

    public static Mesh FoundPlinth => field ??= Mesh.Build("Found plinth", m => m
        .Taper(Palette.Gold.Grounded(), default, new(0.96f, 0.62f, 0.76f), new(0.66f, 0.46f))
        .Dome(Palette.Cyan.Glowing(), Vector3.Up * 0.62f, 0.2f, 0.16f));

    public static Mesh Halo => field ??= Mesh.Build("Halo", m => m.Torus(Color.White.Glowing(), Vector3.Up * 0.66f, 0.3f, 0.04f));

    /// <summary>
    /// The number picks the signs and may exceed their count, as it wraps round, but a negative one
    /// would index outside the array.
    /// </summary>
    public static Mesh Glyph(int number) => Mesh.Build("Glyph", m =>
    {
        m.Plate(Palette.Clay, Vector3.Down * 0.55f, Outlines.Doorway(0.85f, 1.15f), 0.14f);
        m.Plate(Palette.Cyan.Glowing(), Vector3.Up * 0.14f, Signs[number % Signs.Length], 0.18f);
        // Four small signs stand at x -0.27, -0.09, 0.09 and 0.27. They are the four that follow
        // the large one: number 4 shows sign 4 above 5, 0, 1 and 2. With six signs the large one
        // is not repeated below.
        for (int i = 0; i < 4; i++)
        {
            using (m.At(new((i - 1.5f) * 0.18f, -0.36f, 0), default(Vector3), 0.28f))
            {
                m.Plate(Palette.Bark, default, Signs[(number + i + 1) % Signs.Length], 0.6f);
            }
        }
    });

    public static Mesh Poster(int number) => Mesh.Build("Poster", m => m
        .Box(Palette.White, default, new(0.9f, 1.2f, 0.03f))
        .Box(Palette.Festive[number % Palette.Festive.Count], Vector3.Up * 0.12f, new(0.78f, 0.82f, 0.04f))
        .Plate(Palette.White.Glowing(0.4f), Vector3.Up * 0.12f, Signs[number % Signs.Length], 0.06f)
        .Box(Palette.Slate, Vector3.Down * 0.39f, new(0.66f, 0.06f, 0.04f))
        .Box(Palette.Steel, Vector3.Down * 0.5f, new(0.44f, 0.04f, 0.04f)));

    public static void Parcel(MeshBuilder m, Color color) => m
        .RoundedBox(color, Vector3.Up * 0.4f, new(1, 0.8f, 1), 0.05f)
        .Block(Palette.White, default, new(0.16f, 0.79f, 1.02f))
        .Block(Palette.White, default, new(1.02f, 0.79f, 0.16f))
        .Patch(Palette.Ink, Vector3.Up * 0.805f, Outlines.Rectangle(0.86f, 0.86f));

    /// <summary>Hinged at its back edge.</summary>
    public static void Lid(MeshBuilder m, Color color)
    {
        // The lid is 1.1 deep and centred at z 0.5, so it reaches from -0.05 to 1.05. The origin
        // thus lies near the back edge, and a turn about x opens it.
        var middle = new Vector3(0, 0.07f, 0.5f);
        m.RoundedBox(color.Lighter(0.2f), middle, new(1.1f, 0.18f, 1.1f), 0.05f);
        m.Box(Palette.White, middle, new(0.16f, 0.2f, 1.12f)).Box(Palette.White, middle, new(1.12f, 0.2f, 0.16f));
        foreach (int side in m.BothSides())
        {
            using (m.Along(middle + new Vector3(0.15f, 0.2f, 0), Vector3.Forward))
            {
                m.Torus(Palette.White, default, 0.12f, 0.045f, 12, 6);
            }
        }
    }

    public static void Treat(MeshBuilder m) => m.Plate(Color.White.Glowing(0.7f), default, Outlines.Star(0.28f, 0.13f), 0.1f);
}
