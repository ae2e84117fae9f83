/*
 * Builds a small square with ground, trees, a hall, a robot, a rolling ball, particles and a
 * panel, all under one root entity. The constructor does the whole work, and callers then steer
 * the scene through Day, Camera and Panel. Nothing is placed at random, so the layout is the same
 * each time. Several positions depend on each other across the methods, such as the robot on its
 * plinth and the sparks on its head.
 */
using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>A little square that uses every kind of renderer.</summary>
internal sealed partial class TestScene
{
    private readonly Entity root = new("Test scene");

    public TestScene()
    {
        // With the cycle stopped, the light stays at the hour a caller sets.
        Day = root.Add(new DayCycle { Runs = false });
        Camera = root.Child("Camera", new Vector3(4, 3.6f, -11)).Add<Camera>();
        Camera.Transform.LookAt(new Vector3(1.5f, 2, 0));
        Camera.Entity.Add(new SunShafts { Intensity = 0.5f });
        Camera.Entity.Add<SunFlare>();
        AddGround();
        AddScenery();
        AddRobot();
        AddBall();
        AddEffects();
        Panel = BuildPanel();
    }

    public DayCycle Day { get; }

    public Camera Camera { get; }

    public Entity Panel { get; }

    private void AddGround()
    {
        root.SolidBlock(Vector3.Down, new Vector3(100, 1, 100));
        // The pond's radius of 3.4 reaches under the white rim, whose inner edge is at 3.5 - 0.28
        // = 3.22, so no gap shows between them.
        root.Model("Pond", m => m.Disc(Palette.Teal, default, 3.4f, 32), new Vector3(-6, 0.25f, 0), Materials.Water);
        root.Model("Ground", m =>
        {
            // The grass lies 0.05 below the sand, since two discs at the same height would flicker
            // where they overlap.
            m.Disc(Palette.Grass, new(0, -0.05f, 0), 1200, 32).Disc(Palette.Sand, default, 13, 48);
            m.Torus(Palette.White, new(-6, 0.15f, 0), 3.5f, 0.28f, 40);
            m.Puck(Palette.White, default, 1.6f, 0.3f, 0.08f, 32);
        }).IsStatic = true;
    }

    private void AddScenery()
    {
        // The mesh is built once and shared by the 200 trees.
        var tree = Mesh.Build("Tree", m =>
            m.Cylinder(Palette.Bark, default, 0.2f, 2, 6).Sphere(Palette.Grass.Faceted(), new(0, 3.2f, 0), 1.7f, 7));
        for (int i = 0; i < 200; i++)
        {
            // Each tree stands 137.5 degrees further round and 0.6 further out than the last,
            // which spreads them without visible rows: the first is at 20, the last at 20 + 199 *
            // 0.6 = 139.4. All are clear of the sand, which ends at 13.
            root.Model("Tree", tree, Quaternion.Euler(0, i * 137.5f, 0) * Vector3.Forward * (20 + (i * 0.6f))).IsStatic = true;
        }

        root.Model("Hall", m =>
        {
            m.Cylinder(Palette.White, default, 4, 4, 32).Dome(Palette.Teal.Glossy(), new(0, 4, 0), 4, 3, 32);
            m.Torus(Palette.Gold.Glossy(), new(0, 4, 0), 4, 0.2f, 32);
            foreach (int i in m.Around(12))
            {
                // The coordinates are the same on each pass, so it is Around that turns the window
                // to its place. Its outer face is at 3.95 + 0.1 = 4.05, just proud of the wall at
                // 4.
                m.Block(Palette.Gold.LitAtNight(), new(0, 1.4f, 3.95f), new(0.9f, 1.7f, 0.2f));
            }
        }, new Vector3(-4, 0, 11)).IsStatic = true;

        var lamp = root.Model("Lamp", m =>
            m.Cylinder(Palette.Slate, default, 0.07f, 3.4f).Sphere(Palette.Cream.LitAtNight(), new(0, 3.6f, 0), 0.3f));
        lamp.Transform.Position = new Vector3(3, 0, 2);
        // The light sits at the centre of the lamp's globe, so the two heights must change
        // together.
        lamp.Child("Light", new Vector3(0, 3.6f, 0)).Add(new Light { Color = Palette.Cream, NightOnly = true });
    }

