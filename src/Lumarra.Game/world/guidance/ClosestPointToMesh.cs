/*
 * Copies the mesh's triangles and positions once, then tests every triangle for each query, in the
 * mesh's local space. OnTriangle gives the nearest point of one triangle, and Nearer keeps the
 * better of two. The transform is read anew on each query, so the object may move in between.
 */
namespace Lumarra;

/// <summary>Finds the nearest point of a mesh as it was when this was made.</summary>
public sealed class ClosestPointToMesh(MeshRenderer filter)
{
    private readonly int[] triangles = [.. filter.Mesh?.Triangles ?? []];
    private readonly Vector3[] vertices = [.. filter.Mesh?.Positions ?? []];

    public static Vector3 OnTriangle(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        // The point lies over the triangle when it is on the inner side of all three edges; a
        // triangle without area has no usable normal and goes by its edges.
        bool isAbove = !normal.IsNearZero && IsInside(a, b) && IsInside(b, c) && IsInside(c, a);
        return isAbove ? point - (point - a).Along(normal) : Nearer(point, Nearer(point, OnEdge(a, b), OnEdge(b, c)), OnEdge(c, a));

        bool IsInside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= 0;

        Vector3 OnEdge(Vector3 from, Vector3 to) => Vector3.Blend(from, to, Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to));
    }

    public Vector3 GetClosestPointTo(Vector3 point)
    {
        var local = filter.Transform.PointToLocal(point);
        Vector3? best = null;
        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            var candidate = OnTriangle(local, vertices[triangles[i]], vertices[triangles[i + 1]], vertices[triangles[i + 2]]);
            best = best is { } sofar ? Nearer(local, sofar, candidate) : candidate;
        }

        // Without triangles, the point itself comes back.
        return filter.Transform.PointToWorld(best ?? local);
    }

    private static Vector3 Nearer(Vector3 point, Vector3 first, Vector3 second) =>
        Vector3.DistanceSquared(point, second) < Vector3.DistanceSquared(point, first) ? second : first;
}
