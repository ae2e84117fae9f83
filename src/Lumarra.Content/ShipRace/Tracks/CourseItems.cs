/*
 * Lays out what a ship meets on the road: score items, pads, road blocks, the light zones of
 * tunnels and the zone that clears the opening away. Places are shares of a lap counted from the
 * start line, so an edge number plus a fraction is divided by the number of edges. Place and the
 * two zone methods choose where; Spawn turns each choice into a template and a spawner that runs
 * at once. The item builders end in Zone, which adds the trigger, and then put the component that
 * reacts to it on the same entity.
 */
using ZV.Race;

namespace Lumarra.Content;

/// <summary>The pads, score items and road blocks, and the pattern in which they lie along a lap.</summary>
internal static class CourseItems
{
    /// <summary>
    /// Half of Course.Width, which keeps the outer lanes well inside the walls, 38 from the centre.
    /// </summary>
    private const float Lane = 21;
    private const int ScoreRow = 6;
    private const float ScoreGap = 26;

    /// <summary>How far past the start line the opening's leftovers go, in edges, and over how long.</summary>
    private const float CleanUpEdgesPast = 1.5f;
    private const float CleanUpSeconds = 3;

    public static readonly Material RoadPaint = new() { Name = "Road paint", Shading = Shading.Unlit, IsDecal = true };

    /// <summary>
    /// Turns the child called Token, so the name must match the one given in the Token method. Pads
    /// carry a player for this clip; score items do not.
    /// </summary>
    private static readonly Clip Spin = new Clip("Spin", 2, Wrap.Loop).Spin("Token", Vector3.Up);

    private static readonly Mesh Gem = Mesh.Build("Score", m =>
        m.Lathe(Palette.Gold.Glowing(0.8f).Faceted(), Vector3.Up * 3, [new(0, 0), new(1.5f, 2), new(0, 4)], sides: 5));

    private static readonly Mesh Arrows = Mesh.Build("Turbo pad", m =>
    {
        for (int i = 0; i < 4; i++)
        {
            // The four arrows start at z -18, -9, 0 and 9, each paler than the one behind it. They
            // lie 0.5 above the road.
            m.Patch(Palette.Lime.Lighter(i * 0.15f), new(0, 0.5f, i * 9 - 18),
                [new(-9, 0), new(0, 7), new(9, 0), new(9, 5), new(0, 12), new(-9, 5)]);
        }
    });

    private static readonly Mesh Plate =
        Mesh.Build("Pad", m => m.Ring(Color.White, Vector3.Up * 0.5f, 7, 9.5f, 6).Disc(Color.Grey, Vector3.Up * 0.5f, 6, 6));

    private static readonly Mesh Shells = Mesh.Build("Shells", m =>
    {
        for (int i = -1; i <= 1; i++)
        {
            m.Capsule(Palette.Sky.Glowing(0.8f), new(i * 2.4f, 4, 0), new(i * 2.4f, 8, 0), 0.9f, sides: 6);
        }
    });

    private static readonly Mesh Rocket = Mesh.Build("Rocket", m => m
        .Cylinder(Palette.White.Glowing(0.6f), Vector3.Up * 3, 1.1f, 5, 8)
            .Cone(Palette.Violet.Glowing(), Vector3.Up * 8, 1.1f, 2.4f, sides: 8)
        .Plate(Palette.Violet.Glowing(), Vector3.Up * 2.5f, [new(-3, 0), new(3, 0), new(0, 4)], 0.4f));

    private static readonly Mesh Bolt = Mesh.Build("Bolt", m => m.Plate(
        Palette.Lime.Glowing(), Vector3.Up * 6.5f,
            [new(1.6f, 4.5f), new(-2.6f, -0.6f), new(-0.3f, -0.6f), new(-1.6f, -4.5f), new(2.6f, 0.8f), new(0.3f, 0.8f)], 1));

    private static readonly Mesh Barrier = Mesh.Build("Road block", m =>
    {
        m.Box(Palette.Red.Glowing(0.8f), new(0, 4.5f, 0), new(16, 4.5f, 1.2f));
        foreach (int side in m.BothSides())
        {
            m.Taper(Palette.Ink, new(8, 0, 0), new(3, 8, 4), new(1.4f, 1.6f));
            m.Beam(Palette.White.Glowing(), new(1, 3, 0), new(4.5f, 6, 0), 1.5f);
        }
    });

