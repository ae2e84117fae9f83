namespace Lumarra.Content;

/// <summary>Gathers the site while it is being built, and merges it into few meshes.</summary>
public sealed partial class Scenery(Entity root)
{
    private readonly List<Standing> props = [];
    private readonly Lamplight lamps = new();
    private readonly List<(Vector3 Centre, float Radius)> claims = [];
    private readonly Entity solids = root.Child("Solids");

    public Entity Root => root;

    public Floor Paving { get; } = new();

    /// <summary>Plain, coarse paving just under the other, which is all that is drawn from afar.</summary>
    public Floor Underlay { get; } = new();

    public Floor Lawn { get; } = new(repeats: 3);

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
        props.Add(new(prop, Matrix4x4.Compose(spot.Position, spot.Rotation, new Vector3(scale))));
        if (prop.Radius > 0)
        {
            solids.SolidColumn(spot.Position, prop.Radius * scale, prop.Height * scale).IsStatic = true;
        }
        else if (prop.Box != default)
        {
            spot.Place(solids.SolidBlock(default, prop.Box * scale)).IsStatic = true;
        }

        foreach (var (centre, radius) in prop.Crown)
        {
            var crown = solids.Child("Crown", spot.Position + Vector3.Transform(centre * scale, spot.Rotation));
            crown.Add(new SphereCollider { Radius = radius * scale });
            crown.Layer = ThirdPersonOrbitCamBasic.SightLayer;
            crown.IsStatic = true;
        }

        lamps.Add(spot.Position, prop.LightRange);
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
}
