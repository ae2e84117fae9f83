namespace Lumarra.Content;

public sealed partial class MeshBuilder
{
    /// <summary>Raises a floor plan of (x, z) points, which may be concave and run either way round.</summary>
    public MeshBuilder Extrude(Paint paint, Vector3 foot, ReadOnlySpan<Vector2> outline, float height)
    {
        DraftPrism(outline, Vector3.UnitZ, Vector3.UnitY, 0, height);
        return Commit(paint, foot);
    }

    /// <summary>Gives an upright outline of (x, y) points a thickness along z: a sign, a fin, a gable.</summary>
    public MeshBuilder Plate(Paint paint, Vector3 centre, ReadOnlySpan<Vector2> outline, float thickness)
    {
        DraftPrism(outline, Vector3.UnitY, Vector3.UnitZ, -thickness / 2, thickness / 2);
        return Commit(paint, centre);
    }

    /// <summary>A flat outline of (x, z) points that faces up.</summary>
    public MeshBuilder Patch(Paint paint, Vector3 centre, ReadOnlySpan<Vector2> outline)
    {
        DraftCap(outline, Outlines.Triangulate(outline), Vector3.UnitZ, Vector3.Zero, Vector3.UnitY);
        return Commit(paint, centre);
    }

    /// <summary>A flat outline of (x, y) points that faces forward: a window, a marking.</summary>
    public MeshBuilder Panel(Paint paint, Vector3 centre, ReadOnlySpan<Vector2> outline)
    {
        DraftCap(outline, Outlines.Triangulate(outline), Vector3.UnitY, Vector3.Zero, Vector3.UnitZ);
        return Commit(paint, centre);
    }

    /// <summary>A flat convex polygon that is seen from the side where its corners run clockwise.</summary>
    public MeshBuilder Face(Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        DraftFan(corners, Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
        return Commit(paint);
    }

    /// <summary>A flat convex polygon that is seen from both sides: a flag, a leaf, a sail.</summary>
    public MeshBuilder Sheet(Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        Vector3 normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        DraftFan(corners, normal);
        DraftFan(corners, -normal);
        return Commit(paint);
    }

    /// <summary>A round-headed arch that one passes through along z. Width and height are those of its opening.</summary>
    public MeshBuilder Arch(Paint paint, Vector3 foot, float width, float height, float thickness, float depth, int steps = 10)
    {
        float radius = width / 2;
        var spring = new Vector2(0, height - radius);
        float rim = radius + thickness;
        Vector2[] outer = [new(rim, 0), .. Outlines.Arc(spring, rim, 0, 180, Steps(steps)), new(-rim, 0)];
        Vector2[] inner = [new(-radius, 0), .. Outlines.Arc(spring, radius, 180, 0, Steps(steps)), new(radius, 0)];
        DraftWalls([.. outer, .. inner], Vector3.UnitY, Vector3.UnitZ, -depth / 2, depth / 2);
        for (int side = -1; side <= 1; side += 2)
        {
            for (int i = 0; i < outer.Length; i++)
            {
                Draft(new Vector3(outer[i], side * depth / 2), Vector3.UnitZ * side);
                Draft(new Vector3(inner[^(i + 1)], side * depth / 2), Vector3.UnitZ * side);
            }
            JoinGrid(outer.Length, 2);
        }
        Commit(paint, foot, isRound: true);
        Coarse?.Follow(this).Arch(paint, foot, width, height, thickness, depth, steps);
        return this;
    }

    /// <summary>A gear that lies flat, with a tooth pointing forward. Two mesh at the sum of their radii.</summary>
    public MeshBuilder Gear(Paint paint, Vector3 foot, float radius, int teeth, float thickness) =>
        Extrude(paint.Faceted(), foot, Outlines.Gear(radius, teeth), thickness);

    private void DraftPrism(ReadOnlySpan<Vector2> outline, Vector3 second, Vector3 axis, float from, float to)
    {
        int[] triangles = Outlines.Triangulate(outline);
        DraftWalls(outline, second, axis, from, to);
        DraftCap(outline, triangles, second, axis * from, -axis);
        DraftCap(outline, triangles, second, axis * to, axis);
    }

    private void DraftWalls(ReadOnlySpan<Vector2> outline, Vector3 second, Vector3 axis, float from, float to)
    {
        float outwards = Outlines.Area(outline) < 0 ? -1 : 1;
        List<(Vector2 Point, Vector2 Normal)> rows = WithNormals([.. outline, outline[0]]);
        foreach ((Vector2 point, Vector2 normal) in rows)
        {
            Vector3 place = Vector3.UnitX * point.X + second * point.Y;
            Vector3 facing = (Vector3.UnitX * normal.X + second * normal.Y) * outwards;
            Draft(place + axis * from, facing);
            Draft(place + axis * to, facing);
        }
        JoinGrid(rows.Count, 2);
    }

    private void DraftCap(ReadOnlySpan<Vector2> outline, int[] triangles, Vector3 second, Vector3 offset, Vector3 normal)
    {
        int first = draft.Count;
        foreach (Vector2 point in outline)
        {
            Draft(Vector3.UnitX * point.X + second * point.Y + offset, normal);
        }
        JoinAll(first, triangles);
    }

    private void JoinAll(int first, int[] triangles)
    {
        for (int i = 0; i < triangles.Length; i += 3)
        {
            Join(first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);
        }
    }
}
