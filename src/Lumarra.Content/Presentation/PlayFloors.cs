/*
 * Builds two round floors at fixed spots of the entrance square. The sandpit is one mesh in two
 * parts, and the materials of those parts also appear in HitEffects, which pairs each with its own
 * spray. The dance floor stacks a dark disc, a glowing field that targets the player, a twinkling
 * star and sparks along the rim, and limits them by distance. Build needs PlayerController to be
 * provided already, because the field takes its transform.
 */
namespace Lumarra.Content;

/// <summary>Two floors of the entrance square that answer the robot: a bed of sand and petals, and a dance floor.</summary>
public static class PlayFloors
{
    public static readonly Spot Sandpit = FairPlan.EntranceSquare.At(17, 20);
    public static readonly Spot DanceFloor = FairPlan.EntranceSquare.At(-17, 20);

    private const float Radius = 4.5f;
    private const float Level = 0.07f;
    private const int Corners = 24;

    private static readonly Material Sand = new() { Name = "Sand" };
    private static readonly Material Petals = new() { Name = "Petals" };
    private static readonly Material Dust =
        new() { Shading = Shading.Unlit, Blending = Blending.Alpha, Texture = Texture.SoftDot, TwoSided = true };

    /// <summary>
    /// Static initialisers run in textual order, so Sand and Petals must stay above this property;
    /// Spray reads their names at once and would fail on null.
    /// </summary>
    public static MaterialHitEffectMapping HitEffects { get; } = new()
    {
        items = [Spray(Sand, new Gradient(Palette.White, Palette.Sand), 0.5f), Spray(Petals, new Gradient(Palette.Pink, Palette.Coral), 0.2f)],
    };

    public static void Build(FairContext fair)
    {
        BuildSandpit(fair.Add("Sandpit", Sandpit));
        BuildDanceFloor(fair.Add("Dance floor", DanceFloor), fair.Need<PlayerController>());
    }

    private static void BuildSandpit(Entity pit)
    {
        // The profile climbs from radius 5 on the ground to 4.5 at height 0.07, then runs level to
        // radius 2. The petal disc fills the hole that is left.
        var shapes = new MeshBuilder().Lathe(Palette.Cream, default, [new(Radius + 0.5f, 0), new(Radius, Level), new(2, Level)], Corners);
        // Three indices make a triangle, so this is where the petals' indices will begin. It must
        // be read before the disc is appended.
        int firstPetal = shapes.TriangleCount * 3;
        var mesh = shapes.Disc(Palette.Pink, Vector3.Up * Level, 2, Corners).ToMesh("Sandpit");
        // The order has to match Materials below: the sand part first, the petals second.
        mesh.SubMeshes = [mesh.Triangles[..firstPetal], mesh.Triangles[firstPetal..]];
        pit.Add(new MeshRenderer { Mesh = mesh, Materials = [Sand, Petals], CastsShadows = false, MaxDistance = 120 });
        pit.Add(new MeshCollider { Mesh = mesh });
        pit.Add(new RoadCollisionHandle { hitMapping = HitEffects });
        pit.Tag = PlayerShortTeleport.GroundTag;
    }

