/*
 * Builds the screw, the clutch that climbs it and the crown it meets, standing on top of a given
 * gear. The gear's driven and undriven events start and stop the clutch, and the clutch's own
 * event, raised through the crown, marks the puzzle done. The gear must already have its wheel,
 * whose radius sizes the arrow and places the shaft.
 */
namespace Lumarra.Content;

/// <summary>The screw above a gear that, turned clockwise, lifts its clutch into a winged crown and wins the puzzle.</summary>
public static class ScrewClutch
{
    /// <summary>
    /// Used both for the clutch's travel and for the crown's height, so the gap left between them
    /// at the top stays 0.15.
    /// </summary>
    private const float Lift = 0.2f;

    public static void Build(Entity plane, Gear gear, ScrewMechanicalPuzzle puzzle)
    {
        plane.Model("Arrow", m => Arrow(m, gear.Wheel.radius * 0.58f), gear.Position + Vector3.Back * 0.07f);

        // The clutch turns about its forward axis, so the shaft's points up the board.
        var shaft = plane.Child("Shaft", gear.Position + new Vector3(0, gear.Wheel.radius, -0.1f));
        // After this turn the shaft's forward runs up the board, so heights along it are given as
        // multiples of Forward.
        shaft.Transform.LocalEuler = new Vector3(-90, 0, 0);
        Upright(shaft, "Screw", 0, m => m
            .Cylinder(Palette.Steel, default, 0.04f, 0.62f, 8)
            .Tube(Palette.Silver.Glossy(), Paths.Helix(default, 0.055f, 0.4f, turns: 5, stepsPerTurn: 8), 0.018f, sides: 5));
        var lower = Upright(shaft, "Clutch", 0.14f, m => Jaws(m, Palette.Teal, 0.08f, 0));
        var crown = Upright(shaft, "Crown", 0.14f + Lift + 0.15f, Crown);

        var clutch = lower.Add(new ScrewMechanicalClutch
        {
            gear = gear.Wheel,
            top = crown.Transform,
            rotateSpeed = 220,
            ccwPos = Vector3.Forward * Lift,
        });
        gear.onDriven.Add(_ => clutch.OnDriven());
        // Losing the drive merely stops the clutch, while a puzzle reset goes to OnReset.
        gear.onUndriven.Add(_ => clutch.Stop());
        puzzle.PuzzleResetEvent.Add(clutch.OnReset);
        clutch.OnTopCluchRotating.Add(puzzle.SetAsDone);
    }

    /// <summary>
    /// Turns the shapes inside the mesh and not the entity, so they can be drawn standing on Up
    /// while the entity still turns about its forward axis.
    /// </summary>
    private static Entity Upright(Entity shaft, string name, float height, Action<MeshBuilder> shapes) => shaft.Model(name, m =>
    {
        using (m.Along(default, Vector3.Forward))
        {
            shapes(m);
        }
    }, Vector3.Forward * height);

    /// <summary>
    /// The teeth are a quarter turn apart. The clutch starts at 0 and the crown at 45, so each set
    /// faces the other's gaps.
    /// </summary>
    private static void Jaws(MeshBuilder m, Color color, float teethHeight, float firstYaw)
    {
        m.Puck(color.Glossy(), default, 0.16f, 0.08f, 0.02f, 16);
        foreach (int tooth in m.Around(4, firstYaw))
        {
            m.Block(color.Lighter(0.3f), new(0, teethHeight, 0.11f), new(0.08f, 0.07f, 0.08f));
        }
    }

    private static void Crown(MeshBuilder m)
    {
        // The negative height hangs the crown's teeth below its disc, towards the clutch.
        Jaws(m, Palette.White, -0.07f, 45);
        m.Sphere(Palette.Lime.Glowing(0.6f), new(0, 0.17f, 0), 0.09f, 10);
        foreach (int side in m.BothSides())
        {
            m.Plate(
                Palette.White.Glowing(0.3f), default, [new(0.08f, 0.09f), new(0.3f, 0.11f), new(0.44f, 0.3f), new(0.1f, 0.21f)], 0.025f);
        }
    }

    private static void Arrow(MeshBuilder m, float radius)
    {
        var paint = Palette.White.Glowing(0.7f);
        using (m.Along(default, Vector3.Back))
        {
            // The arc starts at 100 and runs 260, so it ends at a full 360, where the arrowhead is
            // placed.
            m.Ring(paint, default, radius - 0.018f, radius + 0.018f, from: 100, arc: 260);
            m.Patch(paint, Vector3.Forward * radius, [new(0, 0.065f), new(0.1f, -0.01f), new(0, -0.065f)]);
        }
    }
}
