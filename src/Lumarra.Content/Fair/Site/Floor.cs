using System.Runtime.CompilerServices;

namespace Lumarra.Content;

/// <summary>Level ground made of coloured tiles.</summary>
/// <param name="repeats">How often the material's texture fits along a tile.</param>
public sealed class Floor(float repeats = 1)
{
    private const float Weathering = 0.035f;

    /// <summary>Light beyond this stays on by day, so that covered floors are not gloomy.</summary>
    private const float NightOnly = 0.4f;
    private const float UnderLamp = 0.62f;

    private static readonly Vector2[] TileUvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    private readonly List<Tile> tiles = [];
    private readonly Random chance = new(1);

    /// <summary>A rectangle about a spot, coloured by column and row. <paramref name="light"/> is its glow at night.</summary>
    public void Grid(Spot centre, Vector2 size, int columns, int rows, float light, Func<int, int, Color> colorOf)
    {
        var (right, ahead) = (Paths.Polar(centre.Yaw + 90, size.X / columns), centre.Forward * size.Y / rows);
        var first = centre.Point(-size.X / 2, 0, -size.Y / 2);
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                var corner = first + right * column + ahead * row;
                tiles.Add(new([corner, corner + ahead, corner + ahead + right, corner + right], Weathered(colorOf(column, row)), light));
            }
        }
    }

    /// <summary>One ring of tiles, clockwise from north.</summary>
    public void Ring(Vector3 centre, RingRoad ring, int count, float light, Func<int, Color> colorOf)
    {
        for (int i = 0; i < count; i++)
        {
            var (from, to) = (Paths.Polar(360f * i / count, 1), Paths.Polar(360f * (i + 1) / count, 1));
            var (inner, outer) = ring;
            Vector3[] corners = [centre + from * inner, centre + from * outer, centre + to * outer, centre + to * inner];
            tiles.Add(new(corners, Weathered(colorOf(i)), light));
        }
    }

    /// <summary>One mesh for each square of the given size that has tiles in it.</summary>
    public IEnumerable<Mesh> ToMeshes(string name, float chunk, Lamplight? lamps = null) => tiles
        .GroupBy(tile => Scenery.CellOf(tile.Corners[0], chunk))
        .Select(cell => ToMesh($"{name} {cell.Key}", [.. cell], lamps));

    private Color Weathered(Color color) => color.Darker(chance.NextSingle() * Weathering);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Mesh ToMesh(string name, Tile[] cell, Lamplight? lamps)
    {
        int count = cell.Length * 4;
        var mesh = new Mesh { Name = name, Positions = new Vector3[count], Normals = new Vector3[count], Uvs = new Vector2[count] };
        (mesh.Colors, mesh.Finishes, mesh.Triangles) = (new Color[count], new Finish[count], new int[cell.Length * 6]);
        for (int i = 0; i < count; i++)
        {
            var (corners, color, light) = cell[i / 4];
            (mesh.Positions[i], mesh.Normals[i]) = (corners[i % 4], Vector3.Up);
            (mesh.Uvs[i], mesh.Colors[i]) = (TileUvs[i % 4] * repeats, color);
            float lamplight = lamps?.At(corners[i % 4]) ?? Lamplight.Average;
            float atNight = light > 0 ? float.Lerp(MathF.Min(light, NightOnly), UnderLamp, lamplight) : 0;
            mesh.Finishes[i] = new Finish(atNight, light - NightOnly);
        }

        ReadOnlySpan<int> order = [0, 1, 2, 0, 2, 3];
        for (int i = 0; i < cell.Length * 6; i++)
        {
            mesh.Triangles[i] = i / 6 * 4 + order[i % 6];
        }

        return mesh;
    }

    private sealed record Tile(Vector3[] Corners, Color Color, float Light);
}
