/*
 * Models the tall ornaments that stand beside a console, one shape for each kind. Every mesh is
 * held in a SceneLocal and read through a property, and begins with the same foot. A single mesh
 * serves both sides: PuzzleStand places it at x +distance and again at -distance with its x scale
 * negated. Anything that reaches for the console must therefore point to -x.
 */
namespace Lumarra.Content;

/// <summary>What stands on each side of a console and tells its kind from afar. The console lies towards -x.</summary>
public static class Flanks
{
    private static readonly SceneLocal<Mesh> ScenePylon = new(() => Mesh.Build("Pylon", m =>
    {
        Foot(m).Cone(Palette.White.Grounded(), default, 0.2f, 2.3f, 0.09f, 10).Sphere(Palette.Gold.Glowing(), Vector3.Up * 3.2f, 0.2f, 10);
        // The discs sit at 2.3, 2.48, 2.66 and 2.84 and shrink from 0.27 to 0.18 in radius. The
        // last ends at 2.95, just under the ball, whose lowest point is at 3.0.
        for (int i = 0; i < 4; i++)
        {
            m.Puck(Palette.Teal.Glossy(), Vector3.Up * (2.3f + i * 0.18f), 0.27f - i * 0.03f, 0.11f, 0.04f, 10);
        }

        // The cable ends at x -0.7. Console puts a flank 0.7 beyond half the board's width, so the
        // end meets the board's edge; change both together. The Boiler's pipe relies on the same
        // distance.
        m.Tube(Palette.Ink, Paths.Bow(new(0, 2.2f, 0), new(-0.7f, 1.9f, -0.1f), -0.35f), 0.04f, sides: 5);
    }));

    public static Mesh Pylon => ScenePylon.Value;

    private static readonly SceneLocal<Mesh> SceneBoiler = new(() => Mesh.Build("Boiler", m =>
    {
        Foot(m).Capsule(Palette.Copper.Glossy(), Vector3.Up * 0.55f, Vector3.Up * 1.7f, 0.33f);
        m.Torus(Palette.Gold, Vector3.Up * 0.7f, 0.33f, 0.04f, 12, 5).Torus(Palette.Gold, Vector3.Up * 1.55f, 0.33f, 0.04f, 12, 5);
        m.Cylinder(Palette.Slate, default, 0.06f, 2.9f, 8).Plate(Palette.Gold, new(0, 2.9f, 0.08f), Outlines.Gear(0.33f, 9), 0.1f);
        m.Rod(Palette.Slate, new(0, 2.9f, 0), new(0, 2.9f, 0.18f), 0.1f).Rod(Palette.Steel, new(0, 1.3f, 0), new(-0.7f, 1.3f, 0), 0.07f);
    }));

    public static Mesh Boiler => SceneBoiler.Value;

    private static readonly SceneLocal<Mesh> SceneBattery = new(() => Mesh.Build("Battery", m =>
    {
        Foot(m).Puck(Palette.Navy.Glossy(), default, 0.34f, 2.3f, 0.08f, 14)
            .Puck(Palette.Silver, Vector3.Up * 2.3f, 0.15f, 0.16f, 0.03f, 10);
        // The bands start at 0.5, 0.92, 1.34 and 1.76. Their radius of 0.355 is just over the
        // body's 0.34, without which they would be buried in it.
        for (int i = 0; i < 4; i++)
        {
            m.Cylinder(Palette.Lime.Glowing(0.5f), Vector3.Up * (0.5f + i * 0.42f), 0.355f, 0.28f, 14);
        }
    }));

    public static Mesh Battery => SceneBattery.Value;

    private static readonly SceneLocal<Mesh> SceneProjector = new(() => Mesh.Build("Projector", m =>
    {
        Foot(m).Tube(Palette.White, Paths.Bend(default, new(0.35f, 1.8f, 0), new(0, 3, 0.4f)), 0.08f);
        // Inside this block up is the direction of the beam: towards the console, downwards and a
        // little to the front. The lens sits at 0.3, where the cone of length 0.5 that starts at
        // -0.2 ends.
        using (m.Along(new(0.05f, 3.05f, 0.4f), new Vector3(-1, -0.45f, 0.1f).Normalized))
        {
            m.Cone(Palette.Violet.Glossy(), Vector3.Down * 0.2f, 0.14f, 0.5f, 0.26f, 12);
            m.Dome(Palette.Cyan.Glowing(), Vector3.Up * 0.3f, 0.21f, 0.09f, 12);
        }
    }));

    public static Mesh Projector => SceneProjector.Value;

    private static readonly SceneLocal<Mesh> SceneDish = new(() => Mesh.Build("Dish", m =>
    {
        Foot(m).Cone(Palette.Leaf, default, 0.16f, 2.7f, 0.06f, 8);
        using (m.Along(Vector3.Up * 2.7f, new Vector3(0.3f, 0.7f, 0.65f).Normalized))
        {
            // The profile runs out along the back to the rim at 0.5 and returns along the inside,
            // which gives the dish a thickness of 0.07 in the middle.
            m.Lathe(Palette.White, default, [new(0, 0), new(0.3f, 0.05f), new(0.5f, 0.22f), new(0.28f, 0.1f), new(0, 0.07f)], sides: 14);
            m.Cylinder(Palette.Steel, default, 0.02f, 0.45f, 5).Sphere(Palette.Coral.Glowing(), Vector3.Up * 0.47f, 0.07f, 8);
        }
    }));

    public static Mesh Dish => SceneDish.Value;

    /// <summary>
    /// The parts are stacked by hand: the base ends at 1.9, the ring lies at 1.95 and the crystal
    /// runs from 2 to 3.15. A change of one height has to be carried up to the others.
    /// </summary>
    private static readonly SceneLocal<Mesh> ScenePrism = new(() => Mesh.Build("Prism", m => Foot(m)
        .Taper(Palette.White.Grounded(), default, new(0.46f, 1.9f, 0.46f), new(0.26f, 0.26f))
        .Torus(Palette.Gold, Vector3.Up * 1.95f, 0.22f, 0.05f, 12, 5)
        .Lathe(Palette.Pink.FadingTo(Palette.Cyan).Glowing(0.4f).Faceted(), Vector3.Up * 2, [new(0, 0), new(0.3f, 0.45f), new(0, 1.15f)],
            sides: 6)));

    public static Mesh Prism => ScenePrism.Value;

    /// <summary>
    /// Hands back the builder so that each flank can go on chaining its own shapes from the foot.
    /// </summary>
    private static MeshBuilder Foot(MeshBuilder m) => m.Puck(Palette.Slate, default, 0.4f, 0.2f, 0.06f, 14);
}