    /// <summary>What lies on every other edge, in turn. Score items fill the edges between, close enough to keep a combo going.</summary>
    private static readonly (string Name, Action<Entity> Build)[] Pattern =
    [
        ("Turbo pad", TurboPad), ("Ammo pad", AmmoPad), ("Road block", RoadBlock), ("Nitro", Nitro),
        ("Missile pad", MissilePad), ("Turbo pad", TurboPad), ("Road block", RoadBlock),
    ];

    private static Mesh LightGate(Color glow) => Mesh.Build("Light gate", m =>
    {
        // Stops 2 short of each wall, at 36 from the centre.
        float half = Course.HalfRoad - 2;
        foreach (float z in (float[])[-2.5f, 2.5f])
        {
            m.Patch(glow.Glowing(), new(0, 0.5f, z), [new(-half, -0.8f), new(half, -0.8f), new(half, 0.8f), new(-half, 0.8f)]);
        }
    });

    /// <summary>
    /// Just inside each tunnel's mouth, a band on the road where the moving light brightens and hops closer behind the player's
    /// ship; where the road leaves the tunnel, the lighting of the open road puts it out again.
    /// </summary>
    public static void PlaceLightZones(Course course)
    {
        var zones = new Entity("Light zones");
        var gate = LightGate(course.Look.Accent);
        int edges = course.Edges.Length;

        // Along the lap, as the spawner counts from the start line.
        bool IsMouth(int edge) => course.EdgeOfLap(edge).Cover == Cover.Tunnel && course.EdgeOfLap(edge + edges - 1).Cover != Cover.Tunnel;
        // IsMouth asks for the edge before as edge + edges - 1, because for edge 0 a plain -1
        // could give a negative index. Of 30 edges it asks for number 29, the last of the lap.
        foreach (int edge in Enumerable.Range(0, edges).Where(IsMouth))
        {
            // The band lies 0.15 of an edge, or 36, past the mouth. For edge 3 of 30 the share of
            // the lap is 3.15 / 30 = 0.105.
            Spawn(zones, ("Tunnel lights", root =>
            {
                root.Model("Band", gate, material: RoadPaint);
                // A width of 84 against the 76 between the walls leaves no way round the zone.
                Zone(root, Course.Width * 2, 6).Add(new PlayerShipLightTrigger { state = true, lightIntensity = 5, stepSize = 30 });

                // A chime as the player's ship crosses the band.
                var chime = root.Add(new SoundSource { Clip = Sounds.Chime, Volume = 0.6f });
                root.Add<TriggerEventHandler>().playerEnter.Add(chime.Play);
            }
            ), 0, new((edge + 0.15f) / edges, 1), 0);
        }
    }

    /// <summary>
    /// Where the player's ship is well past the start line, and sees it no more, a zone that sends away what the opening left there,
    /// a piece at a time.
    /// </summary>
    public static void PlaceCleanUp(Course course, Entity[] leftovers)
    {
        // Kept hidden so that DestroyScene does not begin; the zone below sets it going by making
        // it active.
        var cleanUp = new Entity("Opening clean-up").Hidden();
        cleanUp.Add(new DestroyScene
        {
            Period = CleanUpSeconds,
            ToDestroyItems = [.. leftovers.Select(piece => new DestroyScene.DestroyItem(piece))],
        });
        // One and a half edges are 360 along the road; with 30 edges that is 0.05 of the lap.
        float past = CleanUpEdgesPast / course.Edges.Length;
        Spawn(new Entity("Opening clean-up zone"), ("Past the start", root =>
            Zone(root, Course.Width * 2, 6).Add<TriggerEventHandler>().playerEnter.Add(() => cleanUp.Active = true)), 0, new(past, 1), 0);
    }

