namespace Lumarra.Content;

public sealed partial class MeshBuilder
{
    /// <summary>Bends of a profile or section sharper than this (a cosine) are drawn as edges.</summary>
    private const float Crease = 0.64f;

    /// <summary>The fewest sides that a coarse round shape keeps; one seen from farther still keeps four.</summary>
    private const int CoarsestSides = 6;

    /// <summary>How many times round shapes halve their sides, for copies that are seen only from afar.</summary>
    public int Coarseness { get; init; }

    /// <summary>
    /// Turns a profile of (radius, height) points about the up axis, clockwise from forward as seen from above. The surface
    /// faces to the right of the profile's direction: go outwards along the bottom, up the side, and inwards along the top.
    /// </summary>
    public MeshBuilder Lathe(Paint paint, Vector3 foot, ReadOnlySpan<Vector2> profile, int sides = 16, float from = 0, float arc = 360)
    {
        int shown = Sides(sides);
        Span<Vector2> ring = stackalloc Vector2[shown + 1];
        for (int i = 0; i <= shown; i++)
        {
            (ring[i].X, ring[i].Y) = float.SinCosPi((from + arc * i / shown) / 180);
        }
        List<(Vector2 Point, Vector2 Normal)> rows = WithNormals(profile);
        foreach ((Vector2 point, Vector2 normal) in rows)
        {
            foreach (Vector2 way in ring)
            {
                Draft(new Vector3(way.X * point.X, point.Y, way.Y * point.X), new Vector3(way.X * normal.X, normal.Y, way.Y * normal.X));
            }
        }
        JoinGrid(rows.Count, shown + 1);
        Commit(paint, foot, isRound: true);
        Coarse?.Follow(this).Lathe(paint, foot, profile, sides, from, arc);
        return this;
    }

    public MeshBuilder Cylinder(Paint paint, Vector3 foot, float radius, float height, int sides = 16) =>
        Cone(paint, foot, radius, height, radius, sides);

    public MeshBuilder Cone(Paint paint, Vector3 foot, float radius, float height, float topRadius = 0, int sides = 16) =>
        Lathe(paint, foot, [new(0, 0), new(radius, 0), new(topRadius, height), new(0, height)], sides);

    /// <summary>A cylinder between two points: an axle, a wheel, a limb.</summary>
    public MeshBuilder Rod(Paint paint, Vector3 from, Vector3 to, float radius, int sides = 8)
    {
        using (Along(from, to - from))
        {
            return Cylinder(paint, Vector3.Zero, radius, Vector3.Distance(from, to), sides);
        }
    }

    /// <summary>A rod with round ends, whose centres are the two points.</summary>
    public MeshBuilder Capsule(Paint paint, Vector3 from, Vector3 to, float radius, int sides = 12)
    {
        int steps = Math.Max(2, Sides(sides) / 4);
        var end = new Vector2(0, Vector3.Distance(from, to));
        using (Along(from, to - from))
        {
            Vector2[] profile = [.. Outlines.Arc(default, radius, -90, 0, steps), .. Outlines.Arc(end, radius, 0, 90, steps)];
            return Lathe(paint, default, profile, sides);
        }
    }

    /// <summary>A cylinder with rounded rims: a tyre, a button, a podium.</summary>
    public MeshBuilder Puck(Paint paint, Vector3 foot, float radius, float height, float rounding, int sides = 20)
    {
        Vector2[] lower = Outlines.Arc(new(radius - rounding, rounding), rounding, -90, 0, Steps(2));
        Vector2[] upper = Outlines.Arc(new(radius - rounding, height - rounding), rounding, 0, 90, Steps(2));
        return Lathe(paint, foot, [new(0, 0), .. lower, .. upper, new(0, height)], sides);
    }

