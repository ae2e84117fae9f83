using ZV.SceneImposter;

namespace Lumarra.Content;

/// <summary>
/// One plot while it is being built on. Its front is +z. Shapes go into <see cref="Mesh"/>, and the colliders, props and
/// parts that are added here follow that builder's current frame.
/// </summary>
public sealed partial class Lot(Scenery scenery, Entity entity, Spot plot)
{
    private const float Thickness = 0.6f;

    public Entity Entity => entity;

    public MeshBuilder Mesh { get; } = scenery.Lend();

    /// <summary>How far away it is drawn.</summary>
    public float Distance { get; set; } = float.PositiveInfinity;

    /// <summary>Metres within which a spinner shows all its sides.</summary>
    private const float SpinnerDetail = 60;

    /// <summary>Metres within which the building shows all the sides of its round shapes.</summary>
    private const float BuildingDetail = 150;

    /// <summary>The colour of the district.</summary>
    public Color Accent { get; } = FairPlan.Districts[FairPlan.District(plot.Position)];

    /// <summary>Chance that is the same on every run.</summary>
    public Random Chance { get; } = new((int)(FairPlan.Bearing(plot.Position) * 7 + FairPlan.Distance(plot.Position)));

    /// <summary>A bright colour that differs from the district's, and from plot to plot.</summary>
    public Color Contrast => field != default ? field : field = Chance.GetItems([.. Palette.Festive.Where(color => color != Accent)], 1)[0];

    /// <summary>A block that is both seen and solid.</summary>
    public void Block(Paint paint, Vector3 foot, Vector3 size)
    {
        Mesh.Block(paint, foot, size);
        SolidBlock(foot, size);
    }

    /// <summary>A cylinder that is both seen and solid.</summary>
    public void Column(Paint paint, Vector3 foot, float radius, float height, int sides = 20)
    {
        Mesh.Cylinder(paint, foot, radius, height, sides);
        SolidColumn(foot, radius, height);
    }

    public void SolidBlock(Vector3 foot, Vector3 size) => Settle(entity.SolidBlock(default, size * Scale), foot).IsStatic = true;

    public void SolidColumn(Vector3 foot, float radius, float height) =>
        Settle(entity.SolidColumn(default, radius * Scale, height * Scale), foot).IsStatic = true;

    /// <summary>Colliders for a curved wall about the frame's origin.</summary>
    public void SolidArc(float radius, float height, float from, float arc, int pieces)
    {
        float length = 2 * (radius + Thickness) * float.TanPi(arc / pieces / 360);
        foreach (int _ in Mesh.Around(pieces, from + arc / pieces / 2, arc))
        {
            SolidBlock(new(0, 0, radius), new(length, height, Thickness * 2));
        }
    }

    public void Put(Prop prop, Vector3 foot, float yaw = 0, float scale = 1) => scenery.Put(prop, SpotAt(foot, yaw), scale * Scale);

    /// <summary>An object of its own, for what moves or has another material.</summary>
    public Entity Part(string name, Vector3 position, Action<MeshBuilder> shapes, Material? material = null)
    {
        var part = Mount(name, position).Model(name, shapes, default, material);
        part.Require<MeshRenderer>().MaxDistance = Distance;
        return part;
    }

    /// <summary>An empty object in the current frame.</summary>
    public Entity Mount(string name, Vector3 position)
    {
        var mount = Settle(entity.Child(name), position);
        mount.Transform.LocalScale = new Vector3(Scale);
        return mount;
    }

    /// <summary>A part that turns steadily, by so many degrees a second about each of its axes.</summary>
    public Entity Spinner(Vector3 position, Vector3 spin, Action<MeshBuilder> shapes, Material? material = null)
    {
        var part = Part("Spinner", position, shapes, material);
        part.Add(new FanRotator { direction = spin });

        // It turns, so it is not merged with the still scenery, whose small shapes drop out from afar: it has a coarse copy instead.
        var look = part.Require<MeshRenderer>();
        (look.CoarseMesh, look.CoarseDistance) = (Engine.Mesh.Build("Spinner", shapes, coarseness: 1), SpinnerDetail);
        return part;
    }

    /// <summary>Two solid leaves that slide apart along x. The shapes are those of the right one, from the middle outwards.</summary>
    public void SlidingGate(Vector3 foot, float width, float height, Action<MeshBuilder> leaf)
    {
        entity.Add(new MovingParts { parts = [Leaf(1), Leaf(-1)] });

        MovingPart Leaf(int side)
        {
            var part = Part("Gate leaf", foot, m => m.Mirrored(side, leaf));
            part.SolidBlock(new(side * width / 4, 0, 0), new(width / 2, height, Thickness));
            return new MovingPart(part.Transform, Shift: new(side * (width / 2 - 0.2f), 0, 0));
        }
    }

    public void Complete()
    {
        var building = Scenery.Fix(entity, Mesh.ToMesh("Building"), Distance);
        (building.CoarseMesh, building.CoarseDistance) = (Mesh.Coarse!.ToMesh("Building"), BuildingDetail);

        // A picture keeps the light it was taken in until the camera moves on, so windows and lamps that light at dusk would stay
        // dark in it: a building that has them is always drawn itself.
        if (Array.Exists(building.Mesh!.Finishes, finish => finish.NightGlow > 0))
        {
            building.Entity.Add<ExecludeFromImposter>();
        }

        Scenery.Fix(entity, Mesh.Ornaments!.ToMesh("Ornaments"), Scenery.OrnamentDistance);
        scenery.Return(Mesh);
    }

    private float Scale => Mesh.Frame.Y.Length();

    private Spot SpotAt(Vector3 position, float yaw = 0)
    {
        var point = Vector3.Transform(position, Mesh.Frame);
        var forward = Vector3.TransformNormal(Paths.Polar(yaw, 1), Mesh.Frame);
        return new Spot(plot.Point(point.X, point.Y, point.Z), plot.Yaw + FairPlan.Bearing(forward));
    }

    private Entity Settle(Entity child, Vector3 position)
    {
        child.Transform.LocalPosition = Vector3.Transform(position, Mesh.Frame);
        child.Transform.LocalRotation = Quaternion.Look(Mesh.Frame.Z.AsVector3(), Mesh.Frame.Y.AsVector3());
        return child;
    }
}