    private void AddRobot()
    {
        // The model's lowest point is at zero, so the offset of 0.3 stands it on top of the white
        // puck.
        var robot = root.Model("Robot", m =>
        {
            m.Sphere(Palette.Ink.Glossy(), new(0, 0.4f, 0), 0.4f);
            m.Ellipsoid(Palette.White.Glossy(), new(0, 1.1f, 0), new(0.55f, 0.6f, 0.5f), 24);
            m.RoundedBox(Palette.Coral.Glossy(), new(0, 2.05f, 0), new(1, 0.7f, 0.8f), 0.25f, 3);
            foreach (int side in m.BothSides())
            {
                m.Sphere(Palette.Cyan.Glowing(), new(0.2f, 2.1f, -0.36f), 0.11f);
                m.Capsule(Palette.Teal.Glossy(), new(0.62f, 1.35f, 0), new(0.8f, 0.85f, -0.1f), 0.12f);
            }
        }, new Vector3(0, 0.3f, 0));
        robot.Add(new BlobShadow { Radius = 1.1f });
        // The ghost shares the robot's mesh, so a change to the robot's shape shows in both.
        var ghost = root.Model("Ghost", robot.Get<MeshRenderer>()!.Mesh!, new Vector3(-6, 0.4f, 0), Materials.Hologram);
        ghost.Get<Renderer>()!.Color = Palette.Cyan;
    }

    private void AddBall()
    {
        var ramp = root.Model("Ramp", m => m.Box(Palette.Coral, default, new(4, 0.2f, 1.4f)), new Vector3(-1, 0.6f, -3.6f));
        ramp.Transform.Euler = new Vector3(0, 0, -16);
        // The collider repeats the size of the drawn box; if they differ, the ball rolls above or
        // through the visible ramp.
        ramp.Add(new BoxCollider { Size = new Vector3(4, 0.2f, 1.4f) });

        var ball = root.Model("Ball", m => m.Sphere(Palette.Gold.Glossy(), default, 0.4f, 24).Torus(Palette.Navy, default, 0.38f, 0.05f));
        // This is over the raised end of the ramp, with the ball's underside less than 0.1 above
        // the slope, so it drops gently and rolls down.
        ball.Transform.Position = new Vector3(-2.4f, 1.6f, -3.6f);
        ball.Add(new SphereCollider { Radius = 0.4f });
        ball.Add<Body>();
        ball.Add(new Trail { StartWidth = 0.3f });
    }

    private void AddEffects()
    {
        // At 220 a second and 1.5 seconds each, about 330 drops are alive at once. A drop sent
        // straight up at 8 rises 64 / 19.6, or about 3.3, before it falls.
        root.Child("Spray", new Vector3(-7.5f, 0.3f, 1)).Add(new ParticleEmitter
        {
            Material = Material.Puff,
            Rate = 220,
            Speed = (6.5f, 8),
            ConeAngle = 8,
            Lifetime = 1.5f,
            Size = (0.15f, 0.3f),
            Acceleration = new Vector3(0, -9.8f, 0),
        });
        // The top of the robot's head is at 0.3 + 2.05 + 0.35 = 2.7, where the sparks start.
        root.Child("Sparks", new Vector3(0, 2.7f, 0)).Add(new ParticleEmitter
        {
            Rate = 50,
            Speed = (1.5f, 3),
            ConeAngle = 45,
            Size = 0.12f,
            Stretch = 0.1f,
            StartColors = new Gradient(Palette.Gold, Palette.Orange),
        });
        root.Child("Line").Add(new LineRenderer
        {
            Points = [new(3, 3.2f, 2), new(1, 2.9f, 4.5f), new(-1, 3.6f, 8)],
            StartColor = Palette.Coral,
            EndColor = Palette.Violet,
        });
    }
}
