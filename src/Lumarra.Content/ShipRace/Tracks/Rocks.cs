/*
 * Places rocks that share three prebuilt meshes, and varies them by turn, scale and tint, so that
 * a new rock needs no mesh of its own.
 */
namespace Lumarra.Content;

/// <summary>Boulders and asteroids: a few grey lumps of radius 1, shared and tinted.</summary>
internal static class Rocks
{
    private static readonly Mesh[] Lumps = [.. Enumerable.Range(1, 3).Select(Lump)];

    public static Entity Rock(this Entity parent, Random dice, Vector3 position, float radius, Color color, float seenFrom)
    {
        // The draws from dice follow a fixed order, so adding or moving one changes the later
        // rocks of a seeded run.
        var rock = parent.Model("Rock", Lumps[dice.Next(Lumps.Length)], position);
        rock.Transform.LocalEuler = new Vector3(dice.Next(360), dice.Next(360), dice.Next(360));
        rock.Transform.LocalScale = new Vector3(1, 0.7f + 0.3f * dice.NextSingle(), 1.2f) * radius;
        var renderer = rock.Require<MeshRenderer>();
        (renderer.Color, renderer.MaxDistance, renderer.CastsShadows) = (color.Darker(0.3f * dice.NextSingle()), seenFrom, false);
        return rock;
    }

    private static Mesh Lump(int seed)
    {
        var mesh = Mesh.Build("Rock", m => m.Sphere(Color.White.Faceted(), default, 1, sides: 8));
        // The push depends only on position and seed, so vertices at the same point move together
        // and the facets stay joined.
        mesh.Positions =
            Array.ConvertAll(mesh.Positions, p => p * (0.6f + 0.7f * Maths.Noise(p.X * 1.7f + p.Z + seed * 9, p.Y * 1.7f - p.Z + 20)));
        mesh.ComputeNormals();
        return mesh;
    }
}
