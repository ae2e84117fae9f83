/*
 * Builds the bodies that touch the ground, each by one method that fills the RobotDesign passed
 * in. Wheels and tracks hang on the chassis, so they stay level while the trunk leans, and
 * Assemble turns them through TracksTwisterRotation. The trunk comes before the head and arms,
 * which take it as their parent, and Carriage adds the motion of the whole body. Pivots are
 * measured from the ground, and shapes from the pivot of their part, so a change to one height
 * often calls for changes to others.
 */
using static Lumarra.Content.RobotPaints;

namespace Lumarra.Content;

/// <summary>The bodies on wheels, balls and tracks.</summary>
internal static class RollingBodies
{
    /// <summary>An egg that balances on one fat tyre.</summary>
    public static void SingleWheel(RobotDesign robot)
    {
        // Wheel puts the pivot one radius above the ground, here at 0.3. The trunk's pivot is the
        // same point, so the body leans about the axle.
        robot.Wheel(0, 0, 0.3f, m => m.Tyre(0.3f, 0.26f));
        var torso = robot.Trunk(new(0, 0.3f, 0), m =>
        {
            m.Ellipsoid(Shell, new(0, 0.62f, 0), new(0.33f, 0.32f, 0.29f), 20).Torus(Trim, new(0, 0.42f, 0), 0.235f, 0.055f);
            m.Battery(new(0, 0.66f, -0.28f), 0.9f).Heart(new(0, 0.68f, 0.285f));
            m.Mirrored(m => m.Capsule(Shell, new(0.2f, 0, 0), new(0.19f, 0.38f, 0), 0.05f).Sphere(Trim, new(0.21f, 0, 0), 0.075f, 10));
            using (m.Along(Vector3.Left * 0.15f, Vector3.Right))
            {
                // A guard round part of the tyre. Its radii of 0.33 and 0.36 clear the studs,
                // which reach 0.303, and it starts half of its width of 0.3 to the left, so it is
                // centred over the wheel.
                m.Band(Trim, default, 0.33f, 0.36f, 0.3f, 12, from: 195, arc: 120);
            }
        });
        var head = robot.Face(torso, new(0, 1.26f, 0), new(0.66f, 0.48f, 0.52f), Palette.Cyan, m => m
            .RoundedBox(Trim, new(0, 0.09f, -0.1f), new(0.2f, 0.36f, 0.4f), 0.099f, 3));
        // The foot is on the crown of the head: neck 1.26 plus height 0.48 makes 1.74. It hangs on
        // the head, so it follows when the head looks about.
        var aerial = robot.Part("Aerial", head, new(0, 1.74f, -0.04f), m => m.Aerial(default, new(0, 0.22f, -0.02f), Amber));
        robot.Arms(torso, new(0.35f, 1.05f, 0), 0.38f);
        robot.Wobbles(aerial, new(4, 0, 7), blownBack: 22);
        robot.Carriage(lean: 10, bounce: 0.006f);
    }

    /// <summary>A courier with a scarf, slung between two tall wheels.</summary>
    public static void TwoWheels(RobotDesign robot)
    {
        // The sign of x decides which side the wheel belongs to, and so how it is driven in a
        // bend.
        robot.Wheel(0.43f, 0, 0.4f, m => m.Tyre(0.4f, 0.15f));
        robot.Wheel(-0.43f, 0, 0.4f, m => m.Tyre(0.4f, 0.15f));
        // The pivot is at the height of the axles. The rod ends at 0.4, inside the tyres, whose
        // inner faces are at 0.43 - 0.075 = 0.355, so no gap shows.
        var torso = robot.Trunk(new(0, 0.4f, 0), m => m
            .Rod(Joint, Vector3.Left * 0.4f, Vector3.Right * 0.4f, 0.07f)
            .Sphere(Trim, new(0, 0.03f, 0), 0.3f, 18)
            .Capsule(Shell, new(0, 0.3f, 0), new(0, 0.56f, 0), 0.26f, 18)
            .Torus(Palette.Gold, new(0, 0.8f, 0), 0.14f, 0.06f, 16)
            .Battery(new(0, 0.4f, -0.25f), 0.85f)
            .Heart(new(0, 0.48f, 0.26f))
            .Mirrored(m => m.Sphere(TailLight, new(0.13f, 0.02f, -0.255f), 0.045f, 8)));
        robot.Face(torso, new(0, 1.27f, 0), new(0.76f, 0.42f, 0.46f), Palette.Lamp, m => m
            .Mirrored(m => m.Aerial(new(0.2f, 0.2f, 0), new(0.32f, 0.44f, -0.05f), Trim)), roundness: 0.48f);
        // Its ends lie behind the pivot, at negative z, so that a small turn about the knot sweeps
        // them from side to side.
        var scarf = robot.Part("Scarf", torso, new(0.08f, 1.21f, -0.17f), m => m
            .Sphere(Palette.Gold, default, 0.07f, 8)
            .Ellipsoid(Palette.Gold, new(0.06f, 0, -0.22f), new(0.08f, 0.025f, 0.24f), 10)
            .Ellipsoid(Palette.Orange, new(-0.06f, -0.03f, -0.16f), new(0.07f, 0.025f, 0.17f), 10));
        robot.Arms(torso, new(0.3f, 1.04f, 0.03f), 0.3f, thickness: 0.06f);
        robot.Wobbles(scarf, new(9, 14, 0));
        robot.Carriage(lean: 12, bounce: 0.006f);
    }

