/*
 * Builds two flat meshes for the map: Plan, the coloured ground in stacked layers, and Roads, the
 * narrowed roads alone. Both get their roads from DrawRoads, with a different inset. Plan is made
 * for each scene and sorted by TopFirst, while Roads is made once and kept.
 */
namespace Lumarra.Content;

/// <summary>The fair's plan as the map shows it.</summary>
internal static class MapGround
{
    /// <summary>
    /// The districts split this number by whole division, so the count of avenues should divide 60;
    /// six avenues, say, give each sector 10 sides.
    /// </summary>
    private const int Sides = 60;

    /// <summary>The roads, on which a teleport may land.</summary>
    public static Mesh Roads => field ??= Mesh.Build("Roads", m => DrawRoads(m, Color.White, inset: 4));

    private static readonly SceneLocal<Mesh> ScenePlan = new(() => TopFirst(Mesh.Build("Map", m =>
    {
        // This disc has the colour of the map camera's background, so its edge does not show.
        m.Disc(Palette.Pine, Level(0), 900);
        m.Disc(Palette.White, Level(1), FairPlan.WallRadius + 2, Sides);
        foreach (var (index, color) in FairPlan.Districts.Index())
        {
            m.Ring(Color.Blend(Palette.Grass, color, 0.16f), Level(2), 1, FairPlan.WallRadius, Sides / FairPlan.Avenues, index * FairPlan.AvenueSpacing, FairPlan.AvenueSpacing);
        }

        m.Disc(Palette.Cream, Level(3), FairPlan.Canal.Inner, Sides);
        m.Ring(Palette.Sky, Level(3), FairPlan.Canal.Inner, FairPlan.Canal.Outer, Sides);
        m.Block(Palette.Cream, FairPlan.EntranceSquare.Position + Level(3), new Vector3(FairPlan.EntranceSize.X, 0.01f, FairPlan.EntranceSize.Y));
        foreach (var water in (Spot[])[FairPlan.EastLake, FairPlan.WestLake, FairPlan.FountainCourt])
        {
            m.Disc(Palette.Sky, water.Position + Level(3), 17);
        }

        using (m.At(Level(4)))
        {
            DrawRoads(m, Palette.Cream, inset: 0);
            m.Block(Palette.Cream, new Vector3(0, 0, -205), new Vector3(FairPlan.AvenueWidth, 0.01f, 44));
        }

        foreach (var pavilion in Pavilions.All)
        {
            m.Disc(pavilion.Accent.Lighter(0.35f), pavilion.Position + Level(5), MathF.Min(pavilion.Radius, FairPlan.DomeRadius));
        }
    })));

    public static Mesh Plan => ScenePlan.Value;

    /// <summary>
    /// Puts the upper layers first. The map is seen from above, so what they cover is then left unpainted, which matters to a
    /// software renderer. Faces of one level keep their order.
    /// </summary>
    private static Mesh TopFirst(Mesh plan)
    {
        // Three indices make a face, ranked by its highest corner. The sort is stable, which keeps
        // the order within a level.
        var faces = plan.Triangles.Chunk(3).OrderByDescending(corners => corners.Max(corner => plan.Positions[corner].Y));
        plan.Triangles = [.. faces.SelectMany(corners => corners)];
        return plan;
    }

    /// <summary>
    /// Layer 0 lies at -1.5 and layer 5 at -0.25. The blocks are only 0.01 thick, so they stay
    /// within their layer.
    /// </summary>
    private static Vector3 Level(int layer) => Vector3.Up * (layer - 6) * 0.25f;

    private static void DrawRoads(MeshBuilder m, Color color, float inset)
    {
        foreach (var road in (RingRoad[])[FairPlan.Promenade, FairPlan.RingAvenue, FairPlan.Lane])
        {
            // The inset may not use up a narrow road: from 50 to 56 with its middle at 53, an
            // inset of 4 would swap the edges to 54 and 52, so the ring becomes 52 to 54.
            m.Ring(color, default, MathF.Min(road.Inner + inset, road.Middle - 1), MathF.Max(road.Outer - inset, road.Middle + 1), Sides);
        }

        // A width of 14 and an inset of 4 leave 3 to each side. The inset must stay below half the
        // width, or the face turns over.
        float half = FairPlan.AvenueWidth / 2 - inset;
        foreach (int avenue in m.Around(FairPlan.Avenues))
        {
            m.Face(color, new(-half, 0, 34), new(-half, 0, FairPlan.Lane.Middle), new(half, 0, FairPlan.Lane.Middle), new(half, 0, 34));
        }
    }
}
