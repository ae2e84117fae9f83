/*
 * Tests and clips convex polygons by the sign of each corner's depth along the normal, where 0
 * counts as inside. Clipping to several planes means feeding the result of one Cut to the next.
 */
namespace Lumarra.Engine;

/// <summary>The side of a line to which a normal points.</summary>
internal readonly struct HalfPlane(Vector2 through, Vector2 normal)
{
    private readonly float distance = Vector2.Dot(through, normal);

    public static bool AllContain(ReadOnlySpan<HalfPlane> planes, ReadOnlySpan<UiVertex> polygon)
    {
        foreach (var plane in planes)
        {
            foreach (ref readonly var corner in polygon)
            {
                if (plane.Depth(corner) < 0)
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>Writes the inner part of a convex polygon and gives its number of corners.</summary>
    public int Cut(ReadOnlySpan<UiVertex> polygon, Span<UiVertex> result)
    {
        int count = 0;
        // One pass can write two corners, so the loop goes on only while two places are free.
        for (int i = 0; i < polygon.Length && count < result.Length - 1; i++)
        {
            ref readonly var next = ref polygon[(i + 1) % polygon.Length];
            float here = Depth(polygon[i]), there = Depth(next);
            if (here >= 0)
            {
                result[count++] = polygon[i];
            }

            if (here < 0 != there < 0)
            {
                // Depths of 3 and -1 put the new corner 3 / 4 of the way along the edge. The signs
                // differ, so the divisor is not 0.
                result[count++] = UiVertex.Blend(polygon[i], next, here / (here - there));
            }
        }

        return count;
    }

    private float Depth(in UiVertex corner) => Vector2.Dot(corner.Position, normal) - distance;
}
