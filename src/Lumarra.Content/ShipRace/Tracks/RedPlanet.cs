using ZV.Race;

namespace Lumarra.Content;

/// <summary>The surroundings of the races on the red planet.</summary>
internal static class RedPlanet
{
    public static readonly SkyColors Noon = new(
        Color.Hex(0xFFE6C4), Color.Hex(0x9A8496), Color.Hex(0x8A5140), Color.Hex(0x5A79B8), Color.Hex(0xF6BE92), Color.Hex(0xFFE0C2));

    public static readonly SkyColors Sunset = new(
        Color.Hex(0xFFB07A), Color.Hex(0x7A68AE), Color.Hex(0x5A3558), Color.Hex(0x2A2268), Color.Hex(0xF08A78), Color.Hex(0xFFB0A0));

    private static readonly Color Stone = Color.Hex(0xC25A35);

    /// <summary>Metres at full detail from which the ground is drawn with a quarter of its cells.</summary>
    private const float CoarseGround = 500;

    public static void Build(Entity root, Course course)
    {
        bool isLate = course.Look.Sky == Sunset;
        var sun = isLate ? new Vector3(-0.55f, 0.2f, 0.8f) : new Vector3(0.45f, 0.7f, -0.4f);
        root.Add(new Atmosphere { SunDirection = sun.Normalized, Clouds = 0.25f, FogStart = 350, FogEnd = 3000 }).Apply(course.Look.Sky);

        // Made for each race, ahead while the hangar shows, and not kept: the ground of one course is 14 MB, which the fair and the
        // menu would carry. Each chunk is two still renderers at the world's origin that take turns by distance, so that all of the
        // ground joins the merged scenery. They get their meshes once the scene is built, which gives the worker that time too.
        var (land, finish) = GroundAhead.Take(course);
        var layer = root.Add(new GroundLayer { Finish = finish });
        var renderers = new List<(MeshRenderer, MeshRenderer)>();
        for (int i = land.ChunkCount; i > 0; i--)
        {
            var near = root.Child("Ground").Add(new MeshRenderer { Material = Materials.Beneath, MaxDistance = CoarseGround });
            var far = root.Child("Far ground").Add(new MeshRenderer { Material = Materials.Beneath, MinDistance = CoarseGround });
            (near.Entity.IsStatic, far.Entity.IsStatic) = (true, true);
            renderers.Add((near, far));
        }

        layer.Chunks = [.. renderers];

        var dice = new Random(course.Id);
        for (int i = 0; i < course.Edges.Length; i++)
        {
            var spot = root.Child("Roadside", course.Nodes[i].Position.Flat);
            spot.Transform.Rotation = Quaternion.Look((course.Nodes[i].Rotation * Vector3.Forward).Flat);
            spot.Model("Structures", m => Structures(m, course, i)).Require<MeshRenderer>().MaxDistance = 2200;
            for (int k = 0; k < 7; k++)
            {
                var place = spot.Transform.PointToWorld(new((k % 2 * 2 - 1) * dice.Next(85, 420), 0, dice.Next(-60, 60))).XZ;
                if (land.HeightAt(place) is <= RedLand.DuneHeight and var height)
                {
                    root.Rock(dice, place.OnGround(height), dice.Next(7, 26), Stone, seenFrom: 1400);
                }
            }
        }
    }

    private static void Structures(MeshBuilder m, Course course, int node)
    {
        float deck = course.Nodes[node].Position.Y;
        var (cover, before) = (course.Edges[node].Cover, course.Edges[Math.Max(node - 1, 0)].Cover);
        m.Taper(Palette.White.Grounded(), default, new(26, deck - 3, 16), new(9, 9));
        if (cover == Cover.Tunnel || before == Cover.Tunnel)
        {
            m.Tube(Stone.Faceted(), Paths.Bow(new(-175, 0, 0), new(175, 0, 0), deck + 116), 50, sides: 6);
        }
        else if (cover == Cover.Canyon && node % 3 == 0)
        {
            m.Tube(Stone.Lighter(0.1f).Faceted(), Paths.Bow(new(-170, deck, -30), new(170, deck + 20, 30), 100), 22, sides: 5,
                endScale: 1.5f);
        }
        else if (cover == Cover.Open && node % 2 == 0)
        {
            using var side = m.At(new Vector3(node % 4 == 0 ? 165 : -165, 0, 0), yaw: node * 70);
            Outpost(m, course.Look);
        }
    }

    private static void Outpost(MeshBuilder m, CourseLook look)
    {
        m.Cylinder(Palette.Silver, default, 42, 26, 12).Cylinder(look.Glow.Glowing(), Vector3.Up * 26, 40, 3, 12);
        m.Dome(Palette.White.Glossy(), Vector3.Up * 29, 40, 30, 12).Dome(Palette.Teal.Glossy(), new(48, 10, 20), 22, 24, 10);
        m.Cone(Palette.White, new(-46, 0, -18), 8, 140, 2, 6).Cone(Palette.White, new(-46, 104, -18), 3, 7, 15, 8);
        m.Sphere(look.Accent.Glowing(), new(-46, 143, -18), 5, 6);
    }
}
