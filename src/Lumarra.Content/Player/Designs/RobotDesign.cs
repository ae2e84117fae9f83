using WheelSide = Lumarra.TracksTwisterRotation.WheelSide;

namespace Lumarra.Content;

/// <summary>The parts of one body and how they move. It is drawn up once, and shared by all robots that wear the body.</summary>
public sealed partial class RobotDesign
{
    private const string Torso = "Torso";
    private const string Head = "Head";

    /// <summary>From how far, at full detail, a robot's round parts may have half their sides without it showing.</summary>
    internal const float CoarseDistance = 7;

    /// <summary>How strongly the inner and outer wheels differ in a bend.</summary>
    private const float Steering = 2;

    private readonly List<RobotPart> parts = [];
    private readonly List<(string Name, float Radius, WheelSide Side)> wheels = [];
    private readonly List<(string Material, WheelSide Side)> tracks = [];

    public IReadOnlyList<RobotPart> Parts => parts;

    /// <summary>Hangs the parts on the chassis. Round parts have half their sides from a few metres on, which on the lowest quality
    /// includes the player's own robot behind the camera: it looks the same there, for half the triangles.</summary>
    /// <param name="chassis">What the parts hang on.</param>
    public void Assemble(Entity chassis)
    {
        var made = new Dictionary<string, Entity>();
        foreach (var part in parts)
        {
            var (holder, origin) = part.Parent is { } parent ? (made[parent.Name], parent.Pivot) : (chassis, Vector3.Zero);
            made[part.Name] = holder.Model(part.Name, part.Mesh, part.Pivot - origin, part.Material);
            if (part.Coarse is { } coarse)
            {
                var renderer = made[part.Name].Require<MeshRenderer>();
                (renderer.CoarseMesh, renderer.CoarseDistance) = (coarse, CoarseDistance);

                // Readied while the scene loads, rather than in the frame in which the character first walks away.
                coarse.Prepare();
            }

            part.Fit?.Invoke(made[part.Name]);
        }

        if (wheels.Count > 0)
        {
            // The right side is driven backwards, as if mirrored.
            chassis.Add(new TracksTwisterRotation
            {
                visualPower = Steering,
                wheelDatas =
                [
                    .. wheels.Select(wheel => new TracksTwisterRotation.WheelData
                    {
                        transform = made[wheel.Name].Transform,
                        side = wheel.Side,
                        localAxis = wheel.Side == WheelSide.right ? Vector3.Left : Vector3.Right,
                        speed = Maths.RadToDeg / wheel.Radius / Steering,
                    }),
                ],
                trackDatas =
                [
                    .. tracks.Select(track => new TracksTwisterRotation.TrackData
                    {
                        materialName = track.Material,
                        side = track.Side,
                        speedx = (int)track.Side * CrawlerBelt.ScrollPerMetre / Steering,
                    }),
                ],
            });
        }
    }

    /// <summary>Adds a part, whose shapes are built round its pivot.</summary>
    internal RobotPart Part(string name, RobotPart? parent, Vector3 pivot, Action<MeshBuilder> shapes, Material? material = null)
    {
        parts.Add(new RobotPart(name, parent, pivot, Mesh.Build(name, shapes), material ?? RobotPaints.BodyMaterial)
        {
            Coarse = Mesh.Build(name, shapes, coarseness: 1),
            Far = Mesh.Build(name, shapes, coarseness: 2),
        });
        return parts[^1];
    }

    internal RobotPart Trunk(Vector3 pivot, Action<MeshBuilder> shapes) => Part(Torso, null, pivot, shapes);

    /// <summary>Adds a wheel that touches the ground at (x, z).</summary>
    internal void Wheel(float x, float z, float radius, Action<MeshBuilder> shapes, float lift = 0)
    {
        var wheel = Part($"Wheel {wheels.Count + 1}", null, new(x, radius + lift, z), shapes, RobotPaints.WheelMaterial);
        wheels.Add((wheel.Name, radius, SideAt(x)));
    }

    internal void Track(float x, float length, float radius, float width)
    {
        var material = CrawlerBelt.Material($"Track {SideAt(x)}");
        parts.Add(new RobotPart(material.Name, null, new(x, radius, 0), CrawlerBelt.Mesh(length, radius, width), material));
        tracks.Add((material.Name, SideAt(x)));
    }

    private static WheelSide SideAt(float x) => (WheelSide)(-Math.Sign(x));

    /// <summary>Adds a part that is built for the right side, mirrored when <paramref name="side"/> is -1.</summary>
    private RobotPart Sided(string name, int side, RobotPart? parent, Vector3 pivot, Action<MeshBuilder> shapes) =>
        Part($"{name} {(side > 0 ? "R" : "L")}", parent, pivot with { X = pivot.X * side }, m =>
        {
            using (m.Scaled(new Vector3(side, 1, 1)))
            {
                shapes(m);
            }
        });
}
