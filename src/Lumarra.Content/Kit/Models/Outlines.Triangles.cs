/*
 * Measures flat outlines and cuts them into triangles, given as indices into the outline's own
 * points. Triangulate sends a convex outline to Fan, which is plain counting, and hands the rest
 * to NetTopologySuite in ClipEars. IsConvex takes the sign of Area, so outlines may run either way
 * round.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate.Polygon;

namespace Lumarra.Content;

public static partial class Outlines
{
    /// <summary>Positive for an outline that runs anticlockwise.</summary>
    public static float Area(ReadOnlySpan<Vector2> outline)
    {
        float twice = 0;
        for (int i = 0; i < outline.Length; i++)
        {
            twice += Vector2.Cross(outline[i], outline[(i + 1) % outline.Length]);
        }
        return twice / 2;
    }

    /// <summary>Three indices for each triangle of an outline that does not cross itself.</summary>
    public static int[] Triangulate(ReadOnlySpan<Vector2> outline) => IsConvex(outline) ? Fan(outline.Length) : ClipEars(outline.ToArray());

    private static bool IsConvex(ReadOnlySpan<Vector2> outline)
    {
        float sense = MathF.Sign(Area(outline));
        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 corner = outline[(i + 1) % outline.Length];
            // The small negative limit lets straight runs and rounding errors pass as convex.
            if (Vector2.Cross(corner - outline[i], outline[(i + 2) % outline.Length] - corner) * sense < -1e-7f)
            {
                return false;
            }
        }
        return true;
    }

    private static int[] Fan(int corners)
    {
        // The first index of each triangle stays at the array's default, corner 0, so four corners
        // give 0, 1, 2 and 0, 2, 3. Fewer than two corners would ask for a negative length and
        // throw.
        var triangles = new int[(corners - 2) * 3];
        for (int i = 0; i < corners - 2; i++)
        {
            (triangles[i * 3 + 1], triangles[i * 3 + 2]) = (i + 1, i + 2);
        }
        return triangles;
    }

    private static int[] ClipEars(Vector2[] outline)
    {
        // A LinearRing must end on its first point, so that is repeated. IndexOf finds the earlier
        // copy, which keeps indices below outline.Length.
        Coordinate[] ring = [.. outline.Append(outline[0]).Select(point => new Coordinate(point.X, point.Y))];
        return
        [
            .. new PolygonTriangulator(new Polygon(new LinearRing(ring))).GetTriangles()
                .SelectMany(triangle => Enumerable.Range(0, 3).Select(corner => Array.IndexOf(ring, triangle.GetCoordinate(corner)))),
        ];
    }
}
