/*
 * Builds the two hovering bodies by adding parts and tracks to the RobotDesign passed in. Each
 * method makes the trunk first, because the head, arms, fans, wings and flames hang on it, and
 * Assemble needs a parent made before its children. Pivots are measured from the ground, while
 * shapes are measured from their part's pivot. No wheel is added, so Assemble gives the chassis no
 * TracksTwisterRotation, and the motion comes from clips and spinning parts.
 */
using static Lumarra.Content.RobotPaints;

namespace Lumarra.Content;

/// <summary>The bodies that hover.</summary>
internal static class FlyingBodies
{
    /// <summary>A plump drone between two ducted fans.</summary>
    public static void Drone(RobotDesign robot)
    {
        // Measured from the trunk's pivot, and used both for the ring in the trunk's mesh and for
        // the fan's pivot, so that the two stay concentric.
        var duct = new Vector3(0.58f, 0.18f, -0.1f);
        var torso = robot.Trunk(new(0, 0.85f, 0), m => m
            .Sphere(Shell, default, 0.33f, 20)
            .Ellipsoid(Trim, new(0, -0.17f, 0), new(0.31f, 0.26f, 0.31f), 18)
            .Dome(Lit, new(0, -0.46f, 0), 0.08f, 0.06f, 10)
            .Battery(new(0, 0.04f, -0.3f), 0.8f)
            .Heart(new(0, 0.1f, 0.315f))
            .Mirrored(m => m
                .Torus(Trim, duct, 0.26f, 0.05f)
                .Rod(Joint, new(0.2f, 0.1f, -0.1f), duct + Vector3.Down * 0.07f, 0.03f)
                .Sphere(Amber, duct + Vector3.Right * 0.31f, 0.04f, 8)
                .Capsule(Trim, new(0.15f, -0.47f, -0.04f), new(0.17f, -0.5f, 0.1f), 0.07f, 10)));
        foreach (int side in (int[])[1, -1])
        {
            // The blades reach 0.2, just inside the ring, whose inner edge is at 0.26 - 0.05 =
            // 0.21. The names come out as Fan 3 and Fan 1, which keeps them distinct.
            var fan = robot.Part($"Fan {side + 2}", torso, torso.Pivot + duct with { X = duct.X * side }, m => Rotor(m, 0.2f, 3, Shell));
            robot.Spins(fan, Vector3.Up, 1300 * side);
        }

        var head = robot.Face(torso, new(0, 1.19f, 0), new(0.62f, 0.46f, 0.52f), Palette.Cyan, m => m
            .Dome(Trim, new(0, 0.18f, 0), 0.23f, 0.14f)
            .Rod(Joint, default, Vector3.Up * 0.4f, 0.016f), roundness: 0.48f);
        // The pivot is the top of the rod: neck 1.19, plus half the head's height 0.23, plus the
        // rod's 0.4, makes 1.82. Moving the head or the rod means moving this too.
        robot.Spins(robot.Part("Propeller", head, new(0, 1.82f, 0), m => Rotor(m, 0.24f, 2, Palette.Gold)), Vector3.Up, 700);
        robot.Arms(torso, new(0.31f, 0.86f, 0.12f), 0.26f, thickness: 0.055f);
        robot.Carriage(lean: 15, bounce: 0, hover: 0.05f);
    }

    /// <summary>A swift with swept wings and two jets.</summary>
    public static void Jet(RobotDesign robot)
    {
        var nozzle = new Vector3(0.17f, -0.24f, -0.3f);
        var torso = robot.Trunk(new(0, 0.95f, 0), m => m
            .Ellipsoid(Shell, new(0, 0.02f, 0), new(0.29f, 0.3f, 0.25f), 18)
            .Ellipsoid(Trim, new(0, -0.24f, 0), new(0.21f, 0.4f, 0.19f))
            .Heart(new(0, 0.08f, 0.245f))
            .Mirrored(m => m
                .Capsule(Shell, nozzle + Vector3.Up * 0.12f, nozzle + Vector3.Up * 0.38f, 0.115f)
                .Torus(Trim, nozzle + Vector3.Up * 0.3f, 0.105f, 0.028f, 14, 6)
                .Cone(Joint, nozzle, 0.11f, 0.1f, 0.07f, 12)));
        foreach (int side in (int[])[1, -1])
        {
            var wing = robot.Part($"Wing {side + 2}", torso, new(0.24f * side, 1.08f, -0.26f), m =>
            {
                for (int feather = 0; feather < 3; feather++)
                {
                    // Half the feather's length, as the ellipsoid is centred one reach out. The
                    // tips therefore lie at 0.76, 0.62 and 0.48, where the lit spheres sit.
                    float reach = 0.38f - feather * 0.07f;
                    using (m.At(default, new Vector3(0, 14 * side, (22 - feather * 24) * side)))
                    {
                        m.Ellipsoid(feather == 1 ? Shell : Trim, new(reach * side, 0, 0), new(reach, 0.095f, 0.035f), 12);
                        m.Sphere(Lit, new(reach * 2 * side, 0, 0), 0.028f, 6);
                    }
                }
            });
            robot.Wobbles(wing, new(0, 0, 5 * side));
            var flame = robot.Part($"Flame {side + 2}", torso, torso.Pivot + nozzle with { X = nozzle.X * side }, m => m
                .Ellipsoid(Palette.Navy.FadingTo(Palette.Blue), Vector3.Down * 0.14f, new(0.085f, 0.24f, 0.085f), 10)
                .Ellipsoid(Palette.DeepTeal, Vector3.Down * 0.05f, new(0.05f, 0.12f, 0.05f), 8), Materials.Light);
            // The first and last keys are equal, so the flame does not jump when the clip loops.
            // The middle key at 0.2 s must stay inside the sprint, which lasts 0.4 s.
            robot.Moving((clip, effort) => clip.Grow(flame.Name, (0, 1.2f * effort), (0.2f, 1.4f * effort), (clip.Length, 1.2f * effort)));
        }

        robot.Face(torso, new(0, 1.29f, 0), new(0.58f, 0.42f, 0.5f), Palette.Lamp, m => m
            .Ellipsoid(Trim, new(0, 0.12f, -0.1f), new(0.2f, 0.15f, 0.36f))
            .Fin(Palette.Gold.Glossy(), new(0, 0.22f, 0), [new(-0.1f, 0), new(0.3f, 0.22f), new(0.3f, 0)], 0.035f), roundness: 0.48f);
        robot.Arms(torso, new(0.31f, 1.08f, 0.04f), 0.36f, thickness: 0.06f);
        robot.Carriage(lean: 27, bounce: 0, hover: 0.05f);
    }

    private static void Rotor(MeshBuilder m, float radius, int blades, Paint paint)
    {
        m.Sphere(Joint, default, 0.045f, 8);
        foreach (int _ in m.Around(blades))
        {
            // Centred half a radius out with a half-length of radius / 2, so each blade runs from
            // the hub to the full radius.
            m.Ellipsoid(paint, Vector3.Forward * radius / 2, new(0.05f, 0.012f, radius / 2), 8);
        }
    }
}
