namespace Lumarra.Content;

/// <summary>Gathers the site while it is being built, and merges it into few meshes.</summary>
public sealed class Scenery(Entity root)
{
    private const float FarChunk = 115;
    private const float NearChunk = 58;
    private const float NearDistance = 120;

    /// <summary>Water is waded through: its collider lies just above the ground, where a robot's feet find it first.</summary>
    private const float WadingLevel = 0.01f;

    private readonly Dictionary<(int X, int Z, bool Near), MeshBuilder> chunks = [];
    private readonly List<(Vector3 Centre, float Radius)> claims = [];
    private readonly Entity solids = root.Child("Solids");

    public Entity Root => root;

    public Floor Paving { get; } = new();

    public Floor Lawn { get; } = new();

    /// <summary>The pools at ground level.</summary>
    public MeshBuilder Water { get; } = new();

    /// <summary>Builds something on a plot of its own.</summary>
    public Entity Build(string name, Spot plot, Action<Lot> design)
    {
        var lot = new Lot(this, plot.Mark(name, root), plot);
        design(lot);
        lot.Complete();
        return lot.Entity;
    }

    public void Put(Prop prop, Spot spot, float scale = 1)
    {
        var placement = Matrix4x4.Compose(spot.Position, spot.Rotation, new Vector3(scale));
        Merge(prop.Far, placement, near: false);
        Merge(prop.Near, placement, near: true);
        if (prop.Radius > 0)
        {
            solids.SolidColumn(spot.Position, prop.Radius * scale, prop.Height * scale).IsStatic = true;
        }
        else if (prop.Box != default)
        {
            spot.Place(solids.SolidBlock(default, prop.Box * scale)).IsStatic = true;
        }

        Paving.Light(spot.Position, prop.LightRange);
    }

    /// <summary>Keeps later planting and street furniture out of a circle.</summary>
    public void Claim(Vector3 centre, float radius) => claims.Add((centre, radius));

    /// <summary>Whether there is lawn here that nothing has claimed.</summary>
    public bool IsFree(Vector3 point, float radius)
    {
        if (Ground.IsRoad(point, radius))
        {
            return false;
        }

        foreach (var claim in claims)
        {
            if (Vector3.DistanceSquared(point, claim.Centre) < (claim.Radius + radius) * (claim.Radius + radius))
            {
                return false;
            }
        }

        return true;
    }

    public void Complete()
    {
        foreach (var ((x, z, near), builder) in chunks)
        {
            string name = $"{(near ? "Details" : "Planting")} {x},{z}";
            Fix(root.Model(name, builder.ToMesh(name))).MaxDistance = near ? NearDistance : float.PositiveInfinity;
        }

        Lay("Paving", Paving.ToMesh("Paving"), FloorMaterials.Paving);
        Lay("Lawn", Lawn.ToMesh("Lawn"), FloorMaterials.Lawn);
        var pools = Water.ToMesh("Water");
        var shallows = Lay("Water", pools, Materials.Water).Child("Shallows", new(0, WadingLevel - Ground.WaterLevel, 0));
        (shallows.Layer, shallows.IsStatic) = (Layers.Water, true);
        shallows.Add(new MeshCollider { Mesh = pools });
        shallows.Add<WaterCollider>();
    }

    /// <summary>Marks a model as one that never moves, so that it is drawn together with the rest.</summary>
    public static MeshRenderer Fix(Entity model)
    {
        model.IsStatic = true;
        return model.Require<MeshRenderer>();
    }

    private Entity Lay(string name, Mesh mesh, Material material)
    {
        var floor = root.Model(name, mesh, default, material);
        Fix(floor).CastsShadows = false;
        return floor;
    }

    private void Merge(MeshBuilder shapes, in Matrix4x4 placement, bool near)
    {
        if (shapes.TriangleCount == 0)
        {
            return;
        }

        var cell = placement.Translation / (near ? NearChunk : FarChunk);
        var key = (Maths.FloorToInt(cell.X), Maths.FloorToInt(cell.Z), near);
        if (!chunks.TryGetValue(key, out var chunk))
        {
            chunks[key] = chunk = new MeshBuilder();
        }

        using (chunk.Within(placement))
        {
            chunk.Add(shapes);
        }
    }
}
