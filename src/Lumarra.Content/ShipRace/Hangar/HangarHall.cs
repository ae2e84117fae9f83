using ZV.Race;

namespace Lumarra.Content;

/// <summary>The round hall in which the ship turns, open to the stars.</summary>
internal static class HangarHall
{
    private static readonly Clip Display =
        new Clip("Display", 24, Wrap.Loop).Spin("Stand", Vector3.Up).Bob("Stand", Vector3.Up * 0.2f, cycles: 8);

    /// <summary>The ship floats this high over the floor, at the world's origin, round which a look-around lens turns.</summary>
    private const float StandHeight = 3.2f;

    /// <summary>The floor and the ribs, which the look-around lens leaves out so that the ship can be seen from below as well.</summary>
    private static int Architecture => Layers.Named("Hangar hall");

    /// <summary>Gives the place of the ship, the hall's own lens, and a lens that the player turns round the ship.</summary>
    public static (Entity Ship, Entity Lens, Entity LookAround) Build()
    {
        var hall = new Entity("Hall");
        var sky = OpenSpace.Sky with { SkyLight = Color.Hex(0x8494C8), Horizon = Color.Hex(0x3A2A6A) };
        hall.Add(new Atmosphere
        {
            SunDirection = new Vector3(-0.4f, 0.85f, -0.4f).Normalized,
            Clouds = 0,
            FogEnd = 0,
            Night = 1,
        }).Apply(sky);
        hall.Model("Floor", Floor).Layer = Architecture;
        var ribs = hall.Model("Ribs", Ribs);
        (ribs.Layer, ribs.Require<MeshRenderer>().CastsShadows) = (Architecture, false);
        hall.Model("Planet", m =>
            m.Sphere(Palette.Coral.Darker(0.4f).FadingTo(Palette.Orange).Glowing(0.4f), default, 90, 40), new(-110, -5, 380));
        hall.Add(new ClipPlayer(Display) { PlayOnEnable = true });

        var camera = hall.Lens("Lens");
        (camera.FieldOfView, camera.ShadowDistance, camera.Transform.Position) = (42, 60, new(4.6f, 8.5f, -22));
        camera.Transform.LookAt(new(4.6f, 3, 0));
        camera.Entity.Add<SoundListener>();

        var stand = hall.Child("Stand", Vector3.Up * StandHeight);
        stand.Transform.LocalEuler = new Vector3(0, 130, 0);
        hall.Transform.Position = Vector3.Down * StandHeight;
        return (stand.Child("Ship"), camera.Entity, LookAround(hall, camera));
    }

    private static Entity LookAround(Entity hall, Camera hallLens)
    {
        var lens = hall.Lens("Look-around lens");
        (lens.FieldOfView, lens.ShadowDistance, lens.Near) = (hallLens.FieldOfView, hallLens.ShadowDistance, 0.3f);
        lens.Mask = lens.Mask.Without(Architecture);
        lens.Entity.Add(new ArcBall { radius = 16, targetRadius = 16, minRadius = 8, maxRadius = 26 });
        lens.Entity.Add<SoundListener>();
        lens.Entity.Active = false;
        return lens.Entity;
    }

    private static void Floor(MeshBuilder m)
    {
        m.Disc(Palette.Slate.Darker(0.35f).Glossy(0.4f), default, 36, 48).Puck(Palette.Silver, default, 8.4f, 0.6f, 0.2f, 48);
        m.Disc(Palette.Ink.Lighter(0.08f).Glossy(), Vector3.Up * 0.63f, 7.6f, 48)
            .Ring(Palette.Cyan.Glowing(), Vector3.Up * 0.66f, 7, 7.3f, 48);
        foreach (int i in m.Around(16))
        {
            m.Ring(Palette.Gold, Vector3.Up * 0.04f, 9.6f, 10.2f, 3, arc: 13)
                .Box(Palette.Teal.Glowing(), new(0, 0, 22), new(0.16f, 0.1f, 18));
        }
    }

    private static void Ribs(MeshBuilder m)
    {
        foreach (int i in m.Around(9, firstYaw: -80, arc: 180))
        {
            m.Sweep(Palette.White, Paths.Bend(new(0, 0, 34), new(0, 18, 38), new(0, 26, 18)), Outlines.Rectangle(1.4f, 1.8f));
            m.Box(Palette.Cyan.Glowing(), new(0, 5, 33.4f), new(0.35f, 7, 0.4f));
            using var bay = m.At(default, yaw: 10);
            m.Block(Palette.Silver, new(0, 0, 34), new(12, 2, 0.8f)).Block(Palette.Coral.Glowing(0.6f), new(0, 2, 34), new(12, 0.2f, 0.9f));
            m.RoundedBox(Palette.Festive[i % 3], new(i % 3 - 1, 1.2f, 29 - i % 2 * 3), new(3.4f, 2.4f, 2.4f), 0.3f);
        }
    }
}
