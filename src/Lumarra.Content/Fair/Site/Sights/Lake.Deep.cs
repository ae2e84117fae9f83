using ZV.Race;

namespace Lumarra.Content;

public static partial class Lake
{
    /// <summary>Beyond this, from the middle, the water is deep. The island stands within it.</summary>
    public const float DeepRadius = 13.5f;

    private const int Buoys = 36;
    private const float Landing = 2;

    /// <summary>How far the trigger reaches above and below the water: into a driving robot, under the pointer across the lake.</summary>
    private const float Trigger = 0.5f;

    /// <summary>Bearings from the middle of the places on the shore where a robot is set down, each between two benches or lamps.</summary>
    private static readonly float[] Shores = [17, 64.5f, 93.5f, 122.5f, 151.5f, 180.5f, 209.5f, 238.5f, 267.5f, 296.5f, 344];

    /// <summary>
    /// A line of buoys round the deep water, and over it a trigger in one wedge for each landing. A robot that enters a wedge is
    /// brought out by the water collider on that wedge's shore, which stands where its move sets the robot down facing the lake.
    /// </summary>
    private static void DeepMiddle(Lot lot)
    {
        var m = lot.Mesh;
        m.Torus(Palette.White, new(0, 0.04f, 0), DeepRadius, 0.03f, 72, 4);
        foreach (int i in m.Around(Buoys))
        {
            var paint = i % 2 == 0 ? Palette.Coral : Palette.White;
            m.Ellipsoid(paint.Glossy(), new(0, 0.06f, DeepRadius), new(0.28f, 0.22f, 0.28f), 10)
                .Cylinder(Palette.Gold, new(0, 0.2f, DeepRadius), 0.05f, 0.22f, 5);
        }

        var deep = lot.Mount("Deep water", default);
        for (int i = 0; i < Shores.Length; i++)
        {
            float from = Between(Shores[(i + Shores.Length - 1) % Shores.Length], Shores[i]);
            float to = Between(Shores[i], Shores[(i + 1) % Shores.Length]);
            var wedge = deep.Child($"Deep water {i}");
            wedge.Add(new MeshCollider { Mesh = Wedge(from, to), IsConvex = true, IsTrigger = true, KeepsPathsOut = true });
            var water = wedge.Add(new DeepWater { plunge = PlayerEffects.Plunge });
            wedge.Add<TriggerEventHandler>().playerEnter.Add(water.Sink);
            water.bringOut.Add(Shore(deep, Shores[i], $"Shore {i}").MoveTo);
        }
    }

    /// <summary>The move out of the water lands a robot 2 m in front of the collider, turned the inverse of the collider's way.</summary>
    private static WaterCollider Shore(Entity deep, float bearing, string name)
    {
        var lake = deep.Transform;
        var landing = lake.Position + lake.Rotation * Paths.Polar(bearing, ShoreAt(bearing) + Landing);
        float turn = -(lake.Euler.Y + bearing + 180);
        var shore = deep.Child(name);
        shore.Transform.SetPose(landing - Paths.Polar(turn, 2), Quaternion.Euler(0, turn, 0));
        return shore.Add<WaterCollider>();
    }

    private static Mesh Wedge(float from, float to)
    {
        float arc = (to - from + 360) % 360;
        int steps = Maths.CeilToInt(arc / 6);
        Vector2[] outline = [default, .. Enumerable.Range(0, steps + 1).Select(step => Flat(from + arc * step / steps))];
        return Mesh.Build("Deep water", m => m.Extrude(Palette.DeepWater, new(0, -Trigger, 0), outline, Trigger * 2));
    }

    private static Vector2 Flat(float bearing)
    {
        var way = Paths.Polar(bearing, DeepRadius);
        return new(way.X, way.Z);
    }

    /// <summary>The bearing halfway from one bearing clockwise to the next.</summary>
    private static float Between(float from, float to) => (from + (to - from + 360) % 360 / 2) % 360;

    /// <summary>How far the shore lies from the middle at a bearing. The outline's corners run anticlockwise from north.</summary>
    private static float ShoreAt(float bearing) => Reach((360 - bearing) / 360 % 1);
}