    /// <summary>A saucer on three balls, with a ring that circles above its head.</summary>
    public static void Spheres(RobotDesign robot)
    {
        // One ball in front and two behind. The front one is at x = 0, for which SideAt gets a
        // sign of 0, so it counts as neither left nor right by sign.
        foreach (var (x, z) in new[] { (0f, 0.3f), (0.29f, -0.2f), (-0.29f, -0.2f) })
        {
            robot.Wheel(x, z, 0.24f, m =>
            {
                // The ring lies flat while the ball turns about x, so it tumbles and shows the
                // rolling, which a plain ball would not.
                m.Sphere(DarkTrim, default, 0.24f).Torus(Lit, default, 0.228f, 0.022f, 20, 6);
                // Rises from -0.25 to 0.25, so its ends stand 0.01 out of the ball of 0.24 at both
                // poles.
                m.Puck(Shell, Vector3.Down * 0.25f, 0.1f, 0.5f, 0.03f, 12);
            });
        }

        var torso = robot.Trunk(new(0, 0.45f, 0), m =>
        {
            m.Ellipsoid(Trim, new(0, 0.07f, 0), new(0.52f, 0.14f, 0.52f), 24).Sphere(Shell, new(0, 0.36f, 0), 0.35f, 20);
            m.Battery(new(0, 0.42f, -0.31f), 0.75f).Heart(new(0, 0.42f, 0.345f));
            foreach (int _ in m.Around(10))
            {
                // Set at 0.49, just inside the saucer's edge of 0.52, and repeated by Around at
                // ten even steps.
                m.Sphere(Amber, new(0, 0.1f, 0.49f), 0.036f, 6);
            }
        });
        var head = robot.Face(torso, new(0, 1.17f, 0), new(0.6f, 0.52f, 0.54f), Palette.Pink, m => m
            .Dome(Trim, new(0, 0.22f, 0), 0.16f, 0.09f), roundness: 0.48f);
        // Its pivot is above the crown, which is at 1.17 + 0.52 = 1.69, and leaves room for the
        // dome on top.
        var halo = robot.Part("Halo", head, new(0, 1.84f, 0), m =>
        {
            m.Torus(Amber, default, 0.2f, 0.016f, 20, 5);
            foreach (int _ in m.Around(3))
            {
                // The ring looks the same at any angle, so these three beads are what shows it
                // turning.
                m.Sphere(Trim, new(0, 0, 0.2f), 0.05f, 8);
            }
        });
        // At 120 degrees a second, one turn takes 3 s.
        robot.Spins(halo, Vector3.Up, 120);
        robot.Arms(torso, new(0.37f, 0.98f, 0), 0.27f, thickness: 0.065f);
        robot.Carriage(lean: 5, bounce: 0.008f, sway: 2);
    }