    /// <summary>A hollow cylinder, or a stretch of one: a rim, a curved wall.</summary>
    public MeshBuilder Band(
        Paint paint, Vector3 foot, float inner, float outer, float height, int sides = 24, float from = 0, float arc = 360)
    {
        Lathe(paint, foot, [new(inner, 0), new(outer, 0), new(outer, height), new(inner, height), new(inner, 0)], sides, from, arc);
        for (int end = 0; arc < 360 && end < 2; end++)
        {
            (float x, float z) = float.SinCosPi((from + arc * end) / 180);
            (Vector3 way, Vector3 up) = (new(x, 0, z), new(0, height, 0));
            DraftFan([way * inner, way * outer, way * outer + up, way * inner + up], new Vector3(z, 0, -x) * (end * 2 - 1));
            Commit(paint, foot);
        }
        return this;
    }

    public MeshBuilder Sphere(Paint paint, Vector3 centre, float radius, int sides = 16) =>
        Lathe(paint, centre, Outlines.Arc(default, radius, -90, 90, Math.Max(2, (Sides(sides) + 1) / 2)), sides);

    public MeshBuilder Ellipsoid(Paint paint, Vector3 centre, Vector3 radii, int sides = 16)
    {
        using (Scaled(radii, centre))
        {
            return Sphere(paint, Vector3.Zero, 1, sides);
        }
    }

    /// <summary>The upper half of an ellipsoid, open underneath.</summary>
    public MeshBuilder Dome(Paint paint, Vector3 foot, float radius, float height, int sides = 16)
    {
        using (Scaled(new Vector3(radius, height, radius), foot))
        {
            return Lathe(paint, Vector3.Zero, Outlines.Arc(default, 1, 0, 90, Math.Max(2, Sides(sides) / 4)), sides);
        }
    }

    /// <summary>A ring that lies flat; <paramref name="tube"/> is the radius of its cross-section.</summary>
    public MeshBuilder Torus(Paint paint, Vector3 centre, float radius, float tube, int sides = 24, int tubeSides = 8) =>
        Lathe(paint, centre, Outlines.Arc(new(radius, 0), tube, 0, 360, Sides(tubeSides)), sides);

    /// <summary>A flat circle that faces up.</summary>
    public MeshBuilder Disc(Paint paint, Vector3 centre, float radius, int sides = 24) => Ring(paint, centre, 0, radius, sides);

    /// <summary>A flat ring, or a stretch of one, that faces up.</summary>
    public MeshBuilder Ring(Paint paint, Vector3 centre, float inner, float outer, int sides = 24, float from = 0, float arc = 360) =>
        Lathe(paint, centre, [new(outer, 0), new(inner, 0)], sides, from, arc);

    /// <summary>How many steps a curve of so many keeps, at least one.</summary>
    public int Steps(int steps) => Math.Max(1, steps >> Coarseness);

    private int Sides(int sides)
    {
        var fewest = Coarseness > 1 ? 4 : CoarsestSides;
        for (var i = 0; i < Coarseness && sides > fewest; i++)
        {
            sides = Math.Max(fewest, (sides + 1) / 2);
        }

        return sides;
    }

    /// <summary>Gives each point of a line its right-hand normal. A point on a crease comes twice, once for each side.</summary>
    private static List<(Vector2 Point, Vector2 Normal)> WithNormals(ReadOnlySpan<Vector2> line)
    {
        var rows = new List<(Vector2 Point, Vector2 Normal)>(line.Length * 2);
        for (int i = 1; i < line.Length; i++)
        {
            Vector2 step = line[i] - line[i - 1];
            if (step.LengthSquared() < 1e-12f)
            {
                continue;
            }
            Vector2 normal = Vector2.Normalize(new Vector2(step.Y, -step.X));
            if (rows.Count > 0 && Vector2.Dot(rows[^1].Normal, normal) > Crease)
            {
                rows[^1] = (rows[^1].Point, Vector2.Normalize(rows[^1].Normal + normal));
            }
            else
            {
                rows.Add((line[i - 1], normal));
            }
            rows.Add((line[i], normal));
        }
        if (rows.Count > 2 && Vector2.DistanceSquared(line[0], line[^1]) < 1e-10f && Vector2.Dot(rows[0].Normal, rows[^1].Normal) > Crease)
        {
            rows[0] = rows[^1] = (line[0], Vector2.Normalize(rows[0].Normal + rows[^1].Normal));
        }
        return rows;
    }
}
