using System.Runtime.CompilerServices;

namespace Lumarra.Content;

/// <summary>Level ground made of coloured tiles, each of which shows the material's texture once.</summary>
public sealed class Floor
{
    private const float LightCell = 2;
    private const int LightCells = 320;
    private const float Weathering = 0.035f;

    private static readonly Vector2[] TileUvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    private readonly List<Vector3> corners = [];
    private readonly List<(Color Color, float Light)> tiles = [];
    private readonly float[,] lamplight = new float[LightCells, LightCells];

    /// <summary>A rectangle about a spot. The colour is asked for by column and row; <paramref name="light"/> is its glow at night.</summary>
    public void Grid(Spot centre, Vector2 size, int columns, int rows, float light, Func<int, int, Color> colorOf)
    {
        var (right, ahead) = (Paths.Polar(centre.Yaw + 90, size.X / columns), centre.Forward * size.Y / rows);
        var first = centre.Point(-size.X / 2, 0, -size.Y / 2);
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                var corner = first + right * column + ahead * row;
                corners.AddRange(corner, corner + ahead, corner + ahead + right, corner + right);
                tiles.Add((colorOf(column, row), light));
            }
        }
    }

    /// <summary>One ring of tiles, clockwise from north.</summary>
    public void Ring(Vector3 centre, RingRoad ring, int count, float light, Func<int, Color> colorOf)
    {
        for (int i = 0; i < count; i++)
        {
            var (from, to) = (Paths.Polar(360f * i / count, 1), Paths.Polar(360f * (i + 1) / count, 1));
            corners.AddRange(centre + from * ring.Inner, centre + from * ring.Outer, centre + to * ring.Outer, centre + to * ring.Inner);
            tiles.Add((colorOf(i), light));
        }
    }

    /// <summary>Bakes a lamp's pool of light into the tiles round it.</summary>
    public void Light(Vector3 lamp, float range)
    {
        for (float x = -range; x < range; x += LightCell)
        {
            for (float z = -range; z < range; z += LightCell)
            {
                LightAt(lamp + new Vector3(x, 0, z)) += Maths.SmoothStep(0.6f, 0, MathF.Sqrt(x * x + z * z) / range);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Mesh ToMesh(string name)
    {
        var (uvs, colors, finishes) = (new Vector2[corners.Count], new Color[corners.Count], new Finish[corners.Count]);
        var triangles = new List<int>(tiles.Count * 6);
        var chance = new Random(1);
        for (int tile = 0, first = 0; tile < tiles.Count; tile++, first += 4)
        {
            var color = tiles[tile].Color.Darker(chance.NextSingle() * Weathering);
            for (int i = first; i < first + 4; i++)
            {
                (uvs[i], colors[i]) = (TileUvs[i - first], color);
                finishes[i] = new Finish(nightGlow: MathF.Min(0.7f, tiles[tile].Light + LightAt(corners[i])));
            }

            triangles.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        }

        var normals = new Vector3[corners.Count];
        Array.Fill(normals, Vector3.Up);
        return new Mesh
        {
            Name = name,
            Positions = [.. corners],
            Normals = normals,
            Uvs = uvs,
            Colors = colors,
            Finishes = finishes,
            Triangles = [.. triangles],
        };
    }

    private ref float LightAt(Vector3 point) => ref lamplight[LightIndex(point.X), LightIndex(point.Z)];

    private static int LightIndex(float place) => Math.Clamp((int)(place / LightCell + LightCells / 2), 0, LightCells - 1);
}
