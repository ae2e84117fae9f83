/*
 * Holds the shapes that RobotYard places. Some are meshes made once and shared, and others are
 * methods that draw into the MeshBuilder they are given. LogRadius sets the thickness of the logs
 * and, through CourseHeight, the spacing of the cabin's courses and the height at which the
 * outline's roof and the real one sit.
 */
namespace Lumarra.Content;

/// <summary>The models of the work yard.</summary>
public static class YardProps
{
    /// <summary>
    /// RobotYard also derives the number of logs the cabin takes from this, so a change alters the
    /// work as well as the look.
    /// </summary>
    public const int CabinCourses = 6;

    private const float LogRadius = 0.2f;

    public static readonly Mesh Log = Mesh.Build("Log", m => AddLog(m, new(-0.8f, LogRadius, 0.5f), new(0.8f, LogRadius, 0.9f)));

    /// <summary>
    /// The pale cut face lies at 0.305, just above the cone's top at 0.3, since two surfaces at the
    /// same height would flicker.
    /// </summary>
    public static readonly Mesh Stump = Mesh.Build("Stump", m => m
        .Puck(Palette.Grass, Vector3.Zero, 1.1f, 0.08f, 0.04f)
        .Cone(Palette.Bark, Vector3.Zero, 0.32f, 0.3f, 0.24f, 8)
        .Disc(Palette.Cream, new(0, 0.305f, 0), 0.2f, 8));

    public static readonly Mesh Pine = Mesh.Build("Yard pine", m =>
    {
        m.Cylinder(Palette.Bark, Vector3.Zero, 0.22f, 1.6f, 8);
        for (int tier = 0; tier < 3; tier++)
        {
            // The tiers start at 1.5, 2.4 and 3.3 with radii of 1.3, 1 and 0.7. Being 1.6 tall,
            // each reaches 0.7 into the next, so no trunk shows between them.
            m.Cone(Palette.Pine.FadingTo(Palette.Leaf).Faceted(), new(0, 1.5f + tier * 0.9f, 0), 1.3f - tier * 0.3f, 1.6f, sides: 8);
        }
    });

    public static readonly Mesh Axe = Mesh.Build("Axe", m => m
        .Rod(Palette.Coral, Vector3.Zero, new(0.3f, 1, 0), 0.05f)
        .Plate(
            Palette.Silver.Glossy(), new(0.28f, 0.9f, 0),
            [new(-0.1f, -0.08f), new(0.3f, -0.2f), new(0.3f, 0.2f), new(-0.1f, 0.08f)], 0.08f));

    /// <summary>One round of logs. The cabin is a pile of them.</summary>
    public static readonly Mesh Course = Mesh.Build("Cabin course", m =>
    {
        foreach (int side in m.Around(4))
        {
            // Even sides lie at 0.2 and odd ones at 0.2 * 1.6 = 0.32, so that logs cross at the
            // corners as if notched.
            float height = LogRadius * (1 + side % 2 * 0.6f);
            AddLog(m, new(-1.6f, height, 1.3f), new(1.6f, height, 1.3f));
        }
    });

    /// <summary>
    /// Gives 0.38, a little under the log's thickness of 0.4, so stacked courses sink 0.02 into
    /// each other and leave no gap.
    /// </summary>
    public static float CourseHeight => LogRadius * 1.9f;

    public static void CabinOutline(MeshBuilder m)
    {
        var glow = Palette.Cyan.Darker(0.3f);
        m.Block(glow, Vector3.Zero, new(2.5f, CabinCourses * CourseHeight, 2.5f));
        m.Taper(glow, new(0, CabinCourses * CourseHeight, 0), new(3.6f, 1.3f, 3.6f), new(0, 3.6f));
    }

    public static void CabinRoof(MeshBuilder m)
    {
        // Slightly larger than the roof in CabinOutline and at the same height, so it encloses
        // that one.
        m.Taper(Palette.Coral, new(0, CabinCourses * CourseHeight, 0), new(3.8f, 1.4f, 3.8f), new(0, 3.8f));
        // The wall logs are centred at 1.3 and have a radius of 0.2, so 1.5 puts the door at their
        // outer face. As part of this model it appears together with the roof.
        m.Plate(Palette.Teal, new(0, 0, 1.5f), Outlines.Doorway(1, 1.8f), 0.12f);
    }

    public static void WoodShed(MeshBuilder m)
    {
        m.RoundedBox(Palette.Slate, new(0, 0.1f, 0), new(2.2f, 0.2f, 1.6f), 0.05f, 1);
        m.Taper(Palette.Teal, new(0, 1.8f, 0), new(2.6f, 0.6f, 2), new(2.6f, 0));
        foreach (int side in m.BothSides())
        {
            m.Block(Palette.White, new(1, 0, 0.7f), new(0.14f, 1.8f, 0.14f))
                .Block(Palette.White, new(1, 0, -0.7f), new(0.14f, 1.8f, 0.14f));
            AddLog(m, new(0.22f, 0.4f, -0.7f), new(0.22f, 0.4f, 0.7f));
            AddLog(m, new(0.66f, 0.4f, -0.7f), new(0.66f, 0.4f, 0.7f));
            // The lower logs rest on the floor at 0.2 + 0.2 = 0.4. This one lies midway between
            // them, at 0.76, about 0.42 from either centre and so just clear of their 0.4
            // thickness.
            AddLog(m, new(0.44f, 0.76f, -0.7f), new(0.44f, 0.76f, 0.7f));
        }
    }

    public static void Kiln(MeshBuilder m)
    {
        m.Cylinder(Palette.Copper, Vector3.Zero, 1.2f, 0.8f).Dome(Palette.Clay, new(0, 0.8f, 0), 1.2f, 1.1f);
        // The chimney starts at 1.7 and is 1 tall, which is why its rim sits at 2.7.
        m.Cone(Palette.Copper, new(0, 1.7f, -0.3f), 0.35f, 1, 0.25f, 10).Torus(Palette.White, new(0, 2.7f, -0.3f), 0.27f, 0.07f, 10, 6);
        m.Arch(Palette.White, new(0, 0, 1.15f), 0.8f, 0.9f, 0.14f, 0.4f);
        m.Plate(Palette.Orange.Glowing(), new(0, 0, 1.2f), Outlines.Doorway(0.8f, 0.9f), 0.1f);
    }

    public static void Pallet(MeshBuilder m)
    {
        m.Block(Palette.Wood, Vector3.Zero, new(1.9f, 0.18f, 1.5f));
        for (int layer = 0; layer < 4; layer++)
        {
            for (int brick = 0; brick < 4 - layer; brick++)
            {
                // Layers hold 4, 3, 2 and 1 bricks, and subtracting half of the last index centres
                // them: the lowest runs from -0.645 to 0.645. The division must stay in floating
                // point, or 3 / 2 would give 1 and shift the layer.
                var centre = new Vector3((brick - (3 - layer) / 2f) * 0.43f, 0.3f + layer * 0.24f, 0);
                m.RoundedBox(Palette.Coral.Darker(0.08f * ((brick + layer) % 3)), centre, new(0.4f, 0.22f, 1.2f), 0.03f, 1);
            }
        }
    }

    private static void AddLog(MeshBuilder m, Vector3 from, Vector3 to)
    {
        // The thinner pale rod sticks out by 0.01 at both ends and shows as the cut faces. The two
        // ends must differ, as the direction between them is normalized.
        var overhang = (to - from).Normalized * 0.01f;
        m.Rod(Palette.Wood, from, to, LogRadius).Rod(Palette.Cream, from - overhang, to + overhang, LogRadius * 0.75f);
    }
}
