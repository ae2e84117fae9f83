/*
 * Draws up three legged bodies by filling an empty RobotDesign with parts and movements.
 * RobotBody.All holds these methods as Design delegates, and RobotLooks calls one when the scene
 * has no design for that body yet. Each method makes the trunk first, because the part it returns
 * is the parent that the face and other attached parts need. A spin or wobble is added after the
 * part it moves.
 */
using static Lumarra.Content.RobotPaints;

namespace Lumarra.Content;

/// <summary>The bodies on legs.</summary>
internal static class WalkingBodies
{
    /// <summary>A clockwork toy in big boots.</summary>
    public static void Walker(RobotDesign robot)
    {
        var torso = robot.Trunk(new(0, 0.5f, 0), m => m
            .Puck(Trim, Vector3.Down * 0.04f, 0.35f, 0.66f, 0.2f, 22)
            .Torus(Shell, new(0, 0.17f, 0), 0.33f, 0.045f)
            .RoundedBox(Shell, new(0, 0.38f, 0.27f), new(0.34f, 0.28f, 0.2f), 0.07f)
            .Heart(new(0, 0.38f, 0.37f)));
        var key = robot.Part("Key", torso, new(0, 0.88f, -0.34f), m =>
        {
            m.Rod(Palette.Gold.Glossy(), default, Vector3.Back * 0.2f, 0.035f);
            using (m.Along(Vector3.Back * 0.19f, Vector3.Back))
            {
                // The ring's centre lies 0.12 out and its tube reaches 0.09 + 0.032 = 0.122 back,
                // so the ring and its mirror image just meet at the shaft.
                m.Mirrored(m => m.Torus(Palette.Gold.Glossy(), Vector3.Right * 0.12f, 0.09f, 0.032f, 14, 6));
            }
        });
        robot.Face(torso, new(0, 1.16f, 0), new(0.64f, 0.5f, 0.52f), Palette.Cyan, m => m
            .Puck(Trim, new(0, 0.23f, 0), 0.14f, 0.07f, 0.025f, 14)
            .Capsule(TailLight, new(0, 0.3f, 0), new(0, 0.36f, 0), 0.075f), roundness: 0.3f);
        // The shaft runs along Back from the part's origin, so a turn about Forward spins the key
        // on its own shaft.
        robot.Spins(key, Vector3.Forward, 140);
        robot.Arms(torso, new(0.39f, 0.98f, 0), 0.38f, swing: 38);
        robot.Legs("Leg", new(0.18f, 0.5f, 0), 0.085f, stride: 44, boot: 1.25f);
        robot.Footsteps();
        robot.Carriage(lean: 6, bounce: 0.03f, sway: 8);
    }

    /// <summary>A fox that trots and wags its tail.</summary>
    public static void FourLegs(RobotDesign robot)
    {
        var torso = robot.Trunk(new(0, 0.62f, 0), m =>
        {
            m.Capsule(Trim, new(0, 0.12f, -0.28f), new(0, 0.14f, 0.2f), 0.26f, 18).Sphere(Shell, new(0, 0.16f, 0.29f), 0.24f);
            m.Torus(Palette.Teal, new(0, 0.39f, 0.32f), 0.14f, 0.045f, 16).Heart(new(0, 0.19f, 0.525f));
            // Lays the battery along the back. The capsule tops out near 0.13 + 0.26 = 0.39, so a
            // centre at 0.36 sinks it in slightly.
            using (m.At(new(0, 0.36f, -0.12f), new Vector3(90, 0, 0), 0.85f))
            {
                m.Battery(default);
            }
        });
        robot.Face(torso, new(0, 1.05f, 0.34f), new(0.62f, 0.46f, 0.5f), Palette.Mint, m => m.Mirrored(m =>
        {
            using (m.At(new(0.18f, 0.17f, -0.02f), Quaternion.Euler(0, 0, -16), new Vector3(1, 1, 0.55f)))
            {
                m.Cone(Trim, default, 0.15f, 0.34f, 0.025f, 12).Cone(Joint, new(0, 0.03f, 0.075f), 0.09f, 0.23f, 0.01f, 10);
            }
        }), roundness: 0.47f);
        var tail = robot.Part("Tail", torso, new(0, 0.84f, -0.48f), m =>
        {
            // Local up follows this direction, 0.7 back for 1 up or about 35 degrees from upright,
            // so the ellipsoids are placed by distance along the tail.
            using (m.Along(default, new Vector3(0, 1, -0.7f)))
            {
                m.Ellipsoid(Trim, Vector3.Up * 0.22f, new(0.12f, 0.25f, 0.12f), 12);
                // Reaches 0.39 + 0.15 = 0.54, past the larger ellipsoid's 0.47, which leaves a tip
                // in the other paint.
                m.Ellipsoid(Shell, Vector3.Up * 0.39f, new(0.088f, 0.15f, 0.088f), 12);
            }
        });
        robot.Wobbles(tail, new(0, 12, 22), blownBack: 18);
        robot.Legs("Front", new(0.21f, 0.62f, 0.25f), 0.075f, stride: 42, boot: 0.75f);
        // Keeps the front pair's hip height and stride, so that only the phase sets the two pairs
        // out of step.
        robot.Legs("Hind", new(0.21f, 0.62f, -0.3f), 0.085f, stride: 42, phase: 0.5f, boot: 0.75f);
        robot.Footsteps();
        robot.Carriage(lean: 1, bounce: 0.025f, sway: 3);
    }

    /// <summary>A long-legged athlete with a crest.</summary>
    public static void Runner(RobotDesign robot)
    {
        // The lower box spans 0.7 to 0.9 above the ground, so the hips at 0.76 start inside it and
        // the leg joints stay covered.
        var torso = robot.Trunk(new(0, 0.8f, 0), m => m
            .RoundedBox(Trim, default, new(0.4f, 0.2f, 0.28f), 0.09f, 3)
            .Cylinder(Joint, default, 0.12f, 0.25f, 12)
            .RoundedBox(Shell, new(0, 0.36f, 0), new(0.52f, 0.4f, 0.38f), 0.17f, 3)
            .Battery(new(0, 0.36f, -0.2f), 0.78f)
            .Heart(new(0, 0.38f, 0.2f)));
        robot.Face(torso, new(0, 1.4f, 0), new(0.54f, 0.4f, 0.46f), Palette.Lime, m => m
            .Fin(Trim, new(0, 0.1f, 0), [new(-0.17f, 0.08f), new(0, 0.24f), new(0.4f, 0.27f), new(0.28f, 0.14f), new(0.2f, -0.14f)], 0.07f)
            .Mirrored(m => m.Fin(Trim, new(0.3f, 0, 0), [new(0, 0.07f), new(0.32f, 0.17f), new(0.08f, -0.07f)], 0.03f)), roundness: 0.47f);
        robot.Arms(torso, new(0.32f, 1.26f, 0), 0.48f, swing: 42, thickness: 0.065f);
        robot.Legs("Leg", new(0.14f, 0.76f, 0), 0.08f, stride: 48);
        robot.Footsteps();
        robot.Carriage(lean: 11, bounce: 0.03f, sway: 7);
    }
}
