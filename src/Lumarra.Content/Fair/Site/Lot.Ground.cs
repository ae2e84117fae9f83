namespace Lumarra.Content;

public sealed partial class Lot
{
    private const float TileSize = 3;
    private const float CourtLight = 0.32f;

    /// <summary>Keeps planting and street furniture out of a circle.</summary>
    public void Claim(Vector3 centre, float radius) => scenery.Claim(SpotAt(centre).Position, radius * Scale);

    /// <summary>Paves and claims a rectangle, with a border and a lattice in a colour.</summary>
    public void PaveCourt(Vector3 centre, Vector2 size, Color color)
    {
        var (columns, rows) = (Maths.RoundToInt(size.X / TileSize) | 1, Maths.RoundToInt(size.Y / TileSize));
        var (border, inlay) = (Color.Blend(Palette.Sand, color, 0.55f), Color.Blend(Palette.Cream, color, 0.25f));
        scenery.Paving.Grid(SpotAt(centre with { Y = Ground.CourtLevel }), size, columns, rows, CourtLight, (column, row) =>
            column == 0 || column == columns - 1 ? border : (column + row) % 2 == 0 ? inlay : Palette.Cream);

        var plain = Color.Blend(Palette.Cream, color, 0.2f);
        scenery.Underlay.Grid(SpotAt(centre with { Y = Ground.CourtLevel - Ground.Underlay }), size, 1, 1, CourtLight, (_, _) => plain);

        const float Step = 6;
        var (across, along) = (Maths.CeilToInt(size.X / Step), Maths.CeilToInt(size.Y / Step));
        for (int i = 0; i < across * along; i++)
        {
            var offset = size * new Vector2((i % across + 0.5f) / across - 0.5f, (i / across + 0.5f) / along - 0.5f);
            Claim(centre + new Vector3(offset.X, 0, offset.Y), 4);
        }
    }

    /// <summary>Paves and claims a circle, in rings that take the colours in turn from the outside inwards.</summary>
    public void PaveRound(Vector3 centre, float inner, float outer, params Color[] colors)
    {
        int rings = Maths.CeilToInt((outer - inner) / 2.5f);
        int tiles = Math.Max(24, (int)(outer * 1.6f));
        for (int i = 0; i < rings; i++)
        {
            var ring = new RingRoad(float.Lerp(outer, inner, (i + 1f) / rings), float.Lerp(outer, inner, (float)i / rings));
            var color = colors[i % colors.Length];
            scenery.Paving.Ring(SpotAt(centre with { Y = Ground.ApronLevel }).Position, ring, tiles, CourtLight, _ => color);
        }

        var below = SpotAt(centre with { Y = Ground.ApronLevel - Ground.Underlay }).Position;
        scenery.Underlay.Ring(below, new(0, outer - 0.2f), 12, CourtLight, _ => Color.Blend(colors[0], colors[^1], 0.5f));
        Claim(centre, outer);
    }

    /// <summary>Shallow water at ground level, which robots splash through.</summary>
    public void Pool(Vector3 centre, ReadOnlySpan<Vector2> outline)
    {
        var spot = SpotAt(centre with { Y = Ground.WaterLevel });
        using (scenery.Water.At(spot.Position, spot.Yaw))
        {
            scenery.Water.Patch(Palette.Water, default, outline);
        }
    }

    /// <summary>
    /// Water about a deep middle of the given radius, which shows darker. The outline has to see its centre from every corner, as a
    /// lake's shore does.
    /// </summary>
    public void Pool(Vector3 centre, ReadOnlySpan<Vector2> outline, float deep)
    {
        const float DropOff = 1.2f;
        var spot = SpotAt(centre with { Y = Ground.WaterLevel });
        var (edge, slope) = (new Vector2[outline.Length], new Vector2[outline.Length]);
        for (int i = 0; i < outline.Length; i++)
        {
            var way = Vector2.Normalize(outline[i]);
            (edge[i], slope[i]) = (way * deep, way * (deep + DropOff));
        }

        var water = scenery.Water;
        using (water.At(spot.Position, spot.Yaw))
        {
            water.Patch(Palette.DeepWater, default, edge);
            for (int i = 0; i < outline.Length; i++)
            {
                int next = (i + 1) % outline.Length;
                water.Patch(Color.Blend(Palette.Water, Palette.DeepWater, 0.5f), default, [edge[i], slope[i], slope[next], edge[next]]);
                water.Patch(Palette.Water, default, [slope[i], outline[i], outline[next], slope[next]]);
            }
        }
    }
}