    /// <summary>A sturdy builder in a hard hat.</summary>
    public static void Crawler(RobotDesign robot)
    {
        // One track for each side. Track names the part and its material by the side alone, so a
        // second track on the same side would clash with the first in Assemble.
        foreach (float x in (float[])[0.38f, -0.38f])
        {
            robot.Track(x, length: 0.62f, radius: 0.21f, width: 0.27f);
            // The lift brings the axle to 0.195 + 0.015 = 0.21, the belt's own centre, and leaves
            // 0.015 between tyre and belt. At z = 0.31 it sits at half the track's length of 0.62,
            // where the belt bends round.
            robot.Wheel(x, 0.31f, 0.195f, m => m.Tyre(0.195f, 0.22f), lift: 0.015f);
            robot.Wheel(x, -0.31f, 0.195f, m => m.Tyre(0.195f, 0.22f), lift: 0.015f);
        }

        // With a pivot of zero, its shape is measured from the ground. It spans 0.11 to 0.41 in
        // height and hangs on the chassis, so it stays still while the trunk above it leans.
        robot.Part("Frame", null, default, m => m.RoundedBox(Joint, new(0, 0.26f, 0), new(0.94f, 0.3f, 0.6f), 0.06f));
        // The puck at the bottom spans 0.38 to 0.54 above the ground, so it overlaps both the
        // frame and the trunk and hides the joint between them.
        var torso = robot.Trunk(new(0, 0.42f, 0), m => m
            .Puck(Joint, Vector3.Down * 0.04f, 0.26f, 0.16f, 0.03f)
            .RoundedBox(Trim, new(0, 0.38f, 0), new(0.74f, 0.6f, 0.62f), 0.17f, 3)
            .RoundedBox(Shell, new(0, 0.38f, 0), new(0.5f, 0.44f, 0.67f), 0.1f, 3)
            .Battery(new(0, 0.38f, -0.3f), 0.85f)
            .Heart(new(0, 0.42f, 0.34f))
            .Mirrored(m => m
                .Capsule(Metal, new(0.28f, 0.3f, -0.33f), new(0.28f, 0.76f, -0.33f), 0.05f, 8)
                .Sphere(Palette.Orange.Glowing(), new(0.28f, 0.82f, -0.33f), 0.06f, 8)));
        // The hat's radius of 0.32 just covers the head's half width of 0.31. The brim is wider
        // and set 0.04 forward, so it juts out over the face.
        robot.Face(torso, new(0, 1.15f, 0), new(0.62f, 0.44f, 0.5f), Palette.Lime, m => m
            .Dome(Trim, new(0, 0.17f, 0), 0.32f, 0.23f, 20)
            .Puck(Trim, new(0, 0.16f, 0.04f), 0.38f, 0.035f, 0.015f)
            .Ellipsoid(DarkTrim, new(0, 0.3f, -0.02f), new(0.06f, 0.125f, 0.28f))
            .Sphere(Palette.Lamp.Glowing(), new(0, 0.28f, 0.28f), 0.06f, 10), roundness: 0.3f);
        robot.Arms(torso, new(0.44f, 0.98f, 0.04f), 0.34f, thickness: 0.09f);
        // A negative lean tips the body back as it drives: 2.5 degrees in the run and 4.9 in the
        // sprint.
        robot.Carriage(lean: -2.5f, bounce: 0.01f);
    }

    /// <summary>A racing buggy that is its own driver.</summary>
    public static void FourWheels(RobotDesign robot)
    {
        foreach (int side in (int[])[1, -1])
        {
            // Front and rear wheels differ in radius, and Wheel sets each at its own height so
            // that both touch the ground. Assemble divides by the radius, so the front ones turn
            // 0.28 / 0.21, or about 1.33 times, as fast.
            robot.Wheel(0.42f * side, 0.38f, 0.21f, m => m.Tyre(0.21f, 0.18f));
            robot.Wheel(0.44f * side, -0.32f, 0.28f, m => m.Tyre(0.28f, 0.24f));
        }

        // The rear wing is 0.94 wide, so its end plates sit at 0.47 on either side. A change to
        // the width has to be made in both.
        var torso = robot.Trunk(new(0, 0.3f, 0), m => m
            .RoundedBox(Trim, new(0, 0.1f, 0.03f), new(0.64f, 0.38f, 1.2f), 0.18f, 3)
            .RoundedBox(Shell, new(0, 0.26f, 0.03f), new(0.18f, 0.1f, 0.92f), 0.045f)
            .Ellipsoid(Shell, new(0, 0.46f, -0.04f), new(0.27f, 0.3f, 0.25f), 18)
            .Heart(new(0, 0.52f, 0.21f))
            .RoundedBox(Trim, new(0, 0.56f, -0.56f), new(0.94f, 0.05f, 0.24f), 0.024f)
            .Mirrored(m => m
                .Beam(Joint, new(0.18f, 0.22f, -0.42f), new(0.2f, 0.55f, -0.56f), 0.04f)
                .RoundedBox(Shell, new(0.47f, 0.58f, -0.56f), new(0.04f, 0.17f, 0.3f), 0.019f)
                .Sphere(Palette.Lamp.Glowing(), new(0.18f, 0.15f, 0.56f), 0.075f, 10)
                .Sphere(TailLight, new(0.18f, 0.15f, -0.51f), 0.065f, 8)
                .Rod(Metal, new(0.16f, -0.02f, -0.4f), new(0.16f, 0.01f, -0.66f), 0.045f)));
        // The helmet is 0.035 wider than the head on each side, but its front is at -0.07 + 0.26 =
        // 0.19, behind the head's front at 0.27, so the face stays uncovered.
        robot.Face(torso, new(0, 1.07f, -0.04f), new(0.62f, 0.5f, 0.54f), Palette.Cyan, m => m
            .RoundedBox(Trim, new(0, 0.05f, -0.07f), new(0.69f, 0.52f, 0.52f), 0.22f, 4)
            .RoundedBox(Shell, new(0, 0.27f, -0.05f), new(0.12f, 0.12f, 0.34f), 0.055f), roundness: 0.47f);
        robot.Arms(torso, new(0.29f, 0.92f, 0), 0.26f, thickness: 0.06f);
        robot.Carriage(lean: -2, bounce: 0.008f);
    }
}
