namespace Lumarra.Content;

/// <summary>A caterpillar track, whose links are a texture that scrolls along it.</summary>
internal static class CrawlerBelt
{
    /// <summary>Slower than the ground passes: at the true rate the links would flicker.</summary>
    public const float ScrollPerMetre = -1.5f;

    private const float Links = 18;

    private static readonly Texture Link = Sketch.Texture(16, 16, art => art
        .Fill(Palette.Ink.Lighter(0.08f))
        .Path("M5 2L10 8L5 14", Palette.Steel, stroke: 3.5f));

    public static Material Material(string name)
    {
        Link.Repeats = true;
        return new Material { Name = name, Texture = Link, TwoSided = true };
    }

    /// <summary>A loop round two axles that are <paramref name="length"/> apart.</summary>
    public static Mesh Mesh(float length, float radius, float width)
    {
        Vector2[] front = Outlines.Arc(new(length / 2, 0), radius, 90, -90, 8);
        Vector2[] loop = [.. front, .. front.Select(point => -point), front[0]];
        float[] along = new float[loop.Length];
        for (int i = 1; i < loop.Length; i++)
        {
            along[i] = along[i - 1] + Vector2.Distance(loop[i - 1], loop[i]);
        }

        var mesh = new Mesh
        {
            Name = "Belt",
            Positions = [.. loop.SelectMany(point => new Vector3[] { new(-width / 2, point.Y, point.X), new(width / 2, point.Y, point.X) })],
            Uvs = [.. along.Select(metres => metres / along[^1] * Links).SelectMany(u => new Vector2[] { new(u, 0), new(u, 1) })],
            Triangles = [.. Enumerable.Range(0, loop.Length - 1).SelectMany(i => ((int[])[0, 2, 1, 1, 2, 3]).Select(at => at + i * 2))],
        };
        mesh.ComputeNormals();
        return mesh;
    }
}