    /// <summary>
    /// Odd edges get a row of score items and even ones a single item from Pattern. The first and
    /// last edges of the lap stay empty, which keeps the start line free on both sides.
    /// </summary>
    public static void Place(Course course)
    {
        var (scores, pads) = (new Entity(RaceObjects.ScoreItems), new Entity("Pads"));
        int edges = course.Edges.Length;
        // Edges are stored from the wormhole's far end, while a lap counts from the start line, so
        // the wormhole comes after the outward edges. With 30 edges and a StartNode of 14 it is at
        // 16.
        int wormhole = edges - course.StartNode;
        int[] lanes = [0, -1, -1, 0, 1, 1];
        for (int edge = 1; edge < edges - 1; edge++)
        {
            // Leaves two edges free on each side of the wormhole: 14 to 17 when it is at 16.
            if (edge >= wormhole - 2 && edge <= wormhole + 1)
            {
                continue;
            }

            // Edges 1 and 2 share turn 0, edges 3 and 4 turn 1, so a row of score items leads
            // along the lane of the pad that follows it. Six lanes against seven items make a
            // pairing come round only after 42 turns.
            int turn = (edge - 1) / 2;
            float lane = lanes[turn % lanes.Length] * Lane;
            if (edge % 2 == 1)
            {
                // The row begins 48 into the edge and its six items span 5 * 26 = 130, so it ends
                // at 178 of 240. The gap is divided by the edge's length and the number of edges
                // to become a share of the lap.
                Spawn(scores, ("Score item", ScoreItem), lane, new((edge + 0.2f) / edges, ScoreRow), ScoreGap / Course.EdgeLength / edges);
            }
            else
            {
                Spawn(pads, Pattern[turn % Pattern.Length], lane, new((edge + 0.6f) / edges, 1), 0);
            }
        }
    }

    /// <summary>
    /// Each call makes a template of its own, since the lane is built into it as a shift to the
    /// side of the spot that the spawner picks. The items are spawned before this returns.
    /// </summary>
    private static void Spawn(Entity parent, (string Name, Action<Entity> Build) item, float lane, GraphPathSpawner.Range row, float space)
    {
        var template = new Template(item.Name, root =>
        {
            root.Transform.LocalPosition = Vector3.Right * lane;
            item.Build(root);
        });
        parent.Child(item.Name).Add(new GraphPathSpawner { Prefab = template, ranges = [row], Space = space }).Spawn();
    }

    /// <summary>
    /// Within the angle brackets the name means the component's type, not this method; the same
    /// holds for the builders below.
    /// </summary>
    private static void ScoreItem(Entity root) => Token(root, Gem, width: 10).Add<ScoreItem>();

    private static void TurboPad(Entity root)
    {
        root.Model("Arrows", Arrows, material: RoadPaint);
        Zone(root, 18, 30).Add<TurboPad>();
    }

    private static void AmmoPad(Entity root) => Pad(root, Shells, Palette.Sky).Add<AmmoPad>();

    private static void MissilePad(Entity root) => Pad(root, Rocket, Palette.Violet).Add<MissilePad>();

    private static void Nitro(Entity root) => Pad(root, Bolt, Palette.Lime).Add<NitroItem>();

    private static void RoadBlock(Entity root)
    {
        root.Model("Barrier", Barrier);
        Zone(root, 14, 4).Add(new BrakeItem { Explosion = ShipEffects.Explosion });
    }

    /// <summary>
    /// The painted plate lies still while the token above it turns. The trigger is that of Token,
    /// 18 wide and 8 long.
    /// </summary>
    private static Entity Pad(Entity root, Mesh token, Color color)
    {
        root.Model("Plate", Plate, material: RoadPaint).Require<MeshRenderer>().Color = color;
        root.Add(new ClipPlayer(Spin) { PlayOnEnable = true });
        return Token(root, token, width: 18);
    }

    private static Entity Token(Entity root, Mesh mesh, float width)
    {
        // Not drawn from beyond 1400, a little under six edges away, which spares the renderer the
        // far side of the lap.
        root.Model("Token", mesh).Require<MeshRenderer>().MaxDistance = 1400;
        return Zone(root, width, 8);
    }

    private static Entity Zone(Entity root, float width, float length)
    {
        // Reaches from 1 below the road to 13 above it, so a ship that dips or hovers still
        // enters. Returning the root lets the caller add its component next to the collider.
        root.Add(new BoxCollider { Center = Vector3.Up * 6, Size = new(width, 14, length), IsTrigger = true });
        return root;
    }
}
