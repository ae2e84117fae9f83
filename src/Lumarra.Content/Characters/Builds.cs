/*
 * Shapes the robots' bodies. Each public method adds a trunk, and legs or wheels where it has
 * them, then lets Finish add head, hat and arms, and last sets how the body is carried.
 * CharacterLook calls such a method with its hat and shares the model among looks of the same
 * build and hat, so the shape must depend on nothing else; the looks colour Shell and Trim
 * themselves.
 */
using static Lumarra.Content.RobotPaints;

namespace Lumarra.Content;

/// <summary>The four builds of the fair's robots. All carry their heads at one height, so that one camera frames them all.</summary>
public static class Builds
{
    /// <summary>
    /// The head's place in every build, so a trunk must reach about this height.
    /// </summary>
    private static readonly Vector3 Neck = new(0, 1.2f, 0);

    /// <summary>A bell that floats on a ring of light.</summary>
    public static void Floater(RobotDesign robot, Action<MeshBuilder> hat)
    {
        // Shapes are measured from the trunk's pivot: 0.3, plus the bell's centre at 0.48 and its
        // half height of 0.42, reaches the neck at 1.2.
        var torso = robot.Trunk(new(0, 0.3f, 0), m => m
            .Ellipsoid(Shell, new(0, 0.48f, 0), new(0.36f, 0.42f, 0.33f), 16)
            .Torus(Trim, new(0, 0.24f, 0), 0.31f, 0.08f, 16)
            .Torus(Palette.Cyan.Glowing(), new(0, 0.02f, 0), 0.17f, 0.035f, 12)
            .Heart(new(0, 0.6f, 0.32f)));
        Finish(robot, torso, new(0.78f, 0.56f, 0.6f), Palette.Cyan, hat, swing: 0);
        robot.Carriage(lean: 8, bounce: 0, hover: 0.05f);
    }

    /// <summary>A stout usher in a bow tie.</summary>
    public static void Usher(RobotDesign robot, Action<MeshBuilder> hat)
    {
        var torso = robot.Trunk(new(0, 0.55f, 0), m => m
            .RoundedBox(Shell, new(0, 0.3f, 0), new(0.62f, 0.62f, 0.48f), 0.2f, 3)
            .RoundedBox(Trim, new(0, 0.1f, 0), new(0.66f, 0.22f, 0.52f), 0.1f)
            .Sphere(Trim, new(0, 0.34f, 0.24f), 0.035f, 6)
            .Mirrored(m => m.Ellipsoid(Trim, new(0.08f, 0.52f, 0.22f), new(0.09f, 0.06f, 0.04f), 8)));
        robot.Legs("Leg", new(0.16f, 0.56f, 0), 0.085f, stride: 28, boot: 1.15f);
        // The only build with legs is also the only one whose arms swing; the others pass 0.
        Finish(robot, torso, new(0.72f, 0.52f, 0.54f), Palette.Lamp, hat, swing: 24);
        robot.Carriage(lean: 3, bounce: 0.02f, sway: 5);
    }

    /// <summary>A pear that balances on a ball.</summary>
    public static void Roller(RobotDesign robot, Action<MeshBuilder> hat)
    {
        // The ball's radius equals the pivot's height, 0.26, so it just touches the ground.
        var torso = robot.Trunk(new(0, 0.26f, 0), m => m
            .Sphere(Joint, default, 0.26f, 12)
            .Ellipsoid(Trim, new(0, 0.3f, 0), new(0.42f, 0.3f, 0.4f), 16)
            .Capsule(Shell, new(0, 0.45f, 0), new(0, 0.64f, 0), 0.27f, 14)
            .Heart(new(0, 0.66f, 0.27f)));
        Finish(robot, torso, new(0.66f, 0.54f, 0.56f), Palette.Lime, hat, swing: 0);
        robot.Carriage(lean: 7, bounce: 0.005f);
    }

    /// <summary>A low cart on four small wheels, with a slim mast up to its head.</summary>
    public static void Cart(RobotDesign robot, Action<MeshBuilder> hat)
    {
        foreach (var (x, z) in new[] { (0.34f, 0.27f), (-0.34f, 0.27f), (0.34f, -0.27f), (-0.34f, -0.27f) })
        {
            // The 0.13 of the wheel and of its tyre belong together and must change together.
            robot.Wheel(x, z, 0.13f, m => m.Tyre(0.13f, 0.1f));
        }

        var torso = robot.Trunk(new(0, 0.2f, 0), m => m
            .RoundedBox(Trim, new(0, 0.1f, 0), new(0.62f, 0.26f, 0.78f), 0.1f)
            .RoundedBox(Shell, new(0, 0.2f, 0), new(0.5f, 0.12f, 0.62f), 0.05f)
            .Cylinder(Shell, new(0, 0.24f, 0), 0.15f, 0.55f, 14)
            .Torus(Trim, new(0, 0.6f, 0), 0.17f, 0.05f, 14)
            .Ellipsoid(Shell, new(0, 0.8f, 0), new(0.3f, 0.2f, 0.24f), 14)
            .Heart(new(0, 0.82f, 0.23f)));
        Finish(robot, torso, new(0.74f, 0.5f, 0.56f), Palette.Orange, hat, swing: 0);
        robot.Carriage(lean: 4, bounce: 0.004f);
    }

    private static void Finish(RobotDesign robot, RobotPart torso, Vector3 head, Color eyes, Action<MeshBuilder> hat, float swing)
    {
        robot.Face(torso, Neck, head, eyes, m =>
        {
            // Raises the hat by half the head's height less 0.03, so that it suits each head: the
            // usher's 0.52 gives 0.23. The shift ends with the using block.
            using (m.At(Vector3.Up * (head.Y / 2 - 0.03f)))
            {
                hat(m);
            }
        });
        robot.Arms(torso, new(0.36f, 1, 0), 0.4f, swing);
    }
}
