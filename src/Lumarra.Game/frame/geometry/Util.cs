namespace ZV;

/// <summary>Distances and cubic Bezier curves, as the track and maze graphs use them.</summary>
public static class Util
{
    /// <summary>The distance to the ray's whole line, behind its origin too.</summary>
    public static float Distance(Ray ray, Vector3 point) => Vector3.Cross(ray.Direction, point - ray.Origin).Length();

    public static float Distance(this Vector3 from, Vector3 point) => (from - point).Length();

    public static Vector3 GetCurvePoint(Vector3 p1, Vector3 p2, Vector3 p3, Vector3 p4, float t)
    {
        float u = 1 - t;
        return u * u * u * p1 + 3 * u * u * t * p2 + 3 * u * t * t * p3 + t * t * t * p4;
    }

    public static Vector3 GetCurveTangent(Vector3 a1, Vector3 c1, Vector3 c2, Vector3 a2, float t)
    {
        float u = 1 - t;
        return (3 * u * u * (c1 - a1) + 6 * u * t * (c2 - c1) + 3 * t * t * (a2 - c2)).Normalized;
    }

    public static float GetClosestPoint(Vector3 p) => 0;

    /// <summary>Sets every element of a list or array to its default, keeping the length.</summary>
    public static void Reset<T>(this IList<T>? items)
    {
        for (int i = 0; i < items?.Count; i++)
        {
            items[i] = default!;
        }
    }
}