    private static void BuildDanceFloor(Entity floor, PlayerController player)
    {
        floor.Model("Boards", m => m.Disc(Palette.Navy.Glossy(), Vector3.Up * 0.04f, Radius, Corners)
            .Ring(Palette.Cyan.Glowing(), Vector3.Up * 0.04f, Radius, Radius + 0.2f, Corners));

        // The cells lie at 0.07 and the boards at 0.04, so the two discs do not share a plane and
        // flicker.
        var cells = Mesh.Build("Cells", m => m.Disc(Palette.Cyan, Vector3.Up * Level, Radius, Corners));
        // Texture coordinates are the mesh's own X and Z, so a point at X 3 and Z -2 gets (3, -2),
        // and the pattern keeps its scale if Radius changes.
        cells.Uvs = Array.ConvertAll(cells.Positions, point => new Vector2(point.X, point.Z));
        var field = new Material { Name = "Dance floor", Shading = Shading.ForceField, Blending = Blending.Additive };
        field.Values.Set("_Reach", 3);
        var glow = floor.Model("Cells", cells, default, field);
        glow.Add(new SC_EffectControl { Target = player.Transform });

        var star = floor.Model("Star", Mesh.Quad, Vector3.Up * 5.5f, Twinkle());
        star.Transform.LocalScale = new Vector3(1.6f);
        star.Add(new UVAnimator { framesXCount = 4, frameRate = 8 });
        star.Add<billboard>();
        // The range skips the first renderer, the boards, which were added first and so stay
        // visible. The list is taken before the sparks are created, so they are not in it. The gap
        // from 45 to 50 avoids rapid switching at the border.
        floor.Add(new HideByPlayerDistance { showDistance = 45, hideDistance = 50, renderers = floor.GetAllInChildren<Renderer>()[1..] });

        var rim = floor.Child("Rim");
        // 24 corners stand 15 degrees apart: index 6 is at 90 and the last at 345, so the first is
        // not repeated.
        Vector3[] corners = [.. Enumerable.Range(0, Corners).Select(i => Paths.Polar(360f * i / Corners, Radius))];
        Array.ForEach(corners, corner => rim.Child("Jet", corner));
        var jets = floor.Child("Sparks");
        // The emitter's own rate is 0; LaserBeams on the same entity holds the emission rate and
        // gets the rim, whose children mark the places.
        var sparks = jets.Add(new ParticleEmitter
        {
            Material = Material.Spark,
            Rate = 0,
            ConeAngle = 6,
            Speed = (4, 6),
            Size = (0.12f, 0.25f),
            Stretch = 0.05f,
            Acceleration = Vector3.Down * 6,
            StartColors = new Gradient(Palette.Gold, Palette.Pink),
        });
        jets.Add(new LaserBeams { emitPlace = rim.Transform, _pathDuration = 2, _emissionRate = 90 });
        floor.Add(new VisualArea { points = Array.ConvertAll(corners, corner => corner + new Vector3(0, -1, -1)), height = 5, renderers = [sparks] });
        floor.Add(new EnableDisableByCameraDistance { Distance = 90 });
    }

    private static Material Twinkle() => new()
    {
        Name = "Twinkle",
        Shading = Shading.Unlit,
        Blending = Blending.Alpha,
        Texture = Sketch.Texture(192, 48, art =>
        {
            for (int frame = 0; frame < 4; frame++)
            {
                // Each frame is 48 wide, with centres at 24, 72, 120 and 168. The radii are 16,
                // 19, 22 and 19, which swell and shrink in a loop and stay inside their cells. The
                // strip's four frames must agree with framesXCount.
                art.Star(24 + frame * 48, 25, 22 - Math.Abs(frame - 2) * 3, Palette.Gold.Lighter(frame % 2 * 0.3f));
            }
        }),
    };

    /// <summary>
    /// One burst makes the whole effect, as Rate is 0 and Loops is off. Particles live for 1 second
    /// at most, so the timeout of 1.1 outlasts them. Sizes run from half of the given size up to
    /// all of it, such as 0.25 to 0.5 for sand.
    /// </summary>
    private static MaterialHitEffectMapping.MappingItem Spray(Material surface, Gradient colors, float size) => new()
    {
        material = surface,
        minVelocity = 1,
        maxActive = 12,
        effectTimeout = 1.1f,
        effect = new Template($"Effects/{surface.Name}", spray => spray.Add(new ParticleEmitter
        {
            Material = Dust,
            PlaysOnEnable = false,
            Loops = false,
            Rate = 0,
            Burst = 10,
            Radius = 0.35f,
            ConeAngle = 50,
            Speed = (1, 3),
            Drag = 2,
            Size = (size / 2, size),
            Lifetime = (0.6f, 1),
            Acceleration = Vector3.Down * 2,
            StartColors = colors,
        })),
    };
}
