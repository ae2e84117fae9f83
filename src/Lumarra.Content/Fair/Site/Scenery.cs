using System.Runtime.InteropServices;

namespace Lumarra.Content;

/// <summary>Gathers the site while it is being built, and merges it into few meshes.</summary>
public sealed partial class Scenery(Entity root)
{
    private readonly List<Standing> props = [];
    private readonly Lamplight lamps = new();
    // Claims by the squares of the ground that they reach, so that a question looks only at those nearby; a wide one is asked of
    // everywhere.
    private const float ClaimSquare = 16;
    private const float WideClaim = 48;
    private readonly Dictionary<(int X, int Z), List<(Vector3 Centre, float Radius)>> claims = [];
    private readonly List<(Vector3 Centre, float Radius)> wideClaims = [];
    private readonly Entity solids = root.Child("Solids");

    // Builders of finished plots, whose grown room the next plot takes instead of growing its own again; they go with the site.
    private readonly Stack<MeshBuilder> spareBuilders = [];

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

    /// <summary>A builder for a plot's building, with its ornaments and coarse copy, that <see cref="Return"/> gives back.</summary>
    public MeshBuilder Lend() =>
        spareBuilders.TryPop(out var spare) ? spare : new() { Ornaments = new(), Coarse = new() { Coarseness = 1, Ornaments = new() } };

    public void Return(MeshBuilder builder)
    {
        builder.Reset();
        spareBuilders.Push(builder);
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
    public void Claim(Vector3 centre, float radius)
    {
        if (radius > WideClaim)
        {
            wideClaims.Add((centre, radius));
            return;
        }

        var ((fromX, fromZ), (toX, toZ)) = SquaresAround(centre, radius);
        for (var x = fromX; x <= toX; x++)
        {
            for (var z = fromZ; z <= toZ; z++)
            {
                ref var here = ref CollectionsMarshal.GetValueRefOrAddDefault(claims, (x, z), out _);
                (here ??= []).Add((centre, radius));
            }
        }
    }

    /// <summary>Whether there is lawn here that nothing has claimed.</summary>
    public bool IsFree(Vector3 point, float radius)
    {
        if (Ground.IsRoad(point, radius) || Overlaps(wideClaims, point, radius))
        {
            return false;
        }

        // Two circles that overlap share a point, and so a square of the ground.
        var ((fromX, fromZ), (toX, toZ)) = SquaresAround(point, radius);
        for (var x = fromX; x <= toX; x++)
        {
            for (var z = fromZ; z <= toZ; z++)
            {
                if (claims.TryGetValue((x, z), out var here) && Overlaps(here, point, radius))
                {
                    return false;
                }
            }
        }

        return true;
    }

    private static bool Overlaps(List<(Vector3 Centre, float Radius)> claimed, Vector3 point, float radius)
    {
        foreach (var claim in claimed)
        {
            if (Vector3.DistanceSquared(point, claim.Centre) < (claim.Radius + radius) * (claim.Radius + radius))
            {
                return true;
            }
        }

        return false;
    }

    private static ((int X, int Z) From, (int X, int Z) To) SquaresAround(Vector3 centre, float radius) =>
        ((Maths.FloorToInt((centre.X - radius) / ClaimSquare), Maths.FloorToInt((centre.Z - radius) / ClaimSquare)),
        (Maths.FloorToInt((centre.X + radius) / ClaimSquare), Maths.FloorToInt((centre.Z + radius) / ClaimSquare)));
}
