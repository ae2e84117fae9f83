/*
 * Supplies the walls, cable, markers and floor pads of a power grid, measured in cells so that the
 * parent's scale sets their real size. Wall templates and clips are made once and reused, while
 * Cable makes a new template for each colour and material. Spark and Socket are placed straight
 * into a grid and share Pulsing, which adds a beating halo. The clips find their targets by object
 * name, so names in clips and models have to agree.
 */
namespace Lumarra.Content;

/// <summary>What stands on a power grid. A cell is one unit wide.</summary>
public static class PowerGridPieces
{
    private static readonly Color Hot = Palette.Coral;

    /// <summary>
    /// Cool and Heat are mirror images: each begins with the colour on which the other ends, so
    /// playing them in turn makes no jump once a clip has run out.
    /// </summary>
    public static Clip Cool => field ??= new Clip("Cool").Animate("", (MeshRenderer core) => core.Color, (0, Hot), (0.25f, Palette.Sky));

    public static Clip Heat => field ??= new Clip("Heat").Animate("", (MeshRenderer core) => core.Color, (0, Palette.Sky), (0.25f, Hot));

    public static Template Chip => field ??= PuzzleStand.Piece("Chip", m =>
    {
        Plinth(m).Block(Palette.Ink, new(0, 0.2f, 0), new(0.62f, 0.12f, 0.46f));
        for (int pin = -1; pin <= 1; pin++)
        {
            m.Block(Palette.Silver, new(pin * 0.2f, 0.2f, 0), new(0.08f, 0.07f, 0.7f));
        }
    });

    /// <summary>
    /// Each disc lies 0.01 above its cylinder's top, at 0.47 over 0.2 + 0.26 and at 0.39 over 0.2 +
    /// 0.18, so the two surfaces don't coincide.
    /// </summary>
    public static Template Capacitors => field ??= PuzzleStand.Piece("Capacitors", m => Plinth(m)
        .Cylinder(Palette.Navy, new(-0.16f, 0.2f, -0.14f), 0.2f, 0.26f, 10).Disc(Palette.Silver, new(-0.16f, 0.47f, -0.14f), 0.13f, 10)
        .Cylinder(Palette.Navy, new(0.2f, 0.2f, 0.2f), 0.14f, 0.18f, 10).Disc(Palette.Silver, new(0.2f, 0.39f, 0.2f), 0.09f, 10));

    public static Template Coil =>
        field ??= PuzzleStand.Piece("Coil", m => Plinth(m).Torus(Palette.Copper, new(0, 0.26f, 0), 0.22f, 0.09f, 12, 6));

    public static Template HotCore => field ??= PuzzleStand.Piece("Core", CoreShapes, core =>
    {
        // The core must start in the colour of Cool's first key, or it would jump when first
        // cooled.
        core.Require<MeshRenderer>().Color = Hot;
        core.Add(new ClipPlayer(Cool, Heat));
    });

    /// <summary>
    /// First and last keys are the same size, so the loop has no seam. "Halo" is the child that
    /// Pulsing creates.
    /// </summary>
    private static Clip Pulse => field ??= new Clip("Pulse", 1.2f, Wrap.Loop)
        .Scale("Halo", (0, Vector3.One), (0.6f, new Vector3(1.22f), Ease.InOutSine), (1.2f, Vector3.One, Ease.InOutSine));

    /// <summary>
    /// The capsule runs from z 0 to z 1, the distance between the centres of two neighbouring
    /// cells.
    /// </summary>
    public static Template Cable(Color color, Material material) => PuzzleStand.Piece(
        "Cable",
        m => m.Capsule(color.Glowing(0.8f), new(0, 0.1f, 0), new(0, 0.1f, 1), 0.15f, sides: 8),
        cable => cable.Require<MeshRenderer>().Material = material);

    public static Transform Spark(Entity grid, Color color)
    {
        var spark = Pulsing(grid, "Spark", color, m => m.Sphere(color.Lighter(0.45f).Glowing(), new(0, 0.25f, 0), 0.3f));
        // The radius is in cells, so the trigger reaches a quarter of a cell past the borders of
        // the spark's own cell.
        spark.Add(new SphereCollider { Radius = 0.75f, IsTrigger = true });
        return spark.Transform;
    }

    public static Transform Socket(Entity grid) => Pulsing(grid, "Socket", Palette.Lime, m =>
    {
        m.Puck(Palette.Leaf.Glowing(0.7f), default, 0.35f, 0.12f, 0.04f);
        m.Patch(Palette.White.Glowing(), new(0, 0.14f, 0), Outlines.Star(0.27f, 0.12f));
    }).Transform;

    public static void Pads(MeshBuilder m, int columns, int rows)
    {
        var pad = Outlines.RoundedRectangle(0.9f, 0.9f, 0.14f, 2);
        for (int i = 0; i < columns * rows; i++)
        {
            // Counts row by row: with 11 columns, pad 25 lies at x 3, z 2. Pads are 0.9 wide,
            // which leaves a gap of 0.1 between them.
            m.Patch(Palette.Ink.Lighter(0.14f).Glowing(0.35f), new(i % columns, 0.03f, i / columns), pad);
        }
    }

    private static MeshBuilder Plinth(MeshBuilder m) =>
        m.RoundedBox(Palette.Teal.Glowing(0.2f), new(0, 0.08f, 0), new(0.98f, 0.26f, 0.98f), 0.08f, 1);

    private static void CoreShapes(MeshBuilder m)
    {
        m.RoundedBox(Palette.Silver.Glowing(0.3f), new(0, 0.1f, 0), new(0.94f, 0.3f, 0.94f), 0.1f, 1);
        for (int fin = -1; fin <= 1; fin++)
        {
            m.Block(Color.White.Glowing(0.7f), new(fin * 0.24f, 0.24f, 0), new(0.12f, 0.14f, 0.66f));
        }
    }

    private static Entity Pulsing(Entity grid, string name, Color color, Action<MeshBuilder> shapes)
    {
        var thing = grid.Model(name, shapes);
        thing.Model("Halo", m => m.Ring(color.Glowing(), new(0, 0.08f, 0), 0.38f, 0.44f));
        thing.Add(new ClipPlayer(Pulse) { PlayOnEnable = true });
        return thing;
    }
}
