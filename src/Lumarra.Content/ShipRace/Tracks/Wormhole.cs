/*
 * Joins the end of a course to its start with a teleport, and dresses both mouths with a spinning
 * portal. Build sets up the teleport, has it generated, and then hangs the distortion, the
 * camera's climb and the portals on its two ends. The inside of the wormhole is a template that
 * the teleport is given: a twisted tube, invisible at first, whose two clips fade it in and out.
 */
using ZV.Race;

namespace Lumarra.Content;

/// <summary>The wormhole that joins the two loose ends of a course.</summary>
internal static class Wormhole
{
    private const float Approach = 2 * Course.EdgeLength;

    private static readonly Material Veil = new() { Name = "Wormhole", Shading = Shading.Unlit, Blending = Blending.Alpha, Fogged = false };

    /// <summary>
    /// Times are in seconds and values are opacity: the tube fades in over 1.2, holds until 4 and
    /// is gone at 5. Open starts at full opacity instead, and is gone at 2.4.
    /// </summary>
    private static readonly Clip Close = Fade(TeleportEffect.MouthClip, (0, 0), (1.2f, 1), (4, 1), (5, 0));
    private static readonly Clip Open = Fade(TeleportEffect.ExitClip, (0, 1), (0.8f, 1), (2.4f, 0));
    private static readonly Clip Swirl = new Clip("Swirl", 5, Wrap.Loop).Spin("Swirl", Vector3.Forward);

    // The teleport stretches this to 130 across and 2440 long.
    private static readonly Mesh Tube = Mesh.Build("Wormhole tube", m =>
    {
        const int Sides = 18, Rings = 24;
        Color[] colors = [Palette.Navy, Palette.Violet, Palette.Ink, Palette.Navy, Palette.Cyan, Palette.Ink, Palette.Violet.Darker(0.4f)];
        for (int i = 0; i < Sides * Rings; i++)
        {
            var (side, ring) = (i % Sides, i / Sides);
            // The colours shift by one side every three rings, on top of the 9 degrees that At
            // turns each ring, so the stripes wind along the tube. Side 18 lands on 360 degrees,
            // which closes it.
            m.Sheet(colors[(side + ring / 3) % colors.Length], At(side, ring), At(side, ring + 1), At(side + 1, ring + 1),
                At(side + 1, ring));
        }

        static Vector3 At(int side, int ring) =>
            Quaternion.Euler(0, 0, side * 360f / Sides + ring * 9) * new Vector3(0.42f, 0, (ring - 2) * 0.01f);
    });

    private static readonly Template Interior = new("WormHoleInterior", root =>
    {
        // The renderer starts disabled and clear, and no clip plays on enabling, so the tube stays
        // unseen until one of the clips is played.
        root.Add(new MeshRenderer { Mesh = Tube, Material = Veil, Color = Color.White.WithAlpha(0), Enabled = false });
        root.Add(new ClipPlayer(Close, Open) { PlayOnEnable = false });
    });

    public static void Build(Entity track, Course course)
    {
        // The offset makes a ship cross just before the road ends, and come out just after it begins.
        var teleport = track.Child("Wormhole").Add(new Teleport
        {
            layer = LayerMask.Of(RaceLayers.Ships),
            from = course.Edges.Length,
            to = 0,
            length = Approach,
            Offset = new Vector3(0, 5, Teleport.Radius),
            WormHoleInteriorPrefab = Interior,
        });
        // The fields are set before this call, and the exit is used only after it. Keep that
        // order.
        teleport.GenerateTeleport();
        teleport.Entity.Child("Distortion", Vector3.Back * Course.EdgeLength).Across().Add<TeleportDistortion>();
        teleport.Exit.Entity.Child("Climb").Across().Add<EnableCameraAcceleration>();
        Portal(teleport.Entity.Child("Portal", new(0, 10, -Teleport.Radius + 4)));
        Portal(teleport.Exit.Entity.Child("Portal", new(0, 10, -Teleport.Radius - Course.Width)));
    }

    /// <summary>
    /// The renderer is switched off at the time of the last key, so the keys must be in order of
    /// time and there must be at least one.
    /// </summary>
    private static Clip Fade(string name, params Keyed<float>[] opacity) => new Clip(name)
        .Animate("", (MeshRenderer tube) => tube.Color.A, opacity)
        .Animate("", (MeshRenderer tube) => tube.Enabled, (0, true), (opacity[^1].Time, false));

    private static void Portal(Entity portal)
    {
        portal.Add(new ClipPlayer(Swirl) { PlayOnEnable = true });
        // The clip spins a child by the name "Swirl", so this name and the one in the clip must
        // change together.
        portal.Model("Swirl", m =>
        {
            using var upright = m.Along(default, Vector3.Back);
            m.Torus(Palette.White.Glossy(), default, 74, 6, tubeSides: 6).Torus(Palette.Cyan.Glowing(), default, 66, 2.5f, tubeSides: 4);
            m.Cylinder(Palette.Navy.Glowing(), Vector3.Down, 66, 1, 24).Disc(Palette.White.Glowing(), Vector3.Up * 0.6f, 8);
            foreach (int arm in m.Around(6))
            {
                m.Box(Palette.Violet.Glowing(), new(0, 0, 80), new(10, 14, 16));
                for (int i = 0; i < 8; i++)
                {
                    var paint = Color.Blend(Palette.Cyan, Palette.Violet, i / 7f).Glowing();
                    // Each ring is 6 wide and starts 7 further out, from 8 to 14 up to 57 to 63,
                    // inside the rim at 66. Arcs of 40 degrees that start 16 apart overlap by 24,
                    // so they read as one curved arm.
                    m.Ring(paint, Vector3.Up * 0.5f, 8 + i * 7, 14 + i * 7, sides: 4, from: i * 16, arc: 40);
                }
            }
        });
    }
}
